namespace Pelorin.Game.Tests;

public class ObstacleHitTests
{
    const int Wanted = 50;

    [Theory]
    [InlineData("NPANZI + / + +", "NPANZI", "A", 0, true)]
    [InlineData("NPANZI + / + +", "NPANZI", "AAAAAAAAAA", 9, true)]
    [InlineData("NPANZI + / + +", "NPANZI", "AAAAAAAAAAA", 10, false)]
    [InlineData("NPANZI + / + +", "NPANZI", "W", 10, false)]
    [InlineData("NPANZI + / + +", "NPANZI", "AAW", 10, false)]
    [InlineData("NBQL + / + +", "NBQL", "AAA-", 0, true)]
    [InlineData("NBQL + / + +", "NBQL", "-A-W", 3, true)]
    [InlineData("NBQL + / + +", "NBQL", "-AAAAAA", 6, false)]
    [InlineData("NTM + / + +", "NTM", "AAAA--", 0, true)]
    [InlineData("NTM + / + +", "NTM", "---", 1, false)]
    [InlineData("NTM + / + +", "NTM", "W", 1, false)]
    [InlineData("NCX + / + +", "NCX", "A--", 0, true)]
    [InlineData("NCX + / + +", "NCX", "A--a", 1, false)]
    [InlineData("NCX + / + +", "NCX", "W", 1, false)]
    [InlineData("NNW + / + +", "NNW", "AaAa-W", 0, true)]
    [InlineData("NNW + / + +", "NNW", "AAA-W", 1, false)]
    [InlineData("NTGH + / + +", "TGH1", "Aa-", 0, true)]
    [InlineData("NTGH + / + +", "TGH1", "Aa-AW", 0, false)]
    [InlineData("NYS:CCAE + / + +", "NYS", "BDCCC", 2, true)]
    [InlineData("NYS:CCAE + / + +", "NYS", "W", 1, true)]
    [InlineData("NYS:CCAE + / + +", "NYS", "--EA", 4, false)]
    [InlineData("NBP + / + +", "NBP", "EAAA", 2, true)]
    [InlineData("NBP + / + +", "NBP", "Ab-", 2, true)]
    [InlineData("NBP + / + +", "NBP", "ABCWW-A", 8, false)]
    [InlineData("NCD2 + + / + + + / + + +", "NCD1", "ACB-", 2, true)]
    [InlineData("NCD2 + + / + + + / + + +", "NCD1", "BBBW", 9, false)]
    [InlineData("NNT NNT2", "NNT", "AAA", 0, true)]
    [InlineData("NNT NNT2", "NNT", "AAAAA-", 1, false)]
    [InlineData("NNT NNT2", "NNT", "W", 2, false)]
    [InlineData("NBZ NBZ", "NBZ", "AAA", 1, true)]
    [InlineData("NBZ NBZ", "NBZ", "A-", 2, false)]
    [InlineData("NBZ NBZ2", "NBZ", "A", 1, false)]
    [InlineData("NBZ NBZ", "NBZ", "W", 2, false)]
    [InlineData("NDJ4 NDJ0 NDJ0 NDJ0", "NDJ1", "Aa-", 0, true)]
    [InlineData("NDJ4 NDJ0 NDJ0 NDJ0", "NDJ1", "AA-A", 1, false)]
    [InlineData("NDJ1", "NDJ1", "A", 1, false)]
    [InlineData("NXDJ4 NXDJ0 NXDJ0", "NXDJ1", "AAAW", 0, true)]
    [InlineData("NXDJ4 NXDJ0 NXDJ0", "NXDJ1", "---", 1, false)]
    [InlineData("NE", "NE", "A-W", 3, true)]
    [InlineData("NGT", "NGT", "Aa", 2, true)]
    [InlineData("NGT", "NGT", "-W", 2, true)]
    [InlineData("NFEID", "NFEID", "A-W", 2, true)]
    [InlineData("NHDJ1", "NHDJ1", "Aa", 1, false)]
    [InlineData("NHDJ2", "NHDJ1", "A-", 0, true)]
    [InlineData("NHDJ1", "NHDJ1", "W", 1, false)]
    public void Each_family_counts_its_own_kinds_of_hit(string layout, string goal, string hits, int items, bool stands)
    {
        using var pen = new Pen(layout, $"{goal}:{Wanted}");

        pen.Deal(hits, (0, 0));
        pen.Game.RunFor(3);
        pen.Game.RunUntilStill();

        Assert.Equal((items, stands), (Wanted - pen.Game.GoalLeft(goal), pen.Game.KeyAt(0, 0) is not null));
    }

