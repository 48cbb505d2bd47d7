namespace Pelorin.Game;

/// <summary>Fades what stands on the path towards the ends of its view, where it takes no presses either.</summary>
sealed class PathFade(ScrollView view, IReadOnlyList<Node> things) : Component
{
    const float FaintestPressable = 0.4f;

    /// <summary>
    /// Where the water begins to take the path, a thing is still whole; it melts only in the outer half, so that what
    /// rests by an end of the view is either seen or gone and never a ghost of itself.
    /// </summary>
    const float WholeFrom = 0.5f;

    protected override void Update()
    {
        for (int i = 0; i < things.Count; i++)
        {
            var thing = things[i];
            float panelY = thing.Parent == view.Content ? 0 : thing.Parent!.Y;
            thing.Opacity = Math.Clamp((PathShape.Visibility(view, panelY + thing.Y) - WholeFrom) / (1 - WholeFrom), 0, 1);
            thing.TakesPresses = thing.Opacity >= FaintestPressable;
        }
    }
}
