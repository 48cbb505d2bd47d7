namespace Pelorin.Desktop;

/// <summary>Sums the playing clips into one stereo stream and keeps the sum from clipping.</summary>
public sealed class Mixer(IDataFolder data) : IAudioOutput
{
    public const int SampleRate = PackedSound.Rate;
    public const int Channels = 2;

    /// <summary>Beyond this many, the oldest effect makes way for a new one.</summary>
    const int MostEffects = 32;

    /// <summary>The level that the limiter steers loud passages to. What overshoots it is rounded off.</summary>
    public const float Ceiling = 0.85f;

    const float Attack = 1000f / SampleRate, Release = 5f / SampleRate;

    readonly Dictionary<string, Task<Samples>> clips = [];
    readonly List<Voice> voices = [];
    float loudness;

    public IVoice Play(SoundClip clip, float volume, bool loop)
    {
        var voice = new Voice(Loading(clip), volume, loop);
        lock (voices)
        {
            voices.Add(voice);
            if (voices.Count > MostEffects) voices.Find(other => !other.Loops && !other.IsStopped)?.Stop();
        }

        return voice;
    }

    public void Prepare(SoundClip clip) => Loading(clip);

    /// <summary>Clips load beside the game, so a first play never holds up a frame.</summary>
    Task<Samples> Loading(SoundClip clip)
    {
        if (!clips.TryGetValue(clip.Path, out var samples))
            clips[clip.Path] = samples = Task.Run(() => Load(clip.Path));
        return samples;
    }

    /// <summary>An effect as it stands, or a tune decompressed whole, which takes a few tenths of a second.</summary>
    Samples Load(string path) => data.Read(path + PackedSound.WaveExtension) is { } wave ? Samples.Parse(wave)
        : data.Read(path + PackedSound.CompressedExtension) is { } tune ? TuneDecoder.Decode(tune)
        : Samples.Silence;

    /// <summary>Completes when every clip played so far has loaded.</summary>
    public Task Loaded => Task.WhenAll(clips.Values);

    /// <summary>Writes the next samples, left and right in turn. Called from the audio thread.</summary>
    public void Fill(Span<float> stereo)
    {
        stereo.Clear();
        lock (voices)
        {
            for (int index = voices.Count - 1; index >= 0; index--)
            {
                if (!voices[index].AddTo(stereo)) voices.RemoveAt(index);
            }
        }

        Limit(stereo);
    }

    void Limit(Span<float> stereo)
    {
        for (int at = 0; at < stereo.Length; at += Channels)
        {
            float peak = Math.Max(Ceiling, Math.Max(Math.Abs(stereo[at]), Math.Abs(stereo[at + 1])));
            loudness += (peak - loudness) * (peak > loudness ? Attack : Release);
            float gain = Ceiling / Math.Max(loudness, Ceiling);
            stereo[at] = Rounded(stereo[at] * gain);
            stereo[at + 1] = Rounded(stereo[at + 1] * gain);
        }
    }

    static float Rounded(float sample)
    {
        const float Headroom = 0.99f - Ceiling;
        float excess = Math.Abs(sample) - Ceiling;
        return excess <= 0 ? sample : MathF.CopySign(Ceiling + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
