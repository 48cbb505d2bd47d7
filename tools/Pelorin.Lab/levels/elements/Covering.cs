/*
 * Writes elements that lie over or under the pieces. Element.Place finds a motif whose marks pass
 * Fits and Suits, then Fill adds the goals and calls Write, which puts tokens on the draft's
 * layers. Panes and pups work on whole rectangles from Motif.Patches, the rest cell by cell. Rows
 * count up from the bottom, so a patch's corner is in its highest row.
 */
using Pelorin.Packer;

namespace Pelorin.Lab;

/// <param name="Stages">From the weakest.</param>
sealed record Cover(string Name, params string[] Stages) : Element(Name, Niche.Cover)
{
    /// <summary>What it holds, if not a random piece.</summary>
    public string Holds { get; init; } = TokenGrid.Blank;

    protected override void Write(Draft draft, List<Mark> marks)
    {
        foreach (var mark in marks)
        {
            draft.Covers[mark.Row, mark.Col] = draft.Stage(Stages, mark.Depth);
            draft.Pieces[mark.Row, mark.Col] = Holds;
        }
    }
}

/// <summary>Covers that shut off whole rectangles, with something worth having behind them.</summary>
abstract record Pane(string Name, Element[] Treasures) : Element(Name, Niche.Pane | Niche.Wall | Niche.Ground)
{
    protected override void Write(Draft draft, List<Mark> marks)
    {
        // Patches compares signs too, so rectangles that touch stay separate if their digits
        // differ.
        foreach (var (index, patch) in Motif.Patches(marks).Index())
            foreach (var mark in marks.Where(patch.Holds))
                draft.Covers[mark.Row, mark.Col] = Token(draft, index, patch, mark);

        // Fill skips the search for a motif, so the treasure lands in the very cells just covered.
        if (draft.Level.HasGoalList) draft.PickKnown(Treasures).Fill(draft, marks);
    }

    protected abstract string Token(Draft draft, int index, Patch patch, Mark mark);
}

sealed record Curtains(string Name, params Element[] Treasures) : Pane(Name, Treasures)
{
    /// <summary>
    /// With the corner in row 5 and a height of 3, row 5 gets CL1, rows 4 and 3 CL.
    /// </summary>
    protected override string Token(Draft draft, int index, Patch patch, Mark mark) =>
        mark.Row == patch.Corner.Row ? "CL1" : "CL";
}

/// <summary>A lock of another colour on each rectangle.</summary>
sealed record Locks(string Name, params Element[] Treasures) : Pane(Name, Treasures)
{
    const int UsualCount = 28;

    /// <summary>
    /// Only the corner carries the count: colour B with an amount of 28 gives NSUOXB:28 there and
    /// NSUOB elsewhere. The palette needs a colour for each rectangle.
    /// </summary>
    protected override string Token(Draft draft, int index, Patch patch, Mark mark) =>
        mark == patch.Corner ? $"NSUOX{draft.Palette[index]}:{draft.Amount(UsualCount)}" : $"NSUO{draft.Palette[index]}";
}

/// <summary>Ground under the pieces.</summary>
/// <param name="Stages">From the weakest.</param>
sealed record Carpet(string Name, params string[] Stages) : Element(Name, Niche.Ground)
{
    protected override bool Fits(Draft draft, Mark mark) => draft.TakesGround(mark);

    protected override void Write(Draft draft, List<Mark> marks)
    {
        foreach (var mark in marks) draft.Ground[mark.Row, mark.Col] = draft.Stage(Stages, mark.Depth);
    }
}

/// <summary>Otter pups, each under its own ice and a fringe of thinner ice.</summary>
sealed record Otters(string Name) : Element(Name, Niche.Ground)
{
    static readonly string[] Ice = ["ICE1", "ICE2"];

    protected override bool Fits(Draft draft, Mark mark) => draft.TakesGround(mark);

    /// <summary>
    /// Turns down a motif with a rectangle that has no key, such as 1 by 3, because Write relies on
    /// KeyOf finding one.
    /// </summary>
    protected override bool Suits(List<Mark> marks) => Motif.Patches(marks).All(patch => KeyOf(patch) is not null);

    protected override void Write(Draft draft, List<Mark> marks)
    {
        foreach (var (row, col) in draft.Ground.Cells.Where(cell => draft.TakesGround(new(cell.Row, cell.Col, ' '))))
        {
            // Steps to the nearest pup: 0 gives depth 2, 1 gives depth 1, and a cell that touches
            // only diagonally counts 2 and gets no ice.
            var distance = marks.Min(mark => Math.Abs(mark.Row - row) + Math.Abs(mark.Col - col));
            if (distance <= 1) draft.Ground[row, col] = draft.Stage(Ice, depth: 2 - distance);
        }

        foreach (var patch in Motif.Patches(marks))
        {
            draft.Level.Grid(LevelLayer.Collectables)
                .Place(patch.Corner.Row, patch.Corner.Col, KeyOf(patch)!, patch.Height, patch.Width);
        }
    }

    /// <summary>
    /// Height comes first, so 2 rows by 3 columns is P6H.
    /// </summary>
    static string? KeyOf(Patch patch) => (patch.Height, patch.Width) switch
    {
        (1, 1) => "P1",
        (1, 2) => "P2H",
        (2, 1) => "P2V",
        (2, 2) => "P4",
        (2, 3) => "P6H",
        (3, 2) => "P6V",
        (3, 3) => "P9",
        _ => null,
    };
}
