namespace Pelorin.Engine;

/// <summary>Plays one clip at a time, until its object goes.</summary>
public sealed class AudioSource : Component
{
    IVoice? voice;

    public SoundClip? Clip { get; set; }
    public bool Loop { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            voice?.Volume = field;
        }
    } = 1;

    /// <summary>Plays the clip from its beginning, cutting off a running play.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null) voice = Stage.Current.Platform.Audio?.Play(Clip, Volume, Loop);
    }

    public void Pause() => voice?.Paused = true;

    public void Stop()
    {
        voice?.Stop();
        voice = null;
    }

    protected override void OnDisable() => Stop();
}
