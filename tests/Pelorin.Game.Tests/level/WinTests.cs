/*
 * Follows a level from its last goal item through the bonus to the win screen, and checks what is
 * scored, paid and saved. Won starts the level and reports the item as landed, which begins the
 * win. The tests then run time, skip or restart, and read GameUI, DataManager, the gameEndData of
 * GameManager and the save. The last tests cover coin levels and items that land too late.
 */
namespace Pelorin.Game.Tests;

public class WinTests
{
    const int Level = 32;

    /// <summary>Five spare moves score 1500.</summary>
    const string Source = """
        moves: 5
        goals: A:1
        stars: 0 1000 1500
        B  C A D B
        A  A B A C
        C  D C B D
        B- A D C A
        """;

    static GameUI Hud => GameUI.instance;

    /// <summary>A level whose last goal item has just landed.</summary>
    /// <param name="beforeGoal">Runs in the level, just before its goal is met.</param>
    internal static Harness Won(
        int level = Level, int? passLevel = null, Action? prepare = null, Action? beforeGoal = null)
    {
        var game = Harness.Level(Source, number: level, prepare: () =>
        {
            // By default the level is the highest unlocked one, so winning it unlocks the next. A
            // higher passLevel makes it a replay.
            UserData.DB_PassLevel = passLevel ?? level;
            prepare?.Invoke();
        });
        beforeGoal?.Invoke();
        // Reports the landing without removing a piece, so the bonus starts with the board and all
        // five moves untouched.
        Hud.RefreshTargetNumber_FlyEnd("A");
        return game;
    }

    [Fact]
    public void A_game_killed_in_the_frame_after_the_last_goal_keeps_the_win()
    {
        using var game = Won();
        game.Step();

        game.Restart();

        // The first star needs no points, so even a win saved before the bonus has scored is worth
        // one.
        Assert.Equal((Level + 1, 1), (UserData.DB_PassLevel, UserData.DB_LevelStar(Level)));
    }

    [Fact]
    public void The_bonus_spends_every_move_and_pays_a_coin_for_each_piece_that_goes()
    {
        int lives = 0;
        // The lives are read inside the level, just before the win, so that nothing charged or set
        // earlier enters the comparison.
        using var game = Won(
            prepare: () => UserData.ZynLoveCount = 2, beforeGoal: () => lives = UserData.GetUserLoveCount());

        game.RunUntil(() => Hud.zynWinPanel.IsLive, mostSeconds: 60);

        // Five moves at 300 points each make 1500, which exactly reaches the third star.
        Assert.Equal((0, 1500, 3), (DataManager.moveStep, DataManager.score, DataManager.star));
        Assert.Equal(GameManager.gameEndData.coin.Text(), Hud.NewTargetWinText.Text);
        Assert.Equal(
            (Level + 1, 3, 0), (UserData.DB_PassLevel, UserData.DB_LevelStar(Level), UserData.DB_LevelStar(Level + 1)));
        Assert.Equal((lives + 1, 1), (UserData.GetUserLoveCount(), UserData.DB_ZynCrownNumber));
        // Both reports must name the level just won, although the progress already points to the
        // next. The bar after the number keeps 32 from matching a longer one.
        Assert.Equal(2, game.Host.Calls.Count(call => call.Contains("LevelData") && call.Contains($"level:{Level}|")));
    }

    [Fact]
    public void Each_piece_that_the_bonus_takes_pays_one_coin_on_top_of_ten()
    {
        using var game = Harness.Level("goals: A:1\nB- C A D B\n[drops]\nC D B C D");
        Hud.RefreshTargetNumber_FlyEnd("A");
        // Without moves the bonus has only the special B to fire. It clears its row of five, and
        // each piece pays a coin on top of the ten.
        DataManager.moveStep = 0;

        game.RunUntil(() => Hud.zynWinPanel.IsLive, mostSeconds: 60);

        Assert.Equal(10 + 5, GameManager.gameEndData.coin);
    }

