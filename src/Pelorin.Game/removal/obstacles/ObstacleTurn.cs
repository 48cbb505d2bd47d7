namespace Pelorin.Game;

/// <summary>The obstacles that take a turn of their own after each move: frogs, lamps, clams and jellyfish.</summary>
/// <param name="lamps">The level's lamps.</param>
public sealed class ObstacleTurn(Component owner, LevelManager level, SkillManager specials, FxGeneration effects,
    List<obj_deng> lamps)
{
    /// <summary>The frogs are waiting to climb.</summary>
    bool tiao;

    int obstacleTurnsDue;

    /// <summary>Whether obstacles have yet to answer the last move.</summary>
    public bool ObstaclesHaveTurn => obstacleTurnsDue > 0 || tiao;

    /// <summary>Waits for the move's effects to end, then gives each kind of obstacle on the level its turn.</summary>
    public IEnumerator<Wait> IEmoveStepChangeState()
    {
        obstacleTurnsDue++;
        while (!effects.checkFxingisNull()) yield return Wait.Seconds(0.1f);
        obstacleTurnsDue--;

        if (level.isNQW && !tiao) owner.Run(IETiao());
        if (level.isdeng)
        {
            foreach (var lamp in lamps) lamp.OrNull()?.changecolor();
        }
        if (level.isHDJ) specials.ChangeHDJ();
        if (level.isDL) specials.ChangeDL();
    }

    /// <summary>Once the board has come to rest, every frog that has not just fallen climbs a cell.</summary>
    IEnumerator<Wait> IETiao()
    {
        tiao = true;
        yield return Wait.For(GameManager.WhileSpecialsFly());
        while (!GameManager.AllPiecesRest()) yield return Wait.Seconds(0.3f);
        yield return Wait.Seconds(0.1f);
        TestQW();
        foreach (var piece in Board.Pieces) piece.data.qwTiao = piece.data.qw;
        tiao = false;
    }

    /// <summary>Starts the climb of each frog that is due, the highest first.</summary>
    static void TestQW()
    {
        for (var row = Board.Height - 1; row >= 0; row--)
        {
            for (var col = 0; col < Board.Width; col++)
            {
                var caged = Board.Covers[row, col] is { top.Key: Keys.Cage or Keys.DoubleCage };
                if (!caged && Board.Pieces[row, col] is { data.qwTiao: true } frog) frog.QWTiao();
            }
        }
    }
}
