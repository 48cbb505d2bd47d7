namespace Pelorin.Game;

public sealed partial class SkillManager
{
    const int SnailsInJar = 3;

    /// <summary>Sends the snails of a broken jar onto the board.</summary>
    public static void XNFlyTOp(Vector2 start)
    {
        var picture = MyResources.instance.GetObjImg(PieceKind.Of(Keys.Snail).Picture);
        for (int i = 0; i < SnailsInJar; i++) ShotViews.Launch(new SnailShot(), picture, start).SeekTarget();
    }
}
