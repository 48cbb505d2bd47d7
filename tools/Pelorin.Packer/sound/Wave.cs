/*
 * Holds the arithmetic that the synthesis shares, at a single sample rate. Notes are faded and
 * added into a longer buffer, and Normalise scales it once everything is in, since its gain
 * depends on the whole mix. Add, the fades and Normalise change the caller's buffers in place,
 * while Encode builds new bytes.
 */
namespace Pelorin.Packer;

/// <summary>Work on runs of samples, which go from -1 to 1.</summary>
static class Wave
{
    public const int Rate = PackedSound.Rate;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>
    /// The target must be at least as long as the samples, or the index runs out of range.
    /// </summary>
    public static void Add(Span<float> into, ReadOnlySpan<float> samples, float gain = 1)
    {
        for (int i = 0; i < samples.Length; i++) into[i] += samples[i] * gain;
    }

    public static void FadeIn(Span<float> samples, float seconds)
    {
        // A buffer shorter than the fade gets the whole curve squeezed into its length.
        int count = Math.Min(Samples(seconds), samples.Length);
        for (int i = 0; i < count; i++) samples[i] *= Smooth(i, count);
    }

    public static void FadeOut(Span<float> samples, float seconds)
    {
        int count = Math.Min(Samples(seconds), samples.Length);
        for (int i = 0; i < count; i++) samples[^(i + 1)] *= Smooth(i, count);
    }

    /// <summary>Scales channels to a loudness, or less if their peak would otherwise pass the ceiling.</summary>
    /// <param name="loudness">The root mean square of the loudest stretch of <paramref name="seconds"/>.</param>
    public static void Normalise(float[][] channels, float loudness, float seconds, float ceiling)
    {
        // One gain, the smallest that any channel allows, keeps the balance between them. With
        // loudness 0.07 and ceiling 0.18, a loudest stretch of 0.1 allows 0.7, but a peak of 0.5
        // allows only 0.36.
        float gain = channels.Min(samples =>
            Math.Min(loudness / Loudest(samples, Samples(seconds)), ceiling / Peak(samples)));
        foreach (float[] samples in channels)
        {
            foreach (ref float sample in samples.AsSpan()) sample *= gain;
        }
    }

    /// <summary>A WAV file of 16-bit samples with the plain 44-byte header.</summary>
    public static byte[] Encode(params float[][] channels)
    {
        const short Pcm = 1, Bits = 16;
        const int FormatSize = 16, HeaderAfterSize = 36;
        // The channels must be equally long, as the first sets the size.
        int frameSize = channels.Length * sizeof(short), dataSize = channels[0].Length * frameSize;

        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        writer.Write(HeaderAfterSize + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Pcm);
        writer.Write((short)channels.Length);
        writer.Write(Rate);
        writer.Write(Rate * frameSize);
        writer.Write((short)frameSize);
        writer.Write(Bits);
        writer.Write("data"u8);
        writer.Write(dataSize);
        for (int i = 0; i < channels[0].Length; i++)
        {
            foreach (float[] samples in channels) writer.Write((short)MathF.Round(samples[i] * short.MaxValue));
        }

        return stream.ToArray();
    }

    /// <summary>
    /// Eases from 0 towards 1 with a level slope at both ends; a quarter of the way gives about
    /// 0.16.
    /// </summary>
    static float Smooth(int step, int steps)
    {
        float t = (float)step / steps;
        return t * t * (3 - 2 * t);
    }

    static float Peak(float[] samples) => Math.Max(samples.Max(), -samples.Min());

    static float Loudest(float[] samples, int window)
    {
        double energy = 0, most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            // Keeps a running sum of squares by adding the newest and dropping the one that leaves
            // the window, so the cost does not grow with the window.
            energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            if (energy > most) most = energy;
        }

        // Dividing by the full window makes a shorter sound count as if padded with silence.
        return (float)Math.Sqrt(most / window);
    }
}
