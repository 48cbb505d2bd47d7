/*
 * Turns a level number and the player's progress into a button's look, and passes clicks on to the
 * path's manager. Ring panels are renumbered as the path scrolls, so Init has to overwrite all
 * that an earlier level left.
 */
namespace Pelorin.Game;

/// <summary>A level on the path: passed, current or locked.</summary>
public sealed class LevelMapButton : Component
{
    const string blueBt = "map/level-passed", redBt = "map/level-current", huiBt = "map/level-locked";

    public required Label text { get; init; }
    public required Image image { get; init; }
    public required Node[] starObjs { get; init; }

    /// <summary>Its level.</summary>
    public int num { get; private set; }

    /// <summary>
    /// Relative to the content, so the panel has to be moved before its buttons are renumbered.
    /// </summary>
    public Vector2 PlaceOnPath => Node.Parent!.Position + Node.Position;

    public void Init(int level, int passLevel)
    {
        num = level;
        bool locked = level > passLevel, current = level == passLevel;
        text.Text = locked ? "" : level.Text();
        text.Outline = (current ? Tone.Red : Tone.Blue).Outline();
        image.Sprite = Assets.Sprite(locked ? huiBt : current ? redBt : blueBt);
        int stars = locked ? 0 : UserData.DB_LevelStar(level);
        for (int i = 0; i < starObjs.Length; i++) starObjs[i].Active = i < stars;
        LevelPathView.ArrangeStars(starObjs, Math.Min(stars, starObjs.Length));
    }

    public void Click() => LevelMapManager.instance!.ClickLevel(num);
}
