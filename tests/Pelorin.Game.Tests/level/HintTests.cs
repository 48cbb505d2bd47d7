/*
 * Covers what happens on an idle board: the hint that frames the best swap, the reshuffle when no
 * move is left, and the loss when a reshuffle cannot help. Tests set up a board, let time run
 * without input, and watch warnKuang1 or shufflePlayIng. DealtBoard, SomeSwapMakesALine and
 * LinesUp check a dealt board from its text alone, independently of the game's own search for
 * moves.
 */
namespace Pelorin.Game.Tests;

public class HintTests
{
    /// <summary>
    /// No swap of neighbours lines up three here. There are four pieces of each colour, so a
    /// reshuffle has enough to make a line.
    /// </summary>
    const string DeadBoard = """
        A B C D
        C D A B
        A B C D
        C D A B
        """;

    static GameManager Level => GameManager.instance;

    /// <summary>
    /// Boards with several possible swaps show the ranking: two special pieces side by side beat a
    /// line of three, and so do a square of four and a line of four. In the second board, for
    /// instance, moving A from (0, 6) up to (1, 6) makes a two by two square, preferred to the
    /// three B pieces on the left.
    /// </summary>
    [Theory]
    [InlineData("A A B A\nC D C- D|", 0, 2, 0, 3)]
    [InlineData("B B C B x A A\nC D A D x A B\nx x x x x C A", 0, 6, 1, 6)]
    [InlineData("B B C B x C D A D\nC D A D x A A B A", 1, 7, 0, 7)]
    [InlineData("A A B A\nC D C D", 1, 3, 1, 2)]
    public void After_two_idle_seconds_the_best_swap_is_framed(string level, int row, int col, int toRow, int toCol)
    {
        using var game = Harness.Level(level);

        game.RunFor(1.9f);
        Assert.False(Level.warnKuang1.Active);
        game.RunFor(0.3f);

        Assert.True(Level.warnKuang1.Active && Level.warnKuang2.Active);
        // The first frame marks the piece to move and the second its destination; the drag then
        // follows that same swap.
        Assert.Equal(new Cell(row, col).Position, Level.warnKuang1.Position);
        Assert.Equal(new Cell(toRow, toCol).Position, Level.warnKuang2.Position);

        game.Drag((row, col), (toRow, toCol));
        Assert.False(Level.warnKuang1.Active);
    }

    [Fact]
    public void The_hint_looks_once_at_a_still_board_and_again_after_each_move()
    {
        using var game = Harness.Level("A A B A\nC D C D\nB C A B");
        game.RunFor(2.2f);
        Assert.True(Level.warnKuang1.Active);

        // The frame is hidden by hand; if the search ran repeatedly on an unchanged board, it
        // would come back within the six seconds.
        Level.warnKuang1.Active = false;
        game.RunFor(6);
        Assert.False(Level.warnKuang1.Active);

        game.Drag((2, 2), (2, 3));
        game.RunUntilStill();
        game.RunFor(2.2f);
        // The refill may or may not leave a move. PD_DeadEnd returns true when there is one,
        // whatever its name suggests, so its result must equal the frame's visibility.
        Assert.Equal(GameManager.PD_DeadEnd(), Level.warnKuang1.Active);
    }

    [Fact]
    public void A_tutorial_ends_the_hint_until_the_board_next_changes()
    {
        using var game = Harness.Level("A A B A\nC D C D\nB C A B\n[tutorial]\nsay: Got it");

        // The board offers a swap in its top row throughout, so only the tutorial can account for
        // the missing frame, even after four idle seconds.
        game.RunFor(3);
        game.FollowTutorial();
        game.RunFor(4);

        Assert.False(Level.warnKuang1.Active);
    }

    /// <summary>
    /// The cover lies on the second piece. PD_CanRemoveAndSkill accepts a special piece beside NST1
    /// or another special one but refuses a covered neighbour, and two plain pieces that line
    /// nothing up are refused too. GetTipList is false in all four cases.
    /// </summary>
    [Theory]
    [InlineData("A- NST1", ".", true, false)]
    [InlineData("A- B|", ".", true, false)]
    [InlineData("A- B|", "NTS", false, false)]
    [InlineData("A B", ".", false, false)]
    public void A_special_piece_is_a_move_beside_any_uncovered_piece_but_one_the_level_gave_is_no_match_to_hint(
        string pieces, string cover, bool isAMove, bool isAMatch)
    {
        using var game = Harness.LoadLevel($"{pieces}\n[covers]\n. {cover}");
        var (moved, other) = (Board.Pieces[0, 0]!, Board.Pieces[0, 1]!);

        Assert.Equal(
            (isAMove, isAMatch), (ObjGeneration.PD_CanRemoveAndSkill(moved, other), ObjGeneration.GetTipList(moved, other)));
    }

    [Fact]
    public void Two_special_pieces_that_matches_made_keep_their_colours_and_are_a_match_to_hint()
    {
        using var game = Harness.LoadLevel("A B");
        var (moved, other) = (Board.Pieces[0, 0]!, Board.Pieces[0, 1]!);
        foreach (var (piece, kind) in new[] { (moved, SkillType.H_SKILL), (other, SkillType.V_SKILL) })
        {
            // Setting the skill type and then calling ChangeToSkill turns the piece into a special
            // one in place, so its colour is kept, unlike with pieces written as special in the
            // level.
            piece.data.skillType = kind;
            piece.ChangeToSkill(SkillType.None, sound: false);
        }

        Assert.True(ObjGeneration.GetTipList(moved, other));
    }

