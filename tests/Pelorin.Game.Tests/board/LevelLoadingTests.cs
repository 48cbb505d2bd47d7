/*
 * Tests what a level file turns into: which file is chosen, how goals are counted, and what
 * happens when optional members are absent or unreadable. Plain cases write a level as text and
 * load it through the harness. Cases that need a malformed file go through Edited, which puts an
 * EditedLevel between the written level and the game, so that the JSON is changed just before it
 * is read. Edited, Section and Name also serve the tests of broken levels.
 */
using System.Text;
using System.Text.Json.Nodes;
using Pelorin.Packer;

namespace Pelorin.Game.Tests;

public partial class LevelLoadingTests
{
    /// <summary>
    /// These are row numbers of the key table, which Name turns into the member names that the file
    /// really uses.
    /// </summary>
    const int SettingsSection = 2, BoardSection = 9;
    /// <summary>
    /// Numbers above 1000 repeat the files 801 to 1000: 1001 gives 801, 1200 gives 1000, and 1201
    /// starts again at 801. Level 0 falls back to file 1. The written level has 20 moves, so 23 and
    /// 25 show bonuses of 3 and 5.
    /// </summary>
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

    /// <summary>
    /// In the first row only the third of six cells counts, since the others are a hole, x, v, or
    /// hold NDD1 or the floor E. A written count replaces the ink count, 5 for three cells, but not
    /// that of the grapes, where two pieces of four cells give 18 despite a count of 1.
    /// </summary>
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
        // Only the left berry has a cover, so it alone keeps its key.
        using var game = Harness.LoadLevel("kind: berries\nJ J\n[covers]\nNTS .");

        Assert.Equal("J", game.KeyAt(0, 0));
        Assert.True(game.PieceAt(0, 1).HasColour);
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

    /// <summary>
    /// Reading stops at the first bad element and keeps the earlier ones: in the first TopDownData
    /// row the 7 ends the list, so the valid C#100 after it is lost. The patterns differ, as the
    /// defaults are appended to what was read, giving H7 and then X80 and the rest. A quoted number
    /// or a fraction is no whole number and falls back to the default.
    /// </summary>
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
        // Parent 0 is no row of the table but means the root of the file.
        using var game = Edited(file => (parent == 0 ? file : Section(file, parent))[member] = JsonNode.Parse(json));
        var level = LevelManager.instance;

        // A filled cell proves that the bad member did not make the whole level count as broken.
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

    /// <summary>
    /// The script must match the three by three board: a short row or a missing row voids all of
    /// it, as does text that is not JSON. Its last row is the first to be used, so that is what
    /// Peek finds in each column.
    /// </summary>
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
        // Emptying the section of row 8 takes the colours away, so once A has fallen, the cell
        // that it left stays empty.
        using var game = Edited(file => file[Name(8)] = new JsonObject(), source: "luck: 0\nA B\no C");

        game.RunUntilStill();

        Assert.Equal("o B\nA C", game.BoardText);
    }

    /// <summary>Loads a goal-list level of the usual kind, whose file is changed before the game reads it.</summary>
    static Harness Edited(Action<JsonObject> edit, string? drops = null, string source = "seconds: 30\n. . .\n. . .\n. . .")
    {
        // The caller owns the returned harness and must dispose of it.
        var game = new Harness(new HarnessOptions { Data = new EditedLevel(source, edit, drops) });
        game.EnterLevel(Harness.PlainLevel);
        return game;
    }

    /// <summary>The section of the file whose name stands in the row "Level_" and this number of the key table.</summary>
    static JsonObject Section(JsonObject file, int row) => file[Name(row)]!.AsObject();

    static string Name(int row) => DataKey.Instance.GetKeyAndType($"Level_{row.Text()}", DataKeyType.OutKey);

    /// <summary>
    /// Keeps the list's order, so a comparison also catches patterns that are read in the wrong
    /// sequence.
    /// </summary>
    static string Patterns(LevelManager level) =>
        string.Join(' ', level.gemSpawnChanceSkill.Select(each => each.key + each.value.Text()));

    /// <param name="drops">The drop script's text, in place of the level's own.</param>
    sealed class EditedLevel(string source, Action<JsonObject> edit, string? drops) : IDataFolder
    {
        const string Path = "l/l_300.data";

        /// <summary>
        /// Answers all reads except the level file, which it supplies for editing, and a replaced
        /// drop script.
        /// </summary>
        readonly WrittenLevel written = new(source, Harness.PlainLevel);

        public IDataFolder AssetFolder => HarnessOptions.PackedData;

        public byte[]? Read(string path)
        {
            if (drops != null && path == "levelguide/Drop_300.json") return Encoding.UTF8.GetBytes(drops);
            if (path != Path) return written.Read(path);
            // The JSON text lies inside a binary record, so it is unwrapped, parsed, edited and
            // wrapped again for the game's usual reader. Each read starts from the written level,
            // so edits do not pile up.
            var file = JsonNode.Parse(BinaryFormat.Deserialize(written.Read(path)!).data1)!.AsObject();
            edit(file);
            return DataRecordWriter.Wrap(file.ToJsonString());
        }
    }
}
