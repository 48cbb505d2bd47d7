using Pelorin.Packer;

namespace Pelorin.Lab;

/// <summary>The part that an element plays on a board. A level has at most one element in each.</summary>
[Flags]
enum Niche
{
    None = 0, Wall = 1, Cluster = 2, Large = 4, Fixture = 8, Drift = 16, Cover = 32, Pane = 64, Ground = 128,
    Help = 256, Colour = 512,
}

/// <summary>Something that a generated level can be about, or have on the side, and the way it is laid out.</summary>
abstract record Element(string Name, Niche Niche)
{
    /// <summary>Where the generator introduces it; 0 for what the levels made by hand have taught.</summary>
    public int FirstLevel { get; init; }

    /// <summary>What the guide says on that level.</summary>
    public string Lesson { get; init; } = "";

    /// <summary>Any kind but the usual one needs the element to lead.</summary>
    public LevelKind Kind { get; init; } = LevelKind.Collect;

    /// <summary>The keys of the goals that it brings.</summary>
    public string[] Goals { get; init; } = [];

    /// <summary>It is worth having merely for being in the way, or of help, on a level with a single goal.</summary>
    public bool NeedsNoGoal { get; init; }

    /// <summary>How often it supports other elements. The plainest go with anything, and keep a board easy to read.</summary>
    public int Frequency { get; init; } = 1;

    /// <summary>What has to be on the board with it.</summary>
    public Element? Companion { get; init; }

    /// <summary>It works with the colours A to D, and no others.</summary>
    public bool NeedsFirstColours { get; init; }

    /// <summary>It travels down the columns, and cannot be trusted with portals and spawners.</summary>
    public bool NeedsPlainOutline { get; init; }

    /// <summary>The families of motifs that suit it.</summary>
    public string[] Families { get; init; } = [];

    /// <summary>The sizes of motif that suit it when it leads.</summary>
    public (int Least, int Most) Cells { get; init; } = (1, 45);

    /// <summary>Takes its place on the board and adds its goals.</summary>
    /// <returns>The cells that it took, or null if there was no room.</returns>
    public virtual List<Mark>? Place(Draft draft)
    {
        var (least, most) = draft.IsLead ? Cells : (Cells.Least / 2, Math.Max(Cells.Least, Cells.Most * 2 / 3));
        var marks = draft.FindMotif(
            Families, mark => Fits(draft, mark), found => found.Count >= least && found.Count <= most && Suits(found));
        if (marks is null) return null;

        Fill(draft, marks);
        return Companion is null || Companion.Place(draft) is not null ? marks : null;
    }

    /// <summary>Puts the element in these cells and adds its goals.</summary>
    public void Fill(Draft draft, List<Mark> marks)
    {
        foreach (var goal in Goals) draft.Goals.TryAdd(goal, null);
        Write(draft, marks);
    }

    protected virtual bool Fits(Draft draft, Mark mark) => draft.IsOpen(mark);

    protected virtual bool Suits(List<Mark> marks) => true;

    protected abstract void Write(Draft draft, List<Mark> marks);
}
