namespace Pelorin.Game;

// The pause menu. It stops only the player's hand: pieces go on falling, and the countdown goes on.
public sealed partial class GameUI
{
    /// <summary>The pause menu is open.</summary>
    public bool isPaused { get; private set; }

    public required PauseMenu Pause { get; init; }

    /// <summary>Opens or closes the pause menu; also the back key.</summary>
    public void ClickPaused()
    {
        var manager = GameManager.instance;
        if (!isPaused && (isWin || manager.gamePaused || manager.wait || GuideUI.isGuideIng)) return;
        AudioManage.Bt();
        SetPaused(!isPaused);
    }

    /// <summary>Asks whether to give the level up.</summary>
    public void ClickBack()
    {
        AudioManage.Bt();
        MyUiManager.action.OpenUI<ExitPanel>();
        ClickPaused();
    }

    /// <summary>Switches the music.</summary>
    public void ClickE()
    {
        SoundSwitches.FlipMusic();
        RefreshSoundMarks();
    }

    /// <summary>Switches the sound effects.</summary>
    public void ClickS()
    {
        SoundSwitches.FlipEffects();
        RefreshSoundMarks();
    }

    void SetPaused(bool paused)
    {
        isPaused = paused;
        Pause.SetOpen(paused);
    }

    void RefreshSoundMarks()
    {
        Pause.pausedERed.Active = !AudioManage.orMusic;
        Pause.pausedSRed.Active = !AudioManage.orMusicEffect;
    }
}
