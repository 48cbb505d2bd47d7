/*
 * Goes through the visible drawables from back to front and has each draw itself with a brush that
 * carries its matrix and opacity, telling the renderer of clip changes and scenery on the way.
 */
namespace Pelorin.Engine;

/// <summary>Draws the current stage. It reads the scene and changes nothing.</summary>
public sealed class ScenePainter(IRenderer renderer)
{
    readonly SceneView<Drawable> view = new(static (_, opacity) => opacity > 0);

    public void Paint()
    {
        // Starting from null makes the first component drawn set the clip, whatever the last frame
        // left.
        Rect? clip = null;
        foreach (ref readonly var placed in view.BackToFront(renderer.Visible))
        {
            if (placed.Clip.IsEmpty) continue;
            if (placed.Clip != clip) renderer.Clip((clip = placed.Clip).Value);
            if (placed.Component.Node.Get<SceneryHold>() is { IsHolding: true } && !Stage.Current.IsEventful)
                renderer.HoldBehind();
            Log.Guard(
                (placed.Component, Brush: new Brush(renderer, placed.ToScreen, placed.Opacity)),
                static job => job.Component.Draw(job.Brush));
            if (placed.Component.IsScenery) renderer.SceneryDrawn();
        }
    }
}
