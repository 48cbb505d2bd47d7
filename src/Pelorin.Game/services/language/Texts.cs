namespace Pelorin.Game;

/// <summary>Texts in the player's language. A key without a row shows as itself and is reported as missing.</summary>
public static class Texts
{
    public static string Get(string key)
    {
        var table = DataMathLangauge.Instance;
        if (!table.HasText(key) && !table.IsDamaged) Log.Missing($"text \"{key}\"");
        return table.GetKeyAndType(key);
    }

    /// <summary>The text with a number in place of its "*".</summary>
    public static string Get(string key, int number) => Get(key).Replace("*", number.Text());

    /// <summary>Has the label's present text, as a key, translated when its object wakes.</summary>
    public static Label Localised(this Label label)
    {
        label.Node.Add(new languagetext(label));
        return label;
    }
}
