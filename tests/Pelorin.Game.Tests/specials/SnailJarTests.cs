/*
 * Tests where the snails of a broken jar start, by hitting the jar directly, and where snails may
 * land, by drawing many landings from one unchanged board.
 */
namespace Pelorin.Game.Tests;

public class SnailJarTests
{
    [Fact]
    public void A_broken_jar_sends_its_snails_from_the_special_piece_manager()
    {
        using var game = Harness.Level("""
            goals: NNW:1
            [pieces]
            NNW + A B C D
            +   + B C D A
            """);
        var jar = Board.Pieces[1, 0]!;
        var jarAt = jar.Node.WorldPosition;

        for (int hit = 0; hit < 5; hit++) SkillManager.insance.RemoveObj(jar, null, SkillType.X_SKILL, "0");

        var start = SkillManager.insance.Node.WorldPosition;
        var snails = game.Stage.Root.FindAll<SnailShot>();
        Assert.Equal(3, snails.Count);
        Assert.All(snails, snail => Assert.Equal(start, snail.Node.WorldPosition));
        // Without this, the check above would also pass for snails that start from the jar.
        Assert.NotEqual(start, jarAt);
    }

    [Fact]
    public void A_snail_lands_high_up_and_below_a_full_row_each_row_still_offers_its_first_free_cell_from_the_right()
    {
        using var game = Quarry.Level("""
            r r r r r r r r
            A B C D A B C D
            B C D A B C D A
            C D A B C D A B
            """);

        HashSet<Cell> landings = [];
        for (var frame = 0; frame < 60; frame++, game.Step())
        {
            var landing = Ulti.GetListTopObj()!.Value;
            // Clearing the entry frees the cell again, so each draw has the same choice.
            SkillManager.insance.XNArray[landing.Row, landing.Col] = false;
            landings.Add(landing);
        }

        // Columns 1 to 7 of row 2, then only column 7 of rows 1 and 0. Subset takes the larger set
        // first, so a landing outside these nine cells fails.
        Cell[] offered = [.. Enumerable.Range(1, 7).Select(col => new Cell(2, col)), (1, 7), (0, 7)];
        Assert.Subset(offered.ToHashSet(), landings);
        Assert.Contains(landings, cell => cell.Row < 2);
    }
}