    [Fact]
    public void An_item_that_lands_behind_the_lose_screen_wins_nothing()
    {
        using var game = Harness.Level(Source, number: Level, prepare: () => UserData.DB_PassLevel = Level);
        Hud.Lose();

        Hud.RefreshTargetNumber_FlyEnd("A");
        game.RunFor(2);

        Assert.Equal((false, Level), (Hud.isWin, UserData.DB_PassLevel));
        Assert.NotNull(game.Shown<LosePanel>());
    }

    [Fact]
    public void A_win_gives_a_life_back_also_while_lives_are_unlimited()
    {
        using var game = Won(prepare: () => UserData.AddLoveInfinite(3600));

        game.RunFor(1.5f);

        // The stored count may rise above the maximum: the life is given back even when the lives
        // are full.
        Assert.Equal(UserData.iLoveMaxAll + 1, UserData.ZynLoveCount);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(3)]
    public void A_skip_scores_the_same_and_pays_five_coins_for_each_move_and_special_piece(int movesLeft)
    {
        using var game = Won();
        game.RunUntil(() => Hud.skipAnim.Active && DataManager.moveStep == movesLeft);
        // Worked out before the skip, which changes all its parts. With five moves left and the
        // one special piece of the board, the 10 coins at the start become 10 + 5 * 6 = 40.
        var owed = Hud.NewTargetWinNumber + 5 * (movesLeft + Board.Pieces.Count(piece => piece.data.IsSpecial));

        game.Press("Skip");
        game.RunUntil(() => Hud.zynWinPanel.IsLive, mostSeconds: 1.1f);

        Assert.Equal((1500, 3, owed), (DataManager.score, UserData.DB_LevelStar(Level), GameManager.gameEndData.coin));
    }

    [Fact]
    public void Replaying_a_level_passes_no_other_and_keeps_its_better_stars()
    {
        using var game = Won(level: 2, passLevel: 6, prepare: () => UserData.DB_LevelStar(2, isSave: true, 3));
        // Without moves the score stays below 1000, so the replay earns one star against the three
        // on record.
        DataManager.moveStep = 0;

        game.RunUntil(() => Hud.zynWinPanel.IsLive, mostSeconds: 60);

        Assert.Equal((6, 1, 3), (UserData.DB_PassLevel, DataManager.star, UserData.DB_LevelStar(2)));
    }

    [Fact]
    public void A_coin_level_is_won_by_its_last_move_and_pays_what_was_collected()
    {
        using var game = Harness.Level("""
            kind: coins
            moves: 1
            goals: NGB:9
            B C A D
            A A B C
            [drops]
            C D C .
            """);
        Hud.RefreshTargetNumber_FlyEnd(Keys.Coin);
        Hud.RefreshTargetNumber_FlyEnd(Keys.Coin);
        // In a coin level this number counts up: two landings give 2, not the 7 that would be left
        // of nine.
        Assert.Equal((2, false), (game.GoalLeft(Keys.Coin), Hud.isWin));

        // Spends the only move on a match. The level is won with two of nine coins, because
        // running out of moves ends it as a win.
        game.Drag(from: (1, 2), to: (0, 2));
        game.RunUntil(() => Hud.zynWinPanel.IsLive, mostSeconds: 4);

        Assert.Equal((2, GameEndState.Win), (GameManager.gameEndData.coin, GameManager.gameEndState));
    }

    [Fact]
    public void An_item_that_lands_after_the_level_was_lost_wins_nothing()
    {
        using var game = Harness.Level(Source);

        // The loss comes first and the missing item lands right after it, so the goal is met too
        // late to turn the result.
        Hud.Lose();
        Hud.RefreshTargetNumber_FlyEnd("A");
        game.RunFor(5);

        Assert.Equal((false, Harness.PlainLevel), (Hud.isWin, LevelManager.level));
    }
}
