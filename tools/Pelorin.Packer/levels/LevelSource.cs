namespace Pelorin.Packer;

/// <summary>A level as its designer writes it; docs/levels.md describes the text form.</summary>
public sealed class LevelSource
{
    public const int MaxColumns = 9, MaxRows = 11;

    /// <summary>How the comment starts that marks an element's first level.</summary>
    public const string Introduces = "Introduces ";

    /// <summary>The comment lines of the file, without their '#'.</summary>
    public List<string> Notes { get; } = [];

    public LevelKind Kind { get; set; } = LevelKind.Collect;
    public int Moves { get; set; }

    /// <summary>The countdown of a timed level.</summary>
    public int? Seconds { get; set; }

    /// <summary>What to collect, on the kinds that have a list of goals.</summary>
    public List<Amount> Goals { get; set; } = [];

    /// <summary>The size of a single goal. Without one the game counts the items on the board.</summary>
    public int? Count { get; set; }

    /// <summary>The scores of the three stars.</summary>
    public int[] Stars { get; set; } = [0, 300, 1000];

    /// <summary>The colours of random pieces, with their weights.</summary>
    public List<Amount> Colours { get; set; } = [new("A", 1), new("B", 1), new("C", 1), new("D", 1)];

    /// <summary>Hundredths of a free special piece that each move earns.</summary>
    public int? Charge { get; set; }

    /// <summary>The chance, in percent, that a new piece may complete a match.</summary>
    public int? Luck { get; set; }

    /// <summary>The weights of the kinds of free special piece.</summary>
    public List<Amount> Patterns { get; set; } = [];

    public List<TopSpawn> Spawns { get; set; } = [];

    /// <summary>
    /// The grids in use. Every level has <see cref="LevelLayer.Pieces"/>, which gives the board's size.
    /// </summary>
    public SortedDictionary<LevelLayer, TokenGrid> Grids { get; } = [];

    /// <summary>The lines of the tutorial section, as written.</summary>
    public List<NumberedLine> Tutorial { get; } = [];

    public int Width => Grids[LevelLayer.Pieces].Width;
    public int Height => Grids[LevelLayer.Pieces].Height;

    public bool HasGoalList => Kind >= LevelKind.Collect;

    /// <summary>An element's first level, which is kept easy.</summary>
    public bool IsIntroduction => Notes.Exists(note => note.StartsWith(Introduces, StringComparison.Ordinal));

    /// <summary>A level whose board is full of random pieces.</summary>
    public static LevelSource Blank(int height, int width) =>
        new() { Grids = { [LevelLayer.Pieces] = new TokenGrid(height, width) } };

    /// <exception cref="LevelError">The text is not a level.</exception>
    public static LevelSource Parse(string text) => new LevelParser().Parse(text);

    /// <summary>A layer's grid, which is added, blank, if the level does not use it yet.</summary>
    public TokenGrid Grid(LevelLayer layer) =>
        Grids.TryGetValue(layer, out var grid) ? grid : Grids[layer] = new TokenGrid(Height, Width);

    /// <summary>The level in the form that <see cref="Parse"/> reads.</summary>
    public string ToText() => LevelWriter.Write(this);
}

/// <summary>What a level asks of the player, numbered as in the game.</summary>
public enum LevelKind { Ink = 1, Ice, Berries, Divers, Anemones, Grapes, Bubbles, Barrels, Collect, Timed, Coins }

public enum LevelLayer { Pieces, Floor, Covers, Ground, Collectables, Portals, Drops }

/// <summary>An element key with a count or a weight.</summary>
public readonly record struct Amount(string Key, int Value);

/// <summary>An element that enters at the top of a column in place of so many new pieces out of a hundred.</summary>
public readonly record struct TopSpawn(int Column, string Key, int Percent);

public readonly record struct NumberedLine(int Number, string Text);

/// <summary>A fault in a level's source.</summary>
public sealed class LevelError(int line, string reason) : Exception(reason)
{
    public int Line => line;
}
