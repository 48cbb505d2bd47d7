namespace Pelorin.Packer;

/// <summary>One note, which glides from one pitch to another. Pitches are in hertz and times in seconds.</summary>
readonly record struct Note(float From, float To, float Length, float Attack);

/// <param name="Length">How long a note lasts, unless its recipe says otherwise.</param>
/// <param name="Attack">How long it takes to swell.</param>
abstract record Instrument(float Length, float Attack)
{
    /// <summary>A struck note falls by this many powers of e (about 48 dB) before it is faded out.</summary>
    const float Fall = 5.5f;

    const float FadeOutSeconds = 0.01f;

    /// <summary>How long a held note takes to fade after its length; 0 for one that is struck and dies away.</summary>
    public float Release { get; init; }

    public bool IsHeld => Release > 0;

    public float[] Play(Note note)
    {
        var samples = new float[Wave.Samples(note.Attack + note.Length + Release)];
        Sound(samples, note);
        Wave.FadeIn(samples, note.Attack);
        Wave.FadeOut(samples, IsHeld ? Release : FadeOutSeconds);
        return samples;
    }

    protected abstract void Sound(float[] samples, Note note);

    /// <summary>What the pitch is multiplied by from one sample to the next.</summary>
    protected static double Glide(Note note, int samples) => Math.Pow(note.To / note.From, 1.0 / samples);

    /// <summary>What the level is multiplied by from one sample to the next, once the attack is over.</summary>
    protected float Decay(Note note, float speed = 1) =>
        IsHeld ? 1 : MathF.Exp(-Fall * speed / Wave.Samples(note.Length));
}

/// <summary>A sine at a multiple of the note's pitch.</summary>
/// <param name="Speed">How many times faster than the note it dies away.</param>
readonly record struct Overtone(float Ratio, float Gain, float Speed = 1);

/// <summary>An instrument that is a sum of sines.</summary>
sealed record Tone(float Length, float Attack, params Overtone[] Overtones) : Instrument(Length, Attack)
{
    const int TableSize = 1 << 14;
    const float HighestHertz = 11_000, Inaudible = 1e-5f;

    static readonly float[] SineTable =
        [.. Enumerable.Range(0, TableSize).Select(i => MathF.Sin(MathF.Tau * i / TableSize))];

    /// <summary>The share by which the pitch wavers, and how many times a second.</summary>
    public (float Depth, float Rate) Vibrato { get; init; }

    protected override void Sound(float[] samples, Note note)
    {
        double glide = Glide(note, samples.Length), waver = Vibrato.Rate / Wave.Rate;
        int attack = Wave.Samples(note.Attack);
        foreach (var overtone in Overtones.Where(one => one.Ratio * Math.Max(note.From, note.To) < HighestHertz))
        {
            double turns = 0, step = note.From * overtone.Ratio / Wave.Rate;
            float level = overtone.Gain, decay = Decay(note, overtone.Speed);
            for (int i = 0; i < samples.Length && level > Inaudible; i++)
            {
                samples[i] += level * Sine(turns);
                turns += step * (1 + Vibrato.Depth * Sine(i * waver));
                step *= glide;
                if (i >= attack) level *= decay;
            }
        }
    }

    static float Sine(double turns) => SineTable[(long)(turns * TableSize) & TableSize - 1];
}

/// <summary>Noise through two band-pass filters that follow the note's pitch.</summary>
/// <param name="Width">The width of the band as a share of its pitch.</param>
sealed record Noise(float Length, float Attack, float Width) : Instrument(Length, Attack)
{
    const float HighestHertz = 9_000;

    protected override void Sound(float[] samples, Note note)
    {
        var random = new Random((int)note.From);
        double hertz = note.From, glide = Glide(note, samples.Length);
        float level = 1, decay = Decay(note);
        int attack = Wave.Samples(note.Attack);
        BandPass first = default, second = default;
        for (int i = 0; i < samples.Length; i++)
        {
            float tuning = MathF.Tan(MathF.PI * Math.Min((float)hertz, HighestHertz) / Wave.Rate);

            // A low or narrow band lets less through; this keeps every band about as loud as a tone.
            float white = (random.NextSingle() * 2 - 1) / MathF.Sqrt(tuning * Width);
            samples[i] = level * second.Next(first.Next(white, tuning, Width), tuning, Width);
            hertz *= glide;
            if (i >= attack) level *= decay;
        }
    }

    /// <summary>A state-variable filter, which stays stable while its pitch moves.</summary>
    struct BandPass
    {
        float bandState, lowState;

        public float Next(float input, float tuning, float width)
        {
            float band = (bandState + tuning * (input - lowState)) / (1 + tuning * (tuning + width));
            bandState = 2 * band - bandState;
            lowState += 2 * tuning * band;
            return band * width;
        }
    }
}
