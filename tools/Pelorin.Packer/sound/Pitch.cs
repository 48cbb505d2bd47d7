using System.Globalization;

namespace Pelorin.Packer;

static class Pitch
{
    /// <summary>Each letter stands at its number of semitones above C.</summary>
    const string Octave = "C D EF G A B";

    const float ConcertA = 440, Lowest = 20, Highest = 12_000;
    const int SemitonesToConcertA = 57;

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / Octave.Length);

    /// <summary>Reads a note such as C4, F#5 or Bb3, or a number of hertz.</summary>
    public static float Hertz(string word, SourceLine line)
    {
        if (word is [>= 'A' and <= 'G', .. "" or "#" or "b", >= '0' and <= '8'])
        {
            int accidental = word[1] switch { '#' => 1, 'b' => -1, _ => 0 };
            int semitones = (word[^1] - '0') * Octave.Length + Octave.IndexOf(word[0]) + accidental;
            return ConcertA * Ratio(semitones - SemitonesToConcertA);
        }

        return float.TryParse(word, CultureInfo.InvariantCulture, out float hertz) && hertz is >= Lowest and <= Highest
            ? hertz
            : throw line.Error($"'{word}' is neither a note nor an audible number of hertz");
    }
}
