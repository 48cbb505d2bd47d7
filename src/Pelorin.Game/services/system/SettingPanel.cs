namespace Pelorin.Game;

public sealed class SettingPanel : MyUIBase
{
    /// <summary>The mark shown while the music is off.</summary>
    public required Node pausedERed { get; init; }

    /// <summary>The mark shown while the sound effects are off.</summary>
    public required Node pausedSRed { get; init; }

    public override void Show(params object[] args)
    {
        base.Show(args);
        ShowMarks();
    }

    /// <summary>The music switch.</summary>
    public void ClickE()
    {
        SoundSwitches.FlipMusic();
        ShowMarks();
    }

    /// <summary>The sound effects' switch.</summary>
    public void ClickS()
    {
        SoundSwitches.FlipEffects();
        ShowMarks();
    }

    /// <summary>Starts a mail to the support address.</summary>
    public void ClickUs()
    {
        string body = new string('-', 30) + " --\r\n";
        Stage.Current.Platform.OpenLink?.Invoke(
            $"mailto:{PelorinSDK.Host?.supportMailAddress}?subject=&body={Uri.EscapeDataString(body)}");
    }

    public void ClickLanguage() => MyUiManager.action.OpenUI<LanguagePanel>();

    void ShowMarks()
    {
        pausedERed.Active = !AudioManage.orMusic;
        pausedSRed.Active = !AudioManage.orMusicEffect;
    }
}
