namespace Pelorin.Game.Tests;

/// <summary>
/// A level with obstacles walled in at its bottom left, where only the hits that a test deals reach them.
/// </summary>
sealed class Pen : IDisposable
{
    const int Rows = 6;
    const float Pause = 0.2f;

    int waves = 1000;

    /// <param name="layout">The rows of the pen from the top, with "/" between them.</param>
    public Pen(string layout, string goals = "F:99", string settings = "", HarnessOptions? options = null)
    {
        string[] rows = layout.Split('/', StringSplitOptions.TrimEntries);
        string wall = string.Join(' ', rows[0].Split(' ').Select(_ => "x"));
        var board = Enumerable.Repeat(wall, Rows - rows.Length).Concat(rows).Select(row => row + " x . . . .");

        // A goal that nothing yields keeps the level from being won.
        Game = Harness.Level(
            $"goals: {goals} NYZ:1\n{settings}\n[pieces]\n{string.Join('\n', board)}", options: options);
    }

    public Harness Game { get; }

    /// <summary>A match of a colour beside a cell.</summary>
    public void Match(Cell cell, string colour = "A")
    {
        if (Board.Pieces[cell] is { data.b_ByGroundRemove: true } piece)
            ObjGeneration.instance.DesGroundObjObj(colour, [piece], waves++.Text());
    }

    /// <summary>One special piece's run over some cells.</summary>
    public void Blast(SkillType kind, params Cell[] cells) => BlastAs(kind, "run" + waves++.Text(), cells);

    /// <summary>A run that carries the given id; "" and "0" are those of runs that have none.</summary>
    public void BlastAs(SkillType kind, string run, params Cell[] cells)
    {
        foreach (var piece in cells.Select(cell => Board.Pieces[cell]).OfType<Obj>().ToList())
            SkillManager.insance.RemoveObj(piece, null, kind, run);
    }

    /// <summary>
    /// Deals hits to a cell, a moment apart. A capital is a match of that colour beside it, and a small letter one that
    /// follows the last hit at once; "-" is a rocket and "W" an excavator, through it and the cell to its right.
    /// </summary>
    public void Deal(string hits, Cell cell)
    {
        foreach (char hit in hits)
        {
            if (!char.IsLower(hit)) Game.RunFor(Pause);
            if (hit is '-' or 'W') Blast(hit == 'W' ? SkillType.WJJ_SKILL : SkillType.H_SKILL, cell, cell.Right);
            else Match(cell, hit.ToString().ToUpperInvariant());
        }
    }

    public void Dispose() => Game.Dispose();
}
