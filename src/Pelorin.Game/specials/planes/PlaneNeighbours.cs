namespace Pelorin.Game;

/// <summary>What a plane takes with it as it takes off.</summary>
static class PlaneNeighbours
{
    const double TooNewToBeHit = 1000;
    const double TooNewToJoinAChain = 500;

    /// <summary>The pieces that a plane hits around its cell.</summary>
    public static List<Obj> IsObjGroundAllforX(Cell cell) =>
        PiecesBeside(cell).FindAll(piece => !piece.BecameSpecialWithin(TooNewToBeHit));

    /// <summary>Marks the planes that touch this cell, and those that touch them, and adds them to the chain.</summary>
    public static void IsObjGroundXAll(List<Obj> chain, Cell cell)
    {
        foreach (var piece in PiecesBeside(cell))
            if (piece.data.skillType == SkillType.X_SKILL) AddXAll(chain, piece);
    }

    /// <summary>Adds a plane that is free to fly to the chain, and goes on from its cell.</summary>
    /// <remarks>
    /// A covered plane stays out: its cover would take the chain's blow and leave the plane on the board, ready to fly
    /// again, while a flight went up for it all the same.
    /// </remarks>
    static void AddXAll(List<Obj> chain, Obj plane)
    {
        if (!SkillManager.CanFire(plane) || plane.BecameSpecialWithin(TooNewToJoinAChain)) return;
        plane.data.objState = ObjState.ReMoveIng;
        chain.Add(plane);
        IsObjGroundXAll(chain, plane.data.pos);
    }

    static List<Obj> PiecesBeside(Cell cell) =>
        Ulti.getObjforList(Neighbours.LeftRightAboveBelow.Select(step => cell + step));
}
