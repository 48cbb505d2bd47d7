namespace Pelorin.Game;

// What the special pieces ask of the layer of pieces.
public sealed partial class ObjGeneration
{
    /// <summary>Starts the run of a pair that has just been swapped.</summary>
    /// <param name="obj1">The dragged piece. Its new cell is the centre of the blast.</param>
    public void SkillTypePD(SkillTypeMax cType, Obj obj1, Obj obj2) => swappedPairs.SkillTypePD(cType, obj1, obj2);

    /// <summary>Makes a random uncovered plain piece at rest special, and answers it; null if there is none.</summary>
    /// <param name="spared">Cells whose pieces stay as they are.</param>
    public Obj? RangeChangeSkill(SkillType skillType, IReadOnlySet<Cell>? spared = null) =>
        grants.RangeChangeSkill(skillType, spared);

    /// <summary>The uncovered pieces that can be made special, row by row.</summary>
    public List<Obj> PlainPiecesAtRest() => grants.PlainPiecesAtRest();

    /// <summary>Pushes every piece away from a point.</summary>
    public void ObjDeviationAnim(Vector2 worldPos) => pushAside.ObjDeviationAnim(worldPos);

    /// <summary>Pushes the pieces on the rim of a bomb's square outward.</summary>
    public void ObjDeviationAnim_T(Cell pos, Vector2 worldPos) => pushAside.ObjDeviationAnim_T(pos, worldPos);

    /// <summary>Parts the two lines beside a rocket's row or column, in a wave that runs outward with it.</summary>
    public void ObjDeviationAnim_HV(Cell pos, bool isH) => pushAside.ObjDeviationAnim_HV(pos, isH);

    /// <summary>The pieces that a plane hits around its cell.</summary>
    public List<Obj> IsObjGroundAllforX(Cell cell) => PlaneNeighbours.IsObjGroundAllforX(cell);

    /// <summary>Marks the planes that touch this cell, and those that touch them, and adds them to the chain.</summary>
    public void IsObjGroundXAll(List<Obj> chain, Cell cell) => PlaneNeighbours.IsObjGroundXAll(chain, cell);
}
