/*
 * Tests the plane, the special piece written with ^, on small boards drawn as text whose last line
 * is row 0. Most tests set a plane off with Quarry.Fire, then either read at once which cells are
 * claimed as targets, through CheckFindX, or step the game and look at what was hit. Board and the
 * managers are reached statically, so a level must be loaded before they are used.
 */
namespace Pelorin.Game.Tests;

public partial class PlaneTests
{
    /// <summary>
    /// The goal is far above the number of crates on these boards, so it stays unmet while planes
    /// fly. The text ends with the [pieces] header, so a test appends its rows directly.
    /// </summary>
    const string WantsCrates = "goals: NMB1:99\n[pieces]\n";

    [Fact]
    public void A_plane_hits_its_four_neighbours_and_then_what_the_goal_wants()
    {
        using var game = Quarry.Level(WantsCrates + """
            r r  r r NMB1
            r r  r r r
            r A^ x r r
            r r  r r r
            """);

        // HitMap ranks the distinct frames, so digits give order and not time: the plane's own
        // cell is 0, the three rocks beside it share 1 and the crate is 2.
        Assert.Equal("""
            . . . . 2
            . 1 . . .
            1 0 . . .
            . 1 . . .
            """, game.HitMap(() => Quarry.Fire((1, 1))));
        game.AssertEndsCleanly();
    }

    [Theory]
    [InlineData("A^ A^ x  x", 2)]
    [InlineData("A* A^ A^ x", 2)]
    [InlineData("x  A^ A^ A^", 3)]
    public void Every_plane_of_a_chain_flies_to_a_target_of_its_own(string chain, int planes)
    {
        using var game = Quarry.Level(WantsCrates + $"""
            x x x x x x    x    x    x
            {chain} x NMB2 NMB2 NMB2 NMB2
            """);

        // The third chain begins with x, so the shot takes the first piece on the board and not a
        // fixed cell.
        Quarry.Fire(Board.Pieces.ToList()[0].data.pos);
        game.AssertEndsCleanly();

        // One hit turns an NMB2 into an NMB1, so three planes on three crates leave three; two
        // planes on one crate would leave fewer.
        Assert.Equal(planes, game.CountOf("NMB1"));
    }

    [Fact]
    public void A_covered_plane_does_not_join_a_chain_or_send_up_a_flight_while_staying_on_the_board()
    {
        using var game = Quarry.Level(WantsCrates + """
            x  x  x x    x
            A^ A^ x NMB2 NMB2
            [covers]
            . .   . . .
            . NTS . . .
            """);

        Quarry.Fire((0, 0));

        // No frame has passed, so the claim is made within the shot itself. Two crates are free,
        // so a second flight would show as a second claim.
        Assert.Single(Board.Cells, SkillManager.insance.CheckFindX);
        Assert.Equal(ObjState.None, game.PieceAt(0, 1).objState);
    }

    [Fact]
    public void A_plane_whose_target_has_gone_chooses_another()
    {
        using var game = Quarry.Level(WantsCrates + """
            x  x x    x
            A^ x NMB1 NMB1
            """);

        Quarry.Fire((0, 0));
        RemoveManager.instance.KillObj(Board.Pieces[Board.Cells.Single(SkillManager.insance.CheckFindX)]!);
        game.AssertEndsCleanly();

        // KillObj took one crate, so a count of zero means that the plane struck the other.
        Assert.Equal(0, game.CountOf("NMB1"));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_plane_marks_no_cell_on_its_way_and_splashes_down_on_a_piece_but_not_on_bare_ground(
        bool pieceGoes, bool splashes)
    {
        using var game = Quarry.Level("""
            goals: NDC1:99
            [pieces]
            r  r r r
            A^ r r r
            [ground]
            . . . .
            . . . NDC1
            """);

        Quarry.Fire((0, 0));
        Assert.True(SkillManager.insance.CheckFindX((0, 3)));
        if (pieceGoes) RemoveManager.instance.KillObj(Board.Pieces[0, 3]!);

        var (splashed, marked) = (false, false);
        for (var frame = 0; frame < Clock.FramesIn(3); frame++, game.Step())
        {
            splashed |= FxGeneration.instance.fxParent.Children.Any(effect => effect.Name == "dive");
            marked |= FlyGeneration.instance.flyParent.Children.Any(effect => effect.Name == "target");
        }

        Assert.Equal((splashes, false), (splashed, marked));
        if (pieceGoes) Assert.Null(game.GroundAt(0, 3));
    }

    [Fact]
    public void A_cover_takes_its_place_in_the_order_from_the_covers_table_and_not_from_a_piece_of_the_same_key()
    {
        // A net is keyed "B" like the blue piece, but ranks among the covers, before the rocks.
        using var game = Quarry.Level("""
            r  r r r
            r  r r r
            A^ r r r
            [covers]
            . . . B
            . . . .
            . . . .
            """);

        Quarry.Fire((0, 0));

        Assert.Equal([new Cell(2, 3)], Board.Cells.Where(SkillManager.insance.CheckFindX));
    }

    [Fact]
    public void A_plane_landing_on_a_caged_plane_breaks_the_cage_and_leaves_the_plane_unfired()
    {
        using var game = Quarry.Level("""
            r  r r r
            A^ r r B^
            [covers]
            . . . .
            . . . NTS
            """);

        Quarry.Fire((0, 0));
        Assert.True(SkillManager.insance.CheckFindX((0, 3)));
        game.RunFor(3);

        // Fired, it would have struck its neighbours and sent up a flight of its own while its cage took its place.
        Assert.Null(game.CoverAt(0, 3));
        Assert.Equal((SkillType.X_SKILL, ObjState.None), (game.PieceAt(0, 3).skillType, game.PieceAt(0, 3).objState));
        // Six rocks less the two beside the fired plane, at (1, 0) and (0, 1). The caged plane,
        // had it fired, would have broken two more.
        Assert.Equal(4, game.CountOf("NST1"));
    }

    [Fact]
    public void A_plane_with_nothing_to_hit_lets_the_board_move_again()
    {
        using var game = Quarry.Level("A^ x B*");

        Quarry.Fire((0, 0));

        Assert.False(SkillManager.insance.skillXFlying);
    }

    [Fact]
    public void Planes_go_for_the_pieces_that_hold_up_a_snail()
    {
        using var game = Quarry.Level("""
            goals: NXN:1
            [pieces]
            A NXN B
            B C   A
            A D*  B
            B A   C
            """);

        Cell?[] targets = [Ulti.GetObjGround_X_Skill(), Ulti.GetObjGround_X_Skill()];

        // The snail is at (3, 1), above C, D* and A, and the special piece is passed over. The
        // second call must not repeat the first one's cell; sorting by row leaves their order
        // free.
        Assert.Equal([new Cell(0, 1), new Cell(2, 1)], targets.OrderBy(cell => cell?.Row));
    }
}
