namespace Pelorin.Game;

/// <summary>
/// Spends the charge that moves earn on colouring a refill's new pieces so that they land as a special piece's match.
/// </summary>
sealed class RefillPatterns(RefillPlan plan, LevelManager level, GameUI hud)
{
    /// <summary>The rows at the top that hold no anchor of a charged pattern.</summary>
    const int RowsWithoutAnchors = 2;

    const string FreePattern = "S";

    /// <summary>A free pattern was drawn, and waits for a refill in which it fits.</summary>
    bool Sskill;

    static bool IsCharged => LevelManager.DropCreateSkill > 1;

    /// <summary>Colours the open cells of the plan into as many patterns as the charge pays for.</summary>
    public void CreateSkill()
    {
        if (!IsCharged) return;

        Sskill |= GetRSKill() == FreePattern;
        if (Sskill) Sskill = !Anchors(Board.Height).Any(anchor => !groudSkill(anchor) && Place(Shapes.Free, anchor));

        foreach (var anchor in Anchors(Board.Height - RowsWithoutAnchors).TakeWhile(_ => IsCharged))
            if (Place(ShapesOf(GetRSKill()), anchor)) skillCut();
    }

    /// <summary>Draws the tag of a kind of pattern.</summary>
    string GetRSKill()
    {
        var tag = ColourDraw.DrawByWeight(level.gemSpawnChanceSkill) ?? "X";
        hud.LastCreateSkill?.Text = tag;
        return tag;
    }

    static Cell[][] ShapesOf(string tag) => tag switch
    {
        "C" => Shapes.FiveInALine,
        "T" => Shapes.CrossingLines,
        "H" => Shapes.FourInARow,
        "V" => Shapes.FourInAColumn,
        FreePattern => [],
        _ => Shapes.Squares,
    };

    /// <summary>Pays for one pattern.</summary>
    static void skillCut()
    {
        LevelManager.DropCreateSkill--;
        LevelManager.ShowCharge();
    }

    /// <summary>
    /// The cells still open when reached, from the bottom row up and from the middle out, left first.
    /// </summary>
    IEnumerable<Cell> Anchors(int rows)
    {
        for (var row = 0; row < rows; row++)
            for (var step = 0; step < Board.Width; step++)
            {
                var cell = new Cell(row, Board.Width / 2 + (step % 2 == 0 ? step : -step - 1) / 2);
                if (plan.Planned(cell) is { IsOpen: true }) yield return cell;
            }
    }

    /// <summary>Colours the first of the shapes that fits.</summary>
    bool Place(Cell[][] shapes, Cell anchor)
    {
        foreach (var shape in shapes)
        {
            if (CheckSKillE(shape, anchor) is not { } colour) continue;

            plan.Planned(anchor)!.key = colour;
            foreach (var offset in shape)
                if (plan.Planned(anchor + offset) is { IsOpen: true } open) (open.key, open.bChange) = (colour, true);
            return true;
        }

        return false;
    }

    /// <summary>The colour that a shape would take, or null when it does not fit.</summary>
    string? CheckSKillE(Cell[] shape, Cell anchor)
    {
        string? colour = null;
        foreach (var offset in shape)
        {
            var cell = anchor + offset;
            if (IsShutOff(cell) || plan.Planned(cell) is not { bChange: false, skill: false } planned) return null;
            if (planned.IsOpen) continue;
            if (!Keys.IsColour(planned.key) || planned.key != (colour ??= planned.key)) return null;
        }

        return colour ?? ColourDraw.geteasyRandKey(level);
    }

    /// <summary>
    /// Whether a special piece rests left of, right of or below the anchor, before any unplanned cell.
    /// </summary>
    bool groudSkill(Cell anchor)
    {
        foreach (var cell in (ReadOnlySpan<Cell>)[anchor.Left, anchor.Right, anchor.Down])
        {
            if (IsShutOff(cell)) continue;
            if (plan.Planned(cell) is not { } planned) return false;
            if (planned.skill) return true;
        }

        return false;
    }

    static bool IsShutOff(Cell cell) => !cell.IsOnBoard || Board.Covers[cell] is { top.Key: not Keys.Net };
}
