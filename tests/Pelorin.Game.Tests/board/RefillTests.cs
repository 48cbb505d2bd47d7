/*
 * Tests what fills empty cells, at the start of a level and in later refills: the drop script, the
 * spawns with their limits, and colour patterns paid for by DropCreateSkill. Most tests load a
 * board of empty cells and call Refill, which kills all pieces and builds the whole floor in one
 * call. Where the room itself matters, BuildObj is given chosen cells instead. Random outcomes are
 * tried over several seeds.
 */
namespace Pelorin.Game.Tests;

public class RefillTests
{
    const string EmptyColumn = "o\no\no\no";

    [Fact]
    public void The_first_board_has_no_line_or_square_even_with_its_fixed_pieces()
    {
        for (var seed = 1; seed <= 20; seed++)
        {
            using var game = Harness.LoadLevel("""
                colours: A B C
                . . . A A .
                . B . . . .
                . B B . . C
                . . . . . C
                . . . . . .
                """, seed);

            // Cells beyond the edge give a null key, which differs from that of the tested cell,
            // so shapes that stick out do not count as alike.
            Assert.DoesNotContain(Board.Cells, cell =>
                Alike(cell, cell.Right, cell.Right.Right) || Alike(cell, cell.Up, cell.Up.Up)
                || Alike(cell, cell.Right, cell.Up, cell.Up.Right));
        }
    }

    [Fact]
    public void Cells_start_as_the_level_says()
    {
        // Over the floor K a cell left to chance starts empty, while the E written over K stays.
        using var game = Harness.LoadLevel("""
            A- B| C* D^ G o . E
            [floor]
            .  .  .  .  . . K K
            """);

        Assert.Equal("A- B| C* D^ G o o E", game.BoardText);
    }

    [Fact]
    public void An_excavators_count_does_not_make_it_a_special_piece()
    {
        using var game = Harness.LoadLevel("NWJJA3:3 +");

        Assert.False(game.PieceAt(0, 0).IsSpecial);
    }

    [Fact]
    public void The_drop_script_comes_first_from_its_bottom_row_then_the_top_spawn()
    {
        using var game = Harness.LoadLevel($"spawns: 0:NYZ:100\n{EmptyColumn}\n[drops]\nB\nSKILL_3\nNGB\nC");

        Refill();
        // The script's last row goes to the bottom cell, so the filled column reads like the
        // script. It is then used up, and the second refill takes only the spawn.
        Assert.Equal("B\nA*\nNGB\nC", game.BoardText);
        Refill();
        Assert.Equal(4, game.CountOf("NYZ"));
    }

    [Fact]
    public void New_pieces_queue_up_above_the_board_out_of_sight()
    {
        using var game = Harness.LoadLevel($"v\n{EmptyColumn}");

        Refill();

        // Measured from the spawner's cell in row 4, in cells of 0.76, the pieces wait two cells
        // apart, the lowest first.
        var cellsAboveTop = Board.Pieces.ToList().Select(piece => (piece.Node.Y - new Cell(4, 0).Position.Y) / 0.76f);
        Assert.Equal([2f, 4f, 6f, 8f], cellsAboveTop.Select(cells => MathF.Round(cells, 2)));
        // Half a cell above the centre of row 3 is its upper edge; the clip ends there and hides
        // what waits above.
        var spawnersMouth = new Cell(3, 0).Position.Y + 0.38f;
        Assert.All(Board.Pieces.ToList(), piece => Assert.Equal(spawnersMouth, piece.Node.WorldClip!.Value.Max.Y));
    }

    [Fact]
    public void A_goal_item_is_spawned_five_times_more_than_its_goal_needs()
    {
        using var game = Harness.LoadLevel($"goals: NJD:2\nspawns: 0:NJD:100\n{EmptyColumn}");

        var spawned = Enumerable.Range(0, 4).Sum(_ =>
        {
            Refill();
            return game.CountOf("NJD");
        });

        // The goal of 2 plus 5 is the limit. Four refills offer 16 cells at 100 percent, so the
        // limit and not chance ends the spawning.
        Assert.Equal(7, spawned);
    }

    [Fact]
    public void An_item_whose_goal_is_met_is_no_longer_spawned()
    {
        // The large goal for A stays open, so meeting the other goal does not complete the level.
        using var game = Harness.LoadLevel($"goals: NYZ:1 A:99\nspawns: 0:NYZ:100\n{EmptyColumn}");

        GameUI.instance.RefreshTargetNumber_FlyEnd("NYZ");
        Refill();

        Assert.Equal(0, game.CountOf("NYZ"));
    }

