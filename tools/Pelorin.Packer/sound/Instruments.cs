/*
 * Maps the names written in recipes and tunes to the instruments that play them. Words.Instrument
 * looks up a line's first plain word here, and lists the keys in its error if there is no match.
 * An entry's length and attack, in seconds, are defaults that a Layer's settings may replace. One
 * instance serves every line that names it, which works because playing changes nothing in it.
 */
namespace Pelorin.Packer;

/// <summary>What recipes and tunes can play.</summary>
static class Instruments
{
    /// <summary>
    /// An overtone gives its ratio to the pitch, its gain and how fast it dies away: the marimba's
    /// second sounds two octaves up at 0.22 of the level and decays 3.5 times as fast. Two ratios
    /// close together beat: 1 and 1.002 at 440 Hz differ by 0.88 Hz. An instrument with a Release
    /// does not decay, so a speed would change nothing there.
    /// </summary>
    public static readonly Dictionary<string, Instrument> ByName = new()
    {
        // Struck and plucked.
        ["marimba"] = new Tone(0.7f, 0.003f, new(1, 1), new(4, 0.22f, 3.5f), new(9.9f, 0.05f, 9)),
        ["kalimba"] = new Tone(1.3f, 0.003f, new(1, 1), new(2, 0.12f, 2), new(5.95f, 0.14f, 9)),
        ["harp"] = new Tone(1.9f, 0.005f, new(1, 1), new(2, 0.4f, 1.7f), new(3, 0.17f, 2.6f), new(4, 0.07f, 4),
            new(5, 0.04f, 6)),
        ["keys"] = new Tone(2.4f, 0.008f, new(1, 0.7f), new(1.002f, 0.3f), new(2, 0.25f, 1.8f), new(3, 0.07f, 3),
            new(7, 0.03f, 12)),
        ["bell"] = new Tone(1.4f, 0.002f, new(1, 0.8f), new(1.003f, 0.2f), new(2, 0.3f, 1.6f), new(3.01f, 0.14f, 2.5f),
            new(4.2f, 0.07f, 5)),
        ["bass"] = new Tone(2.2f, 0.012f, new(1, 1), new(2, 0.45f, 1.4f), new(3, 0.16f, 2.2f), new(4, 0.05f, 3)),

        // Things.
        ["glass"] = new Tone(0.3f, 0.001f, new(1, 1), new(2.32f, 0.35f, 1.8f), new(4.25f, 0.12f, 3)),
        ["metal"] = new Tone(0.35f, 0.001f, new(1, 1), new(1.47f, 0.5f, 1.3f), new(2.76f, 0.4f, 1.8f),
            new(5.4f, 0.12f, 3)),
        ["wood"] = new Tone(0.12f, 0.001f, new(1, 1), new(2.57f, 0.5f, 1.8f), new(4.64f, 0.2f, 3)),
        ["thump"] = new Tone(0.25f, 0.003f, new(1, 1), new(2, 0.35f, 1.5f), new(3.1f, 0.15f, 2.5f)),
        ["bubble"] = new Tone(0.09f, 0.004f, new(1, 1), new(2, 0.05f, 2)),
        ["jelly"] = new Tone(0.3f, 0.006f, new(1, 1), new(2, 0.25f, 1.5f)) { Vibrato = (0.08f, 21) },

        // Blown and held.
        ["flute"] = new Tone(0.2f, 0.05f, new(1, 0.7f), new(2, 0.1f), new(3, 0.035f))
        {
            Release = 0.18f,
            Vibrato = (0.004f, 5),
        },
        ["conch"] = new Tone(0.2f, 0.03f, new(1, 0.55f), new(2, 0.28f), new(3, 0.13f), new(4, 0.06f), new(5, 0.02f))
        {
            Release = 0.15f,
            Vibrato = (0.003f, 5.5f),
        },
        ["pad"] = new Tone(1, 0.5f, new(1, 0.4f), new(0.997f, 0.15f), new(1.004f, 0.15f), new(2.002f, 0.12f),
            new(2.996f, 0.04f))
        {
            Release = 0.9f,
        },

        // Noise.
        ["splash"] = new Noise(0.25f, 0.004f, Width: 1.4f),
        ["whoosh"] = new Noise(0.25f, 0.08f, Width: 0.6f),
        ["crunch"] = new Noise(0.05f, 0.001f, Width: 0.7f),
    };
}
