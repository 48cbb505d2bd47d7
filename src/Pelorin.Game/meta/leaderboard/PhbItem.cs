using System.Globalization;

namespace Pelorin.Game;

/// <summary>A row of the leaderboard.</summary>
public sealed class PhbItem : Component
{
    static Colour OwnRow => new(1, 0.74f, 0.42f);

    public required Label numText { get; init; }
    public required Label nameText { get; init; }
    public required Label levelText { get; init; }

    /// <summary>The background.</summary>
    public required Image image { get; init; }

    /// <param name="isPlay">Whether this is the player's own row.</param>
    public void Init(string num, string name, int level, bool isPlay)
    {
        numText.Text = num;
        levelText.Text = level.Text();
        image.Colour = isPlay ? OwnRow : Colour.White;
        ShowName(name);
    }

    /// <summary>Cuts the name to the label's width, between whole characters.</summary>
    void ShowName(string name)
    {
        var characters = new StringInfo(name);
        nameText.Text = name;
        int kept = characters.LengthInTextElements;
        while (--kept > 0 && nameText.PreferredWidth > nameText.Node.Width)
            nameText.Text = characters.SubstringByTextElements(0, kept) + "…";
    }
}
