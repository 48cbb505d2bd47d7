namespace Pelorin.Lab;

public enum StrikeKind { Match, Blast, Pearl }

/// <summary>Cells that are hit together.</summary>
/// <param name="Origin">Where it starts: ink there spreads to all its cells.</param>
/// <param name="Colour">The key of a match's pieces.</param>
public readonly record struct Strike(StrikeKind Kind, CellSet Cells, CellSet Origin, string Colour = "");

/// <summary>What a player can see that a move will do at once, before anything falls.</summary>
public sealed class Forecast
{
    const int BombReach = 2, BombPairReach = 4;

    /// <summary>The special pieces that have fired, so that a chain sets none off twice.</summary>
    CellSet fired;

    public Forecast(Move move)
    {
        var (dragged, partner) = (Board.Pieces[move.From]!, Board.Pieces[move.To]!);
        fired = CellSet.Of(move.From) | CellSet.Of(move.To);
        if (move.IsTap) Fire(dragged.data.skillType, move.To, partner: null);
        else if (dragged.data.IsSpecial && partner.data.IsSpecial) FirePair(dragged, partner, move.To);
        else
        {
            Arrive(dragged, move.To, partner);
            Arrive(partner, move.From, dragged);
        }
    }

    public List<Strike> Strikes { get; } = [];

    /// <summary>The special pieces that the move makes.</summary>
    public List<(SkillType Kind, Cell Cell)> Made { get; } = [];

    /// <summary>The special pieces that it uses up.</summary>
    public List<SkillType> Spent { get; } = [];

    /// <summary>For each plane that takes off, what it carries to the place where that does the most good.</summary>
    public List<SkillType> Flights { get; } = [];

    /// <summary>The cells that a rocket, a bomb or a plane's take-off hits.</summary>
    public static CellSet AreaOf(SkillType kind, Cell cell) => kind switch
    {
        SkillType.None => CellSet.Of(cell),
        SkillType.X_SKILL => CellSet.Plus(cell),
        SkillType.H_SKILL => CellSet.Around(cell, 0, Board.Width),
        SkillType.V_SKILL => CellSet.Around(cell, Board.Height, 0),
        _ => CellSet.Around(cell, BombReach, BombReach),
    };

    void Arrive(Obj piece, Cell cell, Obj partner)
    {
        if (piece.data.IsSpecial) Fire(piece.data.skillType, cell, partner);
        else if (piece.data.HasColour) Match(piece, cell);
    }

    void Match(Obj piece, Cell cell)
    {
        var (lines, cells) = (piece.LinesAt(cell), default(CellSet));
        if (lines.InRow >= 2) cells |= CellSet.Between(cell.Offset(0, -lines.Left), cell.Offset(0, lines.Right));
        if (lines.InColumn >= 2) cells |= CellSet.Between(cell.Offset(-lines.Below, 0), cell.Offset(lines.Above, 0));
        if (lines.Special != SkillType.None) Made.Add((lines.Special, cell));
        else if (RemoveManager.Pd_FSkill(cell, piece.data.type, comingFrom: piece.data.pos) is { } far)
        {
            cells |= CellSet.Of(cell) | CellSet.Of(far) | CellSet.Of((cell.Row, far.Col)) | CellSet.Of((far.Row, cell.Col));
            Made.Add((SkillType.X_SKILL, cell));
        }
        if (cells.Count > 0) Strikes.Add(new(StrikeKind.Match, cells, cells, piece.data.key));
    }

    void Fire(SkillType kind, Cell cell, Obj? partner)
    {
        Spent.Add(kind);
        if (kind == SkillType.C_SKILL) Strikes.Add(new(StrikeKind.Pearl, CellsOfColour(partner), CellSet.Of(cell)));
        else SetOff(kind, cell);
    }

    void FirePair(Obj first, Obj second, Cell cell)
    {
        Spent.AddRange([first.data.skillType, second.data.skillType]);
        var (weaker, stronger) = (Spent.Min(), Spent.Max());
        if (weaker == SkillType.C_SKILL) Blast(CellSet.WholeBoard, cell);
        else if (stronger == SkillType.C_SKILL)
        {
            foreach (var turned in CellsOfColour(partner: null)) SetOff(weaker, turned);
        }
        else if (weaker == SkillType.X_SKILL) FlyPair(cell, stronger);
        else if (weaker >= SkillType.L_SKILL) Blast(CellSet.Around(cell, BombPairReach, BombPairReach), cell);
        else
        {
            var breadth = stronger >= SkillType.L_SKILL ? 1 : 0;
            Blast(CellSet.Around(cell, breadth, Board.Width) | CellSet.Around(cell, Board.Height, breadth), cell);
        }
    }

    void FlyPair(Cell cell, SkillType carried)
    {
        Blast(CellSet.Plus(cell), cell);
        if (carried == SkillType.X_SKILL) Flights.AddRange([SkillType.None, SkillType.None, SkillType.None]);
        else Flights.Add(carried);
    }

    void SetOff(SkillType kind, Cell cell)
    {
        if (kind == SkillType.X_SKILL) Flights.Add(SkillType.None);
        Blast(AreaOf(kind, cell), cell);
    }

    void Blast(CellSet cells, Cell origin)
    {
        Strikes.Add(new(StrikeKind.Blast, cells, CellSet.Of(origin)));
        foreach (var cell in cells)
        {
            if (Board.Pieces[cell]?.data is not { IsSpecial: true } special) continue;
            if (fired.Has(cell) || Board.Covers.Has(cell)) continue;
            fired |= CellSet.Of(cell);
            Fire(special.skillType, cell, partner: null);
        }
    }

    /// <summary>The cells that a pearl takes: those of its partner's colour, or else of the commonest.</summary>
    static CellSet CellsOfColour(Obj? partner)
    {
        var colours = new CellSet[Obj.Data.LastColourType + 1];
        foreach (var piece in Board.Pieces)
        {
            if (piece is { data: { HasColour: true, IsSpecial: false }, CanBeSwapped: true })
                colours[piece.data.type] |= CellSet.Of(piece.data.pos);
        }
        return partner is { data.HasColour: true } ? colours[partner.data.type] : colours.MaxBy(cells => cells.Count);
    }
}
