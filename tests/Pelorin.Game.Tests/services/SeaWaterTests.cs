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
    public void The_water_leaves_out_the_largest_block_of_tiles_and_runs_on_unchanged_around_it()
    {
        using var game = Harness.Level(BoardWithCorners);
        var floor = GridGeneration.instance;
        var hidden = floor.OpaqueFloor.OnScreen();
        var cellArea = CellOnScreen(new Cell(0, 0)).Size.X * CellOnScreen(new Cell(0, 0)).Size.Y;
        Assert.InRange(Area(hidden), 11 * cellArea, 12 * cellArea);
        Assert.All(Board.Cells.Where(cell => Area(CellOnScreen(cell).Intersect(hidden)) > 0),
            cell => Assert.True(floor.floorObjArray.Has(cell), $"{cell} has no tile"));

        var cut = Water();
        floor.floorParent.Opacity = 0.5f;
        var whole = Water();
        Assert.True(floor.OpaqueFloor.OnScreen().IsEmpty, "A faded floor hides nothing");

        double left = whole.Sum(band => (double)Area(band.Quad.Bounds)) - Area(hidden);
        Assert.Equal(left, cut.Sum(band => (double)Area(band.Quad.Bounds)), tolerance: 1);
        Assert.All(cut, band => Assert.Equal(0, Area(band.Quad.Bounds.Intersect(hidden))));

        // Each part has the colours that the whole gradient has at its top and bottom edges.
        Assert.All(cut, band =>
        {
            AssertClose(Gradient(whole, band.Quad.BottomLeft.Y), band.Top);
            AssertClose(Gradient(whole, band.Quad.BottomRight.Y), band.Bottom);
        });
    }

    readonly record struct Band(Quad Quad, Colour Top, Colour Bottom);

    static Rect CellOnScreen(Cell cell)
    {
        var half = new Vector2(DataManager.gridSize / 2);
        var centre = GridGeneration.instance.floorParent.ToWorld(cell.Position);
        return new Rect(Screen.ToScreen(centre - half), Screen.ToScreen(centre + half));
    }

    static float Area(Rect area) => area.IsEmpty ? 0 : area.Size.X * area.Size.Y;

    /// <summary>The colour of the whole water at a height of the screen; where two bands meet, both have it.</summary>
    static Colour Gradient(List<Band> whole, float y)
    {
        var band = whole.First(band => band.Quad.BottomRight.Y <= y && y <= band.Quad.BottomLeft.Y
            && band.Quad.BottomRight.Y < band.Quad.BottomLeft.Y);
        float down = (band.Quad.BottomLeft.Y - y) / (band.Quad.BottomLeft.Y - band.Quad.BottomRight.Y);
        return Colour.Lerp(band.Top, band.Bottom, down);
    }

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

    sealed class WaterBands : IRenderer
    {
        bool pastWater;

        public List<Band> Bands { get; } = [];

        public Rect Visible => Screen.Area;

        public void Clip(Rect area) { }

        public void Draw(Sprite? sprite, Rect part, in Quad quad, Colour left, Colour right, Blend blend)
        {
            pastWater |= sprite is not null;
            if (!pastWater) Bands.Add(new Band(quad, left, right));
        }

        public void HoldBehind() { }

        public void DrawText(TextBlock block, in Matrix3x2 toScreen, float opacity) { }
    }
}
