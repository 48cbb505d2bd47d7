/*
 * Covers the course of a level: counting moves, the refill charge, the end by moves or by time,
 * and a level that cannot start. Most tests build a small level from settings lines followed by a
 * board and then drag pieces or let time run. The outcome shows in GameUI's isWin and IsLost and
 * in whether LoseBuyStepPanel is open.
 */
namespace Pelorin.Game.Tests;

public class GameManagerTests
{
    /// <summary>
    /// The text opens with its section header so that settings such as "moves: 1" can be put in
    /// front. Dragging A from (1, 2) to (0, 2) completes "A A A".
    /// </summary>
    const string OneMove = "[pieces]\nx x x\nC D A\nA A B";

    /// <summary>
    /// With "charge: 20", one move that leaves 10 gives 0.2, and the charge is higher with fewer
    /// left: 0.26 at 9, 0.3 at 4 and 0.4 at 1. Twelve moves stop at 2, but three recorded losses
    /// let the same twelve reach 3.5.
    /// </summary>
    [Theory]
    [InlineData(11, 1, 0, 0.2f)]
    [InlineData(10, 1, 0, 0.26f)]
    [InlineData(5, 1, 0, 0.3f)]
    [InlineData(2, 1, 0, 0.4f)]
    [InlineData(30, 4, 0, 1.8f)]
    [InlineData(30, 12, 0, 2)]
    [InlineData(30, 12, 3, 3.5f)]
    public void Moves_raise_the_refill_charge_up_to_a_cap_that_losses_lift(
        int limit, int moves, int losses, float charge)
    {
        using var game = Harness.Level(
            $"moves: {limit}\ncharge: 20\n{OneMove}", prepare: () => Prefs.SetInt("losegame", losses));

        // ObjWait is called directly, so a move is counted without a swap on the board.
        for (var i = 0; i < moves; i++) GameManager.instance.ObjWait();

        Assert.Equal(charge, LevelManager.DropCreateSkill, tolerance: 0.001f);
        Assert.Equal((limit - moves, moves), (DataManager.moveStep, DataManager.alreadyMoveStep));
    }

    /// <summary>
    /// The drag takes three A pieces: too few for A:4, just enough for A:3. The coins level is won
    /// by the same move although no NGB is written on its board.
    /// </summary>
    [Theory]
    [InlineData("goals: A:4", false)]
    [InlineData("goals: A:3", true)]
    [InlineData("kind: coins\ngoals: NGB:1", true)]
    public void The_last_move_brings_the_offer_of_more_unless_it_wins(string goal, bool wins)
    {
        using var game = Harness.Level($"moves: 1\n{goal}\n{OneMove}");

        game.Drag((1, 2), (0, 2));
        Assert.True(GameManager.instance.gamePaused);
        game.RunFor(3);

        Assert.Equal(wins, GameUI.instance.isWin);
        Assert.Equal(wins, game.Shown<LoseBuyStepPanel>() is null);
    }

    [Fact]
    public void An_offer_made_while_the_winning_item_flies_is_taken_back_when_it_lands()
    {
        // Nine rows of x put the match in the bottom right corner of an eleven-row board. There
        // the offer opens before the collected item has been counted, which the first wait
        // confirms; the win that follows must close it.
        var open = string.Concat(Enumerable.Repeat("x x x x x x x x x\n", 9));
        using var game = Harness.Level($"moves: 1\ngoals: A:3\n{open}x x x x x x B C A\nx x x x x x A A B");

        game.Drag((1, 8), (0, 8));
        game.RunUntil(() => GameUI.instance.isWin || game.Shown<LoseBuyStepPanel>() is not null);
        Assert.False(GameUI.instance.isWin);

        game.RunUntil(() => GameUI.instance.isWin);
        game.Step();
        Assert.Null(game.Shown<LoseBuyStepPanel>());
    }

    [Fact]
    public void A_timed_level_counts_down_in_two_digits_and_is_lost_at_the_end()
    {
        using var game = Harness.Level($"kind: timed\nseconds: 10\n{OneMove}");

        // The clock reads 00:09 after 1.1 seconds. The level is still running after 10.9 seconds
        // and lost by 11.1, so the loss comes about a second after the ten seconds are used up.
        game.RunFor(1.1f);
        Assert.Equal("00:09", GameUI.instance.timetext.Text);

        game.RunFor(9.8f);
        Assert.False(GameUI.instance.IsLost);
        game.RunFor(0.2f);
        Assert.True(GameUI.instance.IsLost);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_key_that_loses_the_level_is_for_developers_only(bool debug)
    {
        // The flag comes from the host here, so the host is built by hand and passed in through
        // the options.
        var host = new RecordingHost { IsDebug = debug };
        using var game = new Harness(new HarnessOptions { Host = () => host });
        game.EnterLevel(1);

        game.PressKey(Key.Q);

        Assert.Equal(debug, GameUI.instance.IsLost);
    }

    [Fact]
    public void A_level_that_cannot_be_filled_returns_the_player_to_the_map_with_their_life()
    {
        // With A as the only colour, three cells in a row can only be filled as a line, so no
        // valid start exists. The prepare step imitates a start that has taken a life; the count
        // must be back at 5 on the map.
        using var game = Harness.LoadLevel("colours: A\n[pieces]\n. . .", prepare: () =>
        {
            UserData.AddLoveCount(5);
            GameManager.startTookALife = true;
            UserData.DelLoveCount(1);
        });

        game.RunUntilIn(SceneType.OrvaneMap);

        Assert.Contains(game.LogLines, line => line.Contains("l_300.data"));
        Assert.Equal(5, UserData.GetUserLoveCount());
    }
}
