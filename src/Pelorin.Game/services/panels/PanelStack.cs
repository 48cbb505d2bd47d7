namespace Pelorin.Game;

/// <summary>
/// Dialogs shown one over another: only the front one is seen, over one dimming, and those behind it wait out of sight
/// until it goes. The panels stay shown all the while, so what they are doing goes on.
/// </summary>
static class PanelStack
{
    /// <summary>Counts showings, so that the dialog shown last is known to be in front.</summary>
    static long showings;

    /// <summary>Marks a dialog as the latest to be shown.</summary>
    public static long NextShowing() => ++showings;

    /// <summary>Lets the front dialog be seen, and puts the others away. Run whenever one comes or goes.</summary>
    public static void Restack()
    {
        var shown = Stage.Current.Root.FindAll<MyUIBase>().Where(panel => panel.bg is not null && panel.AwaitsAnswer)
            .ToList();
        var front = shown.MaxBy(panel => panel.ShownAt);
        foreach (var panel in shown)
        {
            bool isFront = panel == front;
            panel.rect.Opacity = isFront ? 1 : 0;
            panel.bg!.Node.Active = isFront;
        }
    }
}
