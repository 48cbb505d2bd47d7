/*
 * Checks that the sea is drawn around what hides it and looks the same where it remains. Each test
 * paints a level both with the sea's covers and with the list cleared, and compares the areas,
 * places and colours of the quads in screen coordinates. Water and Pieces collect those quads
 * through WaterBands and PictureParts, renderers that record instead of drawing. The list of
 * covers belongs to the running scene, so the tests keep a copy and put it back after the
 * uncovered painting.
 */
namespace Pelorin.Game.Tests;

public sealed class SeaWaterTests
{
    /// <summary>The largest block of tiles is the middle three columns, not the two full rows.</summary>
    const string BoardWithCorners = """
        [pieces]
        _ . . . _
        . . . . .
        . . . . .
        _ . . . _
        """;

    [Fact]
    public void The_floor_hides_its_largest_block_of_tiles_and_the_water_runs_on_unchanged_around_what_hides_most()
    {
        using var game = Harness.Level(BoardWithCorners);
        var floor = GridGeneration.instance;
        var hidden = floor.OpaqueFloor.OnScreen();
        var cellArea = CellOnScreen(new Cell(0, 0)).Size.X * CellOnScreen(new Cell(0, 0)).Size.Y;
        // The middle three columns of four rows make 12 cells and the two full rows only 10, so
        // the lower bound of 11 rejects the wrong block while allowing for slightly trimmed edges.
        Assert.InRange(Area(hidden), 11 * cellArea, 12 * cellArea);
        // Any cell that the hidden area touches needs a tile, or water would be missing behind a
        // hole in a corner.
        Assert.All(Board.Cells.Where(cell => Area(CellOnScreen(cell).Intersect(hidden)) > 0),
            cell => Assert.True(floor.floorObjArray.Has(cell), $"{cell} has no tile"));

        // The water is cut around the largest of the opaque things in front alone.
        var cut = Water();
        var sea = GameUI.instance.bgimage;
        // A copy is needed, as Clear empties the sea's own list.
        var covers = sea.Covers.ToList();
        var largest = covers.Select(cover => cover.OnScreen()).MaxBy(Area);
        Assert.Contains(hidden, covers.Select(cover => cover.OnScreen()));
        sea.Covers.Clear();
        var whole = Water();
        sea.Covers.AddRange(covers);
        // The measurements are already taken, so leaving the floor faded does not affect the
        // checks below.
        floor.floorParent.Opacity = 0.5f;
        Assert.True(floor.OpaqueFloor.OnScreen().IsEmpty, "A faded floor hides nothing");

        double left = whole.Sum(band => (double)Area(band.Quad.Bounds)) - Area(largest);
        // The cut water must have the area of the whole less that of the largest cover, and the
        // next check keeps each band off that cover. Together they rule out both gaps and water
        // drawn behind it.
        Assert.Equal(left, cut.Sum(band => (double)Area(band.Quad.Bounds)), tolerance: 1);
        Assert.All(cut, band => Assert.InRange(Area(band.Quad.Bounds.Intersect(largest)), 0, 1));

        // Each part has the colours that the whole gradient has at its top and bottom edges.
        Assert.All(cut, band =>
        {
            // The bands are quads on their side: BottomLeft lies on the upper edge and BottomRight
            // on the lower one.
            AssertClose(Gradient(whole, band.Quad.BottomLeft.Y), band.Top);
            AssertClose(Gradient(whole, band.Quad.BottomRight.Y), band.Bottom);
        });
    }

    [Fact]
    public void A_picture_behind_the_board_is_drawn_in_pieces_around_it_each_showing_its_own_part()
    {
        using var game = Harness.Level(BoardWithCorners);
        var sea = GameUI.instance.bgimage;
        var hidden = sea.Covers.Select(cover => cover.OnScreen()).ToList();
        var pieces = Pieces(sea.Theme.Far);
        var covers = sea.Covers.ToList();
        sea.Covers.Clear();
        var wholes = Pieces(sea.Theme.Far);
        sea.Covers.AddRange(covers);
        Assert.All(wholes, whole => Assert.Equal(Rect.Unit, whole.Part));

        var cut = pieces.Where(piece => piece.Part != Rect.Unit).ToList();
        // Without this the test would also pass if no picture reached behind the board.
        Assert.NotEmpty(cut);
        foreach (var whole in wholes)
        {
            // A piece belongs to the whole picture that its centre lies in.
            var own = pieces.Where(piece => whole.Quad.Bounds.Contains(piece.Quad.Bounds.Centre)).ToList();
            // Only the largest overlap is taken off, since a picture is cut around one cover; with
            // no overlap this is 0 and the full area must remain.
            var covered = hidden.Select(area => Area(area.Intersect(whole.Quad.Bounds))).Max();
            Assert.Equal(Area(whole.Quad.Bounds) - covered, own.Sum(piece => Area(piece.Quad.Bounds)), tolerance: 1);
            Assert.All(own, piece =>
            {
                // Checking both opposite corners shows that a piece is neither shifted nor
                // stretched against the whole picture.
                AssertNear(At(whole.Quad, piece.Part.Min), piece.Quad.BottomLeft);
                AssertNear(At(whole.Quad, piece.Part.Max), piece.Quad.TopRight);
            });
        }
    }

