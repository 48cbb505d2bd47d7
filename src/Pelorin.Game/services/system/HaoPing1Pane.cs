/*
 * Shows the rating prompt, records under a key for the current day that it was shown, and opens
 * PlayPanel once it goes. Its one click handler takes one of two paths, chosen by a saved flag.
 */
namespace Pelorin.Game;

/// <summary>The rating prompt. However it goes, the start popup follows.</summary>
public sealed class HaoPing1Pane : MyUIBase
{
    const string EventName = "HaoPingPane";

    public static bool WasShownToday => Prefs.GetInt(ShownTodayKey) != 0;

    /// <summary>
    /// The day is part of the key, so a mark set under one day's key is not read under another's.
    /// </summary>
    static string ShownTodayKey => "todayHaoping" + Ulti.GetNowTime_Day();

    public override void Show(params object[] args)
    {
        base.Show(args);
        PelorinSDK.Instance.readPay();
        Prefs.SetInt(ShownTodayKey, 1);
        PelorinSDK.Instance.clog(EventName, "show");
    }

    public override void Click()
    {
        AudioManage.Bt();
        // The first click sets this flag, so later ones take the other branch.
        if (!UserData.DB_zynHaoPing1Pane)
        {
            UserData.DB_zynHaoPing1Pane = true;
            PelorinSDK.Instance.haoping1();
            PelorinSDK.Instance.clog(EventName, "CLick1");
        }
        else
        {
            UserData.DB_zynHaoPing1Pane2 = true;
            PelorinSDK.Instance.haoping2();
            PelorinSDK.Instance.clog(EventName, "CLick2");
        }

        Des();
    }

    public override void Des()
    {
        base.Des();
        MyUiManager.action.OpenUI<PlayPanel>();
    }

    protected override void LastClose() => MyUiManager.action.OpenUI<PlayPanel>();
}
