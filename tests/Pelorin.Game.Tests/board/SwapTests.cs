/*
 * Plays small boards through simulated pointer input and checks which gestures become a swap,
 * which fire a special piece and which are ignored. A test starts a level with Harness.Level,
 * sends a drag, swipe, tap or raw pointer events, and lets frames pass with Step or the Run
 * methods. The outcome is read from the board text, from the pieces, or from
 * DataManager.alreadyMoveStep, which rises only when a gesture costs a move. Game state sits in
 * statics such as GameManager.instance, so the harness has to be created before they are read.
 */
namespace Pelorin.Game.Tests;

public class SwapTests
{
    /// <summary>
    /// The top row is written first, but cells are (row, col) counted from the bottom row, so (2,
    /// 2) is the A in "C D A B". Swapping it with the B below it at (1, 2) turns "A A B C" into "A
    /// A A C"; the tests rely on that one match.
    /// </summary>
    const string OneMove = """
        C D A B
        A A B C
        D C D B
        """;

    /// <summary>
    /// A drag of exactly 40 does nothing and 41 swaps. At (50, -50) the tie goes to the vertical
    /// axis, so A moves down and matches. At (51, -50) the drag goes right instead, where A and B
    /// match nothing, so no move is counted.
    /// </summary>
    [Theory]
    [InlineData(0, -40, false)]
    [InlineData(0, -41, true)]
    [InlineData(50, -50, true)]
    [InlineData(51, -50, false)]
    public void A_drag_goes_along_its_longer_axis_once_it_passes_forty_pixels(float x, float y, bool swaps)
    {
        // Rounding the start to whole pixels keeps the added 40 or 41 exact, so float error cannot
        // tip the threshold.
        using var game = Harness.Level(OneMove);
        var start = Vector2.Round(Screen.ToScreen(new Cell(2, 2).Position));

        game.Swipe(start, start + new Vector2(x, y), frames: 1);

        Assert.Equal(swaps ? 1 : 0, DataManager.alreadyMoveStep);
    }

    [Fact]
    public void A_swap_that_matches_nothing_bounces_back_and_the_next_press_must_wait()
    {
        using var game = Harness.Level(OneMove);

        // Swapping D and C in the bottom row lines nothing up. The swipe that follows at once
        // would match if it were taken, so an unchanged board shows both that the first swap was
        // undone and that the second was ignored.
        game.Drag((0, 0), (0, 1));
        game.Swipe(Screen.ToScreen(new Cell(2, 2).Position), Screen.ToScreen(new Cell(1, 2).Position));
        game.RunUntilStill();

        Assert.Equal(OneMove, game.BoardText);
        Assert.Equal(0, DataManager.alreadyMoveStep);
        Assert.Null(BoardAudit.FindFault());
    }

    /// <summary>
    /// The first case covers the dragged piece at (2, 2), the second its partner at (1, 2); a cover
    /// on either one is enough to stop a swap that would otherwise match.
    /// </summary>
    [Theory]
    [InlineData(". . B .\n. . . .\n. . . .")]
    [InlineData(". . . .\n. . B .\n. . . .")]
    public void A_covered_piece_is_not_swapped(string covers)
    {
        using var game = Harness.Level($"{OneMove}\n[covers]\n{covers}");

        game.Drag((2, 2), (1, 2));

        Assert.Equal(OneMove, game.BoardText);
    }

    /// <summary>
    /// "A-" is the special piece at (0, 0) and B at (1, 0) is plain. The plain tap comes first so
    /// that the count of 1 can only come from the special one.
    /// </summary>
    [Fact]
    public void A_tap_fires_a_special_piece_for_a_move_and_does_nothing_to_a_plain_one()
    {
        using var game = Harness.Level("B C D\nA- B C");

        game.Tap((1, 0));
        Assert.Equal(0, DataManager.alreadyMoveStep);

        game.Tap((0, 0));
        Assert.Equal(1, DataManager.alreadyMoveStep);
        Assert.True(GameManager.instance.skillPlayIng);
    }

    [Fact]
    public void A_tap_on_a_special_piece_too_new_to_fire_costs_no_move()
    {
        // Moving A down from (1, 2) completes "A A A A" in the bottom row, which leaves a V_SKILL
        // piece at (0, 2). The tap comes right after the drag, so the piece must still be there
        // and the count must stay at the 1 that the drag cost.
        using var game = Harness.Level("x x x x\nB C A D\nA A B A");
        game.Drag((1, 2), (0, 2));

        game.Tap((0, 2));

        Assert.Equal(SkillType.V_SKILL, game.PieceAt(0, 2).skillType);
        Assert.Equal(1, DataManager.alreadyMoveStep);
    }

    [Fact]
    public void A_plain_piece_dragged_onto_a_special_one_that_lines_up_is_not_left_waiting()
    {
        using var game = Harness.Level("""
            D C A D
            A A B C
            """);
        // Only the skill type is set, so the piece keeps its colour A and completes "A A A" when
        // it lands at (0, 2). The dragged B goes up to (1, 2), the bottom row is cleared, and B
        // must then fall back to (0, 2) and come to rest there.
        var rocket = Board.Pieces[1, 2]!;
        rocket.data.skillType = SkillType.H_SKILL;
        var dragged = game.PieceAt(0, 2);

        game.Drag((0, 2), (1, 2));
        game.RunUntilStill();

        Assert.Equal((ObjState.None, new Cell(0, 2)), (dragged.objState, dragged.pos));
    }

