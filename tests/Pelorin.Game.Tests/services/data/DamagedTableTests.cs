/*
 * Runs the game on packed data in which one table's file is spoilt, and checks what the player is
 * left with. WithTable answers for that one path and passes other reads on to the real data. A
 * spoilt piece table must send a level back to the map, while a spoilt sound or language table
 * must leave the map usable.
 */
namespace Pelorin.Game.Tests;

public sealed class DamagedTableTests
{
    /// <summary>The packed data with one table's file in another state.</summary>
    sealed class WithTable(string table, string damage) : IDataFolder
    {
        public byte[]? Read(string path) => path == $"orvanedb/orvanedb{table}.data"
            ? damage switch
            {
                "random bytes" => [.. Enumerable.Range(0, 500).Select(i => (byte)(i * 37 % 251))],
                "empty" => [],
                _ => HarnessOptions.PackedData.Read("orvanedb/orvanedbDataShop.data"),
            }
            : HarnessOptions.PackedData.Read(path);
    }

    [Theory]
    [InlineData("random bytes")]
    [InlineData("empty")]
    [InlineData("another table")]
    public void A_level_whose_piece_table_is_damaged_is_left_for_the_map_with_its_life(string damage)
    {
        using var game = new Harness(new HarnessOptions { Data = new WithTable(nameof(DataGameObj), damage) });
        game.EnterLevel(1, () =>
        {
            // The level starts with one life already taken from a full set, so a full count at the
            // end shows that it was given back.
            UserData.ZynLoveCount = UserData.iLoveMaxAll;
            GameManager.startTookALife = true;
            UserData.DelLoveCount(1);
        });

        Assert.Equal(SceneType.OrvaneMap, Transition.currentSceneType);
        Assert.Equal(UserData.iLoveMaxAll, UserData.GetUserLoveCount());
        Assert.Contains(game.LogLines, line => line.StartsWith("The table DataGameObj cannot be read"));
    }

    [Theory]
    [InlineData(nameof(DataGameAudio))]
    [InlineData("DataLangauge")]
    public void The_map_tells_of_a_damaged_table_that_it_can_do_without_once_and_plays_on(string table)
    {
        using var game = new Harness(new HarnessOptions { Data = new WithTable(table, "random bytes") });
        game.Enter(SceneType.OrvaneMap);
        game.RunFor(0.5f);

        Assert.Equal("Some game files are damaged. Please reinstall.", game.Shown<zynWarnUI>()?.text.Text);
        Assert.Equal("Level 1", LevelSceneUI.instance!.levelText.Text);
        // The play button must still answer while the damage has been reported.
        game.Press("PlayButton");
        game.RunFor(0.5f);
        Assert.NotNull(game.Shown<PlayPanel>());
    }
}
