namespace Pelorin.Game;

/// <summary>What the pages on either side of the level path share.</summary>
static class SidePage
{
    public const float HeaderY = 602;

    const float ListTop = 545, ListBottom = -560;

    /// <summary>
    /// Gives a page a title and a scrolling list. Answers the list's content, whose origin is at its top.
    /// </summary>
    public static Node PageList(this Node page, string title, float contentHeight)
    {
        page.Ribbon(title, 0, HeaderY, 320, height: 92).Localised();
        var content = page.ScrollView(0, (ListTop + ListBottom) / 2, Canvas.Width, ListTop - ListBottom).Content;
        content.Height = contentHeight;
        return content;
    }
}
