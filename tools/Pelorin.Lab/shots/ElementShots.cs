namespace Pelorin.Lab;

/// <summary>The pieces, covers and ground that the tables describe, in every stage, on real boards.</summary>
static class ElementShots
{
    const float BannerSeconds = 4;

    const string Pieces = """
        [pieces]
        A      B     C      D     E     F     G     A-     A^
        NMBMAX NMB3  NMB2   NMB1  NST3  NST2  NST1  A|     A*
        NMBA2  NMBB2 NMBC2  NMBD2 NMBE2 MB2   MB1   MB     J
        NMBA1  NMBB1 NMBC1  NMBD1 NMBE1 YU3   YU2   YU1    H
        S1     S2    S3     S4    NXN   NQW   NJD   NPIG   NYZ
        NHP2   NHP1  NBS2   NBS1  NZZ3  NZZ2  NZZ1  NZHUA2 NZHUA1
        NDL1   NDL2  NFD    NFD   MFG2  MFG1  NGB   NNG2   NNG1
        SJ1    SJ2   SJ3    SJ4   SJ5   A     B     A      B
        SJ6    SJ7   SJ8    SJ9   SJ10  C     D     D      C
        """;

    const string Covers = """
        [pieces]
        _ v v . . _ . . _
        . . . . . . . . .
        . . . . . . . . .
        . . . . x . . . .
        . . . . . _ . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        _ . . . _ . . . _

        [covers]
        .         .     .        .        . .   .         .     .
        B1        B     NHTOP    NWK      . CL1 NSUOXA:12 NSUOA .
        NTS1      NTS   NHTOP    NWK      . CL  NSUOA     NSUOA CL1
        NSUOXB:5  .     .        .        . CL  .         .     CL
        NSUOB     .     NSUOXC:8 NSUOC    . .   NSUOXD:20 .     CL
        .         .     .        .        . .   .         .     CL
        .         .     .        .        . .   .         .     .
        .         .     .        .        . .   .         .     .
        .         .     .        .        . .   .         .     .

        [ground]
        .    .    .    .    .    .    .    .    .
        .    .    .    .    .    .    .    .    .
        .    .    .    .    .    .    .    .    .
        .    .    .    .    .    .    .    .    .
        .    .    .    .    .    .    .    .    .
        ICE2 ICE1 NDC2 NDC2 NDC1 NDC1 .    .    .
        ICE2 ICE1 NDC2 NDC2 NDC1 NDC1 NDD1 NDD1 .
        ICE2 ICE1 NZC1 NZC1 NZC1 .    NDD1 NDD1 .
        .    .    NZC1 NZC1 .    .    .    .    .
        """;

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
        var game = Show(studio, Pieces);

        // A level can't place an opened gift box: it would read the "2" as the gift.
        Board.Pieces[2, 3]!.RefreshKeyImg("NFD2");
        game.RunFor(1);
        studio.Snap();
        foreach (var piece in Board.Cells.Select(cell => Board.Pieces[cell]?.data).OfType<Obj.Data>())
        {
            if (DataGameObj.Instance.GetKeyAndType(piece.key, DataGameObjType.s_Anim) != "")
                ObjGeneration.FxRemoveObjEspecially(piece.key, piece.pos.Position);
        }

        studio.Strip(game, frames: 3, secondsApart: 0.2f, suffix: "hit");
    }

    [Shot("ElementCovers")]
    static void CoversAndGround(Studio studio) => Show(studio, Covers);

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
