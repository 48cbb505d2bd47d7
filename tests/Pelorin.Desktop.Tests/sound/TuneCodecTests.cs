/*
 * Packs two seconds of a synthetic stereo chord with TuneCompressor, unpacks it with TuneDecoder
 * and compares the two waves channel by channel. Chord supplies the input, and Heard turns the
 * decoder's interleaved 16-bit values back into one float array a channel so that both can be
 * compared directly. The second test damages the packed bytes and checks how much silence the
 * decoder gives instead of throwing.
 */
using Pelorin.Packer;

namespace Pelorin.Desktop.Tests;

public class TuneCodecTests
{
    const int Rate = PackedSound.Rate;

    /// <summary>Two seconds of a soft chord whose waves all end where they began, as a tune that loops does.</summary>
    static float[][] Chord()
    {
        float[] left = new float[2 * Rate], right = new float[2 * Rate];
        for (int i = 0; i < left.Length; i++)
        {
            // Whole hertz over whole seconds give whole cycles, 440 of them for the 220 Hz tone.
            // At 220.3 Hz the tone would stop 0.6 of a cycle in, and the seam would have a step of
            // its own.
            double t = (double)i / Rate;
            left[i] = (float)(0.2 * Math.Sin(Math.Tau * 220 * t) + 0.1 * Math.Sin(Math.Tau * 330 * t));
            right[i] = (float)(0.2 * Math.Sin(Math.Tau * 277 * t) + 0.05 * Math.Sin(Math.Tau * 440 * t));
        }

        return [left, right];
    }

    static float[][] Heard(Samples samples)
    {
        var values = samples.Values;
        int length = values.Length / samples.Channels;
        float[][] channels = [.. Enumerable.Range(0, samples.Channels).Select(_ => new float[length])];
        // Left and right alternate, so value 5 is sample 2 of the right channel.
        for (int i = 0; i < values.Length; i++) channels[i % 2][i / 2] = values[i] / (float)short.MaxValue;
        return channels;
    }

    [Fact]
    public void A_tune_comes_back_as_long_as_it_was_close_to_its_wave_and_loops_without_a_step()
    {
        var chord = Chord();

        var heard = Heard(TuneDecoder.Decode(TuneCompressor.Compress(chord)));

        Assert.Equal(2, heard.Length);
        foreach (var (played, wave) in heard.Zip(chord))
        {
            Assert.Equal(wave.Length, played.Length);
            double error = Math.Sqrt(played.Zip(wave, (a, b) => (a - b) * (a - b)).Average());
            double loudness = Math.Sqrt(wave.Average(sample => sample * sample));
            // The root mean square of the difference may be at most a tenth of that of the wave,
            // so the limit holds at any loudness.
            Assert.InRange(error / loudness, 0, 0.1);

            // Across the seam the wave steps no further than it does from one sample to the next anywhere.
            float largestStep = played.Zip(played.Skip(1), (a, b) => Math.Abs(a - b)).Max();
            Assert.InRange(Math.Abs(played[0] - played[^1]), 0, largestStep);
        }
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("wave")]
    [InlineData("broken off")]
    public void A_file_that_is_no_whole_tune_plays_silence_where_it_fails(string fault)
    {
        byte[] tune = TuneCompressor.Compress(Chord());
        // The wave case swaps only the first four bytes, so the file is refused for its opening
        // alone.
        byte[] file = fault switch
        {
            "empty" => [],
            "wave" => [.. "RIFF"u8, .. tune[4..]],
            _ => tune[..(tune.Length / 2)],
        };

        var samples = TuneDecoder.Decode(file);

        if (fault == "broken off")
        {
            // Half a file still answers with its full length: two seconds at Rate for each of two
            // channels.
            Assert.Equal(2 * Rate * 2, samples.Values.Length);
            // The last Rate values, left and right together, are the final half second.
            Assert.True(samples.Values[^Rate..].ToArray().All(value => value == 0));
        }
        else Assert.Equal(0, samples.Values.Length);
    }
}
