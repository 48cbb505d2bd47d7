/*
 * Reads one part of a tune and mixes it into the left and right channels. The head line gives the
 * settings, AddBars gathers the bars below it, and Play then walks the tune's chords. For each
 * bar, Notes turns the steps into pitches and lengths, and Sound renders each note or reuses an
 * earlier one.
 */
namespace Pelorin.Packer;

/// <summary>What one instrument plays in a tune. Its bars repeat until its last bar, or the tune's.</summary>
sealed class TunePart
{
    const string Rest = ".", Hold = "-";
    const int MostBars = 999;

    // A player leans on the first beat of a bar, and never strikes twice alike.
    const float OffBeatGain = 0.85f, Unevenness = 0.15f;

    readonly SourceLine head;
    readonly Instrument instrument;
    readonly List<(SourceLine Line, string[] Steps)> bars = [];
    /// <summary>
    /// Repeats of a note get the same array, so callers must only read it.
    /// </summary>
    readonly Dictionary<Note, float[]> played = [];
    readonly float gain, pan, shift, length;
    readonly int firstBar, lastBar;

    public TunePart(SourceLine head)
    {
        var words = new Words(head, "gain", "pan", "shift", "length", "from", "to");
        this.head = head;
        instrument = words.Instrument();
        gain = words.Number("gain", 1, 0.01f, 4);
        pan = words.Number("pan", 0, -1, 1);
        shift = words.Number("shift", 0, -36, 36);
        length = words.Number("length", instrument.Length, 0.005f, 5);
        firstBar = (int)words.Number("from", 1, 1, MostBars);
        lastBar = (int)words.Number("to", MostBars, 1, MostBars);
    }

    /// <summary>
    /// Blank bars are dropped, so a silent bar needs a written rest.
    /// </summary>
    public void AddBars(SourceLine line) => bars.AddRange(
        line.Text.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(bar => (line, bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))));

    public void Play(List<float[]> chordOfBar, double barSeconds, float[] left, float[] right)
    {
        if (bars is []) throw head.Error("the part has no bars");
        // A fixed seed gives the part the same touches at each build.
        var random = new Random(firstBar + bars.Count);
        // The squares of the two gains add up to 1, which keeps the power even across the pan: -1
        // is left only, and 0 gives each side about 0.71.
        var (toRight, toLeft) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        for (int bar = firstBar - 1; bar < Math.Min(lastBar, chordOfBar.Count); bar++)
        {
            // Counts from the part's own first bar: with from=3 and two written bars, bars 3, 4
            // and 5 play the first, second and first.
            var (line, steps) = bars[(bar + 1 - firstBar) % bars.Count];
            foreach (var (share, samples) in Notes(line, steps, chordOfBar[bar], barSeconds))
            {
                int start = Wave.Samples((bar + share) * barSeconds);
                float touch = gain * (share == 0 ? 1 : OffBeatGain) * (1 - Unevenness * random.NextSingle());
                Wave.Add(left.AsSpan(start), samples, touch * toLeft);
                Wave.Add(right.AsSpan(start), samples, touch * toRight);
            }
        }
    }

    /// <summary>A bar's notes, each with the share of the bar that passes before it.</summary>
    IEnumerable<(double Share, float[] Samples)> Notes(SourceLine line, string[] steps, float[] chord, double seconds)
    {
        foreach (var (index, step) in steps.Index().Where(step => step.Item is not (Rest or Hold)))
        {
            // In "C4 - - ." the note lasts three of four steps, or 1.5 seconds of a 2-second bar.
            // A hold that opens a bar does not lengthen the note before it.
            int held = 1 + steps.Skip(index + 1).TakeWhile(next => next == Hold).Count();
            foreach (string word in step.Split('+'))
            {
                float hertz = Hertz(word, chord, line) * Pitch.Ratio(shift);
                yield return ((double)index / steps.Length, Sound(hertz, (float)(seconds * held / steps.Length)));
            }
        }
    }

    static float Hertz(string word, float[] chord, SourceLine line)
    {
        // A single digit from 1 picks a note of the bar's chord; other words are read as pitches.
        if (word is not [>= '1' and <= '9' and var digit]) return Pitch.Hertz(word, line);
        return digit - '1' < chord.Length ? chord[digit - '1'] : throw line.Error($"a chord has no note {word}");
    }

    float[] Sound(float hertz, float writtenSeconds)
    {
        // Instrument.Play adds the attack to the length, so it is taken off here to start the
        // release at the written end. Struck notes ignore the written time.
        float lasts = instrument.IsHeld ? Math.Max(0, writtenSeconds - instrument.Attack) : length;
        var note = new Note(hertz, hertz, lasts, instrument.Attack);
        return played.TryGetValue(note, out float[]? samples) ? samples : played[note] = instrument.Play(note);
    }
}
