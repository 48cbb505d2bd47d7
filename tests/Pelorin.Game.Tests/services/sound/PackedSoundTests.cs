/*
 * Reads the packed sound files and measures their samples: length, loudness, loop seams, pitch and
 * the sum when many play at once. Channels decodes a file into one array per channel, scaled to
 * about -1 to 1, and Peak and StrongestNote work on these arrays. One test goes through the real
 * Mixer instead, and another checks that a length can be had without reading the whole file.
 */
using Pelorin.Desktop;

namespace Pelorin.Game.Tests;

/// <summary>Measures the sounds that the build made.</summary>
public sealed class PackedSoundTests
{
    const int Rate = PackedSound.Rate;

    readonly BareGame game = new();

    /// <summary>
    /// Ids that begin with "bg_music" count as tunes and all the rest as effects, so each id falls
    /// into exactly one group.
    /// </summary>
    IEnumerable<string> Ids(bool music) =>
        DataGameAudio.Instance.dDataObj.Keys.Where(id => id.StartsWith("bg_music", StringComparison.Ordinal) == music);

    [Fact]
    public void Tunes_are_long_and_loop_without_a_click_or_a_gap()
    {
        foreach (float[] tune in Ids(music: true).SelectMany(Channels))
        {
            // The division drops the fraction, so the limits are in whole seconds.
            Assert.InRange(tune.Length / Rate, 40, 120);

            // A click is a sharper bend in the wave than any just before it.
            float[] seam = [.. tune[^500..], .. tune[..2]];
            // A bend is how far a sample lies off the straight line through the two before it:
            // 0.1, 0.2, 0.3 gives 0, and 0.1, 0.2, 0.1 gives 0.2. The seam has 502 samples and so
            // 500 bends, of which the last two reach over the join.
            float[] bends = [.. seam.Skip(2).Select((sample, i) => Math.Abs(sample - 2 * seam[i + 1] + seam[i]))];
            Assert.InRange(bends[^2..].Max(), 0, 2 * bends[..^2].Max());
            // The lower limit rules out silence at the join, which would be heard as a gap.
            Assert.InRange(Peak(seam), 0.001f, 1);
        }
    }

    [Fact]
    public void Effects_are_audible_distinct_and_start_and_end_in_silence()
    {
        float[][] effects = [.. Ids(music: false).SelectMany(Channels)];
        Assert.All(effects, effect => Assert.InRange(Peak(effect), 0.04f, 0.3f));
        // Only the first and the last sample are looked at, since a jump from or to silence there
        // would click.
        Assert.All(effects, effect => Assert.InRange(Peak([effect[0], effect[^1]]), 0, 0.001f));
        // Length and peak together serve as a fingerprint, so two ids with the same sound would be
        // caught.
        Assert.Distinct(effects.Select(effect => (effect.Length, Peak(effect))));
    }

    [Fact]
    public void Eight_effects_struck_together_over_the_loudest_music_need_no_limiter()
    {
        float music = Ids(music: true).SelectMany(Channels).Max(Peak);
        float[][] effects = [.. Ids(music: false).SelectMany(Channels)];
        var random = new Random(1);
        for (int trial = 0; trial < 300; trial++)
        {
            // Only the first quarter of a second is summed, and shorter effects simply stop
            // adding.
            var sum = new float[Rate / 4];
            random.Shuffle(effects);
            foreach (float[] effect in effects[..8])
            {
                for (int i = 0; i < Math.Min(sum.Length, effect.Length); i++) sum[i] += effect[i];
            }

            // The tune's highest peak is added to the sum's as if they always met, so the result
            // covers any moment of the music.
            Assert.InRange(Peak(sum) + music, 0, 1);
        }
    }