    [Fact]
    public void A_drag_onto_a_piece_in_motion_waits_for_it_to_come_to_rest()
    {
        using var game = Harness.Level(OneMove);
        var partner = game.PieceAt(1, 2);
        partner.objState = ObjState.Drop;
        var start = Screen.ToScreen(new Cell(2, 2).Position);

        // The pointer is held 60 pixels down, well past the threshold, while the partner is still
        // marked as dropping. The swap must stay pending as long as the pointer is down and go
        // through once the partner is at rest, with no new gesture.
        game.Stage.Input.PointerDown(start);
        game.Step();
        game.Stage.Input.PointerMove(start + new Vector2(0, -60));
        game.Step(3);
        Assert.Equal(0, DataManager.alreadyMoveStep);

        partner.objState = ObjState.None;
        game.Step(2);
        game.Stage.Input.PointerUp(start + new Vector2(0, -60));
        game.Step();
        Assert.Equal(1, DataManager.alreadyMoveStep);
    }

    [Fact]
    public void A_press_whose_release_came_while_the_board_was_busy_does_not_carry_over()
    {
        using var game = Harness.Level(OneMove);
        var piece = Screen.ToScreen(new Cell(2, 2).Position);
        // The release arrives while skillPlayIng blocks input. If the press from (2, 2) were still
        // remembered, the later tap at (0, 2) would read as a long downward drag and make the
        // matching swap, which would change the board.
        game.Stage.Input.PointerDown(piece);
        game.Step();
        GameManager.instance.skillPlayIng = true;
        game.Stage.Input.PointerUp(piece);
        game.Step(3);
        GameManager.instance.skillPlayIng = false;

        game.Tap((0, 2));

        Assert.Equal(OneMove, game.BoardText);
    }

    /// <summary>
    /// The states named after a flag must block the matching swipe. The last case shows that a lost
    /// level does not block it by itself: once LosePanel has been closed, the swipe still counts as
    /// a move.
    /// </summary>
    [Theory]
    [InlineData("wait", false)]
    [InlineData("gamePaused", false)]
    [InlineData("shufflePlayIng", false)]
    [InlineData("skillPlayIng", false)]
    [InlineData("isWin", false)]
    [InlineData("isPaused", false)]
    [InlineData("bsendskilling", false)]
    [InlineData("lost behind no panel", true)]
    public void Only_the_busy_flags_keep_a_swipe_off_the_board(string state, bool swaps)
    {
        using var game = Harness.Level(OneMove);
        var (level, hud) = (GameManager.instance, GameUI.instance);
        switch (state)
        {
            case "wait": level.wait = true; break;
            case "gamePaused": level.gamePaused = true; break;
            case "shufflePlayIng": level.shufflePlayIng = true; break;
            case "skillPlayIng": level.skillPlayIng = true; break;
            case "isWin": hud.isWin = true; break;
            case "isPaused": hud.ClickPaused(); break;
            case "bsendskilling": hud.bsendskilling = true; break;
            default:
                // ReStart leads to LosePanel; a second is allowed for the panel to come up and
                // another for it to go, so that it no longer covers the board when the swipe is
                // sent.
                hud.ReStart();
                game.RunFor(1);
                MyUiManager.action.CloseUI<LosePanel>();
                game.RunFor(1);
                break;
        }

        game.Swipe(Screen.ToScreen(new Cell(2, 2).Position), Screen.ToScreen(new Cell(1, 2).Position));

        Assert.Equal(swaps ? 1 : 0, DataManager.alreadyMoveStep);
    }

    [Fact]
    public void A_press_that_a_booster_used_goes_on_and_fires_the_special_piece_that_falls_under_it()
    {
        using var game = Harness.Level("C B D\nA A- C\nB C A", prepare: () =>
            UserData.DB_PropsSkill(PropsSkillType.PropsSkill_0, isAddSave: true, value: 1));
        var hud = GameUI.instance;
        hud.ShowProPsSkillUseBG(hud.propsSkills.Single(button => button.propsSkillType == PropsSkillType.PropsSkill_0));
        var target = Screen.ToScreen(new Cell(0, 1).Position);

        // The press spends the hammer on C at (0, 1) and the pointer stays down. The special A
        // above it falls into that cell, and once the board is still the release counts as a tap
        // on it. The move count is taken just before the release, so the one added move belongs to
        // the firing.
        game.Stage.Input.PointerDown(target);
        game.RunUntil(() => game.KeyAt(0, 1) == "A" && GameManager.instance.BoardIsStill, mostSeconds: 5);
        var movesBefore = DataManager.alreadyMoveStep;
        game.Stage.Input.PointerUp(target);
        game.Step(3);

        Assert.Equal(movesBefore + 1, DataManager.alreadyMoveStep);
        Assert.True(GameManager.instance.skillPlayIng);
    }
}
