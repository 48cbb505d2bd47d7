/*
 * Drives single pieces through conversion, movement, pooling and falling, and reads back their
 * state, position, scale and key. Many tests start one action and interrupt it with another, so
 * the order of calls is the point of them. Time advances only through the harness, in frames or
 * seconds, which lets a test look at the frame before an action ends and at the one after.
 */
namespace Pelorin.Game.Tests;

public class PieceTests
{
    /// <summary>
    /// The tested cell (0, 1) has a row rocket to its left and a column rocket above it, so either
    /// request flips to the other kind. Cell (1, 0) shares its row only with a column rocket, so a
    /// row rocket stays. Without byLine the request is taken as it is.
    /// </summary>
    [Theory]
    [InlineData(SkillType.H_SKILL, 0, 1, true, SkillType.V_SKILL)]
    [InlineData(SkillType.V_SKILL, 0, 1, true, SkillType.H_SKILL)]
    [InlineData(SkillType.H_SKILL, 1, 0, true, SkillType.H_SKILL)]
    [InlineData(SkillType.H_SKILL, 0, 1, false, SkillType.H_SKILL)]
    public void A_colour_bombs_rocket_avoids_a_line_that_has_one(
        SkillType asked, int row, int col, bool byLine, SkillType made)
    {
        using var game = Harness.LoadLevel("""
            C  D|
            A- B
            """);

        Board.Pieces[row, col]!.ChangeToSkill(asked, cline: byLine);

        Assert.Equal(made, game.PieceAt(row, col).skillType);
    }

    [Fact]
    public void A_lit_special_piece_shows_its_kind_from_its_first_picture()
    {
        using var game = Harness.LoadLevel("A B");
        var piece = Board.Pieces[0, 0]!;
        piece.ChangeToSkill(SkillType.H_SKILL, sound: false);
        game.Step(5);

        GridGeneration.instance.SetGridHightLayer(piece.data.pos);

        // Single also fails if lighting leaves the earlier figure behind. Track 0 must be empty
        // while track 1 already plays the kind.
        var figure = Assert.Single(piece.otherObj.FindAll<Rig>());
        Assert.Equal((null, "torpedo-row"), (figure.Tracks.Current(0), figure.Tracks.Current(1)));
    }

    [Fact]
    public void A_claimed_piece_stays_claimed_through_a_conversion_and_the_end_of_a_move()
    {
        using var game = Harness.LoadLevel("A B");
        var piece = Board.Pieces[0, 0]!;

        // The move starts before the claim, so that its end falls after it and would reset the
        // state if it ignored the claim.
        piece.MoveTo(new Cell(0, 1).Position);
        piece.data.objState = ObjState.WaitRemove;
        piece.ChangeToSkill(SkillType.X_SKILL);
        game.RunFor(0.2f);

        Assert.Equal(ObjState.WaitRemove, piece.data.objState);
    }

    [Fact]
    public void A_reused_piece_keeps_nothing_of_its_earlier_life()
    {
        // The pool holds back twenty pieces, so 21 is the smallest board that lets one be reused,
        // and that one is the last killed.
        using var game = Harness.LoadLevel(Packer.LevelSource.Blank(3, 7).ToText());
        var last = Board.Pieces[2, 6]!;
        // Leaves behind one trace of each sort that is checked below: a key, a special kind, a
        // running move and a recorded wave.
        last.Init((2, 6), "NFDB", SkillType.X_SKILL);
        last.MoveTo(Vector2.Zero);
        ObjGeneration.instance.removeStr_List.Add(last.data, "3");
        foreach (var piece in Board.Pieces) RemoveManager.instance.KillObj(piece);

        var reused = Board.Pieces[0, 0] = PoolManager.instance.OutObjStack();
        reused.Init((0, 0), "NFD");
        // A move that survived the reuse would show now, by dragging the piece away from its cell.
        game.RunFor(0.1f);

        Assert.Same(last, reused);
        Assert.Equal(new Cell(0, 0).Position, reused.Node.Position);
        Assert.False(reused.data.IsSpecial);
        Assert.True(reused.fdconfig == "R", "A plain gift box holds a random special piece, whatever it held before.");
        Assert.Empty(reused.otherObj.Children);
        Assert.True(ObjGeneration.instance.removeStr_List.Add(reused.data, "3"), "No wave has hit it yet.");
        Assert.True(PoolManager.instance.OutObjStack().data.key == "", "Twenty pieces are held back.");
    }

    [Fact]
    public void The_pool_passes_over_destroyed_pieces_to_the_last_live_one()
    {
        using var game = Harness.LoadLevel(Packer.LevelSource.Blank(3, 7).ToText());
        var (lastButOne, last) = (Board.Pieces[2, 5]!, Board.Pieces[2, 6]!);
        foreach (var piece in Board.Pieces) RemoveManager.instance.KillObj(piece);
        last.Node.Destroy();

        // The destroyed node is gone only after a frame, and the pool can pass over it only then.
        game.Step();

        Assert.Same(lastButOne, PoolManager.instance.OutObjStack());
    }

