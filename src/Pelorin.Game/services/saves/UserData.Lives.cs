namespace Pelorin.Game;

// Lives. Only the top bar turns elapsed time into lives.
public static partial class UserData
{
    /// <summary>The seconds in which one life comes back.</summary>
    public const int ResLoveTime = 1800;

    /// <summary>Lives come back up to this count; rewards can go beyond it.</summary>
    public const int iLoveMaxAll = 5;

    const string UnlimitedLivesKey = "zynGetLoveInfinite";

    const string FullLivesKey = "ZynFullLoveTime";

    /// <summary>The stored lives.</summary>
    public static int ZynLoveCount { get => GetInt("ZynLoveCount"); set => SetInt("ZynLoveCount", value); }

    /// <summary>
    /// When the lives will be full, by <see cref="LivesNow"/>; 0 when nothing is pending. It is kept in local epoch
    /// seconds of the zone in which the wait began, which is noted beside it.
    /// </summary>
    public static long ZynFullLoveTime { get => GetLong(FullLivesKey); set => SetEnd(FullLivesKey, value); }

    /// <summary>
    /// Now, on the clock of <see cref="ZynFullLoveTime"/>, so that a change of time zone or of daylight saving neither
    /// takes nor gives lives.
    /// </summary>
    public static long LivesNow() => NowInZoneOf(FullLivesKey);

    /// <summary>The seconds of unlimited lives left.</summary>
    public static int GetLoveInfinite() => SecondsLeft(UnlimitedLivesKey);

    /// <summary>The lives to play with: a full set while they are unlimited.</summary>
    public static int GetUserLoveCount()
    {
        if (ZynLoveCount < 0) ZynLoveCount = 0;
        return GetLoveInfinite() > 0 ? iLoveMaxAll : ZynLoveCount;
    }

    /// <summary>Takes lives, unless they are unlimited.</summary>
    public static void DelLoveCount(int n)
    {
        if (GetLoveInfinite() > 0 || GetUserLoveCount() <= 0) return;
        ZynLoveCount -= n;
        if (n > 0 && ZynLoveCount < iLoveMaxAll)
            ZynFullLoveTime = Math.Max(ZynFullLoveTime, LivesNow()) + n * ResLoveTime;
        RefreshTopBar();
    }

    /// <summary>Gives lives.</summary>
    public static void AddLoveCount(int n)
    {
        if (n <= 0) return;
        int lives = LivesOwned();
        if (lives < iLoveMaxAll) ZynFullLoveTime -= n * ResLoveTime;
        ZynLoveCount = lives + n;
        RefreshTopBar();
    }

    /// <summary>Starts or prolongs unlimited lives.</summary>
    public static void AddLoveInfinite(int seconds)
    {
        if (GetUserLoveCount() < iLoveMaxAll) FillLives();
        Prolong(UnlimitedLivesKey, seconds);
        RefreshTopBar();
    }

    /// <summary>Fills the lives up.</summary>
    public static void AddLoveFull()
    {
        if (LivesOwned() > iLoveMaxAll) return;
        FillLives();
        RefreshTopBar();
    }

    /// <summary>Counts the spare lives that unlimited lives hide.</summary>
    static int LivesOwned() => Math.Max(GetUserLoveCount(), ZynLoveCount);

    static void FillLives()
    {
        ZynLoveCount = iLoveMaxAll;
        ZynFullLoveTime = 0;
    }

    static void RefreshTopBar() => TopUIPanel.instance.OrNull()?.RefreshLive();
}
