using Pelorin.Packer;

namespace Pelorin.Lab;

/// <summary>An obstacle of one cell, with more layers deeper inside its motif.</summary>
/// <param name="Stages">From the weakest.</param>
sealed record Layered(string Name, Niche Niche, params string[] Stages) : Element(Name, Niche)
{
    protected override void Write(Draft draft, List<Mark> marks)
    {
        foreach (var mark in marks) draft.Pieces[mark.Row, mark.Col] = draft.Stage(Stages, mark.Depth);
    }
}

/// <summary>Crates in bands of the level's colours, by row or by distance from the middle.</summary>
sealed record PaintedCrates(string Name) : Element(Name, Niche.Wall)
{
    protected override void Write(Draft draft, List<Mark> marks)
    {
        var (byRow, colours) = (draft.Chance.Pick(true, false), draft.Chance.Next(2, 5));
        foreach (var (row, col, _) in marks)
        {
            var band = byRow ? row : Math.Min(col, draft.Level.Width - 1 - col);
            draft.Pieces[row, col] = $"NMB{draft.Palette[band % colours]}{draft.Stage(["1", "2"], depth: 1)}";
        }
    }
}

/// <summary>Obstacles that go together with their neighbours, so that each patch of the motif is one group.</summary>
/// <param name="Sorts">For each of its two sorts, the stages from the weakest.</param>
sealed record Clustered(string Name, params string[][] Sorts) : Element(Name, Niche.Cluster)
{
    protected override void Write(Draft draft, List<Mark> marks)
    {
        var first = draft.Chance.Next(Sorts.Length);
        foreach (var mark in marks)
        {
            var stages = Sorts[(first + mark.Depth) % Sorts.Length];
            draft.Pieces[mark.Row, mark.Col] = draft.Stage(stages, depth: stages.Length);
        }
    }
}

/// <summary>An obstacle of several cells, one to each patch of the motif.</summary>
sealed record Block(string Name, Niche Niche, string Key) : Element(Name, Niche | Niche.Large)
{
    protected override bool Suits(List<Mark> marks) =>
        Motif.Patches(marks).All(patch => (patch.Height, patch.Width) == PieceCells.SizeOf(Key));

    protected override void Write(Draft draft, List<Mark> marks)
    {
        var token = Key == "NYS" ? $"{Key}:{draft.Palette}" : Key;
        foreach (var (corner, height, width) in Motif.Patches(marks))
            draft.Pieces.Place(corner.Row, corner.Col, token, height, width);
    }
}

/// <summary>Something that stays in its cell and gives items for as long as it is hit.</summary>
/// <param name="Usual">The size of its goal for each one on the board.</param>
sealed record Fixture(string Name, Niche Niche, string Key, float Usual = 0) : Element(Name, Niche | Niche.Fixture)
{
    protected override bool Fits(Draft draft, Mark mark) =>
        draft.IsOpen(mark) && draft.Ground[mark.Row, mark.Col] == TokenGrid.Blank;

    protected override void Write(Draft draft, List<Mark> marks)
    {
        foreach (var mark in marks) draft.Pieces[mark.Row, mark.Col] = Key;
        foreach (var goal in Goals) draft.Goals[goal] = draft.Amount(Usual * marks.Count);
    }
}

/// <param name="Family">The keys of the body and the dens, without their digit.</param>
sealed record Eels(string Name, string Family) : Element(Name, Niche.Large)
{
    /// <summary>A motif's arrows, in the order in which keys number the directions from 1.</summary>
    public const string Arrows = "^V<>";

    protected override void Write(Draft draft, List<Mark> marks)
    {
        foreach (var (row, col, sign) in marks) draft.Pieces[row, col] = $"{Family}{Arrows.IndexOf(sign) + 1}";
    }
}

/// <summary>Excavators, each of its own colour, and the crates that they drill through.</summary>
sealed record Excavators(string Name, Layered Crates) : Element(Name, Niche.Wall | Niche.Large | Niche.Pane)
{
    const int UsualLoad = 18;

    protected override void Write(Draft draft, List<Mark> marks)
    {
        Crates.Fill(draft, marks.FindAll(mark => char.IsDigit(mark.Sign)));
        foreach (var (row, col, _) in marks.Where(mark => mark.Sign == '+')) draft.Pieces[row, col] = TokenGrid.Continued;
        foreach (var (index, (row, col, arrow)) in marks.Where(mark => Eels.Arrows.Contains(mark.Sign)).Index())
            draft.Pieces[row, col] = $"NWJJ{draft.Palette[index]}{Eels.Arrows.IndexOf(arrow) + 1}:{draft.Amount(UsualLoad)}";
    }
}
