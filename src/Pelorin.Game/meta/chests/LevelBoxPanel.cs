/*
 * Gives BoxPanelBase the level chest's rule: it can be opened once the level counter reaches the
 * goal.
 */
namespace Pelorin.Game;

/// <summary>The level chest's popup.</summary>
public sealed class LevelBoxPanel : BoxPanelBase
{
    const int LevelsPerChest = 10;

    public static LevelBoxPanel? instance;

    protected override string Placement => Placements.LevelChest;

    protected override void Init()
    {
        instance = this;
        int reached = UserData.DB_ZynLevelBoxNumber, goal = UserData.DB_ZynLevelBoxPassNumber;
        if (reached >= goal) ShowOpenPanel();
        else ShowFillPanel("Reach Level *to open!", goal, (float)reached / goal);
    }

    protected override ChestPrize Draw(string slot) => DataLevelBox.Instance.Draw(slot);

    /// <summary>
    /// Raises the goal and leaves the counter alone: at level 34 a goal of 10 becomes 20, and the
    /// chest can be opened again.
    /// </summary>
    protected override void Empty() => UserData.DB_ZynLevelBoxPassNumber += LevelsPerChest;

    protected override void OnClosing() => LevelBox.instance.OrNull()?.Refresh();
}
