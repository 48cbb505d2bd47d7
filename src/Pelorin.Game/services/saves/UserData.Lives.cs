namespace Pelorin.Game;

// Lives. Only the top bar turns elapsed time into lives.
public static partial class UserData
{
    /// <summary>The seconds in which one life comes back.</summary>
    public const int ResLoveTime = 1800;

    /// <summary>Lives come back up to this count; rewards can go beyond it.</summary>
    public const int iLoveMaxAll = 5;

    const string UnlimitedLivesKey = "zynGetLoveInfinite";

    /// <summary>The stored lives.</summary>
    public static int ZynLoveCount { get => GetInt("ZynLoveCount"); set => SetInt("ZynLoveCount", value); }

    /// <summary>When the lives will be full, by <see cref="Ulti.GetNowTime"/>; 0 when nothing is pending.</summary>
    public static long ZynFullLoveTime { get => GetLong("ZynFullLoveTime"); set => SetLong("ZynFullLoveTime", value); }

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
            ZynFullLoveTime = Math.Max(ZynFullLoveTime, Ulti.GetNowTime()) + n * ResLoveTime;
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