    [Fact]
    public void A_dead_board_is_reshuffled_by_the_seed_into_one_where_a_swap_makes_a_line()
    {
        // A reshuffle may only move pieces, so each colour still has four. At least eight of the
        // ten seeds must give different boards, and dealing seed 3 again must repeat dealt[2],
        // since the seeds start at 1.
        var dealt = Enumerable.Range(1, 10).Select(DealtBoard).ToList();

        Assert.All(dealt, board =>
        {
            Assert.All("ABCD", colour => Assert.Equal(4, board.Count(token => token == colour)));
            Assert.True(SomeSwapMakesALine(board), board);
        });
        Assert.True(dealt.Distinct().Count() >= 8, string.Join("\n\n", dealt));
        Assert.Equal(dealt[2], DealtBoard(3));
    }

    /// <summary>The board as the reshuffle deals it, before any line that the deal made is taken.</summary>
    static string DealtBoard(int seed)
    {
        using var game = Harness.Level(DeadBoard, seed);
        // The text is taken as soon as shufflePlayIng is set, because later matches and refills
        // would change it. The board is then left to settle so that the audit sees a finished
        // state.
        game.RunUntil(() => Level.shufflePlayIng, mostSeconds: 3.2f);
        var dealt = game.BoardText;
        game.RunUntilStill();
        Assert.Null(BoardAudit.FindFault());
        return dealt;
    }

    /// <summary>Whether swapping two neighbours of a written board lines one of them up with two of its colour.</summary>
    static bool SomeSwapMakesALine(string board)
    {
        var grid = board.Split('\n').Select(row => row.Replace(" ", "").ToCharArray()).ToArray();
        var cells = Enumerable.Range(0, grid.Length).SelectMany(r => Enumerable.Range(0, grid[r].Length), (r, c) => (r, c));
        foreach (var (r, c) in cells)
        {
            // Looking only at the next row and the next column tests each pair of neighbours once.
            foreach (var (r2, c2) in new[] { (r + 1, c), (r, c + 1) })
            {
                if (r2 >= grid.Length || c2 >= grid[r].Length) continue;
                (grid[r][c], grid[r2][c2]) = (grid[r2][c2], grid[r][c]);
                // Both swapped cells are checked, since either piece may complete a line. The swap
                // is undone before the result is used, so later pairs start from the written
                // board.
                var lines = LinesUp(grid, r, c) || LinesUp(grid, r2, c2);
                (grid[r][c], grid[r2][c2]) = (grid[r2][c2], grid[r][c]);
                if (lines) return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Run counts equal cells outwards from the given cell without the cell itself, so two in
    /// opposite directions together make three. In "A A A B" with col 2, the left run is 2 and the
    /// right run 0, which is enough.
    /// </summary>
    static bool LinesUp(char[][] grid, int row, int col)
    {
        int Run(int dr, int dc)
        {
            var length = 0;
            for (var (r, c) = (row + dr, col + dc); r >= 0 && r < grid.Length && c >= 0 && c < grid[r].Length
                && grid[r][c] == grid[row][col]; (r, c) = (r + dr, c + dc)) length++;
            return length;
        }
        return Run(0, -1) + Run(0, 1) >= 2 || Run(-1, 0) + Run(1, 0) >= 2;
    }

    [Fact]
    public void A_reshuffle_that_an_effect_holds_back_is_asked_for_again()
    {
        using var game = Harness.Level(DeadBoard);
        // The effect lives for five seconds and no reshuffle may start in that time. The second
        // wait shows that the request is repeated and not lost.
        FxGeneration.instance.Play(new Node(), Vector2.Zero, lifetime: 5);

        Assert.False(game.TryRunUntil(() => Level.shufflePlayIng, mostSeconds: 5));
        Assert.True(game.TryRunUntil(() => Level.shufflePlayIng, mostSeconds: 4));
    }

    [Theory]
    [InlineData(".", false)]
    [InlineData("NTS", true)]
    public void Only_a_special_piece_that_can_be_fired_holds_the_reshuffle_back(string cover, bool reshuffled)
    {
        // The dash turns the last B, at (0, 3), into a special piece. Uncovered, it is still a
        // move, so nothing is dealt again; under NTS it cannot be fired and the board counts as
        // dead.
        using var game = Harness.Level($"{DeadBoard}-\n[covers]\n. . . .\n. . . .\n. . . .\n. . . {cover}");

        Assert.Equal(reshuffled, game.TryRunUntil(() => Level.shufflePlayIng, mostSeconds: 7));
    }

    /// <summary>
    /// In the first board no colour has three pieces, which logs -1. The others have enough of one
    /// colour but no three free cells in a line to put them in, so that colour's index is logged: 0
    /// for A and 2 for C.
    /// </summary>
    [Theory]
    [InlineData("A B C D E\nC D E A B", -1)]
    [InlineData("A A x A A x A\nx A x x A x A", 0)]
    [InlineData("A x A x B x A", 0)]
    [InlineData("C x C x B x C", 2)]
    public void A_board_that_cannot_be_reshuffled_loses_the_level_and_logs_its_main_colour(string level, int main)
    {
        using var game = Harness.Level(level);

        game.RunFor(3.5f);

        Assert.True(GameUI.instance.IsLost);
        Assert.False(Level.TakesInput);
        Assert.Contains("!!!Lose  " + main.Text(), game.LogLines);
    }
}
