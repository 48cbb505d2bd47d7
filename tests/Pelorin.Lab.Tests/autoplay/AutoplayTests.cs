/*
 * Tests automatic play from a loaded level to its verdict: that it can be repeated, that it comes
 * to an end and that it notices a broken board. PlayOut drives a game in this process with a
 * random player, while Workers.Play takes a list of orders and answers in their order.
 */
using Pelorin.Game;

namespace Pelorin.Lab.Tests;

public class AutoplayTests
{
    const string Crowded = """
        moves: 15
        spawns: 1:SKILL:30 3:SKILLX:30 5:SKILLHV:30
        [pieces]
        .  .  .    .  .    .  .
        A- .  G    .  C*   .  D^
        .  B| .    _  .    A^ .
        .  .  NMB2 .  MFG1 .  .
        C* .  .    .  .    .  G
        .  A^ NST2 .  SJ4  B- .
        .  .  .    D| .    .  .
        [portals]
        . . . . . . out1
        . . . . . . .
        . . . . . . .
        . . . . . . .
        . . . . . . .
        . . . . . . .
        in1 . . . . . .
        """;

    /// <summary>
    /// The seed here feeds only the player; the board gets its own from Harness.Level.
    /// </summary>
    static Verdict PlayOut(Harness game, int seed = 1) =>
        new Playthrough(game, new RandomPlayer(new Random(seed))).ToTheEnd();

    [Fact]
    public void A_seed_gives_the_same_result_alone_after_others_and_in_a_worker()
    {
        RunOrder[] orders = [new(1, 7), new(1, 8, PlayerKind.Random), new(1, 7)];

        var inTurn = Workers.Play(orders, jobs: 1).ToList();

        // Equal failures would satisfy the comparisons below, so the first run must be a real win.
        Assert.Equal(Outcome.Won, inTurn[0].Result);
        Assert.Equal(inTurn[0], inTurn[2]);
        Assert.NotEqual(inTurn[0].Hash, inTurn[1].Hash);
        Assert.Equal(inTurn, Workers.Play(orders, jobs: 2));
    }

    [Fact]
    public void Random_play_on_a_crowded_board_always_comes_to_a_result()
    {
        for (var seed = 1; seed <= 20; seed++)
        {
            var verdict = PlayOut(Harness.Level(Crowded, seed), seed);

            // Crowded names no goal, so the sound end is a loss when its 15 moves are spent.
            Assert.True(verdict.Outcome == Outcome.Lost, $"Seed {seed}: {verdict.Trouble}");
        }
    }

    [Theory]
    [InlineData("busy", Outcome.Stuck)]
    [InlineData("waiting", Outcome.Error)]
    [InlineData("astray", Outcome.Error)]
    [InlineData("twice", Outcome.Error)]
    public void A_board_that_has_gone_wrong_is_reported(string fault, Outcome outcome)
    {
        var game = Harness.Level("NST1 . . .\n. . . .\n. . . .\n. . . .");
        var rock = Board.Pieces[3, 0]!;
        // Each fault breaks one rule of a board at rest: no run under way, no piece awaiting
        // removal, each piece in its place and in one cell only. The raised flag holds play up,
        // hence Stuck; the others count as errors.
        if (fault == "busy") GameManager.instance.skillPlayIng = true;
        if (fault == "waiting") rock.data.objState = ObjState.WaitRemove;
        if (fault == "astray") rock.Node.X += 0.5f;
        if (fault == "twice") Board.Pieces[3, 1] = rock;

        Assert.Equal(outcome, PlayOut(game).Outcome);
    }
}
