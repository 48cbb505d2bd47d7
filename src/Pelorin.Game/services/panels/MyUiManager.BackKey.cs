namespace Pelorin.Game;

public sealed partial class MyUiManager
{
    protected override void Update()
    {
        if (Input.KeyPressed(Key.Back) && !LoadingObj.instance.Exists() && PelorinSDK.Host is not { CoversGame: true })
            GoBack();
    }

    void GoBack()
    {
        if (DialogForBackKey() is { } dialog) dialog.Back();
        else if (Transition.currentSceneType == SceneType.OrvaneGame) GameUI.instance.OrNull()?.ClickPaused();
        else if (Transition.currentSceneType == SceneType.OrvaneMap && !LeavesFishView()) ToggleQuitDialog();
    }

    /// <summary>The first shown dialog in the order of registration, leaving the quit dialogs aside.</summary>
    MyUIBase? DialogForBackKey()
    {
        var dialogs = ShownDialogs.Where(panel => panel is not (ExitGamePanel or ExitPanel)).ToList();
        var front = uILayerDatas._nor.Children.LastOrDefault(node => dialogs.Exists(panel => panel.Node == node));

        // Backing out of the coin shop must not also give up the level behind it.
        return dialogs.Find(panel => !panel.BackIsADecision || panel.Node == front);
    }

    static bool LeavesFishView() => LevelSceneUI.instance.OrNull()?.CloseYu2() == true;

    void ToggleQuitDialog()
    {
        if (GetUI<ExitGamePanel>() is { Node.IsLive: true } shown) shown.Close();
        else OpenUI<ExitGamePanel>();
    }
}
