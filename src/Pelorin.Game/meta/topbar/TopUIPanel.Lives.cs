namespace Pelorin.Game;

// The lives. This is the one place where time that has passed is turned into lives.
public sealed partial class TopUIPanel
{
    Sequence? livesClock;

    /// <summary>The seconds until the next life; 0 when the lives are full.</summary>
    public int LoveFullTime { get; private set; }

    /// <summary>The lives, as shown unless they are unlimited.</summary>
    public required Node LoveObj { get; init; }

    /// <summary>The count of lives.</summary>
    public required Label LoveText { get; init; }

    /// <summary>Takes the countdown's place when no life is missing.</summary>
    public required Node Full { get; init; }

    /// <summary>The countdown to the next life.</summary>
    public required Label LiveTime { get; init; }

    /// <summary>The unlimited lives, with their countdown.</summary>
    public required Node LoveInfiniteObj { get; init; }

    public required Label liveInfiniteTime { get; init; }

    /// <summary>The plus button of the lives.</summary>
    public required Node addobj { get; init; }

    /// <summary>Brings the lives up to date, now and every second from now.</summary>
    public void RefreshLive()
    {
        livesClock?.Stop();
        InitLoveTime();
        if (IsLive) livesClock = After(1, RefreshLive);
    }

    protected override void OnEnable() => RefreshLive();

    void InitLoveTime()
    {
        var unlimitedSeconds = UserData.GetLoveInfinite();
        LoveInfiniteObj.Active = unlimitedSeconds > 0;
        LoveObj.Active = addobj.Active = unlimitedSeconds == 0;
        if (unlimitedSeconds > 0)
        {
            liveInfiniteTime.Text = Durations.HoursMinutesSeconds(unlimitedSeconds);
            return;
        }

        CalcTime();
        LoveText.Text = UserData.GetUserLoveCount().Text();
        LiveTime.Text = Durations.MinutesSeconds(LoveFullTime);
        LiveTime.Node.Active = LoveFullTime > 0;
        Full.Active = LoveFullTime == 0;
    }

    /// <summary>Works the lives out from the saved moment at which they will be full.</summary>
    void CalcTime()
    {
        var lives = UserData.GetUserLoveCount();
        long now = UserData.LivesNow();
        var untilFull = UserData.ZynFullLoveTime - now;
        if (lives >= UserData.iLoveMaxAll || untilFull <= 0)
        {
            UserData.ZynLoveCount = Math.Max(lives, UserData.iLoveMaxAll);
            UserData.ZynFullLoveTime = LoveFullTime = 0;
            return;
        }

        // Only a clock that was set back makes the wait longer than the missing lives take. Held to their length, it
        // takes no life, and each countdown that ends gives one.
        long longest = (long)(UserData.iLoveMaxAll - lives) * UserData.ResLoveTime;
        if (untilFull > longest) (UserData.ZynFullLoveTime, untilFull) = (now + longest, longest);

        var missing = (untilFull + UserData.ResLoveTime - 1) / UserData.ResLoveTime;
        LoveFullTime = (int)(untilFull - (missing - 1) * UserData.ResLoveTime);
        UserData.ZynLoveCount = (int)Math.Max(0, UserData.iLoveMaxAll - missing);
    }
}
