/*
 * Checks items that fly from the board to their goal counters, and special pieces that fly in to
 * the board. The tests call FlyGeneration directly, then step time and read GoalLeft or the target
 * piece. A goal with a flight counts on landing, so the moment of the check matters.
 */
namespace Pelorin.Game.Tests;

public class FlightTests
{
    static readonly string NineByNine =
        "goals: A:50 NMB1:5\n" + string.Join('\n', Enumerable.Repeat(". . . . . . . . .", 9));

    /// <summary>
    /// The flight from the far corner takes longer, 2.07 seconds against 0.63. A later place in the
    /// batch shortens it: place 2 brings 2.07 down to 1.81, and place 9 brings 0.63 down to 0.1.
    /// </summary>
    [Theory]
    [InlineData(8, 0, 0, 0.63f)]
    [InlineData(0, 8, 0, 2.07f)]
    [InlineData(0, 8, 2, 1.81f)]
    [InlineData(8, 0, 9, 0.1f)]
    public void A_goal_item_counts_when_it_lands(int row, int col, int placeInBatch, float seconds)
    {
        using var game = Harness.Level(NineByNine);
        var (piece, goal) = (Board.Pieces[row, col]!, GameUI.instance.OpenGoal("A"));

        FlyGeneration.instance.NewFlyObj(
            LevelsType._9, piece.GetImgPostion(), sprite: null, "A", goal, piece, placeInBatch);

        // Looks 0.03 seconds before and after the expected landing, so an early count fails as
        // well as a late one.
        game.RunFor(seconds - 0.03f);
        Assert.Equal(50, game.GoalLeft("A"));
        game.RunFor(0.06f);
        Assert.Equal(49, game.GoalLeft("A"));
    }

    [Fact]
    public void Crates_count_at_once_and_items_of_another_kind_of_level_not_at_all()
    {
        using var game = Harness.Level(NineByNine);

        // Only this first call matches the kind of the level, so the goal goes from 5 to 4. None
        // of the three creates a flying node.
        FlyGeneration.instance.NewFlyObj(LevelsType._9, Vector2.Zero, key: "NMB1");
        FlyGeneration.instance.NewFlyObj(LevelsType._8, Vector2.Zero, key: "NMB1");
        FlyGeneration.instance.NewFlyObj(LevelsType._8, Vector2.Zero);

        Assert.Equal(4, game.GoalLeft("NMB1"));
        Assert.Empty(FlyGeneration.instance.flyParent.Children);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 1)]
    public void A_bonus_coin_sets_off_with_the_whoosh_of_a_goal_item(bool duringBonus, int whooshes)
    {
        var ear = new Ear();
        using var game = Harness.Level(NineByNine, options: ear.Options);
        var piece = Board.Pieces[4, 4]!;
        GameUI.instance.bwinsendskill = duringBonus;
        // Drops the sounds made while the level started, so that the counts below cover this
        // flight alone.
        ear.Clear();

        FlyGeneration.instance.NewFlyObj(
            LevelsType._9, piece.GetImgPostion(), key: "A", target: GameUI.instance.OpenGoal("A"), baseObj: piece);

        Assert.Equal((whooshes, duringBonus ? 1 : 0), (ear.Heard("madness_collect_fly"), ear.Heard("coin_appear")));
    }

    [Fact]
    public void A_special_piece_that_is_flown_in_changes_its_target_unless_that_has_gone()
    {
        using var game = Harness.Level(NineByNine);
        Obj stays = Board.Pieces[0, 0]!, goes = Board.Pieces[8, 8]!;

        FlyGeneration.instance.sendSkill(GameUI.instance.stepText.Node, stays, SkillType.X_SKILL);
        FlyGeneration.instance.sendSkill(GameUI.instance.stepText.Node, goes, SkillType.T_SKILL);
        // The piece is removed while its skill is still in the air, so the arrival must not write
        // to it.
        RemoveManager.instance.KillObj(goes);
        game.RunFor(1);

        Assert.Equal(SkillType.X_SKILL, stays.data.skillType);
        Assert.Equal(SkillType.None, goes.data.skillType);
    }
}
