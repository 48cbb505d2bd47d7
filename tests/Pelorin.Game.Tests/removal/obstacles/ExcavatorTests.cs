/*
 * Checks how excavators are fed, drive and leave. Feed sends a piece of one colour through WJJfly,
 * which answers whether an excavator took it. When one has all it needs, wjjing turns true for the
 * drive, in which it clears the cells ahead of it. The drive does not begin with the feed itself,
 * so the tests wait for wjjing before they measure time.
 */
namespace Pelorin.Game.Tests;

public class ExcavatorTests
{
    /// <summary>
    /// The left excavator is second in order and needs two pieces; the middle one is first and
    /// needs one. The first B therefore goes to the middle, the next two fill the left, and the
    /// fourth is refused. The C excavator keeps its 10 throughout.
    /// </summary>
    [Fact]
    public void Excavators_of_one_colour_are_fed_in_their_order_and_take_no_more_than_they_need()
    {
        using var pen = new Pen("NWJJB1:2:2 NWJJB1:1:1 NWJJC1 / + + +");
        var (second, first, other) = (At(0), At(1), At(2));

        Assert.True(Feed("B"));
        Assert.Equal((0, 2, 10), (first.max, second.max, other.max));
        Assert.Equal([true, true, false], [Feed("B"), Feed("B"), Feed("B")]);

        static Obj_WJJ At(int col) => Board.Pieces[1, col]!._Obj_WJJ!;
    }

    /// <summary>
    /// The digit after the colour is the heading: 1 up, 2 down, 3 left, 4 right. NST3 stands behind
    /// the excavator and must survive; its row counts from the bottom, so the top of the last
    /// layout is row 3. One feed of the two needed must leave NMBMAX untouched.
    /// </summary>
    [Theory]
    [InlineData("NST3 NWJJA4:2 + NMBMAX", 0, 0)]
    [InlineData("NMBMAX NWJJA3:2 + NST3", 0, 3)]
    [InlineData("NMBMAX / NWJJA1:2 / + / NST3", 0, 0)]
    [InlineData("NST3 / NWJJA2:2 / + / NMBMAX", 3, 0)]
    public void A_full_excavator_clears_every_layer_ahead_of_it_and_leaves(string layout, int row, int col)
    {
        using var pen = new Pen(layout);

        Feed("A");
        pen.Game.RunUntilStill();
        Assert.Equal(1, pen.Game.CountOf("NMBMAX"));
        Feed("A");
        pen.Game.RunUntil(() => GameUI.instance.wjjing);
        pen.Game.RunFor(1.6f);

        Assert.False(GameUI.instance.wjjing);
        Assert.Equal("NST3", pen.Game.KeyAt(row, col));
        Assert.DoesNotMatch("NMB|NWJJ", pen.Game.BoardText);
    }

    [Fact]
    public void Each_piece_that_an_excavator_drills_through_counts_once()
    {
        // The drive goes left through E, NST3 and E. A counter can fall below 0, so exact zeros
        // show that nothing was counted twice.
        using var pen = new Pen("E NST3 E NWJJA3:1 +", "E:2 NST1:1", "colours: A B C D");

        Feed("A");
        pen.Game.RunFor(4);

        Assert.Equal((0, 0), (pen.Game.GoalLeft("E"), pen.Game.GoalLeft("NST1")));
    }

    [Fact]
    public void An_excavator_is_fed_even_by_a_piece_that_has_gone_and_so_never_waits_for_ever()
    {
        using var pen = new Pen("NWJJA4:1 +");
        var cell = new Cell(0, Board.Width - 1);
        // Empties the cell that the feed is sent from; were the feed refused, the excavator would
        // stay one piece short.
        RemoveManager.instance.KillObj(Board.Pieces[cell]!);

        Assert.True(ObjGeneration.instance.WJJfly("A", cell));
        pen.Game.RunUntil(() => GameUI.instance.wjjing, mostSeconds: 5);
    }

    [Fact]
    public void The_cells_of_an_excavator_that_has_left_are_filled_at_once()
    {
        using var game = Harness.Level("goals: NYZ:1\ncolours: A B C D\n[pieces]\n. . .\n. . .\nNWJJA4:1 + .");
        ObjGeneration.instance.WJJfly("A", (2, 2));
        game.RunUntil(() => GameUI.instance.wjjing);
        game.RunFor(2.5f);

        Assert.Equal((true, true), (Board.Pieces.Has((0, 0)), Board.Pieces.Has((0, 1))));
        Assert.Equal(0, game.CountOf("NWJJA4"));
    }

    static bool Feed(string colour) => ObjGeneration.instance.WJJfly(colour, (0, Board.Width - 1));
}
