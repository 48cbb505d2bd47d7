/*
 * Pictures boards written out as level text, to show how layers and board fixtures are drawn
 * together. Each shot hands its text to Studio, which answers a running game, and then advances
 * that game by set times. In the text the top row comes first, while cells given to the game count
 * rows from the bottom.
 */
namespace Pelorin.Lab;

static class BoardShots
{
    const float BannerSeconds = 4;

    /// <summary>
    /// The sections are grids of the same nine rows and columns, so a token lands on the cell at
    /// its own place in every layer. The collectables P6V, P2V and P1, for example, share the three
    /// left columns and the same rows with the ICE1 and ICE2 ground.
    /// </summary>
    [Shot("board-layers")]
    static void Layers(Studio studio) => studio.Level("""
        goals: NTS:2 NDC1:4 A:20
        colours: A B C D E
        _    .    .    .  _  .  .  .    _
        .    .    .    .  .  .  .  .    .
        .    .    .    .  .  .  .  .    .
        .    .    .    A- _  B| .  .    .
        .    .    .    C* G  D^ .  .    .
        .    .    .    .  .  .  .  .    .
        .    .    .    .  .  .  .  .    .
        .    .    .    .  .  .  .  .    .
        NMB2 NMB1 NST3 _  .  _  .  NZZ3 NJD
        [covers]
        .         .     .     . . . .    .   .
        NSUOXA:12 NSUOA NSUOA . . . CL1  CL1 NSUOXC:7
        NSUOA     NSUOA NSUOA . . . CL   CL  NSUOC
        B         B1    .     . . . CL   .   .
        NHTOP     NWK   .     . . . NTS1 NTS .
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        [ground]
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        ICE1 ICE1 ICE2 . NDD1 NDD1 . NDC2 NDC2
        ICE1 ICE1 ICE2 . NDD1 NDD1 . NDC1 NDC1
        ICE1 ICE1 ICE2 . .    NDD1 . NZC1 NZC1
        . . . . . . . . .
        [collectables]
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        P6V + P2V . . . . . .
        +   + +   . . . . . .
        +   + P1  . . . . . .
        . . . . . . . . .
        """).RunFor(1);

    [Shot("board-plumbing")]
    static void Plumbing(Studio studio)
    {
        var game = studio.Level("""
            kind: divers
            count: 2
            . . H x x x .
            . . . x . . .
            . . . x . H .
            . . . v . . .
            x x x . . . .
            . . . . . . .
            . . . A- . . .
            [portals]
            .    .    .    . . . .
            .    .    .    . . . .
            .    .    .    . . . .
            in1  in2  in3  . . . .
            .    .    .    . . . .
            out1 out2 out3 . . . .
            .    .    .    . . . .
            """);
        // The banner has to be gone before the still picture and the tap.
        game.RunFor(BannerSeconds);
        studio.Snap();
        // Row 0 is the last line of the pieces, so this taps the A- in its fourth column. The
        // strip then follows the refill for 12 × 0.07, about 0.8 seconds.
        game.Tap((0, 3));
        game.RunFor(0.2f);
        studio.Strip(game, frames: 12, secondsApart: 0.07f, new Rect(new(0, 400), new(1080, 1400)), "refill");
    }
}
