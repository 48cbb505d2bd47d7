/*
 * Tests how pieces fall, slide, refill and pass through portals, and how items are collected at
 * the bottom. Each test writes a small level as text, lets it run until still, and compares the
 * board's text, a cell or a goal. In a level, "o" is an empty cell, "x" a hole that stops falling
 * pieces, "_" one that lets them through, and "v" a spawner; holes and spawners are both printed
 * as "_". A top row of "x" keeps refills out, so that just the given pieces move.
 */
namespace Pelorin.Game.Tests;

public class GravityTests
{
    /// <summary>
    /// In order: a plain fall, a fall through an open hole, a stop at a closed one, a slide to the
    /// right, a slide to the left as the right is taken, a straight fall that beats a slide, two
    /// slides in a row, a cover that holds its piece, and one that lets it go.
    /// </summary>
    [Theory]
    [InlineData("x\nA\nB\no\no", "_\no\no\nA\nB")]
    [InlineData("x\nA\n_\no", "_\no\n_\nA")]
    [InlineData("x\nA\nx\no", "_\nA\n_\no")]
    [InlineData("x x x\nx A x\no NST1 o", "_ _ _\n_ o _\no NST1 A")]
    [InlineData("x x x\nx A x\no NST1 C", "_ _ _\n_ o _\nA NST1 C")]
    [InlineData("x x\nA B\nNST1 o", "_ _\nA o\nNST1 B")]
    [InlineData("x x x\nA x x\nNST1 o x\nx NST1 o", "_ _ _\no _ _\nNST1 o _\n_ NST1 A")]
    [InlineData("x\nA\no\n[covers]\n.\nB\n.", "_\nA\no")]
    [InlineData("x\nA\no\n[covers]\n.\nNWK\n.", "_\no\nA")]
    public void Pieces_fall_straight_if_they_can_and_else_slide_right_before_left(string level, string settled)
    {
        using var game = Harness.Level(level);

        game.RunUntilStill();

        Assert.Equal(settled, game.BoardText);
        Assert.Null(BoardAudit.FindFault());
    }

    [Fact]
    public void The_top_refills_through_open_holes_and_a_spawner_refills_what_is_beneath_it()
    {
        using var game = Harness.Level("""
            _ x NST1
            o x v
            o x o
            [drops]
            B . .
            A . C
            """);

        game.RunUntilStill();

        // In the left column, A, on the lower line of the drops, comes first and lands at the
        // bottom, with B on top of it. On the right NST1 shuts off the top, so C can come only
        // from the spawner.
        Assert.Equal("_ _ NST1\nB _ _\nA _ C", game.BoardText);
    }

    [Fact]
    public void A_piece_is_seen_to_fall_onto_a_portal_and_falls_on_from_its_exit()
    {
        using var game = Harness.Level("""
            x x x
            A x o
            o x o
            o x o
            [portals]
            .   . .
            .   . out1
            .   . .
            in1 . .
            """);
        var piece = Board.Pieces.ToList().Single();

        // The piece must be drawn at the entrance before it leaves, so a jump straight to the exit
        // would fail. It comes out at (2, 2) and falls on to (0, 2).
        game.RunUntil(() => Vector2.Distance(piece.Node.Position, new Cell(0, 0).Position) < 0.01f, mostSeconds: 1);
        game.RunUntilStill();

        Assert.Equal(new Cell(0, 2), piece.data.pos);
        Assert.Null(BoardAudit.FindFault());
    }

    [Fact]
    public void Pieces_that_land_in_a_line_match()
    {
        using var game = Harness.Level("goals: A:9\n[pieces]\nx x x\nx A x\nA o A");

        game.RunUntilStill();

        // The falling A lands between two others, and the three count at once: 9 - 3 = 6.
        Assert.Equal(6, game.GoalLeft("A"));
    }

    [Theory]
    [InlineData("kind: divers\ncount: 2", "H", null)]
    [InlineData("goals: NXN:2", "NXN", "NXN")]
    public void An_item_is_collected_at_the_bottom_and_its_cell_is_refilled(string goal, string item, string? goalKey)
    {
        using var game = Harness.Level($"{goal}\n[pieces]\n{item}\no\no");

        game.RunUntilStill();

        Assert.Equal(1, game.GoalLeft(goalKey));
        // No closed hole lies above the column, so it fills up once the item has gone.
        Assert.DoesNotContain("o", game.BoardText);
    }

    [Theory]
    [InlineData("NXN")]
    [InlineData("NQW")]
    public void An_item_that_lands_on_a_spawner_is_collected_although_pieces_lie_beneath_it(string item)
    {
        using var game = Harness.Level($"goals: {item}:2\n[pieces]\nx\n{item}\no\nv\nA");

        game.RunUntilStill();

        // The spawner cuts the column, so the cell above it acts as a bottom for items and the A
        // below does not matter.
        Assert.Equal(1, game.GoalLeft(item));
    }

    [Fact]
    public void A_snail_swapped_to_the_bottom_by_a_special_piece_is_collected()
    {
        using var game = Harness.Level("goals: NXN:2\n[pieces]\nx x\nNXN B\nA- C");

        // Swaps A- at the bottom with the snail above it, which puts the snail in the bottom row
        // without a fall.
        game.Drag((0, 0), (1, 0));
        game.RunUntilStill();

        Assert.Equal(1, game.GoalLeft("NXN"));
    }

    [Fact]
    public void A_frog_climbs_one_cell_after_a_move()
    {
        using var game = Harness.Level("goals: NQW:1\n[pieces]\nx x x x x\nC x C D A\nNQW x A A B\nD x x x x");

        // Brings A down to complete a row of three. The holes in the second column keep the match
        // away from the frog, so its climb comes from the move alone.
        game.Drag((2, 4), (1, 4));
        game.RunFor(2.5f);

        // The frog and the C above it have changed places.
        Assert.Equal(("NQW", "C"), (game.KeyAt(2, 0), game.KeyAt(1, 0)));
    }
}
