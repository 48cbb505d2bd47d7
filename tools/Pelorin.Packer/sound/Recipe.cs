namespace Pelorin.Packer;

/// <summary>A sound effect: layers of notes, in a little room. docs/sound.md describes the format.</summary>
sealed class Recipe
{
    /// <summary>At level 1: the loudness of the loudest moment, and the peak that is never passed.</summary>
    const float Loudness = 0.07f, Ceiling = 0.18f;

    const float MomentSeconds = 0.08f, Silence = 0.0003f, FadeOutSeconds = 0.03f;

    static readonly Room Room = new(Seconds: 0.8f);

    readonly List<Layer> layers = [];
    readonly float level, room, shift;

    Recipe(SourceLine head, List<Recipe> earlier)
    {
        var words = new Words(head, "like", "shift", "level", "room");
        var model = words.Text("like") is { } like
            ? earlier.Find(recipe => recipe.Name == like)
              ?? throw head.Error($"'{like}' is not further up in this file")
            : null;
        Head = head;
        Name = words.First;
        level = words.Number("level", model?.level ?? 1, 0.05f, 1.5f);
        room = words.Number("room", model?.room ?? 0.3f, 0, 1);
        shift = words.Number("shift", 0, -36, 36);
        layers.AddRange(model?.layers ?? []);
    }

    public SourceLine Head { get; }
    public string Name { get; }

    public static List<Recipe> ReadAll(SourceFile source)
    {
        var recipes = new List<Recipe>();
        foreach (var line in source.Lines())
        {
            if (line.Text[0] == '=') recipes.Add(new(line, recipes));
            else if (recipes is [.., var recipe]) recipe.layers.Add(new(line));
            else throw line.Error("expected '= name'");
        }

        return recipes;
    }

    public float[] Render()
    {
        // Seeded by the name, so that every build makes the same sound and variants scatter differently.
        var random = new Random(Name.Aggregate(0, (seed, letter) => seed * 31 + letter));
        var notes = layers.SelectMany(layer => layer.Play(shift, random)).ToList();
        if (notes is []) throw Head.Error($"'{Name}' has no notes");

        var samples = new float[notes.Max(note => note.Start + note.Samples.Length) + Wave.Samples(Room.Seconds)];

        // Every sine starts upwards. Turning half of the sounds over keeps those struck together from piling up.
        int polarity = random.Next(2) * 2 - 1;
        foreach (var (start, note, gain) in notes) Wave.Add(samples.AsSpan(start), note, gain * polarity);
        Room.AddTo(samples, room);
        Wave.Normalise([samples], Loudness * level, MomentSeconds, Ceiling * level);

        samples = samples[..(Array.FindLastIndex(samples, sample => Math.Abs(sample) > Silence) + 1)];
        Wave.FadeOut(samples, FadeOutSeconds);
        return samples;
    }
}
