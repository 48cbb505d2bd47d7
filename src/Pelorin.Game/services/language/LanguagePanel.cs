namespace Pelorin.Game;

/// <summary>The language chooser.</summary>
public sealed class LanguagePanel : MyUIBase
{
    public const float RowHeight = 118;

    LanguageItem? lastItem;

    public required Template languageItem { get; init; }

    /// <summary>The scrolled content that holds the rows.</summary>
    public required Node contenc { get; init; }

    /// <summary>Shown while the selection is the current language.</summary>
    public required Node noSaveObj { get; init; }

    public List<LanguageItem> languageItems { get; } = [];

    /// <summary>The selected language.</summary>
    public DataLangaugeType type { get; private set; }

    static DataMathLangauge Table => DataMathLangauge.Instance;

    public override void Open(params object[] args)
    {
        foreach (var language in Languages.All)
        {
            var row = contenc.Spawn(languageItem, new Vector2(0, -RowHeight * (languageItems.Count + 0.5f)))
                .Require<LanguageItem>();
            row.Set(this, language);
            languageItems.Add(row);
        }

        contenc.Height = languageItems.Count * RowHeight;
        base.Open(args);
    }

    public override void Show(params object[] args)
    {
        base.Show(args);
        int current = languageItems.FindIndex(row => row.type == Table.languageKey);
        Click(languageItems[current]);
        ScrollTo(current);
    }

    /// <summary>Brings a row near the middle of the list, with a whole row at its top.</summary>
    void ScrollTo(int row)
    {
        var list = contenc.FindAbove<ScrollView>()!;
        float slack = contenc.Height - list.Node.Height;
        float rowsAbove = MathF.Floor(((row + 0.5f) * RowHeight - list.Node.Height / 2) / RowHeight);
        list.NormalisedPosition = 1 - Math.Clamp(rowsAbove * RowHeight, 0, slack) / slack;
    }

    public void Click(LanguageItem row)
    {
        lastItem?.game.Active = false;
        row.game.Active = true;
        (lastItem, type) = (row, row.type);
        noSaveObj.Active = type == Table.languageKey;
    }

    /// <summary>Saves the choice, and has every panel made again in it by replacing the panel manager.</summary>
    public void SaveClick()
    {
        Table.SetLanguageKey(type);
        noSaveObj.Active = true;
        foreach (var text in Node.FindAll<languagetext>()) text.RefreshText();
        Close();
        MyUiManager.action.Discard();
        Transition.LoadLevel(SceneType.OrvaneMap);
    }
}
