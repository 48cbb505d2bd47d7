/*
 * Checks, for one special piece or swapped pair after another, in what order a blast reaches the
 * cells of a small board drawn as text. Every row of data gives a move, the board and the expected
 * drawing, and the one theory method plays the move and compares the drawings. In the expected
 * drawing a digit ranks the moment of a cell's hit, equal digits mean the same moment, and a dot
 * means no hit. The piece or the centre of the pair lies at an edge, so the blast is also cut off
 * there.
 */
namespace Pelorin.Game.Tests;

// The order in which every special piece and every pair takes its cells.
partial class BlastTests
{
    // Each special piece and each pair at an edge, beside a hole, a net and bare ground. A move from a cell to itself
    // fires the piece there; any other is a swap, and the dragged piece's new cell is the centre of the pair.
    [Theory]
    [InlineData("Row rocket at the left edge", 1, 0, 1, 0, """
        r  r r r    r r
        A- r x o    r r
        r  r r r    r r
        [covers]
        . . . . . .
        . . . . B .
        . . . . . .
        [ground]
        . . . .    . .
        . . . NDC1 . .
        . . . .    . .
        """, """
        . . . . . .
        0 1 . 2 3 4
        . . . . . .
        """)]
    [InlineData("Column rocket at the top edge", 4, 0, 4, 0, """
        A| r
        r  r
        x  r
        o  r
        r  r
        [covers]
        . .
        B .
        . .
        . .
        . .
        [ground]
        .    .
        .    .
        .    .
        NDC1 .
        .    .
        """, """
        0 .
        1 .
        . .
        2 .
        3 .
        """)]
    [InlineData("Colour bomb at the right edge", 0, 5, 0, 5, """
        r r r r r r
        A x B A A G
        [covers]
        . . . . . .
        . . . B . .
        [ground]
        .    . . . . .
        NDC1 . . . . .
        """, """
        . . . . . .
        0 . . . 0 0
        """)]
    [InlineData("Plane in a corner", 0, 0, 0, 0, """
        r  r r r
        r  o r r
        A^ r x r
        [covers]
        . . . .
        . . . .
        . . . B
        [ground]
        . .    . .
        . NDD1 . .
        . .    . .
        """, """
        . . . .
        1 . . .
        0 1 . 2
        """)]
    [InlineData("Two rockets on the bottom row", 0, 0, 0, 1, """
        r  r  r r    r
        r  x  r o    r
        A- B| r r    r
        [covers]
        . . . . .
        . . . . .
        . . . B .
        [ground]
        . . . .    .
        . . . NDC1 .
        . . . .    .
        """, """
        . 2 . . .
        . . . . .
        0 0 1 2 3
        """)]
    [InlineData("A rocket with a bomb at the left edge", 2, 1, 2, 0, """
        r  r  r r r
        r  r  r r r
        B- A* r r r
        r  r  x r r
        r  o  r r r
        [covers]
        . . . . .
        . . B . .
        . . . . .
        . . . . .
        . . . . .
        [ground]
        . .    . . .
        . .    . . .
        . .    . . .
        . .    . . .
        . NDC1 . . .
        """, """
        5 5 . . .
        1 2 3 4 5
        0 0 2 3 4
        1 2 . 3 4
        4 4 . . .
        """)]
    [InlineData("Two bombs in a corner", 0, 1, 0, 0, """
        r  r  r r r
        r  o  r r r
        r  r  x r r
        r  r  r r r
        A* B* r r r
        [covers]
        . . . . .
        . . . . .
        . . . . .
        . B . . .
        . . . . .
        [ground]
        . .    . . .
        . NDC1 . . .
        . .    . . .
        . .    . . .
        . .    . . .
        """, """
        1 1 1 1 .
        1 1 1 1 1
        1 1 . 1 1
        1 1 1 1 1
        0 0 1 1 1
        """)]
    [InlineData("Two colour bombs in a corner", 0, 1, 0, 0, """
        r r x r
        r x r r
        G G r r
        [covers]
        . . . .
        . . . B
        . . . .
        [ground]
        . . NDC1 .
        . . .    .
        . . .    .
        """, """
        2 2 2 3
        1 . 2 3
        0 0 2 3
        """)]
    public void Every_blast_takes_its_cells_in_order_past_holes_nets_and_bare_ground(
        string blast, int fromRow, int fromCol, int toRow, int toCol, string board, string expected)
    {
        using var game = Quarry.Level(board);
        // Rows count from the bottom of the drawing and columns from the left, so (4, 0) in the
        // column rocket's case is the top line, where A| stands.
        Cell from = (fromRow, fromCol), to = (toRow, toCol);

        // With two bombs centred on (0, 0) the flood has four steps, diagonal ones included. The
        // far corner (4, 4) needs four diagonal steps through (2, 2), which is a hole, so it would
        // take a fifth step and stays a dot.
        var hits = game.HitMap(() =>
        {
            if (from == to) Quarry.Fire(from);
            else Quarry.Swap(from, to);
        });

        // Comparing inside Assert.True lets the message carry the name of the blast and the whole
        // drawing that came out.
        Assert.True(expected == hits, $"{blast}:\n{hits}");
        game.AssertEndsCleanly();
    }
}
