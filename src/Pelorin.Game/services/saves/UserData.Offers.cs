namespace Pelorin.Game;

// The two timed offers, of which at most one runs.
public static partial class UserData
{
    const int OfferSeconds = 3600, LastLevelWithoutOffers = 11;
    const string FirstOfferKey = "Hot1_OpenState", SecondOfferKey = "Hot2_OpenState";

    /// <summary>Whether the first offer runs.</summary>
    public static bool DB_Hot1_OpenState { get => OfferRuns(FirstOfferKey); set => SetBool(FirstOfferKey, value); }

    /// <summary>Whether the second offer runs.</summary>
    public static bool DB_Hot2_OpenState { get => OfferRuns(SecondOfferKey); set => SetBool(SecondOfferKey, value); }

    /// <summary>When the running offer ends, by <see cref="Ulti.GetCurrentSecond"/>.</summary>
    public static long DB_HotPackLastTime
    {
        get => EndWithin("HotPackLastTime", OfferSeconds);
        set => SetTime("HotPackLastTime", value);
    }

    /// <summary>Whether an offer was started today.</summary>
    public static bool DB_Hot_TodayOpenState
    {
        get => GetBool(Dated("Hot_TodayOpenState"));
        set => SetBool(Dated("Hot_TodayOpenState"), value);
    }

    /// <summary>Ends any running offer.</summary>
    public static void ClearHot()
    {
        DB_Hot1_OpenState = false;
        DB_Hot2_OpenState = false;
        DB_HotPackLastTime = 0;
    }

    public static void StartHot1() => StartOffer(FirstOfferKey);

    public static void StartHot2() => StartOffer(SecondOfferKey);

    /// <summary>Starts the offer whose turn it is, unless there was one today or the player is too new.</summary>
    public static void StartTodaysOffer()
    {
        if (DB_Hot_TodayOpenState || DB_PassLevel <= LastLevelWithoutOffers) return;
        if (int.IsOddInteger(DB_GameDayCount)) StartHot2();
        else StartHot1();
    }

    static void StartOffer(string key)
    {
        DB_Hot_TodayOpenState = true;
        SetBool(key, true);
        DB_HotPackLastTime = Ulti.GetCurrentSecond() + OfferSeconds;
    }

    static bool OfferRuns(string key)
    {
        if (GetBool(key) && DB_HotPackLastTime > Ulti.GetCurrentSecond()) return true;
        SetBool(key, false);
        return false;
    }
}
