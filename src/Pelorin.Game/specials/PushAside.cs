namespace Pelorin.Game;

/// <summary>A blast's wake: the pictures of the pieces beside it sway away and back.</summary>
sealed class PushAside(ObjGeneration board)
{
    /// <summary>Pushes every piece away from a point.</summary>
    public void ObjDeviationAnim(Vector2 worldPos)
    {
        foreach (var piece in board.objArray) piece.ObjDeviationAnim(worldPos);
    }

    /// <summary>
    /// Pushes the pieces on the rim of a bomb's square outward: its left and right columns, then its bottom and top
    /// rows, so that a corner is pushed twice.
    /// </summary>
    public void ObjDeviationAnim_T(Cell pos, Vector2 worldPos)
    {
        const int Reach = 2;
        foreach (var side in (ReadOnlySpan<int>)[-Reach, Reach])
            for (var along = -Reach; along <= Reach; along++)
                board.objArray[pos.Offset(along, side)]?.ObjDeviationAnim(worldPos);
        foreach (var side in (ReadOnlySpan<int>)[-Reach, Reach])
            for (var along = -Reach; along <= Reach; along++)
                board.objArray[pos.Offset(side, along)]?.ObjDeviationAnim(worldPos);
    }

    /// <summary>Parts the two lines beside a rocket's row or column, in a wave that runs outward with it.</summary>
    public void ObjDeviationAnim_HV(Cell pos, bool isH)
    {
        var (length, start) = isH ? (Board.Width, pos.Col) : (Board.Height, pos.Row);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            for (var along = 0; along < length; along++)
            {
                var piece = isH ? board.objArray[pos.Row + side, along] : board.objArray[along, pos.Col + side];
                var delaySteps = along >= start ? along - start : start - along - 1;
                piece?.ObjDeviationAnim_HV(side * (isH ? Vector2.UnitY : Vector2.UnitX), delaySteps);
            }
        }
    }
}
