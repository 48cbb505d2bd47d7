namespace Pelorin.Game.Tests;

/// <summary>Listens to a game's sounds, and tells how often each one started.</summary>
sealed class Ear : IAudioOutput
{
    readonly List<string> started = [];

    public HarnessOptions Options => new() { Audio = this };

    /// <summary>How many times the sound of an id has started.</summary>
    public int Heard(string id) =>
        started.Count(path => path == $"kelvoAudio/{DataGameAudio.Instance.GetKeyAndType(id, DataGameAudioType.name)}");

    /// <summary>Forgets what it has heard so far.</summary>
    public void Clear() => started.Clear();

    IVoice IAudioOutput.Play(SoundClip clip, float volume, bool loop)
    {
        started.Add(clip.Path);
        return new Silence();
    }

    sealed class Silence : IVoice
    {
        public float Volume { set { } }
        public bool Paused { set { } }

        public void Stop() { }
    }
}
