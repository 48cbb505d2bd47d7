namespace Pelorin.Game;

public sealed partial class PelorinSDK
{
    const string LastInterstitialKey = "adtimelastime";
    const int SecondsBetweenInterstitials = 80;
    const int MostExitInterstitialsInADay = 4;

    /// <summary>The placement of the last video asked for; at first one that grants nothing.</summary>
    static string lastid = "a";

    /// <summary>A video is known to be ready.</summary>
    bool isvideo;

    /// <summary>Whether a rewarded video is ready.</summary>
    public bool checkad() => isvideo = isvideo || Host?.Call("hasVideo") == 1;

    /// <summary>Shows a rewarded video; a watched one comes back through <see cref="VideoAdCallBack"/>.</summary>
    public void ShowVideoAd(string placement)
    {
        if (getDebug() == 1) return;
        clog("video", placement);
        lastid = placement;
        if (!checkad())
        {
            zynWarnUI.Say("ADS is loading...");
            clog("adsokno", placement);
            return;
        }

        isvideo = false;
        clog("adssuccess", placement);
        PayManager.adexit = true;
        Host?.Call("ShowAdVideo");
    }

    public void ShowInterstitialAd(string occasion)
    {
        if (getDebug() == 1 || UserData.DB_PassLevel <= PayManager.interstitialAdOpenNumber) return;
        string countKey = "todayIns" + Ulti.GetNowTime_Day();
        int count = Prefs.GetInt(countKey);
        if (occasion == "Exit" && count >= MostExitInterstitialsInADay) return;
        if (Ulti.GetNowTime() - Prefs.GetLong(LastInterstitialKey) < SecondsBetweenInterstitials) return;

        Prefs.SetInt(LastInterstitialKey, Ulti.GetNowTime());
        clog("ins", occasion);
        Prefs.SetInt(countKey, count + 1);
        PayManager.adexit = true;
        Host?.Call("showins");
    }

    void VideoAdCallBack()
    {
        clog(nameof(VideoAdCallBack), lastid);
        PayManager.instance.VideoCallBack(lastid);
    }

    void VideoAdCallBackTest(string placement)
    {
        lastid = placement;
        VideoAdCallBack();
    }
}
