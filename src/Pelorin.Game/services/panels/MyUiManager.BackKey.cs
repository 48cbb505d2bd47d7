namespace Pelorin.Game;

public sealed partial class MyUiManager
{
    protected override void Update()
    {
        // While the native side's own card covers the game, the key is the card's.
        if (Input.KeyPressed(Key.Back) && !LoadingObj.instance.Exists() && PelorinSDK.Host is not { CoversGame: true })
            GoBack();
    }

    void GoBack()
    {
        if (DialogForBackKey() is { } dialog) dialog.Back();
        else if (Transition.currentSceneType == SceneType.OrvaneGame) GameUI.instance.OrNull()?.ClickPaused();
        else if (Transition.currentSceneType == SceneType.OrvaneMap) ToggleQuitDialog();
    }

    /// <summary>
    /// The first shown dialog in the order in which the dialogs were first opened, leaving the quit dialogs aside:
    /// not the one in front.
    /// </summary>
    static MyUIBase? DialogForBackKey() => ShownDialogs.FirstOrDefault(panel => panel is not (ExitGamePanel or ExitPanel));

    void ToggleQuitDialog()
    {
        if (GetUI<ExitGamePanel>() is { Node.IsLive: true } shown) shown.Close();
        else OpenUI<ExitGamePanel>();
    }
}
