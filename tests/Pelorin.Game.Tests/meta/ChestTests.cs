/*
 * Exercises the star, level and key chests from the map: when each is offered, what it pays, and
 * what survives leaving early. Tests set the saved counters before the map opens, press through
 * the panel, and run the game for a batch's reveal before reading the balance. The key chest also
 * depends on a timed event, so its tests move the clock by hours or days.
 */
namespace Pelorin.Game.Tests;

public class ChestTests
{
    /// <summary>
    /// Long enough for one batch of rewards to be revealed and paid; shorter runs leave the chest
    /// in the middle of its reveal.
    /// </summary>
    const float BatchSeconds = 4.5f;

    static Harness WithFullStarChest() => MapVisit.Start(() => UserData.DB_ZynStarBoxCount = StarBox.openStarCount);

    [Fact]
    public void A_chest_one_star_short_says_so_and_stays_shut()
    {
        using var game = MapVisit.Start(() => UserData.DB_ZynStarBoxCount = 19);

        game.Use("StarBox");

        Assert.Equal("19/20", StarBox.instance!.countText.Text);
        // The number is what is missing: 20 less the 19 collected.
        Assert.Equal("Collect <color=#FF0089>1</color> stars to open!", game.Shown<StarBoxPanel>()!.Parts.text.Text);
        Assert.False(game.Offers("Open"));
    }

    [Fact]
    public void Quitting_during_the_reveal_loses_nothing()
    {
        using var game = WithFullStarChest();
        game.Use("StarBox");

        game.Press("Open");
        game.ReturnAfter(TimeSpan.Zero);

        Assert.Equal(0, UserData.DB_ZynStarBoxCount);
        // A visit begins with 2000 coins, so the chest has paid 400 to 1000 although its reveal
        // was cut short.
        Assert.InRange(UserData.DB_Coin, 2400, 3000);
    }

    [Fact]
    public void A_chest_pays_what_it_shows_and_once_more_for_a_video()
    {
        using var game = WithFullStarChest();
        game.Use("StarBox", "Open");
        // Back during the reveal must neither close the chest nor cost the reward.
        game.PressKey(Key.Back);
        game.RunFor(BatchSeconds);
        int coins = 2000 + CoinsOnShow();
        Assert.Equal(coins, UserData.DB_Coin);

        game.Use("Claim", "Open again");
        game.FinishVideo();
        // A repeated callback for the same video must not pay a second time.
        game.FinishVideo();
        game.RunFor(2);
        coins += CoinsOnShow();
        game.RunFor(BatchSeconds);

        Assert.Equal(coins, UserData.DB_Coin);
        Assert.Null(game.Shown<StarBoxPanel>());
        Assert.Equal("0/20", StarBox.instance!.countText.Text);

        // The label has one character before the amount, which is cut off before parsing.
        int CoinsOnShow() => game.Shown<ChestItem>()!.Text.Text[1..].ToInt();
    }

    [Fact]
    public void The_start_popup_that_a_chest_leads_to_waits_until_the_chest_has_paid_out()
    {
        using var game = WithFullStarChest();
        // Asks the map for the start popup, which must not cover a chest that is still paying.
        LevelSceneUI.isOpenPlayUI = true;
        game.Use("StarBox", "Open");

        game.PressKey(Key.Back);
        game.RunFor(1);
        Assert.Null(game.Shown<PlayPanel>());

        game.RunFor(BatchSeconds);
        // The same key that was ignored during the reveal now closes the chest and lets the popup
        // through.
        game.PressKey(Key.Back);
        game.RunFor(1);
        Assert.NotNull(game.Shown<PlayPanel>());
    }

    /// <summary>
    /// The chest is full once the level reaches the goal. Opening it at level 12 with goal 10 makes
    /// the goal 20, so 12 no longer suffices and the chest is shut again.
    /// </summary>
    [Theory]
    [InlineData(12, 10, "English", "Lv.12/20")]
    [InlineData(205, 200, "Russian", "Ур.205/210")]
    public void The_level_chest_moves_its_goal_on_by_ten_and_without_a_video_closes_by_itself(
        int level, int goal, string language, string label)
    {
        using var game = Harness.InScene(
            SceneType.OrvaneMap, () => (UserData.DB_PassLevel, UserData.DB_ZynLevelBoxPassNumber) = (level, goal),
            new HarnessOptions { Host = () => new RecordingHost { HasVideo = false }, DeviceLanguage = language });

        game.Use("LevelBox", "Open");
        game.RunFor(BatchSeconds);

        Assert.Null(game.Shown<LevelBoxPanel>());
        Assert.Equal(label, LevelBox.instance!.countText.Text);
        Assert.False(UserData.ZynIsCanOpenLevelState());
    }

