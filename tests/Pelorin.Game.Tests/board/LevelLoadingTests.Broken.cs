using System.Text.Json.Nodes;

namespace Pelorin.Game.Tests;

// A level that cannot be played: what is logged, where the game goes, and the life that it gives back.
partial class LevelLoadingTests
{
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
}
