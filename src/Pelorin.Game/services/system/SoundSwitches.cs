namespace Pelorin.Game;

/// <summary>What the music and sound buttons do, wherever they stand.</summary>
public static class SoundSwitches
{
    public static void FlipMusic()
    {
        AudioManage.Bt();
        AudioManage.orMusic = !AudioManage.orMusic;
        if (AudioManage.orMusic) AudioManage.PlayCurrentMg();
        else AudioManage.StopAllMg();
    }

    public static void FlipEffects()
    {
        AudioManage.orMusicEffect = !AudioManage.orMusicEffect;
        AudioManage.Bt();
    }
}