    /// <summary>
    /// Both limits are tested from each side: level 24 is too low even with 20 wins, and 19 wins
    /// are too few at level 25. An event that starts gives one key at once.
    /// </summary>
    [Theory]
    [InlineData(24, 20, false)]
    [InlineData(25, 19, false)]
    [InlineData(25, 20, true)]
    public void The_key_event_starts_above_level_24_after_twenty_wins(int level, int wins, bool starts)
    {
        using var game = MapVisit.Start(() => (UserData.DB_PassLevel, UserData.DB_ZynKeyWinCount) = (level, wins));

        Assert.Equal((starts, starts ? 1 : 0), (game.Offers("KeyBox"), UserData.DB_ZynKeyBoxCount));
    }

    /// <summary>
    /// The hours lie on either side of the event's end. With nine keys the chest is gone at 73
    /// hours; with ten it stays until opened.
    /// </summary>
    [Theory]
    [InlineData(9, 71, true, false)]
    [InlineData(10, 71, true, true)]
    [InlineData(10, 73, true, true)]
    [InlineData(9, 73, false, false)]
    public void Ten_keys_open_the_key_chest_which_stays_full_after_the_event(int keys, int hoursLater, bool shown,
        bool opens)
    {
        using var game = MapVisit.Start(() => (UserData.DB_PassLevel, UserData.DB_ZynKeyWinCount) = (25, 20));
        UserData.DB_ZynKeyBoxCount = keys;
        game.ReturnAfter(TimeSpan.FromHours(hoursLater));
        Assert.Equal(shown, game.Offers("KeyBox"));
        if (!shown) return;

        game.Use("KeyBox");
        Assert.Equal((opens, !opens), (game.Shown<KeyBoxPanel>() is not null, game.Shown<zynWarnUI>() is not null));
        if (!opens) return;

        game.PressKey(Key.Back);
        game.RunFor(0.5f);
        Assert.Null(game.Shown<KeyBoxPanel>());
        // Leaving the chest unopened has cost no keys, so it can be opened again.
        game.Use("KeyBox", "Open");
        game.RunFor(BatchSeconds);
        game.Use("Claim", "Close");
        // Once emptied, the chest disappears even where the event still had time to run, as in the
        // case of 71 hours.
        Assert.False(game.Offers("KeyBox") || UserData.ZynIsInKeyBoxActiveIng());
    }

    [Fact]
    public void A_full_key_chest_left_unopened_keeps_its_keys_when_the_next_event_is_due()
    {
        using var game = MapVisit.Start(() => (UserData.DB_PassLevel, UserData.DB_ZynKeyWinCount) = (25, 20));
        UserData.DB_ZynKeyBoxCount = KeyBox.openKeyCount;

        // Meets the win condition again, so that a new event is due on return. Starting it would
        // set the keys to 1 and lose the full chest.
        UserData.DB_ZynKeyWinCount = 20;
        game.ReturnAfter(TimeSpan.FromDays(4));

        Assert.Equal(KeyBox.openKeyCount, UserData.DB_ZynKeyBoxCount);
        game.Use("KeyBox");
        Assert.NotNull(game.Shown<KeyBoxPanel>());
    }

    [Fact]
    public void The_back_key_leaves_the_key_chest_of_the_map_and_that_of_a_finished_backdrop_alike()
    {
        // Ten keys are enough for the chest to be offered, with no wins counted.
        using var game = MapVisit.Start(() => (UserData.DB_PassLevel, UserData.DB_ZynKeyBoxCount) = (25, 10));
        game.Use("KeyBox");
        game.PressKey(Key.Back);
        game.RunFor(0.5f);
        Assert.Null(game.Shown<KeyBoxPanel>());

        // A backdrop's chest is owed until it has paid, so leaving it unopened loses nothing.
        MyUiManager.action.OpenUI<KeyBoxPanel>().WhenEmptied = () => { };
        game.RunFor(0.5f);
        game.PressKey(Key.Back);
        game.RunFor(0.5f);
        Assert.Null(game.Shown<KeyBoxPanel>());
    }

    [Fact]
    public void Every_slot_of_every_chest_draws_a_named_reward()
    {
        using var game = MapVisit.Start();
        Func<string, ChestPrize>[] chests = [DataStarBox.Instance.Draw, DataLevelBox.Instance.Draw, DataKeyBox.Instance.Draw];

        // The remainder cycles through slots 1, 2 and 3, giving each slot of each chest a hundred
        // draws. Equal prizes are then checked once.
        var prizes = chests.SelectMany(draw => Enumerable.Range(0, 300).Select(i => draw((i % 3 + 1).Text()))).Distinct();

        Assert.All(prizes, prize => Assert.True(
            Enum.IsDefined((RewardType)prize.Code) && prize.Amount > 0 && DataMathLangauge.Instance.HasText(prize.Title)));
    }
}
