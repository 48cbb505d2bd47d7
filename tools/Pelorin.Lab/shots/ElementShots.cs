using Pelorin.Packer;

namespace Pelorin.Lab;

/// <summary>The pieces, covers and ground that the tables describe, in every stage, on real boards.</summary>
static class ElementShots
{
    const float BannerSeconds = 4;

    /// <summary>The board is as wide as the widest level; it grows downwards as the tables grow.</summary>
    const int Columns = 9;

    /// <summary>A special piece of each kind, for what the tables do not list.</summary>
    static readonly string[] Specials = ["A-", "A|", "A*", "A^"];

    /// <summary>Every piece that draws itself, in the table's order, then the special pieces.</summary>
    static string Pieces()
    {
        var plain = DataGameObj.Instance.dDataObj.Keys.Where(key => MyResources.ObstacleTemplate(key) is null);
        var board = new ShotBoard(Columns);
        foreach (string token in plain.Concat(Specials)) board.Place(token);
        return $"[pieces]\n{board.Text(TokenGrid.Wall)}";
    }

    /// <summary>Every cover over plain pieces, then every ground in patches of four, in their tables' order.</summary>
    static string CoversAndGroundLevel()
    {
        var covers = new ShotBoard(Columns);
        foreach (string key in DataGameTop.Instance.dDataObj.Keys) covers.Place(CoverFigure(key));
        var ground = new ShotBoard(Columns);
        foreach (string key in DataGameDown.Instance.dDataObj.Keys)
            ground.Place([(0, 0, key), (0, 1, key), (1, 0, key), (1, 1, key)]);

        // The ground lies below the covers, so that each is seen whole.
        var blank = new ShotBoard(Columns);
        string under = covers.Rows > 0 ? blank.Text(TokenGrid.Blank, covers.Rows) + "\n" : "";
        int rows = covers.Rows + ground.Rows;
        return $"[pieces]\n{blank.Text(TokenGrid.Blank, rows)}\n\n[covers]\n{covers.Text(TokenGrid.Blank, rows)}\n\n" +
            $"[ground]\n{under}{ground.Text(TokenGrid.Blank)}";
    }

    /// <summary>
    /// A cover, with what it needs beside it: a curtain hangs from its head, and a lock's badge heads its region.
    /// </summary>
    static IReadOnlyList<(int, int, string)> CoverFigure(string key) => key switch
    {
        Keys.CurtainHead => [(0, 0, key), (1, 0, Keys.Curtain), (2, 0, Keys.Curtain)],
        _ when Keys.IsCurtain(key) => [],
        _ when Keys.IsColourLock(key) => [(0, 0, $"{key}:9"), (0, 1, Keys.RegionOf(key)), (1, 0, Keys.RegionOf(key))],
        _ when Keys.IsLocked(key) => [],
        _ => [(0, 0, key)],
    };

    const string Ice = """
        kind: ice

        [pieces]
        . . . . . . . .
        . . . . . . . .
        . . . . . . . .
        . . . . . . . .
        . . . . . . . .
        . . . . . . . .

        [ground]
        ICE1 ICE1 ICE1 ICE1 ICE1 ICE2 ICE1 ICE1
        ICE1 ICE1 ICE1 ICE1 ICE1 ICE2 ICE1 ICE1
        .    .    ICE1 ICE1 .    .    .    .
        ICE2 ICE2 ICE1 ICE1 ICE1 ICE1 ICE1 .
        ICE2 ICE2 .    ICE1 ICE1 .    .    .
        .    .    .    .    .    .    .    .

        [collectables]
        P9  . . P6V . P2V P4 .
        .   . . .   . .   .  .
        .   . . .   . .   .  .
        P6H . . P2H . P1  .  .
        .   . . .   . .   .  .
        .   . . .   . .   .  .
        """;

    const string Divers = """
        kind: divers
        count: 2

        [pieces]
        . H . _ . H .
        . . . _ . . .
        . . . _ . . .
        . . . _ . . .
        . . . . . . .

        [portals]
        . . . . . . out1
        . . . . . . .
        . . . . . . .
        . . . . . . .
        in1 . . . . . .
        """;

    [Shot("ElementPieces")]
    static void PiecesAndTheirHits(Studio studio)
    {
        var game = Show(studio, studio.Read(Pieces));
        studio.Snap();
        foreach (var piece in Board.Cells.Select(cell => Board.Pieces[cell]?.data).OfType<Obj.Data>())
        {
            if (DataGameObj.Instance.GetKeyAndType(piece.key, DataGameObjType.s_Anim) != "")
                ObjGeneration.FxRemoveObjEspecially(piece.key, piece.pos.Position);
        }

        studio.Strip(game, frames: 3, secondsApart: 0.2f, suffix: "hit");
    }

    [Shot("ElementCovers")]
    static void CoversAndGround(Studio studio) => Show(studio, studio.Read(CoversAndGroundLevel));

    [Shot("ElementIce")]
    static void Collectables(Studio studio) => Show(studio, Ice);

    [Shot("ElementDivers")]
    static void DiversAndPortals(Studio studio) => Show(studio, Divers);

    static Harness Show(Studio studio, string level)
    {
        var game = new Harness(studio.Options with { Data = new WrittenLevel(level, Harness.PlainLevel) });
        game.EnterLevel(Harness.PlainLevel);
        game.RunFor(BannerSeconds);
        return game;
    }
}
