namespace Pelorin.Game;

public sealed partial class ObjGeneration
{
    const int HatsOnStand = 4;

    /// <summary>The level's magic hats.</summary>
    public readonly List<obj_maozi> AllMaozi = [];

    /// <summary>Throws the hats of a broken hat stand onto the board.</summary>
    public void tghfly(Vector2 start)
    {
        var picture = MyResources.instance.GetObjImg(PieceKind.Of(Keys.Hat).Picture);
        Run(VolleyShot.MaoziSKill(HatsOnStand, start, picture, static piece => piece.changeNTGH()));
    }

    /// <summary>Closes every magic hat, when the level has all the pink pieces that it wants.</summary>
    public void closeMaoziAll()
    {
        foreach (var hat in AllMaozi) hat.closemz();
    }
}
