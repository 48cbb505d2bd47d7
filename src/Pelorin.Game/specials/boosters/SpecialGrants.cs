namespace Pelorin.Game;

/// <summary>The special pieces that boosters and rewards make out of plain pieces on the board.</summary>
sealed class SpecialGrants(ObjGeneration board, FxGeneration effects)
{
    /// <summary>Makes a random uncovered plain piece at rest special, and answers it; null if there is none.</summary>
    /// <param name="spared">Cells whose pieces stay as they are.</param>
    public Obj? RangeChangeSkill(SkillType skillType, IReadOnlySet<Cell>? spared = null)
    {
        var eligible = PlainPiecesAtRest();
        if (spared is not null) eligible.RemoveAll(piece => spared.Contains(piece.data.pos));
        if (eligible.Count == 0) return null;

        var chosen = eligible[Ulti.RandomInt(0, eligible.Count)];
        chosen.ChangeToSkill(skillType);
        if (skillType != SkillType.C_SKILL) effects.RangeChangeSkillFx_Skill(chosen.data.pos.Position);
        return chosen;
    }

    /// <summary>The uncovered pieces that can be made special, row by row.</summary>
    public List<Obj> PlainPiecesAtRest() => board.objArray.ToList().FindAll(piece =>
        piece is { IsAtRest: true, data: { IsSpecial: false, HasColour: true } } && !Board.Covers.Has(piece.data.pos));
}
