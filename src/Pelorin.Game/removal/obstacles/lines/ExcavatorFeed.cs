namespace Pelorin.Game;

/// <summary>Hands the pieces that a removal takes to the excavators that still want them.</summary>
sealed class ExcavatorFeed(ObjGeneration board, GameManager game, FlyGeneration flights)
{
    const int LastExcavatorOrder = 5;

    /// <summary>Offers the piece removed from a cell to the excavators, and answers whether one took it.</summary>
    public bool WJJfly(string key, Cell cell)
    {
        if (clearWJJ(key) is not { } excavator) return false;

        // The flight leaves even if the piece is gone, or an excavator could be left waiting for its last landing.
        flights.wjjfly(board.objArray[cell]?.GetImgPostion() ?? cell.Position, key, excavator);
        return true;
    }

    /// <summary>Reserves a place in the first excavator that still wants a colour.</summary>
    Obj_WJJ? clearWJJ(string key)
    {
        for (int order = 1; order <= LastExcavatorOrder; order++)
            foreach (var excavator in game.allwjj)
            {
                if (excavator.order != order || excavator.mykey != key || excavator.max <= 0) continue;
                excavator.ReadRemove();
                return excavator;
            }

        return null;
    }
}