    [Fact]
    public async Task Eight_effects_at_a_time_over_each_tune_stay_below_the_mixers_limiter()
    {
        // Sixty strikes of a second, each followed by a fiftieth of a second, cover about 61
        // seconds of each tune.
        const int Strikes = 60, StrikeFrames = Rate, FadeFrames = Rate / 50;
        string[] effects = [.. Ids(music: false).Select(Clip)];
        var random = new Random(2);
        foreach (string tune in Ids(music: true).Select(Clip))
        {
            // A new mixer for each tune keeps the earlier tune and its effects out of the
            // measurement.
            var mixer = new Pelorin.Desktop.Mixer(game);
            mixer.Play(new SoundClip(tune, 0), 1, loop: true);
            float peak = 0;
            for (int strike = 0; strike < Strikes; strike++)
            {
                random.Shuffle(effects);
                IVoice[] struck = [.. effects[..8].Select(effect => mixer.Play(new SoundClip(effect, 0), 1, false))];
                peak = Math.Max(peak, Peak(await Mix(mixer, StrikeFrames)));
                foreach (var voice in struck) voice.Stop();
                // The time after Stop is measured too, and gives the stopped voices room to end
                // before the next eight begin.
                peak = Math.Max(peak, Peak(await Mix(mixer, FadeFrames)));
            }

            // The lower limit guards against a mixer that passes because it played nothing.
            Assert.InRange(peak, 0.1f, Pelorin.Desktop.Mixer.Ceiling);
        }

        static async Task<float[]> Mix(Pelorin.Desktop.Mixer mixer, int frames)
        {
            // Clips are loaded in the background, so filling before this ends could measure
            // silence.
            await mixer.Loaded;
            var stereo = new float[frames * Pelorin.Desktop.Mixer.Channels];
            mixer.Fill(stereo);
            return stereo;
        }
    }

    [Fact]
    public void The_combo_sounds_climb_a_pentatonic_scale()
    {
        // In semitones from the A at 440 Hz: G A C D E, twice, then G and A.
        int[] scale = [-2, 0, 3, 5, 7, 10, 12, 15, 17, 19, 22, 24];
        // One note is found per step, from the first channel only.
        Assert.Equal(scale, Enumerable.Range(1, 12).Select(step => StrongestNote(Channels($"combo_sound{step}")[0])));
    }

    [Fact]
    public void A_sounds_length_is_read_from_its_header_alone_and_matches_its_samples()
    {
        // The wrapper throws on Read, so the comparison below succeeds only if the length came
        // from ReadStart.
        var folder = new HeaderOnly(DiskDataFolder.Packed());
        foreach (string id in DataGameAudio.Instance.dDataObj.Keys)
            Assert.Equal(Channels(id)[0].Length / (float)Rate, PackedSound.Seconds(folder, Clip(id))!.Value, 0.001f);
    }

    /// <summary>Hands out the beginnings of files, never more than was asked for, and never a whole file.</summary>
    sealed class HeaderOnly(IDataFolder folder) : IDataFolder
    {
        public byte[]? Read(string path) => throw new InvalidOperationException($"\"{path}\" was read whole.");

        public (byte[] Start, long Length)? ReadStart(string path, int bytes)
        {
            var start = folder.ReadStart(path, bytes);
            // A missing file counts as zero bytes here and is passed on as null.
            Assert.InRange(start?.Start.Length ?? 0, 0, bytes);
            return start;
        }
    }

    static float Peak(float[] samples) => Math.Max(samples.Max(), -samples.Min());

    /// <summary>
    /// Tries each semitone from -12 to 36 around 440 Hz and returns the one with the most energy in
    /// the first fifth of a second. The sound must last at least that long.
    /// </summary>
    static int StrongestNote(float[] samples) => Enumerable.Range(-12, 49).MaxBy(note =>
    {
        // The angle that the note's wave turns through in one sample; note 3 gives 440 * 2^(3/12),
        // about 523 Hz.
        double turn = Math.Tau * 440 * Math.Pow(2, note / 12.0) / Rate;
        var sum = Complex.Zero;
        // Each sample is turned against the note's own rotation, so a matching tone adds up while
        // others largely cancel out.
        for (int i = 0; i < Rate / 5; i++) sum += Complex.FromPolarCoordinates(samples[i], turn * i);
        return sum.Magnitude;
    });

    /// <summary>The sound's file, as the mixer finds it.</summary>
    static string Clip(string id) => $"kelvoAudio/{DataGameAudio.Instance.GetKeyAndType(id, DataGameAudioType.name)}";

    /// <summary>The sound's samples, read as the mixer reads them.</summary>
    float[][] Channels(string id)
    {
        // An uncompressed file is taken first, and the compressed one is decoded only if there is
        // none.
        var samples = game.Read(Clip(id) + PackedSound.WaveExtension) is { } wave
            ? Samples.Parse(wave)
            : TuneDecoder.Decode(game.Read(Clip(id) + PackedSound.CompressedExtension)!);
        var values = samples.Values;
        int count = samples.Channels, length = values.Length / count;
        float[][] channels = [.. Enumerable.Range(0, count).Select(_ => new float[length])];
        // The samples of the channels alternate: with two channels, value 5 goes to channel 1 as
        // its sample 2.
        for (int i = 0; i < values.Length; i++) channels[i % count][i / count] = values[i] / (float)short.MaxValue;
        return channels;
    }
}
