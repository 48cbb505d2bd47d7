/*
 * Checks which hits an obstacle feels, what they yield and what sound they make, with a table of
 * cases wherever families differ. A Pen places the layout and turns a hit string into hits one
 * character at a time; Blast and Match aim single hits at chosen cells. Cells given to the Pen
 * count rows from the top of the layout, but Board.Pieces, KeyAt and GroundAt count from the
 * bottom, so a block of two rows dealt hits at (0, 0) is found at row 1.
 */
namespace Pelorin.Game.Tests;

public partial class ObstacleHitTests
{
    /// <summary>
    /// Set far above what any case yields, so that no goal is met on the way and the yield is
    /// simply 50 less what is left.
    /// </summary>
    const int Wanted = 50;

    /// <summary>
    /// Pairs of rows fix the limits of a family. Ten A on NPANZI yield 9 and eleven yield 10 and
    /// end it, so the first hit opens it and yields nothing, while W pays out all 10 at once. On
    /// NTM four A do nothing, but three special hits open it. NYS:CCAE takes B, D and a third C
    /// without effect and yields 2 for the two C. Five hits AAA-W end NNW, yet the six of AaAa-W do
    /// not, so lower-case hits add nothing there.
    /// </summary>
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

        // The second value reads the bottom left cell, which the obstacle covers in each layout;
        // it is null once the obstacle has gone.
        Assert.Equal((items, stands), (Wanted - pen.Game.GoalLeft(goal), pen.Game.KeyAt(0, 0) is not null));
    }

    [Fact]
    public void Only_the_top_left_cell_of_a_grape_plate_feels_a_special_piece_but_a_match_beside_any_cell_reaches_it()
    {
        using var pen = new Pen("CM + / + +");
        var plate = Board.Pieces[1, 0]!.strawberryObj!;

        // Of these five cells only (0, 0) takes a layer, which leaves 8. The second blast hits the
        // lower two cells and must change nothing.
        pen.Blast(SkillType.L_SKILL, (0, 0), (0, 1), (1, 1));
        pen.Blast(SkillType.H_SKILL, (1, 0), (1, 1));
        Assert.Equal(8, plate.Layers.Count);

        pen.Match((0, 1));
        Assert.Equal(7, plate.Layers.Count);
    }

    /// <summary>
    /// The three blasts avoid the top left cell of the second safe and still open it, as three hits
    /// do. CountOf counts cells, so 4 is the one safe left, and its three layers show that no blast
    /// strayed to it.
    /// </summary>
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
        // The row of A A B A lies below the block, so the block's top line is one row higher than
        // its line breaks alone would give.
        var anchor = Board.Pieces[block.Count(row => row == '\n') + 1, 0]!.Obstacle!;
        // A match does nothing to a sealed stack, so a special hit opens this one first; the count
        // before the match is taken after that.
        if (anchor is obj_blq) SkillManager.insance.RemoveObj(Board.Pieces[1, 1]!, null, SkillType.H_SKILL, "opens it");
        int before = HitsOn(anchor);

        // Swaps the A and the B, which lines up three A under two or three cells of the block.
        game.Drag((0, 3), (0, 2));
        game.RunUntil(() => !Board.Pieces.Has((0, 0)));

        Assert.Equal(1, HitsOn(anchor) - before);

        // Makes both kinds count upwards: a stack loses layers, hence the minus sign, while a
        // stand raises its index. Any other type gives 0 and so fails the assertion.
        static int HitsOn(ObjBlocker block) => block switch
        {
            LayeredBlocker stack => -stack.Layers.Count,
            obj_tgh stand => stand.index,
            _ => 0,
        };
    }

    /// <summary>
    /// PD_Count is true for some untouched families and false for others, so its answer means
    /// nothing without the family. IsFinished is false for all of these and can be read the same
    /// way everywhere.
    /// </summary>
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

    /// <summary>
    /// The counts are not always one for each hit: MQ sounds twice for a single special hit, and
    /// nine lamps taken by one W sound once. The break_wood row checks that a first hit on NPANZI
    /// does not yet sound a break.
    /// </summary>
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
        // Drops the sounds of the level's start, so that only those of the hits are counted.
        ear.Clear();

        pen.Deal(hits, (0, 0));

        Assert.Equal(times, ear.Heard(sound));
    }

    /// <summary>
    /// Three hits leave the stand one short. The blast then covers all four cells, so the first hit
    /// breaks it and the other three reach a block that is already done; a second break would show
    /// as more than four TGH1.
    /// </summary>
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

    /// <summary>
    /// The planter fills rows 0 and 1 of columns 0 and 1, and the ring around it adds (0, 2), (1,
    /// 2) and (2, 0). NE at (2, 1) and x at (2, 2) get nothing, and column 3 is out of reach. Seven
    /// cells raise the goal from 1 to 8, and it is counted as NDC1 although the ground holds NDC2.
    /// </summary>
    [Fact]
    public void A_planter_lays_seagrass_on_the_floor_around_it_and_raises_that_goal()
    {
        using var pen = new Pen("o NE x o / NCX + o o / + + o o", "NDC1:1");

        pen.Deal("W", (0, 0));

        Cell[] sown = [(0, 0), (0, 1), (0, 2), (1, 0), (1, 1), (1, 2), (2, 0)];
        Assert.Equal(sown, Board.Cells.Where(cell => pen.Game.GroundAt(cell.Row, cell.Col) == "NDC2"));
        Assert.Equal(8, pen.Game.GoalLeft("NDC1"));
    }

    /// <summary>
    /// Halfway through, the cell under the planter's top left corner is over three times its size.
    /// The later check covers every sown cell, so none may keep a scale left over from the
    /// animation.
    /// </summary>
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
}
