namespace Pelorin.Packer;

/// <summary>A soft reverberation: damped echoes side by side, then smeared by all-pass filters.</summary>
/// <param name="Seconds">How long the echoes take to fall by 60 dB.</param>
/// <param name="Size">Stretches every delay. Two sizes for left and right give width.</param>
sealed record Room(float Seconds, float Size = 1)
{
    const float Damping = 0.45f, Smear = 0.6f;

    /// <summary>Far below hearing. It keeps dying echoes out of the denormal numbers, which are very slow.</summary>
    const float Floor = 1e-18f;

    // In samples; primes, so that the echoes seldom coincide.
    static readonly int[] EchoDelays = [1031, 1163, 1319, 1487, 1663, 1861], SmearDelays = [487, 281, 127];

    /// <summary>Adds the room's sound. The samples must end in enough silence to hold its tail.</summary>
    public void AddTo(float[] samples, float amount)
    {
        var wet = new float[samples.Length];
        foreach (int delay in EchoDelays) Echo(samples, wet, (int)(delay * Size));
        foreach (int delay in SmearDelays) AllPass(wet, (int)(delay * Size));
        Wave.Add(samples, wet, amount / EchoDelays.Length);
    }

    void Echo(float[] dry, float[] wet, int delay)
    {
        var line = new float[delay];
        float feedback = MathF.Pow(0.001f, delay / (Seconds * Wave.Rate)), damped = 0;
        for (int i = 0, at = 0; i < dry.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            damped = line[at] + (damped - line[at]) * Damping;
            wet[i] += damped;
            line[at] = dry[i] + damped * feedback + Floor;
        }
    }

    static void AllPass(float[] samples, int delay)
    {
        var line = new float[delay];
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            float fed = samples[i] + line[at] * Smear;
            samples[i] = line[at] - fed * Smear;
            line[at] = fed;
        }
    }
}
