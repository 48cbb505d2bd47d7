namespace Pelorin.Game;

/// <summary>
/// The game's side of purchases, videos and interstitials: it asks the bridge, and acts on what comes back.
/// </summary>
public sealed partial class PayManager : Component
{
    /// <summary>Interstitials are shown only above this pass level.</summary>
    public const int interstitialAdOpenNumber = 19;

    /// <summary>The style of the move hint.</summary>
    public const int tiptype = 2;

    /// <summary>Seconds between the steps of the move hint's timer.</summary>
    public const float tiptimes = 2;

    public static PayManager instance { get; private set; } = null!;

    /// <summary>An advertisement has been asked for since the app last resumed.</summary>
    public static bool adexit { get; set; }

    /// <summary>The map has yet to send this process's balance lines.</summary>
    public static bool initstate { get; set; } = true;

    /// <summary>Skips the tutorials, but for those that unlock a booster.</summary>
    public static bool closeguide { get; set; }

    static PelorinSDK Bridge => PelorinSDK.Instance;

    public void EnterGame() => Bridge.GAengterlevel(UserData.DB_SelectLevel.Text());

    public void GameWin(int level) => Bridge.GACompletelevel(level.Text());

    public void GameLose()
    {
        Bridge.GAFaillevel(UserData.DB_SelectLevel.Text());
        Bridge.ExitAndLose("Lose");
    }

    public void ShowInterstitialAd(GameEndState state)
    {
        if (state != GameEndState.No)
            Bridge.ShowInterstitialAd(state == GameEndState.Restart ? "ReStart" : state.ToString());
    }

    protected override void Awake()
    {
        if (instance.Exists())
        {
            Node.Destroy();
            return;
        }

        instance = this;
        Node.KeepAcrossScenes();
    }

    protected override void OnAppPause(bool paused)
    {
        Bridge.clog((paused ? "exit" : "start") + (adexit ? "ads" : ""), Transition.currentSceneType.ToString());
        if (!paused) adexit = false;
    }
}
