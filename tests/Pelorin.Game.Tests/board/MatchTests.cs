/*
 * Places exact pieces with Holding, runs the match check on one of them through Check, and reads
 * the outcome from the board. A check returns whether a match was made from that piece; pieces may
 * also vanish when it returns false. Row 0 is the bottom row, so the coordinates count upwards
 * from the last line of each picture.
 */
namespace Pelorin.Game.Tests;

public class MatchTests
{
    /// <summary>
    /// The goal of 50 A is more than these boards can meet, so no test ends the level by winning.
    /// </summary>
    static Harness Holding(string pieces, string more = "") =>
        Harness.LoadLevel($"goals: A:50\n[pieces]\n{pieces}\n{more}");

    static bool Check(int row, int col) => RemoveManager.instance.CheckObj(Board.Pieces[row, col]!);

    /// <summary>
    /// Pieces claimed by a match are no longer at rest, which makes them countable before they
    /// disappear.
    /// </summary>
    static int Marked => Board.Pieces.Count(piece => !piece.IsAtRest);

    /// <summary>
    /// The merging count leaves out the tested piece, which stays as the special one: four in a row
    /// give 3. In the last row the line of four wins over the square, and 4 of the 5 other pieces
    /// merge.
    /// </summary>
    [Theory]
    [InlineData("A A A A", 0, 2, SkillType.V_SKILL, 3)]
    [InlineData("A\nA\nA\nA", 1, 0, SkillType.H_SKILL, 3)]
    [InlineData("A A A A A", 0, 2, SkillType.C_SKILL, 4)]
    [InlineData("A B C\nA C B\nA A A", 0, 0, SkillType.L_SKILL, 4)]
    [InlineData("B A C\nC A B\nA A A", 0, 1, SkillType.T_SKILL, 4)]
    [InlineData("A A\nA A", 1, 0, SkillType.X_SKILL, 3)]
    [InlineData("A A B C\nA A A A", 0, 1, SkillType.V_SKILL, 4)]
    public void A_shape_merges_into_its_special_piece_at_the_tested_piece(
        string pieces, int row, int col, SkillType made, int merging)
    {
        using var game = Holding(pieces);

        Assert.True(Check(row, col));

        Assert.Equal(made, game.PieceAt(row, col).skillType);
        // A colour bomb loses its colour and takes the key G.
        Assert.Equal(made == SkillType.C_SKILL ? "G" : "A", game.KeyAt(row, col));
        Assert.Equal(merging, Marked);
    }

    [Fact]
    public void Every_piece_of_a_shape_counts_once_for_its_goal()
    {
        using var game = Holding("x x x x x\nA A A A A");

        Check(0, 2);
        game.RunUntilStill();

        Assert.Equal(45, game.GoalLeft("A"));
    }

    [Theory]
    [InlineData("B", true)]
    [InlineData("NTS", false)]
    public void A_net_lets_the_piece_beneath_it_match_and_takes_its_hit(string cover, bool matches)
    {
        using var game = Holding("A A A", $"[covers]\n. {cover} .");

        Assert.Equal(matches, Check(0, 0));

        Assert.Equal(matches ? "o A o" : "A A A", game.BoardText);
        Assert.Equal(matches ? null : cover, game.CoverAt(0, 1));
    }

    /// <summary>
    /// In the square, the two pieces beside the special one go and the one diagonal to it stays.
    /// </summary>
    [Theory]
    [InlineData("A A A", "A- o o")]
    [InlineData("A A C\nA A D", "o A C\nA- o D")]
    public void A_special_piece_removes_two_of_its_colour_beside_it_or_the_pairs_of_a_square_and_stays(
        string pieces, string left)
    {
        using var game = Holding(pieces);
        game.PieceAt(0, 0).skillType = SkillType.H_SKILL;

        Assert.False(Check(0, 0));

        Assert.Equal(left, game.BoardText);
    }

    [Theory]
    [InlineData("B C A\nA A A")]
    [InlineData("A A B\nA A C")]
    public void Falling_pieces_complete_neither_a_line_nor_a_square(string pieces)
    {
        using var game = Holding(pieces);
        // Column 1 is falling, which takes the middle out of the line and two cells out of the
        // square.
        game.PieceAt(0, 1).objState = game.PieceAt(1, 1).objState = ObjState.Drop;

        Assert.False(Check(0, 0));

        Assert.Equal(pieces, game.BoardText);
    }

    [Fact]
    public void A_line_that_forms_during_a_colour_bomb_goes_when_that_is_over()
    {
        using var game = Holding("x x x\nA A A");
        SkillManager.insance.isCCSillIng = true;

        Assert.False(Check(0, 0));
        game.RunFor(0.2f);
        Assert.Equal(3, game.CountOf("A"));

        SkillManager.insance.isCCSillIng = false;
        // No second check is made here: the line refused earlier has to be retried by the game
        // itself.
        game.Step(2);
        Assert.Equal(0, game.CountOf("A"));
    }
}
