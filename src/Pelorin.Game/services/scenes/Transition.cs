namespace Pelorin.Game;

/// <summary>The scenes, under the names by which they are loaded.</summary>
public enum SceneType { OrvaneHome, OrvaneMap, OrvaneGame }

/// <summary>A change of scene behind the loading overlay.</summary>
public sealed class Transition : Component
{
    public const string OverlayPath = "Loading/Overlay";

    const float LeadInSeconds = 0.3f;

    /// <summary>The overlay of the running switch.</summary>
    static Node? canvasObject;

    /// <summary>Which of map and level is current, or is being switched to.</summary>
    public static SceneType currentSceneType { get; set; } = SceneType.OrvaneMap;

    /// <param name="inLoad">Runs just before the scene is loaded.</param>
    /// <param name="isLoad">False shows the overlay and loads nothing.</param>
    public static void LoadLevel(SceneType level, float duration = 1, Action? inLoad = null, bool isLoad = true)
    {
        currentSceneType = level;
        canvasObject.OrNull()?.Active = false;
        canvasObject?.Destroy();
        canvasObject = Scenes.Spawn(Assets.Template(OverlayPath)!);
        canvasObject.KeepAcrossScenes();
        var transition = canvasObject.Add(new Transition());
        transition.Run(transition.Switch(level, duration / 2, inLoad, isLoad));
    }

    IEnumerator<Wait> Switch(SceneType level, float halfDuration, Action? inLoad, bool isLoad)
    {
        var overlay = Node.Require<LoadingObj>();
        overlay.Init();
        yield return Wait.Seconds(LeadInSeconds);
        overlay.ShowHide(1);
        overlay.FillAnim(0.5f, halfDuration);
        yield return Wait.Seconds(halfDuration);

        OfferInterstitial();
        yield return Wait.EndOfFrame;
        if (isLoad)
        {
            inLoad?.Invoke();
            Scenes.Load(level.ToString());
        }

        overlay.FillAnim(1, halfDuration);
        yield return Wait.Seconds(halfDuration);
        overlay.ShowHide(0);
        yield return Wait.Seconds(LoadingObj.FadeSeconds);
        yield return Wait.EndOfFrame;
        Node.Destroy();
    }

    static void OfferInterstitial()
    {
        if (currentSceneType == SceneType.OrvaneGame) PayManager.instance.ShowInterstitialAd(GameManager.gameEndState);
        else if (currentSceneType == SceneType.OrvaneMap) PayManager.instance.ShowInterstitialAd(GameEndState.Exit);
    }
}
