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
        // The dialog in front: going back from one that lies under another would leave that one stranded.
        var dialogs = uILayerDatas._nor.Children.Where(node => node.IsLive).Select(node => node.Require<MyUIBase>());
        if (dialogs.LastOrDefault(panel => panel is not (ExitGamePanel or ExitPanel)) is { } dialog) dialog.Back();
        else if (Transition.currentSceneType == SceneType.OrvaneGame) GameUI.instance.OrNull()?.ClickPaused();
        else if (Transition.currentSceneType == SceneType.OrvaneMap && !LeavesFishView()) ToggleQuitDialog();
    }

    static bool LeavesFishView() => LevelSceneUI.instance.OrNull()?.CloseYu2() == true;

    void ToggleQuitDialog()
    {
        if (GetUI<ExitGamePanel>() is { Node.IsLive: true } shown) shown.Close();
        else OpenUI<ExitGamePanel>();
    }
}
