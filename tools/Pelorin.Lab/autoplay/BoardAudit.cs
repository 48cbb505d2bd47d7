namespace Pelorin.Lab;

/// <summary>What must hold on a board that has come to rest.</summary>
public static class BoardAudit
{
    const float PositionTolerance = 0.02f;

    public static bool HasFlights => FlyGeneration.instance.flyParent.Children.Count > 0;

    /// <summary>The first thing that is wrong with the board, if anything is.</summary>
    public static string? FindFault()
    {
        foreach (var cell in Board.Cells)
        {
            if (Board.Pieces[cell] is { } piece && FaultOf(piece, cell) is { } fault)
                return $"{piece.data.key} in {cell} {fault}";
            if (!HasFlights && SkillManager.insance.CheckFindX(cell)) return $"{cell} is still reserved by a plane";
        }
        return null;
    }

    /// <summary>Whether the piece has an empty cell to fall into, and no portal to take it first.</summary>
    public static bool Hangs(Obj piece) => piece.data is { drop: true, pos: var cell }
        && GridGeneration.IsVacant(cell.Down) && !Board.Covers.Has(cell)
        && GridGeneration.instance.PD_IsPortal(cell) is null;

    /// <summary>The flags that keep the board from resting or the player from moving.</summary>
    public static string DescribeFlags()
    {
        var (game, hud, specials) = (GameManager.instance, GameUI.instance, SkillManager.insance);
        (bool IsSet, string Name)[] flags =
        [
            (game.wait, nameof(game.wait)),
            (game.gamePaused, nameof(game.gamePaused)),
            (game.skillPlayIng, nameof(game.skillPlayIng)),
            (game.shufflePlayIng, nameof(game.shufflePlayIng)),
            (game.ObstaclesHaveTurn, nameof(game.ObstaclesHaveTurn)),
            (hud.isWin, nameof(hud.isWin)),
            (hud.wjjing, nameof(hud.wjjing)),
            (hud.bsendskilling, nameof(hud.bsendskilling)),
            (specials.skillXFlying, nameof(specials.skillXFlying)),
            (specials.isCCSillIng, nameof(specials.isCCSillIng)),
            (DropManager.instance.IsSettling, nameof(DropManager.IsSettling)),
            (GuideUI.isGuideIng, nameof(GuideUI.isGuideIng)),
            (HasFlights, nameof(HasFlights)),
        ];
        return $"[{string.Join(", ", flags.Where(flag => flag.IsSet).Select(flag => flag.Name))}]";
    }

    /// <summary>The pieces' keys, as the board is seen.</summary>
    public static string Draw() => string.Join('\n', Board.Cells.Chunk(Board.Width).Reverse()
        .Select(row => string.Concat(row.Select(cell => Token(cell).PadRight(8))).TrimEnd()));

    static string Token(Cell cell) => Board.Pieces[cell]?.data switch
    {
        null => Board.Floor.Has(cell) ? "o" : "_",
        var data => data.key + (data.IsSpecial ? "*" : "") + (Board.Covers.Has(cell) ? "#" : ""),
    };

    static string? FaultOf(Obj piece, Cell cell)
    {
        if (piece.data.pos != cell) return $"also stands in {piece.data.pos}";
        if (!piece.IsAtRest) return $"is left in state {piece.data.objState}";
        if (Hangs(piece)) return "hangs over an empty cell";
        if (!piece.Node.IsLive || piece.Node.Scale == Vector2.Zero) return "is not drawn";
        var away = Vector2.Distance(piece.Node.Position, cell.Position);
        return away > PositionTolerance ? $"is drawn {away.Text("0.00")} away from its cell" : null;
    }
}
