using System.Text;
using System.Text.Json.Nodes;
using Pelorin.Packer;

namespace Pelorin.Game.Tests;

public class LevelLoadingTests
{
    const int SettingsSection = 2, BoardSection = 9;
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

    [Fact]
    public void A_level_file_without_its_name_is_broken()
    {
        using var game = Edited(file => file.Remove("name"));

        Assert.Contains(game.LogLines, line => line.Contains("l_300.data is broken: \"name\" is missing"));
    }

    /// <remarks>A member named "#4" is the one whose name stands in the row "Level_4" of the key table.</remarks>
    [Theory]
    [InlineData("""{"#4":0}""", "there is no kind of level 0")]
    [InlineData("""{"#4":1,"target":[]}""", "it has no goal")]
    [InlineData("""{"#4":1,"target":[{}]}""", "it has no goal")]
    public void A_level_of_no_known_kind_or_without_a_goal_is_broken(string settings, string reason)
    {
        using var game = Edited(file =>
        {
            foreach (var (name, value) in JsonNode.Parse(settings)!.AsObject())
                Section(file, SettingsSection)[name.StartsWith('#') ? Name(name[1..].ToInt()) : name] = value?.DeepClone();
        });

        Assert.Contains(game.LogLines, line => line.Contains($"l_300.data is broken: {reason}"));
    }

    [Fact]
    public void A_level_file_may_leave_out_what_has_a_default()
    {
        using var game = Edited(file =>
        {
            file.Remove("gemSpawnChanceskill");
            foreach (var member in (string[])["nd", "crush3", "bosstime"]) Section(file, SettingsSection).Remove(member);
        });
        var level = LevelManager.instance;

        Assert.Equal(
            ("Written level", 30, 5, 60, "X80 H30 V30 T40 C5 S1"),
            (level.levelName, level.gamend, level.crush3, level.bosstime, Patterns(level)));
    }

    [Theory]
    [InlineData(SettingsSection, "nd", "\"40\"", "30")]
    [InlineData(SettingsSection, "nd", "0.4", "30")]
    [InlineData(SettingsSection, "crush3", "\"x\"", "5")]
    [InlineData(0, "gemSpawnChanceskill", """{"H":7,"V":"lots"}""", "H7 X80 H30 V30 T40 C5 S1")]
    [InlineData(0, "gemSpawnChanceskill", "[1]", "X80 H30 V30 T40 C5 S1")]
    [InlineData(BoardSection, "TopDownData", """[["NJD#100","B#30",7,"C#100"]]""", "0:NJD:100 1:B:30")]
    [InlineData(BoardSection, "TopDownData", """[["NJD#100","B"]]""", "0:NJD:100")]
    [InlineData(BoardSection, "TopDownData", "\"NJD#100\"", "")]
    [InlineData(SettingsSection, "suodata", """[{"NSUOXA":"3-1-1"},{"NSUOXB":4},{"NSUOXC":"2-0-0"}]""", "NSUOXA:3")]
    [InlineData(SettingsSection, "suodata", """[{"NSUOXA":"3-1-1","NSUOXB":"two-0-0"}]""", "NSUOXA:3")]
    public void An_optional_member_that_cannot_be_read_falls_back_or_keeps_what_came_before(
        int parent, string member, string json, string read)
    {
        using var game = Edited(file => (parent == 0 ? file : Section(file, parent))[member] = JsonNode.Parse(json));
        var level = LevelManager.instance;

        Assert.NotNull(Board.Pieces[0, 0]);
        Assert.Equal(read, member switch
        {
            "nd" => level.gamend.Text(),
            "crush3" => level.crush3.Text(),
            "gemSpawnChanceskill" => Patterns(level),
            "TopDownData" => string.Join(' ', level.topDownData.Select(each =>
                $"{each.Key.Text()}:{each.Value.Key}:{each.Value.Percent.Text()}")),
            _ => string.Join(' ', level.suoconfig.Select(each => $"{each.key}:{each.Count.Text()}")),
        });
    }

    [Theory]
    [InlineData("""{"obj":[["B","C","D"],["B","C","D"],["A","@","NJD"]]}""", "A @ NJD")]
    [InlineData("""{"obj":[["B","C","D"],["B","C"],["A","@","NJD"]]}""", "")]
    [InlineData("""{"obj":[["B","C","D"],["B","C","D"]]}""", "")]
    [InlineData("drops", "")]
    public void A_drop_script_is_used_whole_or_not_at_all(string script, string bottomRow)
    {
        using var game = Edited(_ => { }, script);

        Assert.Equal(bottomRow, string.Join(' ', LevelManager.instance.dropData.Select(column => column.Peek())));
    }

    [Fact]
    public void A_level_without_colours_leaves_empty_what_no_rule_fills()
    {
        using var game = Edited(file => file[Name(8)] = new JsonObject(), source: "luck: 0\nA B\no C");

        game.RunUntilStill();

        Assert.Equal("o B\nA C", game.BoardText);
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

    [Fact]
    public void A_diving_level_has_one_water_line_along_its_bottom_row_over_its_floor()
    {
        using var game = Harness.LoadLevel("kind: divers\ncount: 1\nH . .\n. . .\nx . .");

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

    /// <summary>Loads a goal-list level of the usual kind, whose file is changed before the game reads it.</summary>
    static Harness Edited(Action<JsonObject> edit, string? drops = null, string source = "seconds: 30\n. . .\n. . .\n. . .")
    {
        var game = new Harness(new HarnessOptions { Data = new EditedLevel(source, edit, drops) });
        game.EnterLevel(Harness.PlainLevel);
        return game;
    }

    /// <summary>The section of the file whose name stands in the row "Level_" and this number of the key table.</summary>
    static JsonObject Section(JsonObject file, int row) => file[Name(row)]!.AsObject();

    static string Name(int row) => DataKey.Instance.GetKeyAndType($"Level_{row.Text()}", DataKeyType.OutKey);

    static string Patterns(LevelManager level) =>
        string.Join(' ', level.gemSpawnChanceSkill.Select(each => each.key + each.value.Text()));

    /// <param name="drops">The drop script's text, in place of the level's own.</param>
    sealed class EditedLevel(string source, Action<JsonObject> edit, string? drops) : IDataFolder
    {
        const string Path = "l/l_300.data";

        readonly WrittenLevel written = new(source, Harness.PlainLevel);

        public IDataFolder AssetFolder => HarnessOptions.PackedData;

        public byte[]? Read(string path)
        {
            if (drops != null && path == "levelguide/Drop_300.json") return Encoding.UTF8.GetBytes(drops);
            if (path != Path) return written.Read(path);
            var file = JsonNode.Parse(BinaryFormat.Deserialize(written.Read(path)!).data1)!.AsObject();
            edit(file);
            return DataRecordWriter.Wrap(file.ToJsonString());
        }
    }
}