    [Theory]
    [InlineData("A", 0.95f, 0.95f)]
    [InlineData("NMB1", 1.02f, 1.02f)]
    [InlineData("NPANZI +\n+ +", 1, 1.04f)]
    [InlineData("NBQL +\n+ +", 0.95f, 0.95f)]
    public void Each_piece_has_its_size_and_keeps_it_when_put_back_in_its_cell(string board, float width, float height)
    {
        using var game = Harness.LoadLevel(board);
        // A piece of four cells is written in its top left one, so the top row is where to find
        // it.
        var topLeft = Board.Pieces[Board.Height - 1, 0]!;

        topLeft.Center();

        Assert.Equal(new Vector2(width, height), topLeft.Node.Scale);
    }

    [Fact]
    public void A_refused_swap_comes_to_rest_half_a_second_after_it_began()
    {
        using var game = Harness.LoadLevel("A B");
        var piece = Board.Pieces[0, 0]!;

        piece.SetBackAnimation(Board.Pieces[0, 1]!);
        // Half a second is 30 frames, so the piece must still be moving after 29.
        game.Step(29);
        Assert.Equal(ObjState.MoveIng, piece.data.objState);
        game.Step();

        Assert.Equal((ObjState.None, 0f), (piece.data.objState, piece.Node.Angle));
        Assert.Equal(new Cell(0, 0).Position, piece.Node.Position);
    }

    /// <summary>
    /// The time grows with the square root of the distance: 12 frames for one cell, and 12 * 1.73 =
    /// 20.8, so 21, for three.
    /// </summary>
    [Theory]
    [InlineData(1, 12)]
    [InlineData(3, 21)]
    public void A_fall_takes_the_root_of_its_height(int cells, int frames)
    {
        using var game = Harness.LoadLevel("A\no\no\no\no");
        var piece = Board.Pieces[4, 0]!;

        piece.animManager.IEDrop_Path([(4 - cells, 0)]);
        game.Step(frames - 1);
        Assert.Equal(ObjState.Drop, piece.data.objState);
        game.Step();

        Assert.Equal((ObjState.None, new Cell(4 - cells, 0).Position), (piece.data.objState, piece.Node.Position));
    }

    [Fact]
    public void A_fall_takes_over_from_a_bounce()
    {
        using var game = Harness.LoadLevel("A B\no C");
        var piece = Board.Pieces[1, 0]!;

        piece.SetBackAnimation(Board.Pieces[1, 1]!);
        // The bounce lasts 30 frames, so after five the fall interrupts it while the piece may be
        // turned or scaled.
        game.Step(5);
        DropManager.instance.StartDetectDrop();
        game.RunFor(0.6f);

        Assert.Equal(new Cell(0, 0).Position, piece.Node.Position);
        Assert.Equal((0, piece.RestScale), (piece.Node.Angle, piece.Node.Scale));
    }

    [Fact]
    public void A_fall_takes_over_from_a_slide_even_when_a_match_check_has_put_the_piece_to_rest()
    {
        using var game = Harness.Level("x\nB\nA");
        var (sliding, below) = (Board.Pieces[1, 0]!, Board.Pieces[0, 0]!);

        // Puts the piece one cell above its own, so that the slide has a distance to cover and is
        // still running when the check and the fall come.
        sliding.Node.Position = new Cell(2, 0).Position;
        sliding.MoveToqw2(sliding.data.pos.Position);
        RemoveManager.instance.CheckObj(sliding);
        RemoveManager.instance.KillObj(below);
        DropManager.instance.StartDetectDrop();
        game.RunFor(0.5f);

        Assert.Equal("_\no\nB", game.BoardText);
        Assert.Null(BoardAudit.FindFault());
    }

    [Fact]
    public void A_piece_is_seen_to_fall_onto_a_portal_before_it_passes()
    {
        using var game = Harness.LoadLevel("""
            E x
            o x
            o o
            [portals]
            .   .
            .   .
            in1 out1
            """);
        var piece = Board.Pieces[2, 0]!;
        var lowest = float.MaxValue;

        // The assignment only records the height and its comparison is not meant to be true. Once
        // the piece is in the right column, the first condition stops the run before a height
        // there is recorded.
        game.RunUntil(() => piece.Node.X > 0 || (lowest = piece.Node.Y) > 100);
        game.RunFor(0.2f);

        // Being seen below the centre of the entry cell means that it sank into the portal instead
        // of jumping from the centre.
        Assert.True(lowest < new Cell(0, 0).Position.Y);
        // The clip that hid the piece at the portal must be lifted once it has arrived.
        Assert.Equal((new Cell(0, 1).Position, null), (piece.Node.Position, piece.Node.WorldClip));
    }
}
