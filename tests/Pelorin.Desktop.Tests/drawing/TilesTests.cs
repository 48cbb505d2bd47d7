/*
 * Checks how a window is divided into tiles, numbered row by row from the top left, and how marked
 * areas and wanted tiles are turned into each other. One test turns wanted tiles into rectangles
 * and counts the cover of each pixel; the other marks areas and reads back the tile numbers.
 */
namespace Pelorin.Desktop.Tests;

public sealed class TilesTests
{
    /// <summary>A window of 5 x 4 tiles whose last column and row are cut short.</summary>
    static readonly Vector2 Window = new(4.5f * Tiles.Size, 3.25f * Tiles.Size);

    /// <summary>
    /// The rectangle counts show the merging: a ring needs its top and bottom rows and two sides, 4
    /// in all, and a staircase one for each row.
    /// </summary>
    [Theory]
    [InlineData("a block", 1, ".....", ".##..", ".##..", ".....")]
    [InlineData("a ring", 4, "#####", "#...#", "#...#", "#####")]
    [InlineData("a staircase", 4, "#....", "##...", "###..", "####.")]
    [InlineData("the cut edges", 2, "....#", "....#", "....#", "#####")]
    [InlineData("nothing", 0, ".....", ".....", ".....", ".....")]
    public void The_parts_cover_just_the_wanted_tiles_once_in_few_rectangles(
        string shape, int rectangles, params string[] rows)
    {
        var tiles = new Tiles(Window);
        bool Wanted(int tile) => rows[tile / 5][tile % 5] == '#';
        var parts = new List<Rect>();

        tiles.Parts(Wanted, parts);

        Assert.Equal(rectangles, parts.Count);
        // Sampling at pixel centres keeps the points off the rectangles' edges, where two
        // neighbours could both claim one.
        for (float y = 0.5f; y < Window.Y; y++)
            for (float x = 0.5f; x < Window.X; x++)
            {
                int covering = parts.Count(part => part.Contains(new Vector2(x, y)));
                bool wanted = Wanted((int)(y / Tiles.Size) * 5 + (int)(x / Tiles.Size));
                Assert.True(covering == (wanted ? 1 : 0), $"{shape}: ({x}, {y}) is covered {covering} times");
            }
    }

    [Fact]
    public void An_area_marks_every_tile_that_it_touches_and_no_other()
    {
        var tiles = new Tiles(Window);

        // This area spans columns 0 and 1 and rows 2 and 3, so it marks 10, 11, 15 and 16. Its
        // lower edge at 4 * Size touches no further row.
        tiles.Mark(new Rect(new(Tiles.Size - 1, 2 * Tiles.Size + 1), new(Tiles.Size + 1, 4 * Tiles.Size)));
        // Starting exactly on a corner marks only the tile that begins there, row 1 * 5 + column 1
        // = 6.
        tiles.Mark(new Rect(new(Tiles.Size), new(Tiles.Size + 2)));

        int[] marked = Enumerable.Range(0, tiles.Count).Where(tile => tiles[tile]).ToArray();
        Assert.Equal([6, 10, 11, 15, 16], marked);
        Assert.Equal(5, tiles.Marked);
    }
}
