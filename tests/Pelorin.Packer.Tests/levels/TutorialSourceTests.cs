/*
 * Packs tutorial scripts under a blank board of two rows of three cells and reads back the JSON.
 * Pack parses and converts in one go, so a refusal may come from either stage and still reach the
 * test as a LevelError with its line.
 */
using System.Text.Json.Nodes;

namespace Pelorin.Packer.Tests;

public class TutorialSourceTests
{
    /// <summary>The tutorial begins on line 4.</summary>
    static string? Pack(string tutorial) =>
        new LevelJson(LevelSource.Parse(". . .\n. . .\n[tutorial]\n" + tutorial), row => row).Tutorial();

    [Fact]
    public void Each_step_is_packed_once_with_its_text_grid_wait_and_panel()
    {
        // "Hit: here" shows that only the first colon ends the step's name.
        var script = JsonNode.Parse(Pack("""
            hammer: Take it
            target: Hit: here
            o * .
            . . .
            say: Done
            wait: 0.5
            panel: -160
            """)!)!;

        var steps = script["Guide_3"]!.AsObject().Select(step => step.Value!).ToArray();
        Assert.Equal(3, (int)script["Guide_1"]!);
        Assert.Equal(["Take it", "Hit: here", "Done"], steps.Select(step => $"{step["Guide_6"]}"));
        // In the grid o becomes 3, * becomes 1 and a dot becomes 0, all as strings.
        Assert.Equal("""[["3","1","0"],["0","0","0"]]""", steps[1]["Guide_9"]!.ToJsonString());
        // The panel's height is not copied as written: -160 is packed as -100.
        Assert.Equal((0.5f, -100), ((float)steps[2]["Time"]!, (int)steps[2]["Guide_8"]!));
    }

    /// <summary>
    /// Both grids mark the top row, yet the swap gives 290 and the target after a booster gives
    /// -150, so the kind of step matters too.
    /// </summary>
    [Theory]
    [InlineData("say: Hello", 0)]
    [InlineData("swap: Go\n* * .\n. . .", 290)]
    [InlineData("row: Take it\ntarget: Hit\no * .\n. . .", -150)]
    public void A_step_that_does_not_place_its_speech_keeps_it_clear_of_what_it_shows(string tutorial, int panelY)
    {
        var steps = JsonNode.Parse(Pack(tutorial)!)!["Guide_3"]!.AsObject().Select(step => step.Value!);

        // A booster's target step keeps clear of the armed booster's banner, above the board.
        Assert.Equal(panelY, (int)steps.Last()["Guide_8"]!);
    }

    /// <summary>
    /// A fault in a grid is reported on the line that starts its step, not on the grid's row; a bad
    /// wait is reported on its own line.
    /// </summary>
    [Theory]
    [InlineData("dance: Hello", 4, "a step starts with")]
    [InlineData("say: Hello\nwait: soon", 5, "not a number")]
    [InlineData("say: Hello\nswap: Go\n* . *\n. . .", 5, "two neighbours")]
    [InlineData("swap: Go\n* * .", 4, "2 rows of 3")]
    [InlineData("target: Go\no . .\n. . .", 4, "mark where")]
    [InlineData("goal: Look\no . .\n. . .", 4, "has no grid")]
    public void A_step_that_could_not_be_played_is_refused_with_its_line(string tutorial, int line, string reason)
    {
        var error = Assert.Throws<LevelError>(() => Pack(tutorial));

        Assert.Equal(line, error.Line);
        Assert.Contains(reason, error.Message);
    }
}
