namespace Pelorin.Lab;

/// <summary>What a player can see that a move will do at once, before anything falls.</summary>
public sealed class Forecast
{
    const int BombReach = 2;
    const int BombPairReach = 4;

    /// <summary>The cells whose pieces match, and so also hit what is beside them.</summary>
    public HashSet<Cell> Matched { get; } = [];

    /// <summary>The cells that special pieces hit.</summary>
    public HashSet<Cell> Blasted { get; } = [];

    /// <summary>The special pieces that the move makes.</summary>
    public List<SkillType> Made { get; } = [];

    /// <summary>The special pieces that it uses up.</summary>
    public List<SkillType> Spent { get; } = [];

    /// <summary>How many hits planes will land where they do the most good.</summary>
    public int AimedHits { get; private set; }

    public Forecast(Move move)
    {
        var (dragged, partner) = (Board.Pieces[move.From]!, Board.Pieces[move.To]!);
        if (move.IsTap) Fire(dragged, move.To, partner: null);
        else if (dragged.data.IsSpecial && partner.data.IsSpecial) FirePair(dragged, partner, move.To);
        else
        {
            Arrive(dragged, move.To, partner);
            Arrive(partner, move.From, dragged);
        }
    }

    void Arrive(Obj piece, Cell cell, Obj partner)
    {
        if (piece.data.IsSpecial) Fire(piece, cell, partner);
        else if (piece.data.HasColour) Match(piece, cell);
    }

    void Match(Obj piece, Cell cell)
    {
        var lines = piece.LinesAt(cell);
        var corner = RemoveManager.Pd_FSkill(cell, piece.data.type, comingFrom: piece.data.pos);
        if (lines.InRow >= 2) AddArea(Matched, cell.Offset(0, -lines.Left), cell.Offset(0, lines.Right));
        if (lines.InColumn >= 2) AddArea(Matched, cell.Offset(-lines.Below, 0), cell.Offset(lines.Above, 0));
        if (lines.Special != SkillType.None) Made.Add(lines.Special);
        else if (corner is { } far)
        {
            Matched.UnionWith([cell, far, (cell.Row, far.Col), (far.Row, cell.Col)]);
            Made.Add(SkillType.X_SKILL);
        }
    }

    void Fire(Obj special, Cell cell, Obj? partner)
    {
        Spent.Add(special.data.skillType);
        if (special.data.skillType == SkillType.C_SKILL) Matched.UnionWith(CellsOfColour(partner));
        else Blast(special.data.skillType, cell);
    }

    void FirePair(Obj first, Obj second, Cell cell)
    {
        Spent.AddRange([first.data.skillType, second.data.skillType]);
        var (weaker, stronger) = (Spent.Min(), Spent.Max());
        if (weaker == SkillType.C_SKILL) Blasted.UnionWith(Board.Cells);
        else if (stronger == SkillType.C_SKILL) BlastFromEach(CellsOfColour(null), weaker);
        else if (weaker == SkillType.X_SKILL) FlyPair(cell, stronger);
        else if (weaker >= SkillType.L_SKILL) BlastAround(cell, BombPairReach, BombPairReach);
        else
        {
            var breadth = stronger >= SkillType.L_SKILL ? 1 : 0;
            BlastAround(cell, breadth, Board.Width);
            BlastAround(cell, Board.Height, breadth);
        }
    }

    void FlyPair(Cell cell, SkillType carried)
    {
        Blast(SkillType.X_SKILL, cell);
        AimedHits += carried switch { SkillType.X_SKILL => 2, < SkillType.L_SKILL => 4, _ => 7 };
    }

    void BlastFromEach(IEnumerable<Cell> cells, SkillType kind)
    {
        foreach (var cell in cells) Blast(kind, cell);
    }

    void Blast(SkillType kind, Cell cell)
    {
        if (kind == SkillType.H_SKILL) BlastAround(cell, 0, Board.Width);
        else if (kind == SkillType.V_SKILL) BlastAround(cell, Board.Height, 0);
        else if (kind != SkillType.X_SKILL) BlastAround(cell, BombReach, BombReach);
        else
        {
            BlastAround(cell, 0, 1);
            BlastAround(cell, 1, 0);
            AimedHits++;
        }
    }

    void BlastAround(Cell cell, int rows, int cols) =>
        AddArea(Blasted, cell.Offset(-rows, -cols), cell.Offset(rows, cols));

    static void AddArea(HashSet<Cell> cells, Cell bottomLeft, Cell topRight)
    {
        for (var row = Math.Max(bottomLeft.Row, 0); row <= Math.Min(topRight.Row, Board.Height - 1); row++)
        {
            for (var col = Math.Max(bottomLeft.Col, 0); col <= Math.Min(topRight.Col, Board.Width - 1); col++)
                cells.Add((row, col));
        }
    }

    /// <summary>
    /// The cells that a pearl takes: those of its partner's colour, or else of the first colour on the board.
    /// </summary>
    static IEnumerable<Cell> CellsOfColour(Obj? partner)
    {
        var plain = Board.Pieces.ToList()
            .FindAll(piece => piece is { data: { HasColour: true, IsSpecial: false }, CanBeSwapped: true });
        var colour = (partner is { data.HasColour: true } ? partner : plain.FirstOrDefault())?.data.type;
        return plain.Where(piece => piece.data.type == colour).Select(piece => piece.data.pos);
    }
}
