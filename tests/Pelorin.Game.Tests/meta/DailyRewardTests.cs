/*
 * Checks the weekly sign-in and the crown streak, and holds the names that the gift tests share. A
 * sign-in test opens the panel from the map, claims with or without a video, and compares coins,
 * ticks and labels with what was saved. Time passes by leaving the map and returning later. A
 * recording audio output stands in where sounds have to be counted.
 */
using System.Globalization;

namespace Pelorin.Game.Tests;

public partial class DailyRewardTests
{
    const string SignIn = "features/sign-in", FreeGifts = "features/free-gift";

    /// <summary>
    /// Reads the saved value at each use, so it follows a claim made in the middle of a test.
    /// </summary>
    static int Step => UserData.DB_ZynFreeRewardIndex;

    [Fact]
    public void A_week_of_sign_ins_survives_missed_days_and_starts_again()
    {
        using var game = MapVisit.Start();
        var paid = new List<(int Ticked, int Coins)>();

        for (int visit = 0; visit < 8; visit++)
        {
            int before = UserData.DB_Coin;
            game.Use(SignIn);
            // Counted before the claim, so it shows how many days were already signed on arrival.
            int ticked = game.Shown<SignDayPanel>()!.SignList.Count(day => day.OKobj.Active);
            game.Use("Claim");
            paid.Add((ticked, UserData.DB_Coin - before));
            // The gap of five days after the fourth visit must not reset the week: the fifth still
            // finds four ticks.
            game.ReturnAfter(TimeSpan.FromDays(visit == 3 ? 5 : 1));
        }

        // Days with 0 coins pay in other rewards. The eighth visit finds no ticks and pays the
        // first day again.
        Assert.Equal([(0, 200), (1, 0), (2, 400), (3, 0), (4, 0), (5, 600), (6, 800), (0, 200)], paid);
    }

    [Fact]
    public void A_video_pays_the_larger_amount_and_a_day_is_signed_once()
    {
        using var game = MapVisit.Start();

        game.Use(SignIn, "Claim x2");
        game.FinishVideo();
        game.FinishVideo();
        game.Use(SignIn);

        // The first day's 200 coins are doubled once on top of the initial 2000; the second
        // callback adds nothing.
        Assert.Equal((2400, 1), (UserData.DB_Coin, UserData.DB_ZynSignNumber));
        Assert.False(game.Offers("Claim") || game.Offers("Claim x2") || LevelSceneUI.instance!.redPoint_SignObj.Active);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void A_day_of_one_reward_chimes_only_when_claimed_without_a_video(bool byVideo, int chimes)
    {
        var ears = new Ears();
        using var game = MapVisit.Start(options: new HarnessOptions { Audio = ears });
        game.Use(SignIn, byVideo ? "Claim x2" : "Claim");
        if (byVideo) game.FinishVideo();

        // Matches the end of the path, so the clip's folder does not matter.
        Assert.Equal(chimes, ears.Heard.Count(clip => clip.EndsWith("/gift_fanfare", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_seventh_day_is_named_in_words_and_its_hour_shown_as_a_time()
    {
        // Six signed days make the seventh, at index 6, the one to claim.
        using var game = MapVisit.Start(() => UserData.DB_ZynSignNumber = 6);
        game.Use(SignIn);
        var seventh = game.Shown<SignDayPanel>()!.SignList[6];
        Assert.Equal("Day 7", seventh.DayNumText.Text);
        Assert.Equal(["x800", "x1", "x1", "1h"], Amounts(seventh));

        game.Use("Claim x2");
        game.FinishVideo();

        // Doubling rewrites the labels on the same shelf, the duration included: 1h becomes 2h.
        Assert.Equal(["x1600", "x2", "x2", "2h"], Amounts(seventh));

        static string[] Amounts(DayObjInit day) => [.. day.Shelf.FindAll<Label>().Select(label => label.Text)];
    }

    [Fact]
    public void A_new_round_forgets_what_was_claimed_in_the_last()
    {
        using var game = MapVisit.Start(() =>
        {
            // A full week is behind the player, so merely opening the panel begins the new round
            // and must clear both kinds of saved amount.
            UserData.DB_ZynSignNumber = SignDayPanel.Days;
            UserData.DB_ZynSignLastGetCount(0, 200, isSave: true);
            UserData.DB_ZynSignLastGetCount_7(6, 3, 1, isSave: true);
        });

        game.Use(SignIn);

        Assert.Equal((0, 0), (UserData.DB_ZynSignLastGetCount(0), UserData.DB_ZynSignLastGetCount_7(6, 3)));
    }

    [Fact]
    public void The_streak_moves_from_what_was_last_shown_to_what_it_is()
    {
        using var game = MapVisit.Start(() => (UserData.DB_ZynLastCrownNumber, UserData.DB_ZynCrownNumber) = (1, 5));

        game.Use("features/crown");
        // Read before any time has run, this is still the state for the old streak of 1.
        Assert.Equal((0.19f, 0), Shown());
        game.RunFor(0.6f);

        Assert.Equal((1, 2), Shown());
        // The new streak is stored as shown, so the next visit would not repeat the movement.
        Assert.Equal(5, UserData.DB_ZynLastCrownNumber);

        (float Fill, int Stage) Shown() => game.Shown<CrownPanel>() is { } panel
            ? (panel.fill.Fill, Array.FindIndex(panel.backObjs, mark => mark.Active))
            : default;
    }

    /// <summary>Hears which sounds are started.</summary>
    sealed class Ears : IAudioOutput, IVoice
    {
        public List<string> Heard { get; } = [];

        public float Volume { set { } }
        public bool Paused { set { } }

        /// <summary>
        /// Returns itself as the voice, since nothing here needs to be told apart or stopped.
        /// </summary>
        public IVoice Play(SoundClip clip, float volume, bool loop)
        {
            Heard.Add(clip.Path);
            return this;
        }

        public void Stop()
        {
        }
    }
}
