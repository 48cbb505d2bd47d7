/*
 * Checks how lamps fade from one colour to the next and how stacks lose layers to runs of hits. A
 * run id tells which blast or match a hit belongs to, and a hit that repeats the id before it
 * takes nothing more. Some tests call changecolor or Remove directly to control one step at a
 * time. They read Layers from an obstacle object fetched at the start, which still works after its
 * piece has left the board.
 */
namespace Pelorin.Game.Tests;

// Lamps that change colour, and stacks that give a run one layer.
partial class ObstacleHitTests
{
    [Theory]
    [InlineData("NCD4", "D", "A")]
    [InlineData("NCD5", null, null)]
    public void Lamps_go_round_the_four_colours_and_only_those_four_start_a_block(
        string key, string? first, string? next)
    {
        using var pen = new Pen("NCD1 + + / + + + / + + +");
        var piece = Board.Pieces[2, 0]!;
        // The block is laid out as NCD1, then given the key under test and attached again. NCD5
        // yields no lamps, and the null-conditional calls let that row run through to its null
        // results.
        piece.data.key = key;
        piece.AttachObstacle();
        var lamps = piece._obj_deng;
        Assert.Equal(first, lamps?.mykey);

        lamps?.changecolor();
        pen.Game.RunFor(1);

        Assert.Equal(next, lamps?.mykey);
    }

    [Fact]
    public void Lamps_dim_three_steps_take_the_new_colour_and_brighten_four_steps_past_full()
    {
        using var pen = new Pen("NCD1 + + / + + + / + + +");
        var lamps = Board.Pieces[2, 0]!._obj_deng!;
        var lamp = lamps.Layers[0];
        var seen = new List<float>();

        lamps.changecolor();
        for (int frame = 0; frame < 120; frame++)
        {
            pen.Game.RunFor(1 / 60f);
            float alpha = MathF.Round(lamp.Alpha, 2);
            // Keeps a value only when it changes, and skips the full alpha before the fade starts.
            // Rounding to two places removes float drift, so that the steps compare exactly.
            if (seen.Count == 0 ? alpha != 1 : seen[^1] != alpha) seen.Add(alpha);
        }

        Assert.Equal([0.9f, 0.8f, 0.7f, 0.8f, 0.9f, 1.0f, 1.1f], seen);
    }

    /// <summary>
    /// In 0 0 the second hit repeats the id and takes nothing. A single space splits into two empty
    /// ids, which count as one run as well. In 0 A 0 the match comes between, so the second 0 is a
    /// new run and three layers go.
    /// </summary>
    [Theory]
    [InlineData("0 0", 1)]
    [InlineData(" ", 1)]
    [InlineData("0 A 0", 3)]
    [InlineData("HV1 HV2", 2)]
    public void A_sealed_stack_gives_a_run_one_layer_even_when_the_run_has_no_id(string hits, int layers)
    {
        using var pen = new Pen("NBQL + / + +");
        var stack = Board.Pieces[1, 0]!._Obj_blp!;
        int before = stack.Layers.Count;

        foreach (var hit in hits.Split(' '))
        {
            pen.Game.RunFor(0.2f);
            if (hit == "A") pen.Match((0, 0));
            else pen.BlastAs(SkillType.H_SKILL, hit, (0, 0));
        }

        Assert.Equal(layers, before - stack.Layers.Count);
    }

    [Fact]
    public void An_excavator_opens_a_safe_with_its_locks_still_on()
    {
        using var pen = new Pen("NTM + / + +", $"NTM:{Wanted}");
        var safe = (Obj_TM)Board.Pieces[1, 0]!.Obstacle!;
        int locks = safe.Layers.Count;

        pen.Deal("W", (0, 0));
        pen.Game.RunUntilStill();

        // The goal counts the safe and its cell is empty, while the number of locks is unchanged:
        // W goes past them instead of taking them off.
        Assert.Equal((Wanted - 1, null, locks), (pen.Game.GoalLeft("NTM"), pen.Game.KeyAt(0, 0), safe.Layers.Count));
    }

    [Theory]
    [InlineData("CM + / + +")]
    [InlineData("NPANZI + / + +")]
    [InlineData("NBQL + / + +")]
    [InlineData("NTM + / + +")]
    [InlineData("NCX + / + +")]
    [InlineData("NNT")]
    [InlineData("NCD1 + + / + + + / + + +")]
    public void A_stack_with_nothing_left_takes_no_more_hits(string layout)
    {
        using var pen = new Pen(layout, "NCD1:50");
        // The number of slashes is the row of the layout's top line, counted from the bottom, and
        // that is where the obstacle sits.
        var stack = (LayeredBlocker)Board.Pieces[layout.Count(row => row == '/'), 0]!.Obstacle!;
        // Ends only if each Remove takes a layer, which is why every hit gets a new run id.
        for (int run = 0; stack.Layers.Count > 0; run++) stack.Remove(new("A", SkillType.H_SKILL, "run" + run.Text()));
        // Read once the stack is empty, so that the last hit is measured alone. It matters for the
        // NCD1 row, where a further hit could still lower the goal.
        int lampsLeft = pen.Game.GoalLeft("NCD1");

        stack.Remove(new("A", SkillType.H_SKILL, "last"));

        Assert.Equal((0, lampsLeft), (stack.Layers.Count, pen.Game.GoalLeft("NCD1")));
    }
}
