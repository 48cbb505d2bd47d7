namespace Pelorin.Game;

/// <summary>A colour bomb that waits for its turn to go off.</summary>
/// <param name="colour">The colour to take, as <see cref="Ulti.GetObj_C_Skill"/> reads it.</param>
/// <param name="partner">The special piece that it was swapped with, whose kind every target becomes.</param>
public sealed class SkillQueueData(Obj bomb, int colour, Obj? partner = null)
{
    public HeldPiece obj { get; } = new(bomb);
    public int type { get; } = colour;
    public SkillType SkillType { get; } = partner?.data.skillType ?? SkillType.None;
    public HeldPiece targetObj { get; } = new(partner);
}
