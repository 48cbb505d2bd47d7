namespace Pelorin.Game;

/// <summary>Fades what stands on the path towards the ends of its view, where it takes no presses either.</summary>
sealed class PathFade(ScrollView view, IReadOnlyList<Node> things) : Component
{
    const float FaintestPressable = 0.4f;

    protected override void Update()
    {
        for (int i = 0; i < things.Count; i++)
        {
            var thing = things[i];
            float panelY = thing.Parent == view.Content ? 0 : thing.Parent!.Y;
            thing.Opacity = PathShape.Visibility(view, panelY + thing.Y);
            thing.TakesPresses = thing.Opacity >= FaintestPressable;
        }
    }
}
