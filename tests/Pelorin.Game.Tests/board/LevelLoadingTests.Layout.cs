/*
 * Loads blank or tiny levels and measures the result in world units, in screen units and by the
 * names of the scenery's nodes. The fitting tests read the camera and the corner pieces, whose
 * positions are the centres of their cells, so a board's full extent has to be worked out from
 * them. The scenery tests look at the children that GridGeneration hangs under its floor, portal
 * and edge parents.
 */
namespace Pelorin.Game.Tests;

// Where the board sits, how the camera fits it, and what its edges show.
partial class LevelLoadingTests
{
    /// <summary>
    /// Columns are 0.76 apart and centred on zero, so nine of them put the first at -(9 - 1) / 2 *
    /// 0.76 = -3.04, and six put it at -1.9.
    /// </summary>
    [Theory]
    [InlineData(9, 9, 7.77f, -3.04f, -3.66f)]
    [InlineData(7, 7, 6.77f, -2.28f, -3.14f)]
    [InlineData(5, 6, 6.2f, -1.9f, -2.62f)]
    public void The_board_is_centred_and_the_camera_fits_it(int rows, int cols, float cameraSize, float x, float y)
    {
        using var game = Harness.LoadLevel(Packer.LevelSource.Blank(rows, cols).ToText());

        Assert.Equal(cameraSize, Camera.Main!.Size);
        Assert.True(Vector2.Distance(new(x, y), Board.Pieces[0, 0]!.Node.WorldPosition) < 0.001f);
    }

    [Fact]
    public void A_diving_level_has_one_water_line_along_its_bottom_row_over_its_floor()
    {
        using var game = Harness.LoadLevel("kind: divers\ncount: 1\nH . .\n. . .\nx . .");

        // Single fails on a second line as well as on none, so a line for each bottom cell would
        // not pass.
        var line = Assert.Single(GridGeneration.instance.floorParent.Children, child => child.Name == "water line");
        Assert.Equal((0, new Cell(0, 0).Position.Y, 2), (line.Position.X, line.Position.Y, line.Children.Count));
    }

    [Fact]
    public void Only_the_ends_of_portals_are_marked_and_a_spawner_is_not()
    {
        using var game = Harness.LoadLevel("""
            v x
            o o
            o o
            [portals]
            .   .
            .   .
            in1 out1
            """);

        var markers = GridGeneration.instance.chuansongParent.Children.Select(marker => marker.Name).Order();
        Assert.Equal(["board/portal-entry", "board/portal-exit"], markers);
    }

    [Theory]
    [InlineData(5, 6, 1080, 1920)]
    [InlineData(9, 9, 1080, 1920)]
    [InlineData(7, 7, 1200, 700)]
    [InlineData(11, 9, 2560, 1440)]
    public void The_board_sits_in_the_middle_of_the_band_that_the_counters_leave_and_a_wide_window_fills_it(
        int rows, int cols, int windowWidth, int windowHeight)
    {
        var window = new Vector2(windowWidth, windowHeight);
        using var game = Harness.LoadLevel(
            Packer.LevelSource.Blank(rows, cols).ToText(), options: new HarnessOptions { WindowSize = window });
        var bottomLeft = Screen.ToScreen(Board.Pieces[0, 0]!.Node.WorldPosition);
        var topRight = Screen.ToScreen(Board.Pieces[rows - 1, cols - 1]!.Node.WorldPosition);

        // On a canvas a design pixel is this many of the logical screen's, whatever the camera.
        float scale = Screen.Height / Canvas.Height;
        // The band's edges are offsets from the middle of the canvas in design pixels, hence the
        // half screen height that is added to their scaled mean.
        float bandMiddle = Screen.Height / 2f + (GameUIView.FreeBandTop + GameUIView.FreeBandBottom) / 2 * scale;
        Assert.Equal(bandMiddle, (bottomLeft.Y + topRight.Y) / 2, 1);

        float bandHeight = (GameUIView.FreeBandTop - GameUIView.FreeBandBottom) * scale;
        // The corner pieces' centres are only rows - 1 cells apart, so the factor adds the half
        // cell beyond each of them: 5 / 4 for five rows.
        float boardHeight = (topRight.Y - bottomLeft.Y) * rows / (rows - 1);
        // The last factor turns logical screen units into window pixels, because the limit below
        // is the real window's width.
        float widthOnScreen = (topRight.X - bottomLeft.X) * cols / (cols - 1) * windowHeight / Screen.Height;
        bool isWide = window.X / window.Y > (float)Screen.Width / Screen.Height;
        // In a narrow window the width may be what limits the board, so only a wide one must fill
        // at least 85% of the band's height.
        Assert.InRange(boardHeight, isWide ? 0.85f * bandHeight : 0, bandHeight);
        Assert.InRange(widthOnScreen, 0, window.X);
    }

    [Fact]
    public void A_window_reshaped_during_a_level_fits_the_board_anew()
    {
        using var game = Harness.LoadLevel(
            Packer.LevelSource.Blank(7, 7).ToText(), options: new HarnessOptions { WindowSize = new(1200, 700) });
        float wide = Camera.Main!.Size;

        // A window of the screen's own proportions must bring back 6.77, the size that a 7 by 7
        // board has in the first test.
        game.Stage.WindowSize = Screen.Size;
        game.Step();

        Assert.Equal(6.77f, Camera.Main.Size);
        Assert.True(wide < Camera.Main.Size);
    }

    /// <summary>
    /// Each corner picture covers two half sides, and lines cover the rest. The L of three cells
    /// has 8 sides, or 16 halves: 5 outer and 1 inner corners take 12, which leaves 4 lines. Two
    /// cells that touch only diagonally also have 16 halves, all taken by 6 outer and 2 inner
    /// corners.
    /// </summary>
    [Theory]
    [InlineData(".", 4, 0, 0)]
    [InlineData(". .", 4, 4, 0)]
    [InlineData(". _\n. .", 5, 4, 1)]
    [InlineData(". _\n_ .", 6, 0, 2)]
    public void The_border_follows_the_floor(string board, int outerCorners, int halfSides, int innerCorners)
    {
        using var game = Harness.LoadLevel(board);
        var pictures = GridGeneration.instance.edgeParent.FindAll<EdgeObj>()
            .Select(edge => edge.Img.Sprite!.Name).ToList();

        Assert.Equal((outerCorners, halfSides, innerCorners), (Count("outer"), Count("line"), Count("inner")));

        int Count(string kind) => pictures.Count(name => name.Contains(kind));
    }
}
