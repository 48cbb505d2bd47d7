namespace Pelorin.Engine;

/// <summary>A packed sound, known by its resource path.</summary>
public sealed record SoundClip(string Path, float Seconds);

public interface IAudioOutput
{
    /// <summary>Starts a clip from its beginning.</summary>
    IVoice Play(SoundClip clip, float volume, bool loop);

    /// <summary>Has a clip ready before it is first played, where loading takes a while.</summary>
    void Prepare(SoundClip clip)
    {
    }
}

/// <summary>One play of a clip.</summary>
public interface IVoice
{
    float Volume { set; }
    bool Paused { set; }

    /// <summary>Ends the play for good.</summary>
    void Stop();
}
