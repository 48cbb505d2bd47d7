/*
 * Runs tutorial scripts, both the shipped ones and short ones written here, and checks that the
 * guide leads through them without trapping the player. The rows, steps and Guide shortcut
 * declared here serve all parts of the class. A test adds its steps behind Pieces, lets the
 * harness wait for prompts or act on them, and compares moves, guide state and log.
 */
using System.Text;

namespace Pelorin.Game.Tests;

public partial class TutorialTests
{
    /// <summary>
    /// Ends with the tutorial heading and a line break, so steps can be appended directly, while
    /// level settings have to go in front. The D- is the piece that TapStep points at.
    /// </summary>
    const string Pieces = """
        B  C A D
        A  A B C
        D- D C B
        C  B C C
        [tutorial]

        """;

    /// <summary>
    /// Ends with a line break, so further steps can follow at once.
    /// </summary>
    const string LookStep = "look: Got it\no o . .\n. . . .\n. . . .\n. . . .\n";
    /// <summary>
    /// Has no line break at its end, so whatever follows must bring its own.
    /// </summary>
    const string TapStep = "swap: Got it\n. . . .\n. . . .\n* . . .\n. . . .";

    static GuideUI Guide => GuideUI.instance!;

    [Theory]
    [InlineData(false, 1000)]
    [InlineData(true, 40)]
    public void Every_shipped_tutorial_can_be_followed_to_its_end_with_boosters_brought_along(bool variant, int levels)
    {
        // The variant has scripts of its own up to level 20, and takes the others' after that.
        var taught = Enumerable.Range(1, levels).Where(level =>
        {
            var folder = variant && level <= 20 ? "levelguidebr" : "levelguide";
            return HarnessOptions.PackedData.Read($"{folder}/Guid_{level}.json") != null;
        });

        // An empty list would let the check of all levels pass without testing anything.
        Assert.Contains(1, taught);
        Assert.All(taught, level =>
        {
            using var game = new Harness(new HarnessOptions { Seed = level });
            game.EnterLevel(level, () =>
            {
                UserData.DB_PassLevel = UserData.DB_SelectLevel = level;
                PelorinSDK.isbxuser = variant;
                DataManager.adPlay = true;
                // The boosters put extra special pieces on the board, which may lie where a script
                // expects plain ones.
                DataManager.playUsePropsList.AddRange(Enum.GetValues<PlayPropsSkillType>());
            });
            for (var steps = 0; game.AwaitTutorialStep() is { } prompt; steps++)
            {
                // Read before obeying, because that changes the move count and may bring up the
                // next step.
                var (moves, isSwap) = (DataManager.alreadyMoveStep, Guide.GuideType == StepKinds.Swap);
                game.Obey(prompt);
                game.Step();
                Assert.True(!isSwap || DataManager.alreadyMoveStep > moves, $"Step {steps + 1} is no move.");
                // Stops a tutorial that keeps prompting without end.
                Assert.InRange(steps, 0, 50);
            }

            // Script errors are logged under this prefix instead of being thrown, so the log has
            // to be searched.
            Assert.DoesNotContain(game.LogLines, line => line.StartsWith("Tutorial"));
        });
    }

    [Fact]
    public void The_countdown_waits_for_the_guide()
    {
        using var game = Harness.Level("kind: timed\nseconds: 5\n" + Pieces + "say: Got it");

        // Twice the countdown's five seconds, so the level would be lost by now if the guide did
        // not hold the clock.
        game.RunFor(10);
        Assert.False(GameUI.instance.IsLost);

        game.FollowTutorial();
        game.RunFor(6);
        Assert.True(GameUI.instance.IsLost);
    }

    [Fact]
    public void A_swap_step_allows_only_its_swap_and_the_next_step_comes_after_its_wait()
    {
        // The stars mark the A of the top row and the B below it. Swapped, they turn A A B C into
        // A A A C, a match.
        using var game =
            Harness.Level(Pieces + "swap: Got it\n. . * .\no o * .\n. . . .\n. . . .\ngoal: Got it\nwait: 1.5");
        game.AwaitTutorialStep();
        Assert.Equal("GuideHandPoint_UD", Guide.handPointAnim.Tracks.Current());

        game.Drag(from: (0, 0), to: (0, 1));
        game.PressKey(Key.Back);
        // Both the wrong swap and the back key must have been ignored.
        Assert.Equal((30, false), (DataManager.moveStep, GameUI.instance.isPaused));

        game.TakeTutorialStep();
        // Just short of the 1.5 seconds: the guide is still on but its mask is away. The next 0.2
        // seconds pass the mark and raise the goal card.
        game.RunFor(1.4f);
        Assert.Equal((29, true, false), (DataManager.moveStep, GuideUI.isGuideIng, Guide.maskPanel.Active));
        game.RunFor(0.2f);
        Assert.Equal(SortingOrder.Highlighted, GameUI.instance.GoalCard.Order);

        game.FollowTutorial();
        Assert.Null(GameUI.instance.GoalCard.Order);
    }

    [Fact]
    public void A_refused_swap_goes_on_to_the_next_step_and_leaves_it_in_view()
    {
        // Swapping the A and D of the top row makes no match, so the game refuses it and no move
        // is spent. The script must go on all the same.
        using var game = Harness.Level(Pieces + "swap: Got it\n. . * *\n. . . .\n. . . .\n. . . .\n" + LookStep);
        game.AwaitTutorialStep();

        game.Drag(from: (3, 2), to: (3, 3));
        game.RunFor(0.5f);

        Assert.Equal((30, true, true), (DataManager.moveStep, GuideUI.isGuideIng, Guide.maskPanel.Active));
        Assert.Equal(StepKinds.Look, Guide.GuideType);
    }

    [Fact]
    public void A_win_takes_the_tutorial_off_the_screen()
    {
        using var game = Harness.Level("goals: A:1\n" + Pieces + LookStep);
        game.AwaitTutorialStep();

        GameUI.instance.RefreshTargetNumber_FlyEnd("A");

        Assert.False(GuideUI.isGuideIng);
    }

    /// <summary>
    /// The damage lies deeper each time: no JSON at all, a count without its step, a step without
    /// panelY, and a grid of a single cell.
    /// </summary>
    [Theory]
    [InlineData("not JSON")]
    [InlineData("""{"stepCount":1,"steps":{}}""")]
    [InlineData("""{"stepCount":1,"steps":{"Step1":{"kind":"1","text":"Got it","panelX":0,"grid":[]}}}""")]
    [InlineData("""{"stepCount":"1","steps":{"Step1":{"kind":"1","text":"Got it","panelX":0,"panelY":0,"grid":[["2"]]}}}""")]
    public void A_broken_script_is_logged_and_leaves_the_level_playable(string script)
    {
        using var game = new Harness(new HarnessOptions { Data = new WithScript(script) });
        game.EnterLevel(1);

        Assert.False(game.TakeTutorialStep());
        Assert.Contains(game.LogLines, line => line.StartsWith("Tutorial of level 1"));
    }

    /// <summary>
    /// Replaces only the tutorial scripts. Everything else comes from the packed data, so the level
    /// itself still loads.
    /// </summary>
    sealed class WithScript(string script) : IDataFolder
    {
        public byte[]? Read(string path) =>
            path.Contains("Guid_") ? Encoding.UTF8.GetBytes(script) : HarnessOptions.PackedData.Read(path);
    }
}
