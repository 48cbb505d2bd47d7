namespace Pelorin.Game;

public sealed partial class SkillManager
{
    const int SnailsInJar = 3;

    /// <summary>
    /// Sends the snails of a broken jar onto the board, and the jar to its goal, all from where this manager stands.
    /// A snail that finds no cell to land on stays in its jar.
    /// </summary>
    public void XNFlyTOp()
    {
        var start = Node.WorldPosition;
        var picture = MyResources.instance.GetObjImg(PieceKind.Of(Keys.Snail).Picture);
        for (int i = 0; i < SnailsInJar; i++)
        {
            if (Ulti.GetListTopObj() is { } cell && Board.Floor.Has(cell))
                ShotViews.Launch(new SnailShot(), picture, start).moveto(cell);
        }
        FlyGeneration.instance.SendToGoal(Keys.SnailJar, start);
    }
}
