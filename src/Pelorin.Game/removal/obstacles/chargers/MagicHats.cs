namespace Pelorin.Game;

/// <summary>The level's magic hats, and the hats that a broken hat stand throws.</summary>
sealed class MagicHats(ObjGeneration board, MyResources art)
{
    const int HatsOnStand = 4;

    /// <summary>The level's magic hats.</summary>
    public readonly List<obj_maozi> AllMaozi = [];

    /// <summary>Throws the hats of a broken hat stand onto the board.</summary>
    public void tghfly(Vector2 start)
    {
        var picture = art.GetObjImg(PieceKind.Of(Keys.Hat).Picture);
        board.Run(VolleyShot.MaoziSKill(HatsOnStand, start, picture, static piece => piece.changeNTGH()));
    }

    /// <summary>Closes every magic hat, when the level has all the pink pieces that it wants.</summary>
    public void closeMaoziAll()
    {
        foreach (var hat in AllMaozi) hat.closemz();
    }
}
