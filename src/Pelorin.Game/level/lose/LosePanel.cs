namespace Pelorin.Game;

/// <summary>The lose screen: the start popup of the level that was just lost.</summary>
public sealed class LosePanel(PlayPanel.Parts parts) : PlayPanel(parts)
{
    public override void Show(params object[] args)
    {
        base.Show(args);
        GameManager.LoseGame();
    }

    public override void Back() => ClickExit();

    public void ClickExit()
    {
        if (!AwaitsAnswer) return;
        Close();
        AudioManage.Bt();
        GameManager.gameEndState = GameEndState.Exit;
        GameUI.instance.Exit();
    }

    public void ClickReStart()
    {
        GameManager.gameEndState = GameEndState.Restart;
        ClickPlay();
    }
}
