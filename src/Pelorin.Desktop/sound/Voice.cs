namespace Pelorin.Desktop;

/// <summary>One play of a clip. The game sets its wishes; the audio thread glides to them, so nothing clicks.</summary>
sealed class Voice(Task<Samples> clip, float volume, bool loop) : IVoice
{
    /// <summary>The gain can cross its whole range in ten milliseconds.</summary>
    const float GainStep = 100f / Mixer.SampleRate;

    const float FullScale = -(float)short.MinValue;

    volatile float wanted = volume;
    volatile bool paused, stopped;
    float gain = volume;
    int position;

    public bool Loops => loop;
    public bool IsStopped => stopped;
    public float Volume { set => wanted = value; }
    public bool Paused { set => paused = value; }

    public void Stop() => stopped = true;

    /// <returns>Whether there is more to come.</returns>
    public bool AddTo(Span<float> stereo)
    {
        if (!clip.IsCompleted) return true;
        var samples = clip.IsCompletedSuccessfully ? clip.Result : Samples.Silence;
        var values = samples.Values;
        bool isEnding = stopped, isQuiet = isEnding || paused;
        float target = isQuiet ? 0 : wanted;
        if (position == 0) gain = target;
        for (int at = 0; at < stereo.Length; at += Mixer.Channels, position += samples.Channels)
        {
            if (isQuiet && gain == 0) return !isEnding;
            if (loop && position + samples.Channels > values.Length) position = 0;
            if (position + samples.Channels > values.Length) return false;
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            stereo[at] += values[position] * gain / FullScale;
            stereo[at + 1] += values[position + samples.Channels - 1] * gain / FullScale;
        }

        return true;
    }
}