    [Fact]
    public void A_column_gets_one_snail_at_a_time_and_is_charged_for_one()
    {
        using var game = Harness.LoadLevel($"goals: NXN:3\nspawns: 0:NXN:100\n{EmptyColumn}");

        Refill();

        // Of the allowance of 3 only the one snail placed is taken off, though four cells were
        // filled.
        Assert.Equal((1, 2), (game.CountOf("NXN"), LevelManager.instance.iAddXn));
    }

    [Theory]
    [InlineData("X", "0,1 0,2 1,1 1,2")]
    [InlineData("H", "0,0 0,1 0,2 0,3")]
    [InlineData("C", "0,0 0,1 0,2 0,3 0,4")]
    [InlineData("T", "0,2 1,2 2,1 2,2 2,3")]
    [InlineData("V", "0,2 1,2 2,2 3,2")]
    public void A_charged_refill_lays_its_pattern_low_and_central(string pattern, string cells)
    {
        var emptyBoard = string.Concat(Enumerable.Repeat("o o o o o\n", 5));
        // Takes the digits at positions 0 and 2, so rows and columns must be single digits.
        Cell[] expected = [.. cells.Split(' ').Select(cell => new Cell(cell[0] - '0', cell[2] - '0'))];
        for (var seed = 1; seed <= 4; seed++)
        {
            using var game = Harness.LoadLevel($"patterns: {pattern}:1\n{emptyBoard}", seed);
            LevelManager.DropCreateSkill = 2;

            Refill();

            Assert.True(Alike(expected), game.BoardText);
            // One pattern costs one charge, so 2 becomes 1.
            Assert.Equal(1, LevelManager.DropCreateSkill);
        }
    }

    /// <summary>
    /// The square needs both empty cells of row 1 and both pieces below them. The cover B leaves a
    /// piece usable and NTS does not; a second colour or a special piece spoils the square too. In
    /// the last row the script fills the bottom cells with items that have no colour to match.
    /// </summary>
    [Theory]
    [InlineData("E E", "", true)]
    [InlineData("E E", "[covers]\n. .\n. .\n. .\nB .", true)]
    [InlineData("E E", "[covers]\n. .\n. .\n. .\nNTS .", false)]
    [InlineData("E F", "", false)]
    [InlineData("E E-", "", false)]
    [InlineData("o o", "[drops]\nNJD NJD", false)]
    public void A_pattern_builds_only_on_free_plain_pieces_of_one_colour(string bottomRow, string more, bool fits)
    {
        using var game = Harness.LoadLevel($"patterns: X:1\n_ _\n_ _\no o\n{bottomRow}\n{more}");
        LevelManager.DropCreateSkill = 2;

        ObjGeneration.instance.BuildObj([.. Board.Cells.Where(cell => cell.Row < 2 && !Board.Pieces.Has(cell))]);

        Assert.Equal(fits, game.KeyAt(1, 0) == game.KeyAt(0, 0));
        Assert.Equal(fits ? 1 : 2, LevelManager.DropCreateSkill);
    }

    [Fact]
    public void A_free_pattern_waits_for_room_and_costs_nothing()
    {
        using var game = Harness.LoadLevel($"patterns: S:1\n{EmptyColumn}");
        LevelManager.DropCreateSkill = 2;

        // One cell is too small for the pattern, which must stay pending without being paid for.
        ObjGeneration.instance.BuildObj([(3, 0)]);
        // A row of four cannot fit into one column, so the column can turn out alike only if the
        // pattern chosen earlier was kept.
        LevelManager.instance.gemSpawnChanceSkill[0] = new("H", 1);
        Refill();

        Assert.True(Alike([.. Board.Cells]), game.BoardText);
        Assert.Equal(2, LevelManager.DropCreateSkill);
    }

    /// <summary>Empties the board and refills all of it at once.</summary>
    static void Refill()
    {
        foreach (var piece in Board.Pieces) RemoveManager.instance.KillObj(piece);
        // All cells go into one call, since a pattern can only use room that is offered together.
        ObjGeneration.instance.BuildObj([.. Board.Cells.Where(Board.Floor.Has)]);
    }

    /// <summary>
    /// Compares keys only, and empty cells share the key null, so a group of nothing but empty
    /// cells would count as alike.
    /// </summary>
    static bool Alike(params Cell[] cells) => cells.DistinctBy(cell => Board.Pieces[cell]?.data.key).Count() == 1;
}