    [Fact]
    public void Only_the_top_left_cell_of_a_grape_plate_feels_a_special_piece_but_a_match_beside_any_cell_reaches_it()
    {
        using var pen = new Pen("CM + / + +");
        var plate = Board.Pieces[1, 0]!.strawberryObj!;

        pen.Blast(SkillType.L_SKILL, (0, 0), (0, 1), (1, 1));
        pen.Blast(SkillType.H_SKILL, (1, 0), (1, 1));
        Assert.Equal(8, plate.Layers.Count);

        pen.Match((0, 1));
        Assert.Equal(7, plate.Layers.Count);
    }

    [Fact]
    public void A_hit_on_any_cell_reaches_its_own_block_and_not_the_one_beside_it()
    {
        using var pen = new Pen("NTM + NTM + / + + + +");

        foreach (Cell cell in new Cell[] { (0, 2), (0, 3), (1, 3) }) pen.Blast(SkillType.X_SKILL, cell);

        Assert.Equal(4, pen.Game.CountOf("NTM"));
        Assert.Equal(3, Board.Pieces[1, 0]!._Obj_TM!.Layers.Count);
    }

    /// <summary>
    /// Every obstacle of several cells takes a match beside it on its top-left cell, so a match along two or three of
    /// its cells is one hit, however many it touches.
    /// </summary>
    [Theory]
    [InlineData("NBQL + C D\n+ + D C", "NBQL")]
    [InlineData("NTGH + C D\n+ + D C", "NTGH")]
    [InlineData("NCD1 + + C\n+ + + D\n+ + + C", "NCD1")]
    public void A_match_along_a_block_is_one_hit(string block, string goal)
    {
        using var game = Harness.Level($"goals: {goal}:50 NYZ:1\ncolours: A B C D\n[pieces]\n{block}\nA A B A");
        var anchor = Board.Pieces[block.Count(row => row == '\n') + 1, 0]!.Obstacle!;
        if (anchor is obj_blq) SkillManager.insance.RemoveObj(Board.Pieces[1, 1]!, null, SkillType.H_SKILL, "opens it");
        int before = HitsOn(anchor);

        game.Drag((0, 3), (0, 2));
        game.RunUntil(() => !Board.Pieces.Has((0, 0)));

        Assert.Equal(1, HitsOn(anchor) - before);

        static int HitsOn(ObjBlocker block) => block switch
        {
            LayeredBlocker stack => -stack.Layers.Count,
            obj_tgh stand => stand.index,
            _ => 0,
        };
    }

    [Theory]
    [InlineData("NPANZI + / + +", true)]
    [InlineData("NBQL + / + +", true)]
    [InlineData("NTM + / + +", true)]
    [InlineData("NCX + / + +", true)]
    [InlineData("CM + / + +", true)]
    [InlineData("NNT", true)]
    [InlineData("NBZ", true)]
    [InlineData("NNW + / + +", false)]
    [InlineData("NTGH + / + +", false)]
    [InlineData("NYS:ABCD + / + +", false)]
    [InlineData("NBP + / + +", false)]
    [InlineData("NCD1 + + / + + + / + + +", false)]
    public void Each_family_answers_its_count_test_in_its_own_sense_and_an_untouched_one_is_not_finished(
        string layout, bool answer)
    {
        using var pen = new Pen(layout);
        var obstacle = (BreakableBlocker)Board.Pieces[layout.Count(row => row == '/'), 0]!.Obstacle!;

        Assert.Equal((answer, false), (obstacle.PD_Count(), obstacle.IsFinished));
    }

