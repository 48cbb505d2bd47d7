namespace Pelorin.Game.Tests;

public class LevelLoadingTests
{
    [Theory]
    [InlineData(5, 5, 23)]
    [InlineData(199, 199, 25)]
    [InlineData(205, 205, 20)]
    [InlineData(0, 1, 20)]
    [InlineData(1000, 1000, 20)]
    [InlineData(1001, 801, 20)]
    [InlineData(1200, 1000, 20)]
    [InlineData(1201, 801, 20)]
    public void The_selected_level_decides_the_file_and_the_bonus_moves(int selected, int file, int moves)
    {
        using var game = Harness.LoadLevel("moves: 20\n. . .", number: file,
            prepare: () => LevelManager.level = selected);

        Assert.Equal((file, moves), (LevelManager.instance.iLev, DataManager.moveStep));
    }

    [Theory]
    [InlineData("ink", ". . . _ x v\n[ground]\nNDD1 . . . . .\n[floor]\n. E . . . .", 1)]
    [InlineData("ink", "count: 5\n. . .", 5)]
    [InlineData("ice", ". . .\n[collectables]\nP2H + P1", 2)]
    [InlineData("berries", "J J J\n[covers]\nNTS . NTS", 2)]
    [InlineData("anemones", "S1 S4 .", 2)]
    [InlineData("grapes", "count: 1\nCM + CM +\n+ + + +", 18)]
    public void A_single_goal_is_counted_on_the_board(string kind, string board, int goal)
    {
        using var game = Harness.LoadLevel($"kind: {kind}\n{board}");

        Assert.Equal(goal, game.GoalLeft());
    }

    [Fact]
    public void A_berry_without_a_cover_becomes_a_colour()
    {
        using var game = Harness.LoadLevel("kind: berries\nJ J\n[covers]\nNTS .");

        Assert.Equal("J", game.KeyAt(0, 0));
        Assert.True(game.PieceAt(0, 1).HasColour);
    }

    [Theory]
    [InlineData("colours: A\n. . .", "its board cannot be filled")]
    [InlineData("kind: timed\n. . .", "\"bosstime\" is missing")]
    public void A_level_that_cannot_be_played_is_logged_and_left(string source, string reason)
    {
        using var game = Harness.LoadLevel(source);

        Assert.Contains(game.LogLines, line => line.Contains($"l_300.data is broken: {reason}"));
        Assert.Equal(SceneType.OrvaneMap, Transition.currentSceneType);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_level_that_cannot_be_played_gives_back_the_life_its_start_took_and_says_so(bool startTookALife)
    {
        using var game = Harness.LoadLevel("colours: A\n. . .", prepare: Start);

        Assert.Equal((5, true), (UserData.GetUserLoveCount(), game.Shown<zynWarnUI>() is not null));

        // The start popup takes a life; the first start, and a level that follows a win, take none.
        void Start()
        {
            UserData.ZynLoveCount = UserData.iLoveMaxAll;
            if (!startTookALife) return;
            GameManager.startTookALife = true;
            UserData.DelLoveCount(1);
        }
    }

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
        float bandMiddle = Screen.Height / 2f + (GameUIView.FreeBandTop + GameUIView.FreeBandBottom) / 2 * scale;
        Assert.Equal(bandMiddle, (bottomLeft.Y + topRight.Y) / 2, 1);

        float bandHeight = (GameUIView.FreeBandTop - GameUIView.FreeBandBottom) * scale;
        float boardHeight = (topRight.Y - bottomLeft.Y) * rows / (rows - 1);
        float widthOnScreen = (topRight.X - bottomLeft.X) * cols / (cols - 1) * windowHeight / Screen.Height;
        bool isWide = window.X / window.Y > (float)Screen.Width / Screen.Height;
        Assert.InRange(boardHeight, isWide ? 0.85f * bandHeight : 0, bandHeight);
        Assert.InRange(widthOnScreen, 0, window.X);
    }

    [Fact]
    public void A_window_reshaped_during_a_level_fits_the_board_anew()
    {
        using var game = Harness.LoadLevel(
            Packer.LevelSource.Blank(7, 7).ToText(), options: new HarnessOptions { WindowSize = new(1200, 700) });
        float wide = Camera.Main!.Size;

        game.Stage.WindowSize = Screen.Size;
        game.Step();

        Assert.Equal(6.77f, Camera.Main.Size);
        Assert.True(wide < Camera.Main.Size);
    }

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
