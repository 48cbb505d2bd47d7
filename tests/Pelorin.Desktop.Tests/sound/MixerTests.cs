/*
 * Checks the mixer by the numbers it puts out, with no sound device. Its clips come from a data
 * folder in memory where every sample is half of full scale, so each expected level follows from
 * volume and count. Play starts a voice, and each call of Hear mixes the next stretch of sound, so
 * the order of calls is the course of time.
 */
using System.Runtime.InteropServices;

namespace Pelorin.Desktop.Tests;

public class MixerTests
{
    const int ClipFrames = 1000;

    readonly Mixer mixer = new(new HalfScaleClips());

    /// <summary>Every clip but "absent" is a mono file that holds half of full scale throughout.</summary>
    sealed class HalfScaleClips : IDataFolder
    {
        /// <summary>
        /// Each mono sample takes two bytes, hence ClipFrames * 2, and 16384 of 32768 is 0.5.
        /// </summary>
        public byte[]? Read(string path) => path == "absent.wav" ? null :
        [
            .. "RIFF....WAVEfmt "u8, 16, 0, 0, 0, 1, 0, 1, 0, .. new byte[12],
            .. "data"u8, .. BitConverter.GetBytes(ClipFrames * 2),
            .. MemoryMarshal.AsBytes<short>(Enumerable.Repeat<short>(16384, ClipFrames).ToArray()),
        ];
    }

    IVoice Play(float volume = 1, bool loop = false, string path = "tone") =>
        mixer.Play(new SoundClip(path, 1), volume, loop);

    async Task<float[]> Hear(int frames)
    {
        // Clips load in the background, and one that is not ready could not be heard in this
        // stretch.
        await mixer.Loaded;
        float[] stereo = new float[frames * Mixer.Channels];
        mixer.Fill(stereo);
        return stereo;
    }

    [Fact]
    public async Task A_clip_plays_once_at_its_volume_and_a_missing_one_is_silent()
    {
        Play(volume: 0.5f);
        Play(loop: true, path: "absent");

        // Half scale at half volume gives 0.5 * 0.5 = 0.25, and the absent clip adds nothing.
        Assert.All(await Hear(ClipFrames), sample => Assert.Equal(0.25f, sample));
        Assert.All(await Hear(ClipFrames), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public async Task A_loop_has_no_gap_and_fades_when_paused_or_stopped()
    {
        var music = Play(loop: true);
        // Two and a half lengths cross the seam twice, where a gap would show as a lower sample.
        Assert.All(await Hear(ClipFrames * 5 / 2), sample => Assert.Equal(0.5f, sample));

        music.Paused = true;
        float[] fading = await Hear(ClipFrames);
        // The first sample is still near 0.5, as a sudden drop to 0 would click.
        Assert.True(fading[0] > 0.49f && fading[^1] == 0);

        music.Paused = false;
        Assert.Equal(0.5f, (await Hear(ClipFrames))[^1]);

        music.Stop();
        Assert.Equal(0, (await Hear(ClipFrames))[^1]);
    }

    [Fact]
    public async Task Many_clips_at_once_are_loud_but_never_clip()
    {
        for (int clip = 0; clip < 50; clip++) Play();

        // Added up plainly, 50 clips would reach 25, so the mixer has to hold the sum below full
        // scale without making it quieter than one clip.
        Assert.All(await Hear(ClipFrames), sample => Assert.InRange(sample, 0.5f, 0.995f));
    }
}
