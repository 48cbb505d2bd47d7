using Pelorin.Packer;

namespace Pelorin.Lab;

/// <summary>An item that falls with the pieces. When the board's own are too few, more come in from above.</summary>
/// <param name="Inflow">How many more a usual level may ask for.</param>
sealed record Drifter(string Name, string Key, int Inflow) : Element(Name, Niche.Drift)
{
    /// <summary>A column takes about this many new pieces in the part of a level in which the items should come.</summary>
    const int PiecesInAColumn = 22;

    const int FewestSpawned = 4, HighestRate = 50;

    protected override void Write(Draft draft, List<Mark> marks)
    {
        foreach (var mark in marks) draft.Pieces[mark.Row, mark.Col] = Key;

        var columns = draft.SpawnColumns();
        var more = draft.Amount(Inflow) - Inflow * draft.Chance.Pick(1, 3) / 4;
        if (more < FewestSpawned || columns is []) return;

        var rate = Math.Min(HighestRate, Draft.Rounded(10 + 100 * more / (columns.Length * PiecesInAColumn)));
        draft.Level.Spawns.AddRange(columns.Select(col => new TopSpawn(col, Key, rate)));
        draft.Goals[Goals[0]] = Draft.Rounded(marks.Count + more);
    }
}

/// <summary>Coins on the board, and more for as long as the moves last.</summary>
sealed record Coins(string Name) : Element(Name, Niche.Drift | Niche.Colour)
{
    const int Rate = 35;

    protected override void Write(Draft draft, List<Mark> marks)
    {
        foreach (var mark in marks) draft.Pieces[mark.Row, mark.Col] = Goals[0];
        draft.Level.Spawns.AddRange(draft.SpawnColumns().Select(col => new TopSpawn(col, Goals[0], Rate)));
        draft.Goals[Goals[0]] = marks.Count;
    }
}

/// <summary>An item that has to be brought to the bottom, in columns that go all the way down.</summary>
record Sinker(string Name, string Key) : Element(Name, Niche.Drift | Niche.Fixture)
{
    /// <summary>How many more of them, for each on the board, follow on a usual level.</summary>
    public float Followers { get; init; }

    protected override bool Fits(Draft draft, Mark mark) =>
        draft.IsOpen(mark) && ElementFacts.IsFloor(draft.Pieces[1, mark.Col]);

    protected override void Write(Draft draft, List<Mark> marks)
    {
        foreach (var mark in marks) draft.Pieces[mark.Row, mark.Col] = Key;

        var count = draft.Amount(marks.Count * (1 + Followers));
        if (Followers > 0 && count > marks.Count) SendMore(draft, marks, count - marks.Count);
    }

    protected virtual void SendMore(Draft draft, List<Mark> marks, int more)
    {
        // The game lets one into a column only when the last has left it.
        draft.Level.Spawns.AddRange(marks.Select(mark => new TopSpawn(mark.Col, Key, Percent: 100)));
        draft.Goals[Key] = marks.Count + more;
    }
}

/// <summary>Diving fish, whose followers are in the drop script.</summary>
sealed record Divers(string Name) : Sinker(Name, "H")
{
    const int RowsApart = 3;

    protected override void SendMore(Draft draft, List<Mark> marks, int more)
    {
        var places = from wave in Enumerable.Range(1, draft.Level.Height / RowsApart)
                     from mark in marks
                     select (Row: wave * RowsApart - 1, mark.Col);
        foreach (var (row, col) in places.Take(more)) draft.Level.Grid(LevelLayer.Drops)[row, col] = Key;
    }
}

/// <summary>Plain pieces to collect: by the move, or against the clock.</summary>
sealed record ColourGoals(string Name, int Usual) : Element(Name, Niche.Colour)
{
    public override List<Mark>? Place(Draft draft)
    {
        Write(draft, []);
        return [];
    }

    protected override void Write(Draft draft, List<Mark> marks)
    {
        foreach (var colour in draft.Palette[^(draft.IsLead ? 2 : 1)..].Order())
            draft.Goals[colour.ToString()] = draft.Amount(Usual);
    }
}
