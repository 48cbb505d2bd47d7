/*
 * Checks the ranking behind the trophy: where the player's level places them, how the name is
 * asked for and shown, and how the open list keeps up. AtRanking opens it with a name already
 * saved, while the naming tests start without one and meet the name panel first. The list takes
 * time to build, so tests run the game for a few seconds before reading rows.
 */
namespace Pelorin.Game.Tests;

public class LeaderboardTests
{
    const string Trophy = "features/trophy";

    static Harness AtRanking(int level, string name = "Ada")
    {
        var game = MapVisit.Start(() => (UserData.DB_PassLevel, UserData.DB_PhbName) = (level, name));
        game.Use(Trophy);
        // Rows read earlier could belong to a list that is still being built.
        game.RunFor(3);
        return game;
    }

    static List<(string Rank, string Name)> Rows(Harness game) => [.. game.Shown<PhbUI>()!.Node.FindAll<PhbItem>()
        .Where(row => row.IsLive).Select(row => (row.numText.Text, row.nameText.Text))];

    /// <summary>
    /// Level 115 still takes the last of the 50 places. At 114 the player drops out of them and
    /// gets a 51st row with dots for a rank.
    /// </summary>
    [Theory]
    [InlineData(1000, "1", 50)]
    [InlineData(530, "2", 50)]
    [InlineData(115, "50", 50)]
    [InlineData(114, "...", 51)]
    public void The_player_ranks_above_those_on_a_lower_level(int level, string rank, int rows)
    {
        using var game = AtRanking(level);

        Assert.Contains((rank, "Ada"), Rows(game));
        // Counting by name keeps a second row for the same player from raising the total.
        Assert.Equal(rows, Rows(game).DistinctBy(row => row.Name).Count());
        Assert.Contains(Rows(game), row => row.Name == "Daniela");
    }

    [Fact]
    public void The_first_visit_asks_for_a_name_which_is_shown_as_plain_text_cut_to_fit()
    {
        using var game = MapVisit.Start(() => UserData.DB_PassLevel = 1000);
        game.Use(Trophy);
        // Nothing has been typed, so the name panel stays and the ranking goes on waiting.
        game.Use("Save");
        Assert.True(game.Shown<PhbUI>()!.waitPanel.Active);

        game.Shown<PhbNamePanel>()!.tMP1.Text = "<color=#FF0000>A very long name</color>";
        game.RunFor(3);
        game.Use("Save");

        var name = game.Shown<PhbUI>()!.phbItems[0].nameText;
        // The tag must appear as typed characters, with an ellipsis where the name was cut.
        Assert.Matches("^<color=.*…$", name.Text);
        Assert.False(name.ReadsTags || name.PreferredWidth > name.Node.Width);
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("  bo ", "  bo ")]
    public void Any_name_but_an_empty_one_is_saved_as_it_was_typed(string typed, string saved)
    {
        using var game = MapVisit.Start();
        game.Use(Trophy);

        game.Type(typed);
        game.Use("Save");

        Assert.Equal((saved, typed == ""), (UserData.DB_PhbName, game.Shown<PhbNamePanel>() is not null));
    }

    [Fact]
    public void The_ranking_of_a_first_visit_follows_the_player_while_it_is_open()
    {
        using var game = AtRanking(1);
        Assert.Contains(("...", "Ada"), Rows(game));

        UserData.DB_PassLevel = 1000;
        game.RunFor(3);

        Assert.Contains(("1", "Ada"), Rows(game));
    }

    [Fact]
    public void A_rebuild_keeps_the_scroll_position()
    {
        using var game = AtRanking(1);
        var ranking = game.Shown<PhbUI>()!;
        game.Wheel(ranking.List.ScreenCentre, notchesUp: 5);
        game.RunFor(4);
        float position = ranking.List.NormalisedPosition;

        ranking.ResetUI();
        game.RunFor(4);

        // Shows that the wheel did move the list, so the equality below is not that of a list
        // resting at its end.
        Assert.InRange(position, 0.05f, 0.5f);
        Assert.Equal(position, ranking.List.NormalisedPosition);
    }
}
