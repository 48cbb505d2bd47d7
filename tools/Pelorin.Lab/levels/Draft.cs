using Pelorin.Packer;

namespace Pelorin.Lab;

/// <summary>A level in the making, as the elements see it while they take their places.</summary>
/// <param name="effort">
/// 1 for a usual level. It changes counts and layers but never the layout, so no draw may depend on it.
/// </param>
sealed class Draft(Brief brief, Outline outline, PatternBook book, Random chance, float effort)
{
    /// <summary>An element beside the lead asks for this much of what it would on its own.</summary>
    const float SupportingShare = 0.65f;

    public LevelSource Level { get; } = outline.ToLevel();
    public Random Chance => chance;
    public float Effort => effort;

    /// <summary>The four colours that the level is sure to have.</summary>
    public string Palette { get; set; } = "";

    /// <summary>The element being placed is the one that the level is about.</summary>
    public bool IsLead { get; set; } = true;

    /// <summary>The goals in order. One without a count asks for all that the finished level yields.</summary>
    public OrderedDictionary<string, int?> Goals { get; } = [];

    public TokenGrid Pieces => Level.Grid(LevelLayer.Pieces);
    public TokenGrid Covers => Level.Grid(LevelLayer.Covers);
    public TokenGrid Ground => Level.Grid(LevelLayer.Ground);

    /// <summary>Whether the cell holds a random piece and nothing else but ground.</summary>
    public bool IsOpen(Mark at) => Pieces[at.Row, at.Col] == TokenGrid.Blank && Covers[at.Row, at.Col] == TokenGrid.Blank
        && Level.Grid(LevelLayer.Portals)[at.Row, at.Col] == TokenGrid.Blank;

    /// <summary>Whether ground could be laid in the cell, and cleared from it.</summary>
    public bool TakesGround(Mark at) =>
        ElementFacts.IsFloor(Pieces[at.Row, at.Col]) && !ElementFacts.Stays(Pieces[at.Row, at.Col]);

    /// <summary>The cells of a random motif of these families, among those that fit.</summary>
    public List<Mark>? FindMotif(string[] families, Func<Mark, bool> fits, Func<List<Mark>, bool> suits) =>
        chance.Shuffled(families.SelectMany(family => book.Motifs[family]))
            .Select(motif => motif.Lay(Level.Height, Level.Width, fits))
            .FirstOrDefault(marks => marks is not null && suits(marks));

    /// <summary>The stage, of those given from the weakest, for a cell of some depth at this effort.</summary>
    public string Stage(string[] stages, int depth) =>
        stages[Math.Clamp(depth - 1 + (int)MathF.Round(2 * MathF.Log2(effort)), 0, stages.Length - 1)];

    /// <summary>A usual count, scaled to the effort and rounded as a designer would.</summary>
    public int Amount(float usual)
    {
        var amount = usual * effort * (IsLead ? 1 : SupportingShare);
        return Rounded((int)MathF.Round(Math.Max(1, amount)));
    }

    public static int Rounded(int count) => count < 20 ? count : (count + 2) / 5 * 5;

    /// <summary>A random element that the player knows by now and that has no business with a neighbour's goal.</summary>
    public T PickKnown<T>(IEnumerable<T> elements) where T : Element => chance.Pick([.. elements.Where(brief.Allows)]);

    /// <summary>Two or three columns, placed symmetrically, into which new pieces come.</summary>
    public int[] SpawnColumns()
    {
        var inset = chance.Next(1, 3);
        int[] columns = Level.Width % 2 == 0 ? [inset] : [inset, Level.Width / 2];
        return [.. columns.Append(Level.Width - 1 - inset).Where(TakesNewPieces)];
    }

    bool TakesNewPieces(int col)
    {
        var top = Level.Height - 1;
        while (Pieces[top, col] == TokenGrid.Gap) top--;
        return top >= 0 && Level.Grid(LevelLayer.Portals)[top, col] == TokenGrid.Blank;
    }
}