    [Theory]
    [InlineData("NCD4", "D", "A")]
    [InlineData("NCD5", null, null)]
    public void Lamps_go_round_the_four_colours_and_only_those_four_start_a_block(
        string key, string? first, string? next)
    {
        using var pen = new Pen("NCD1 + + / + + + / + + +");
        var piece = Board.Pieces[2, 0]!;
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
            if (seen.Count == 0 ? alpha != 1 : seen[^1] != alpha) seen.Add(alpha);
        }

        Assert.Equal([0.9f, 0.8f, 0.7f, 0.8f, 0.9f, 1.0f, 1.1f], seen);
    }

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
        var stack = (LayeredBlocker)Board.Pieces[layout.Count(row => row == '/'), 0]!.Obstacle!;
        for (int run = 0; stack.Layers.Count > 0; run++) stack.Remove(new("A", SkillType.H_SKILL, "run" + run.Text()));
        int lampsLeft = pen.Game.GoalLeft("NCD1");

        stack.Remove(new("A", SkillType.H_SKILL, "last"));

        Assert.Equal((0, lampsLeft), (stack.Layers.Count, pen.Game.GoalLeft("NCD1")));
    }

    [Theory]
    [InlineData("NPANZI + / + +", "A", "hit_glass", 1)]
    [InlineData("NPANZI + / + +", "A", "break_wood", 0)]
    [InlineData("NBQL + / + +", "A", "break_metal", 1)]
    [InlineData("NTGH + / + +", "Aa", "hit_wood", 2)]
    [InlineData("CM + / + +", "A", "pop_bubble", 1)]
    [InlineData("NYC", "A", "pop_bubble", 1)]
    [InlineData("MQ", "-", "pop_bubble", 2)]
    [InlineData("NCD1 + + / + + + / + + +", "W", "obj_berrybox", 1)]
    public void An_obstacle_sounds_each_hit_that_reaches_it_with_its_own_sound(
        string layout, string hits, string sound, int times)
    {
        var ear = new Ear();
        using var pen = new Pen(layout, options: ear.Options);
        pen.Game.RunFor(0.2f);
        ear.Clear();

        pen.Deal(hits, (0, 0));

        Assert.Equal(times, ear.Heard(sound));
    }

    [Fact]
    public void A_block_breaks_once_when_its_last_hit_goes_on_to_its_other_cells()
    {
        using var pen = new Pen("NTGH + / + +");
        pen.Deal("AAA", (0, 0));
        pen.Game.RunFor(0.2f);

        pen.Blast(SkillType.T_SKILL, (0, 0), (0, 1), (1, 0), (1, 1));
        pen.Game.RunUntilStill();

        Assert.Equal(4, pen.Game.CountOf("TGH1"));
    }

    [Fact]
    public void A_planter_lays_seagrass_on_the_floor_around_it_and_raises_that_goal()
    {
        using var pen = new Pen("o NE x o / NCX + o o / + + o o", "NDC1:1");

        pen.Deal("W", (0, 0));

        Cell[] sown = [(0, 0), (0, 1), (0, 2), (1, 0), (1, 1), (1, 2), (2, 0)];
        Assert.Equal(sown, Board.Cells.Where(cell => pen.Game.GroundAt(cell.Row, cell.Col) == "NDC2"));
        Assert.Equal(8, pen.Game.GoalLeft("NDC1"));
    }

    [Fact]
    public void The_seagrass_of_a_planter_pops_in_and_ends_at_the_size_of_any_other_seagrass()
    {
        using var pen = new Pen("NCX + o / + + o", "NDC1:1");
        pen.Deal("W", (0, 0));
        var first = Board.Ground[1, 0]!.Node;
        pen.Game.RunFor(0.5f);
        Assert.True(first.Scale.X > 3, "The first cell swells over its neighbours first.");

        pen.Game.RunFor(1);

        Assert.All(Board.Cells.Where(cell => Board.Ground[cell] is not null),
            cell => Assert.Equal(Vector2.One, Board.Ground[cell]!.Node.Scale));
    }

    const string JarBesideAMatch = """
        goals: NNT:2 NYZ:1
        [pieces]
        C   D B D
        B   C D A
        NNT A A C
        """;

    [Fact]
    public void A_jar_that_breaks_asks_for_no_settle_of_its_own()
    {
        using var game = Harness.Level(JarBesideAMatch);

        ObjGeneration.instance.DesObjObj("NNT", Board.Pieces[0, 0]!, "", SkillType.WJJ_SKILL, "a shot");
        game.RunFor(0.6f);

        Assert.Equal((1, false, false), (game.GoalLeft("NNT"), DropManager.instance.IsSettling, Board.Pieces.Has((0, 0))));
    }

    [Fact]
    public void The_settle_of_the_match_that_breaks_a_jar_waits_for_it_and_fills_its_cell()
    {
        using var game = Harness.Level(JarBesideAMatch);
        var jar = (Obj_NT)Board.Pieces[0, 0]!.Obstacle!;
        for (int run = 0; jar.max > 1; run++) jar.Remove(new("NNT", SkillType.H_SKILL, "run" + run.Text()));

        game.Drag((1, 3), (0, 3));
        game.RunUntilStill();

        Assert.Equal((1, true), (game.GoalLeft("NNT"), Board.Pieces.Has((0, 0))));
    }

    [Fact]
    public void Chained_jars_break_one_after_another_and_each_counts_once()
    {
        using var pen = new Pen("NNT NNT NNT NNT2 / NNT NNT x x", "NNT:9");
        pen.Deal("AAAA", (1, 2));

        List<int> jars = [];
        pen.Game.RunFor(0.45f);
        for (int i = 0; i < 6; i++)
        {
            jars.Add(pen.Game.CountOf("NNT"));
            pen.Game.RunFor(0.1f);
        }

        Assert.Equal([5, 4, 3, 2, 0, 0], jars);
        Assert.Equal((4, 1), (pen.Game.GoalLeft("NNT"), pen.Game.CountOf("NNT2")));
    }

    [Fact]
    public void An_empty_rack_blasts_the_whole_board_two_seconds_later()
    {
        using var pen = new Pen("NBP + x NST1 / + + x x");
        pen.Deal("W", (0, 0));

        pen.Game.RunFor(1.9f);
        Assert.Equal("NST1", pen.Game.KeyAt(1, 3));
        pen.Game.RunFor(0.2f);
        Assert.Equal((0, 0), (pen.Game.CountOf("NST1"), pen.Game.CountOf("NBP")));
    }

    [Fact]
    public void A_rack_about_to_blast_when_extra_moves_are_offered_still_blasts()
    {
        using var pen = new Pen("NBP + / + +", settings: "moves: 1");
        GameManager.instance.ObjWait();
        pen.Game.RunFor(1);
        pen.Deal("W", (0, 0));

        pen.Game.RunUntil(() => MyUiManager.action.GetUI<LoseBuyStepPanel>() is { isOpenIng: true });

        Assert.True(pen.Game.TryRunUntil(() => pen.Game.CountOf("NBP") == 0, mostSeconds: 5));
    }

    [Fact]
    public void A_hit_on_a_colour_box_drops_the_claims_of_planes()
    {
        using var pen = new Pen("NYS + / + +");
        var box = Board.Pieces[1, 0]!._Obj_YS!;
        for (int planes = 0; planes < 4; planes++) box.findRemove();
        Assert.True(box.CheckFind());

        pen.Deal("A", (0, 0));

        Assert.False(box.CheckFind());
    }

    [Fact]
    public void An_eel_loses_its_farthest_cell_wherever_it_is_hit()
    {
        using var pen = new Pen("NDJ2 / NDJ0 / NDJ0 / NDJ0");

        pen.Deal("A", (2, 0));
        pen.Game.RunFor(0.55f);

        Assert.Equal([null, "NDJ0", "NDJ0", "NDJ2"], Enumerable.Range(0, 4).Select(row => pen.Game.KeyAt(row, 0)));
    }
}
