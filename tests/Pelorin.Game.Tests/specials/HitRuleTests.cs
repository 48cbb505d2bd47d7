/*
 * Checks what a hit does to a piece: whether a special piece fires, whether an obstacle counts one
 * hit or several, and whether a claimed piece comes free again. The tests draw a level, set the
 * state they need or cause it with a swap, and read piece states, goals or hits afterwards. Others
 * ask the helper rules directly, such as how two pieces form a pair or which piece may be made
 * special.
 */
namespace Pelorin.Game.Tests;

public class HitRuleTests
{
    [Theory]
    [InlineData(790, false)]
    [InlineData(800, true)]
    public void A_new_special_piece_shrugs_off_a_hit_and_is_put_to_rest(int age, bool fires)
    {
        using var game = Quarry.Level("r A* r");
        var bomb = Board.Pieces[0, 1]!;
        // Sets the piece's age: at 790 it shrugs the hit off, at 800 it fires. The claim in the
        // next line is made by hand, and a shrugged-off hit must take it back to None, or the
        // piece would stay claimed.
        bomb.SkillTime = Ulti.gethaomiao() - age;
        bomb.data.objState = ObjState.WaitRemove;

        Quarry.Fire((0, 1));

        Assert.Equal(fires ? ObjState.RemoveOK : ObjState.None, bomb.data.objState);
        Assert.Equal(fires, GameManager.instance.skillPlayIng);
    }

    [Fact]
    public void A_blast_fires_the_special_pieces_that_it_hits_unless_they_are_covered()
    {
        using var game = Quarry.Level("""
            r  r  r
            A- B| C|
            [covers]
            . . .
            . . NTS
            """);

        // The rocket passes (0, 1) before (0, 2), yet B| has the later digit, which marks its own
        // firing. (1, 2) has no hit, so the covered C| did not fire.
        Assert.Equal("""
            . 3 .
            0 2 1
            """, game.HitMap(() => Quarry.Fire((0, 0))));
        Assert.Equal(SkillType.V_SKILL, game.PieceAt(0, 2).skillType);
    }

    [Theory]
    [InlineData("A*", "B-")]
    [InlineData("A*", "B*")]
    [InlineData("G", "G")]
    public void A_large_obstacle_takes_one_hit_from_a_whole_pair(string first, string second)
    {
        using var game = Quarry.Level($"""
            goals: NYS:4
            [pieces]
            x x       x        x        x
            x x       x        NYS:ABCE +
            r {first} {second} +        +
            """);

        Quarry.Swap((0, 1), (0, 2));
        game.RunFor(5);

        // The obstacle fills four cells, more than one of them within reach of the blast, yet the
        // goal drops just from 4 to 3.
        Assert.Equal(3, game.GoalLeft("NYS"));
    }

    [Fact]
    public void A_held_piece_is_not_mistaken_for_the_one_that_reuses_its_object()
    {
        using var game = Quarry.Level("r A* r");
        var piece = Board.Pieces[0, 1]!;
        var held = new HeldPiece(piece);

        piece.Init((0, 1), "B");

        // The object is the same after Init, so comparing references alone would still find the
        // old piece.
        Assert.Null(held.Piece);
    }

    [Fact]
    public void A_plain_piece_dragged_onto_a_rocket_that_misses_it_comes_to_rest()
    {
        using var game = Quarry.Level("""
            r r  B r
            r A| C r
            r r  B r
            """);

        // A rocket that a match made keeps its colour, so this swap counts as a line and claims the dragged piece.
        game.PieceAt(1, 1).type = game.PieceAt(0, 2).type;
        Quarry.Swap((1, 2), (1, 1));
        // The rocket now stands in column 2 and fires along it, past (1, 1). The claimed piece
        // gets no hit there and must be released.
        Assert.Equal(ObjState.WaitRemove, game.PieceAt(1, 1).objState);

        game.AssertEndsCleanly();
    }

    [Fact]
    public void An_ink_pot_is_not_hit_again_by_the_neighbour_that_its_ink_takes()
    {
        using var game = Quarry.Level("""
            x    x x
            MFG1 A B
            """);

        SkillManager.insance.RemoveObj(Board.Pieces[0, 0], null, SkillType.X_SKILL, RemoveManager.NoSkillId);
        game.AssertEndsCleanly();

        Assert.Empty(Board.Pieces.ToList());
    }

    [Theory]
    [InlineData("A^", "B^", SkillTypeMax.XX7)]
    [InlineData("A^", "B*", SkillTypeMax.XT8)]
    [InlineData("A^", "B-", SkillTypeMax.XH9)]
    [InlineData("A^", "B|", SkillTypeMax.XV10)]
    [InlineData("A-", "B|", SkillTypeMax.H_V_HV4)]
    [InlineData("A|", "B*", SkillTypeMax.HL_VL5)]
    [InlineData("A*", "B*", SkillTypeMax.HL_VL6)]
    [InlineData("G", "B^", SkillTypeMax.C3Skill)]
    [InlineData("G", "G", SkillTypeMax.C2Max)]
    [InlineData("G", "B", SkillTypeMax.None)]
    public void A_pair_is_the_same_whichever_piece_is_dragged(string first, string second, SkillTypeMax pair)
    {
        using var game = Quarry.Level($"{first} {second}");
        var (left, right) = (Board.Pieces[0, 0]!, Board.Pieces[0, 1]!);

        // Both orders are asked, so a pair that is known in one direction only fails.
        Assert.Equal((pair, pair), (Ulti.PD_IsCSkill(left, right), Ulti.PD_IsCSkill(right, left)));
    }

    [Fact]
    public void A_granted_special_piece_replaces_only_a_free_plain_piece()
    {
        using var game = Quarry.Level("""
            r A B* C
            [covers]
            . B . .
            """);

        Assert.Equal(new Cell(0, 3), ObjGeneration.instance.RangeChangeSkill(SkillType.X_SKILL)?.data.pos);
        // The first call used up the one candidate: (0, 0) is an obstacle, (0, 1) is covered, (0,
        // 2) was special already, and (0, 3) is special now.
        Assert.Null(ObjGeneration.instance.RangeChangeSkill(SkillType.X_SKILL));
    }
}
