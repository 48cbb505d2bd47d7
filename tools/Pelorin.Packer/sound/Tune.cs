namespace Pelorin.Packer;

/// <summary>A piece of music that loops: a run of chords and the parts played over it. See docs/sound.md.</summary>
sealed class Tune
{
    const float Loudness = 0.034f, Ceiling = 0.17f, PhraseSeconds = 3;

    /// <summary>Room after the last bar for its notes and their echoes to die away.</summary>
    const float TailSeconds = 7;

    static readonly Room[] Rooms = [new(Seconds: 2.4f, Size: 1.5f), new(Seconds: 2.4f, Size: 1.63f)];

    readonly Dictionary<string, float[]> chordsByName = [];
    readonly List<float[]> chordOfBar = [];
    readonly List<TunePart> parts = [];
    readonly float barSeconds, room;

    public Tune(SourceFile source)
    {
        if (source.Lines().ToArray() is not [var head, .. var lines]) throw source.Error(1, "the tune is empty");
        var words = new Words(head, "tempo", "beats", "room");
        barSeconds = words.Number("beats", 4, 2, 6) * 60 / words.Number("tempo", 90, 50, 200);
        room = words.Number("room", 0.5f, 0, 1);

        foreach (var line in lines)
        {
            if (line.Text[0] == '=') parts.Add(new(line));
            else if (parts is [.., var part]) part.AddBars(line);
            else ReadHarmony(line);
        }

        if (chordOfBar is [] || parts is []) throw head.Error("a tune needs a line of bars and a part");
    }

    /// <returns>The left and the right channel.</returns>
    public float[][] Render()
    {
        int loop = Wave.Samples(barSeconds * chordOfBar.Count), tail = Wave.Samples(TailSeconds);
        float[][] channels = [new float[loop + tail], new float[loop + tail]];
        foreach (var part in parts) part.Play(chordOfBar, barSeconds, channels[0], channels[1]);

        Parallel.For(0, channels.Length, side =>
        {
            Rooms[side].AddTo(channels[side], room);
            channels[side] = Wrap(channels[side], loop);
        });
        Wave.Normalise(channels, Loudness, PhraseSeconds, Ceiling);
        return channels;
    }

    /// <summary>Lets what rings on after the last bar sound under the first, so that the loop has no seam.</summary>
    static float[] Wrap(float[] samples, int loop)
    {
        float[] looped = samples[..loop];
        for (int i = loop; i < samples.Length; i++) looped[i % loop] += samples[i];
        return looped;
    }

    void ReadHarmony(SourceLine line)
    {
        switch (line.Text.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            case ["chord", var name, .. var notes]:
                chordsByName[name] = [.. notes.Select(note => Pitch.Hertz(note, line))];
                break;
            case ["bars", .. var names]:
                chordOfBar.AddRange(names.Select(name =>
                    chordsByName.GetValueOrDefault(name) ?? throw line.Error($"there is no chord '{name}'")));
                break;
            default:
                throw line.Error("expected 'chord', 'bars' or '= instrument'");
        }
    }
}
