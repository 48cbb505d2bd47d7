/*
 * Turns one line of a recipe into notes. The constructor reads the settings, and Play yields each
 * note's start, samples and gain for Recipe to mix. Play is lazy and draws from a Random that the
 * recipe's layers share, so the order in which notes are taken affects the sound.
 */
namespace Pelorin.Packer;

/// <summary>One line of a recipe: an instrument playing a row of pitches at even steps.</summary>
sealed class Layer
{
    /// <summary>The share of a step by which a scattered note may come late.</summary>
    const float Lateness = 0.7f;

    readonly Instrument instrument;
    readonly List<(float From, float To)> pitches;
    readonly float at, step, length, attack, gain, fade, climb, scatter;
    readonly int times;

    public Layer(SourceLine line)
    {
        var words = new Words(line, "at", "step", "length", "attack", "gain", "times", "fade", "climb", "scatter");
        instrument = words.Instrument();
        pitches = [.. words.Plain.Skip(1).Select(word => ReadGlide(word, line))];
        if (pitches is []) throw line.Error("the layer has no pitch");

        at = words.Number("at", 0, 0, 10);
        step = words.Number("step", 0, 0, 2);
        length = words.Number("length", instrument.Length, 0.005f, 10);
        attack = words.Number("attack", instrument.Attack, 0.0005f, 5);
        gain = words.Number("gain", 1, 0.01f, 4);
        times = (int)words.Number("times", 1, 1, 100);
        fade = words.Number("fade", 1, 0.1f, 2);
        climb = words.Number("climb", 0, -12, 12);
        scatter = words.Number("scatter", 0, 0, 24);
    }

    public IEnumerable<(int Start, float[] Samples, float Gain)> Play(float shift, Random random)
    {
        // Climb, fade and step count on through the repeats: three pitches with times=2 and
        // climb=1 end five semitones up.
        for (int i = 0; i < pitches.Count * times; i++)
        {
            var (from, to) = pitches[i % pitches.Count];
            float ratio = Pitch.Ratio(shift + climb * i + scatter * (random.NextSingle() * 2 - 1));
            // The first note is never late, so a scattered layer still starts on time.
            float late = scatter > 0 && i > 0 ? Lateness * random.NextSingle() : 0;
            yield return (Wave.Samples(at + step * (i + late)),
                instrument.Play(new(from * ratio, to * ratio, length, attack)), gain * MathF.Pow(fade, i));
        }
    }

    static (float From, float To) ReadGlide(string word, SourceLine line)
    {
        // Without a '>' both ends are the same word and the pitch stays level; "C4>G4" glides.
        string[] ends = word.Split('>', 2);
        return (Pitch.Hertz(ends[0], line), Pitch.Hertz(ends[^1], line));
    }
}
