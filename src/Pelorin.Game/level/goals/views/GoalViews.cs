/*
 * Builds the nodes that show a level's goals: Icons spreads a row of TargetItem components made by
 * Icon, and Banner makes the GoalBanner, hidden at first. Pictures start without a sprite; for an
 * icon, TargetItem.Init supplies the sprite or a rig later.
 */
namespace Pelorin.Game;

static class GoalViews
{
    const float RowWidth = 456, WidestPlace = 138, IconSize = 96;

    /// <summary>Adds a centred row of goal icons, which shrink if there are many.</summary>
    public static TargetItem[] Icons(Node row, int count)
    {
        // Three goals get min(138, 152) = 138 each, at x -138, 0 and 138 in full size; five get
        // 91.2 each, so they shrink to 91.2 / 114 = 0.8.
        var place = Math.Min(WidestPlace, RowWidth / count);
        var scale = Math.Min(1, place / (IconSize + 18));
        return [.. Enumerable.Range(0, count).Select(i => Icon(row, (i - (count - 1) / 2f) * place).Scaled(scale))];
    }

    public static GoalBanner Banner(Node canvas)
    {
        var root = canvas.Child("GoalBanner").Hidden();
        var content = HudViews.Band(root);
        var socket = content.Slot(0, 4, 150).Node;
        var holder = socket.Child("Rig");
        holder.SetScale(1.4f);
        root.Add(new ClipPlayer("hud/banner")).Play("animation");
        return root.Add(new GoalBanner
        {
            targetCountSpr = socket.Icon(null, 0, 0, 112),
            inspine = holder,
            targetCountText = socket.OutlinedText("", 52, -50, 54),
        });
    }

    static TargetItem Icon(Node row, float x)
    {
        var root = row.Child("Goal", x);
        var picture = root.Child("Picture");
        var holder = picture.Child("Rig");
        holder.SetScale(1.2f);
        // The tick starts hidden; RefreshCount swaps it with the number at 0, and back if the goal
        // grows.
        return root.Add(new TargetItem
        {
            image = picture.Icon(null, 0, 0, IconSize),
            animHolder = holder,
            numberText = root.OutlinedText("", 28, -38, 40, width: 84),
            yesObj = root.Picture("hud/tick", 32, -34).Named("Tick").Node.Hidden(),
            openani = root.Add(new StateMachine("hud/goal")),
        });
    }
}
