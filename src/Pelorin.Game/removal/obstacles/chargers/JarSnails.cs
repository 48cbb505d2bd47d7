namespace Pelorin.Game;

/// <summary>The snails of a broken jar, and the cells that they are heading for.</summary>
sealed class JarSnails(MyResources art, FlyGeneration flights)
{
    const int SnailsInJar = 3;

    /// <summary>The cells that snails from a jar are heading for, so that no two choose the same.</summary>
    public bool[,] XNArray { get; private set; } = new bool[0, 0];

    /// <summary>Frees every landing, for a board of the level's size.</summary>
    public void ClearXNArray() => XNArray = new bool[Board.Height, Board.Width];

    /// <summary>
    /// Sends the snails onto the board, and the jar to its goal, all from one point. A snail that finds no cell to
    /// land on stays in its jar.
    /// </summary>
    public void LetOut(Vector2 start)
    {
        var picture = art.GetObjImg(PieceKind.Of(Keys.Snail).Picture);
        for (int i = 0; i < SnailsInJar; i++)
        {
            if (Ulti.GetListTopObj() is { } cell && Board.Floor.Has(cell))
                ShotViews.Launch(new SnailShot(), picture, start).moveto(cell);
        }
        flights.SendToGoal(Keys.SnailJar, start);
    }
}
