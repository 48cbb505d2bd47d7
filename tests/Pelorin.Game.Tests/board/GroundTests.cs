/*
 * Tests the layer beneath the pieces: ice and other ground, ink, and the collectables hidden under
 * ice. Ground is laid with initDown or Affect and struck with DesDownObj, and the results are read
 * from the board and the goals. A collectable is free once no ice is left over its shape, whether
 * the ice was broken or replaced. Most tests strike the ground directly, and one gets there by a
 * real move.
 */
namespace Pelorin.Game.Tests;

public class GroundTests
{
    static DownGeneration Ground => DownGeneration.instance;

    [Fact]
    public void New_ground_replaces_the_old_is_shielded_for_a_moment_and_counts_at_its_last_stage()
    {
        using var game = Harness.LoadLevel("goals: NDC1:5\nA B\n[ground]\nICE2 .");

        Ground.initDown((0, 0), "NDC2", Ulti.gethaomiao());
        game.RunFor(0.15f);
        Ground.DesDownObj((0, 0));
        // At 0.15 seconds the hit is still ignored, and at 0.2 it works. Single also shows that
        // the old ice was removed and not left underneath.
        Assert.Equal("NDC2", Assert.Single(Ground.downParent.FindAll<DownObj>()).down.Key);

        game.RunFor(0.05f);
        Ground.DesDownObj((0, 0));
        // The step from NDC2 to NDC1 leaves the goal alone. It drops only when the last stage
        // goes.
        Assert.Equal(("NDC1", 5), (game.GroundAt(0, 0), game.GoalLeft("NDC1")));
        Ground.DesDownObj((0, 0));
        Assert.Equal((null, 4), (game.GroundAt(0, 0), game.GoalLeft("NDC1")));
    }

    [Theory]
    [InlineData("kind: ink\ncount: 9", null)]
    [InlineData("goals: NDD1:9", "NDD1")]
    public void Ink_counts_once_for_each_new_cell_that_can_take_it(string goal, string? key)
    {
        using var game = Harness.LoadLevel($"{goal}\nA B C D _\n[ground]\nNDD1 . ICE1 . .\n[floor]\n. . . E .");

        foreach (var cell in Board.Cells) Ground.Affect(cell, "NDD1");
        // Laying ink does not move the goal. The count comes with the hits that follow.
        Assert.Equal(9, game.GoalLeft(key));
        foreach (var cell in Board.Cells.Concat(Board.Cells)) Ground.DesDownObj(cell);

        // Two cells count, 9 to 7, and three pieces of ground remain, as ink that was there from
        // the start earns nothing. Striking each cell twice shows that none counts again.
        Assert.Equal((7, 3), (game.GoalLeft(key), Board.Ground.ToList().Count));
    }

    [Theory]
    [InlineData("P1", 1, 1)]
    [InlineData("P2H", 1, 2)]
    [InlineData("P2V", 2, 1)]
    [InlineData("P4", 2, 2)]
    [InlineData("P6H", 2, 3)]
    [InlineData("P6V", 3, 2)]
    [InlineData("P9", 3, 3)]
    public void A_collectable_is_clear_when_the_last_ice_over_its_shape_goes(string key, int rows, int cols)
    {
        const string Ice = "ICE1 ICE1 ICE1\n";
        using var game = Harness.LoadLevel(
            $"kind: ice\n. . .\n. . .\n. . .\n[ground]\n{Ice}{Ice}{Ice}[collectables]\n{key} . .\n. . .\n. . .");
        var collectable = Board.Collectables[2, 0]!;

        // The shape runs right and down from the cell that holds the key. P2H, with 1 row and 2
        // columns, covers (2, 0) and (2, 1).
        foreach (var cell in Board.Cells.Where(cell => cell.Row > 2 - rows && cell.Col < cols))
        {
            Assert.Same(collectable, Board.Collectables[cell]);
            // Asked before each hit, so it must still be false with a single ice left over the
            // shape. Ice elsewhere stays and must not matter.
            Assert.False(collectable.PD_IsClear());
            Ground.DesDownObj(cell);
        }

        Assert.True(collectable.PD_IsClear());
    }

    [Fact]
    public void A_new_special_piece_that_breaks_the_last_ice_frees_the_collectable()
    {
        using var game = Harness.Level("""
            kind: ice
            B C A D
            A A B A
            [ground]
            . . .    .
            . . ICE2 .
            [collectables]
            . . .  .
            . . P1 .
            """);

        // Makes a row of four A. The ice has two stages, so the match alone is not enough, and the
        // special piece made there must strike it as well.
        game.Drag((1, 2), (0, 2));

        game.RunUntil(() => GameUI.instance.isWin, 5);
    }

    [Fact]
    public void Ground_laid_over_the_last_ice_frees_the_collectable_once()
    {
        // Two collectables: P2H under the first two cells, "+" marking its second, and P1 under
        // the third.
        using var game = Harness.Level("kind: ice\nA B C\n[ground]\nICE1 ICE1 ICE1\n[collectables]\nP2H + P1");

        Ground.initDown((0, 0), "NDC2");
        Ground.Affect((0, 1), "NDD1", isShowAffect: true);
        // Strikes the new ground after the collectable is free, which must not count it again. P1
        // keeps its ice, so one is left.
        Ground.DesDownObj((0, 0));
        game.RunUntilStill();

        Assert.Equal(1, game.GoalLeft());
    }
}
