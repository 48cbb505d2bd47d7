/*
 * Checks how a colour bomb chooses its targets, when it hits them, and that the board comes to
 * rest when pieces vanish while it works. Fired alone it goes by the most frequent colour;
 * swapped, it goes by its partner, and a special partner has the targets turned into its own kind
 * and then fired. The tests swap or fire on a drawn level, mostly let the game run for a time, and
 * then look at the pieces or the hits.
 */
namespace Pelorin.Game.Tests;

public class ColourBombTests
{
    /// <summary>
    /// C stands at 1, 4, 6 and 7, but the one at 6 is covered and the one at 7 is a rocket, and
    /// neither is hit. That leaves two C against two A, and C wins as the higher colour.
    /// </summary>
    [Fact]
    public void Tapped_it_takes_the_most_frequent_colour_and_the_higher_one_on_a_tie()
    {
        using var game = Quarry.Level("""
            x x x x x x x x
            A C G A C B C C-
            [covers]
            . . . . . . . .
            . . . . . . B .
            """);

        Assert.Equal("""
            . . . . . . . .
            . 0 0 . 0 . . .
            """, game.HitMap(() => Quarry.Fire((0, 2))));
    }

    /// <summary>
    /// A is the more frequent colour here, three to two, so a choice by number would hit columns 0,
    /// 3 and 5.
    /// </summary>
    [Fact]
    public void Swapped_with_a_plain_piece_it_takes_that_colour()
    {
        using var game = Quarry.Level("""
            x x x x x x
            A G B A B A
            """);

        var hits = game.HitFrames(() => Quarry.Swap((0, 1), (0, 2)));

        Assert.Equal([1, 2, 4], hits.Keys.Select(cell => cell.Col).Order());
    }

    [Theory]
    [InlineData("A-", new[] { SkillType.H_SKILL, SkillType.V_SKILL })]
    [InlineData("A*", new[] { SkillType.L_SKILL })]
    [InlineData("A^", new[] { SkillType.X_SKILL })]
    public void With_a_special_piece_it_turns_a_colour_into_that_kind_and_fires_it(string partner, SkillType[] kinds)
    {
        using var game = Quarry.Level($"""
            x x x x x         x x
            B r B G {partner} r B
            """);
        // Taken before the swap, so the list holds the partner at (0, 4) and the three B pieces
        // and follows them when they change cells.
        var targets = HeldPiece.All(Ulti.getObjforList([(0, 0), (0, 2), (0, 4), (0, 6)]));

        Quarry.Swap((0, 3), (0, 4));
        game.RunFor(0.95f);
        // At 0.95 s the pieces are turned but not yet gone. A rocket partner may give either
        // direction, which is why its case lists two kinds.
        Assert.All(targets, target => Assert.Contains(target.Piece!.data.skillType, kinds));

        game.AssertEndsCleanly();
        Assert.Empty(HeldPiece.Remaining(targets));
    }

    [Fact]
    public void With_a_rocket_the_turned_pieces_fire_in_the_order_of_the_board_and_the_partner_last()
    {
        // On a diagonal, no piece lies on the line of another, whichever way each one's rocket points.
        using var game = Quarry.Level("""
            r r r r G B-
            r r r r r r
            r r B r r r
            r B r r r r
            B r r r r r
            """);

        // A cell stands for the piece that was there before the swap: the bomb's first cell, the rocket's second.
        var hits = game.HitFrames(() => Quarry.Swap((4, 4), (4, 5)));

        int[] firings = [.. new Cell[] { (0, 0), (1, 1), (2, 2), (4, 5) }.Select(cell => hits[cell])];
        // Neighbours in the list must lie exactly 3 frames apart, which is 0.05 s: the bottom row
        // first, the partner last.
        Assert.All(firings.Zip(firings[1..]), pair => Assert.Equal(Clock.FramesIn(0.05f), pair.Second - pair.First));
        Assert.True(hits[(4, 4)] > firings[^1]);
        game.AssertEndsCleanly();
    }

    [Fact]
    public void Queued_bombs_start_half_a_second_apart_and_ignore_further_hits()
    {
        using var game = Quarry.Level("""
            x x x x
            G A G B
            """);

        var hits = game.HitFrames(() =>
        {
            Quarry.Fire((0, 0));
            Quarry.Fire((0, 2));
            // The bomb at (0, 0) is already queued, and this second hit must not start it again or
            // shift the times below.
            Quarry.Fire((0, 0));
        });

        Assert.Equal(30, hits[(0, 2)] - hits[(0, 0)], tolerance: 6.0);
        Assert.Equal(42, hits[(0, 3)]);
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.15f)]
    public void Its_targets_do_not_wait_for_ever_when_the_bomb_is_taken_meanwhile(float after)
    {
        using var game = Quarry.Level("""
            x x x x x x
            B r B G A* B
            """);

        Quarry.Swap((0, 4), (0, 3));
        game.RunFor(after);
        RemoveManager.instance.KillObj(Board.Pieces[0, 4]!);

        game.AssertEndsCleanly();
    }

    [Fact]
    public void With_nothing_left_to_fire_the_pieces_above_it_still_fall_when_it_goes()
    {
        // The turned pieces' runs ask for the refill; here every one of them is taken after its line is drawn and
        // the queue's own settle has passed, but before the bomb hits them.
        using var game = Quarry.Level("""
            r r r r C r r
            B r B G A- r B
            """);

        Quarry.Swap((0, 4), (0, 3));
        game.RunFor(0.9f);
        // These are the three B pieces and, at its new cell (0, 3), the rocket. The C at (1, 4),
        // above the bomb, is what must still fall.
        foreach (var cell in new Cell[] { (0, 0), (0, 2), (0, 3), (0, 6) })
            RemoveManager.instance.KillObj(Board.Pieces[cell]!);

        game.AssertEndsCleanly();
    }

    [Fact]
    public void A_line_that_reaches_an_obstacle_leaves_it_as_it_is_and_turns_only_a_plain_piece()
    {
        // On a coin level a line may reach anything; a rock turned special would stay behind, never to go.
        using var game = Quarry.Level("A r");
        foreach (var target in Board.Pieces.ToList())
        {
            var line = ColourBombViews.Line();
            FxGeneration.instance.fxParent.Adopt(line.Node);
            line.Init(target, SkillType.T_SKILL);
        }

        game.RunFor(1);

        Assert.Equal(SkillType.T_SKILL, game.PieceAt(0, 0).skillType);
        Assert.Equal((SkillType.None, "NST1"), (game.PieceAt(0, 1).skillType, game.PieceAt(0, 1).key));
    }

    [Fact]
    public void On_a_coin_level_it_takes_a_quarter_of_whatever_there_is()
    {
        using var game = Quarry.Level("""
            kind: coins
            goals: NGB:1
            [pieces]
            A B NGB D r A B G
            """);

        // A and B stand there twice, so choosing a colour would give two pieces. A quarter of all
        // eight would be two as well, so not every piece counts.
        Assert.Single(Ulti.GetObj_C_Skill(0));
    }
}
