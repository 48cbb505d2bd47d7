namespace Pelorin.Game;

/// <summary>Asks before a level is given up.</summary>
public sealed class ExitPanel : MyUIBase
{
    /// <summary>The lose screen, which follows, counts the loss.</summary>
    public void Exit()
    {
        PelorinSDK.Instance.ExitAndLose("Exit");
        AudioManage.Bt();
        Close();
        GameUI.instance.ReStart();
    }
}