    readonly record struct Band(Quad Quad, Colour Top, Colour Bottom);

    readonly record struct Piece(Quad Quad, Rect Part);

    /// <summary>Where a point of a picture's parts lies on the screen when the whole picture is drawn.</summary>
    static Vector2 At(Quad whole, Vector2 part) => whole.BottomLeft
        + part.X * (whole.BottomRight - whole.BottomLeft) + part.Y * (whole.TopLeft - whole.BottomLeft);

    static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"{actual} where the whole picture has {expected}");

    /// <summary>
    /// The centre is turned into world coordinates before half a cell is added, so the result holds
    /// for a floor that is not scaled.
    /// </summary>
    static Rect CellOnScreen(Cell cell)
    {
        var half = new Vector2(DataManager.gridSize / 2);
        var centre = GridGeneration.instance.floorParent.ToWorld(cell.Position);
        return new Rect(Screen.ToScreen(centre - half), Screen.ToScreen(centre + half));
    }

    /// <summary>
    /// Without the check, a rectangle with two negative sides would give a positive area.
    /// </summary>
    static float Area(Rect area) => area.IsEmpty ? 0 : area.Size.X * area.Size.Y;

    /// <summary>The colour of the whole water at a height of the screen; where two bands meet, both have it.</summary>
    static Colour Gradient(List<Band> whole, float y)
    {
        // The strict comparison skips bands of no height, which would make the division below one
        // by zero.
        var band = whole.First(band => band.Quad.BottomRight.Y <= y && y <= band.Quad.BottomLeft.Y
            && band.Quad.BottomRight.Y < band.Quad.BottomLeft.Y);
        // Runs from 0 at the upper edge to 1 at the lower: in a band from 400 down to 200, a
        // height of 350 gives 50 / 200 = 0.25.
        float down = (band.Quad.BottomLeft.Y - y) / (band.Quad.BottomLeft.Y - band.Quad.BottomRight.Y);
        return Colour.Lerp(band.Top, band.Bottom, down);
    }

    /// <summary>
    /// The differences of red, green and blue are added up and must stay below 0.001; opacity is
    /// not compared.
    /// </summary>
    static void AssertClose(Colour expected, Colour actual) => Assert.True(
        Math.Abs(expected.R - actual.R) + Math.Abs(expected.G - actual.G) + Math.Abs(expected.B - actual.B) < 1e-3f,
        $"{actual} where the gradient has {expected}");

    /// <summary>The water of a frame: the plain quads that come before the sea's first picture.</summary>
    static List<Band> Water()
    {
        var water = new WaterBands();
        new ScenePainter(water).Paint();
        return water.Bands;
    }

    /// <summary>The quads of a picture in a frame, with the parts of it that they show.</summary>
    static List<Piece> Pieces(string picture)
    {
        var pieces = new PictureParts(picture);
        new ScenePainter(pieces).Paint();
        return pieces.Pieces;
    }

    sealed class PictureParts(string picture) : IRenderer
    {
        public List<Piece> Pieces { get; } = [];

        public Rect Visible => Screen.Area;

        public void Clip(Rect area) { }

        public void Draw(Sprite? sprite, Rect part, in Quad quad, Colour left, Colour right, Blend blend)
        {
            if (sprite?.Name == picture) Pieces.Add(new Piece(quad, part));
        }

        public void HoldBehind() { }

        public void DrawText(TextBlock block, in Matrix3x2 toScreen, float opacity) { }
    }

    sealed class WaterBands : IRenderer
    {
        bool pastWater;

        public List<Band> Bands { get; } = [];

        public Rect Visible => Screen.Area;

        public void Clip(Rect area) { }

        public void Draw(Sprite? sprite, Rect part, in Quad quad, Colour left, Colour right, Blend blend)
        {
            // Once a picture has been drawn this stays true, so plain quads that come later in the
            // frame are not taken for water.
            pastWater |= sprite is not null;
            // With the quad on its side, its left colour is the one at the top and its right
            // colour the one at the bottom.
            if (!pastWater) Bands.Add(new Band(quad, left, right));
        }

        public void HoldBehind() { }

        public void DrawText(TextBlock block, in Matrix3x2 toScreen, float opacity) { }
    }
}
