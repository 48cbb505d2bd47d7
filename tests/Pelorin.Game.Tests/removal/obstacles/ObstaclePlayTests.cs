/*
 * Plays whole levels to the end with automatic players and checks how they come out. Levels are
 * written as text: EmptyBoard makes a grid of tokens, Place writes layouts into it, and Text turns
 * it into a layer that Harness.Level can read. The fixed tests put one family on an open board and
 * expect a win. The mixed test draws random boards from numbered seeds, plays them through
 * PlayMixedLevel and gathers the troubles it reports.
 */
namespace Pelorin.Game.Tests;

/// <summary>Whole levels, played through the pointer.</summary>
public class ObstaclePlayTests
{
    const string Block = "+ / + +";
    const int Rows = 9, Columns = 9;
    const int Families = 3, SpecialPieces = 5, HolesAndCovers = 4;

    static readonly string[] Covers = ["B", "B1", "NTS", "NHTOP"];

    /// <summary>Set PELORIN_MIXED_RUNS for a longer search.</summary>
    static readonly int MixedRuns = Environment.GetEnvironmentVariable("PELORIN_MIXED_RUNS")?.ToInt() ?? 40;

    /// <summary>
    /// Every family's layout, and all that it yields. "+" marks a family that yields without end, so that items still
    /// in the air at the win take its counter below 0; the chargers' and the excavator's tests count those exactly.
    /// </summary>
    static readonly (string Layout, string Goals)[] Yields =
    [
        ($"NPANZI {Block}", "NPANZI:10"),
        ($"NBQL {Block}", "NBQL:6"),
        ($"NTM {Block}", "NTM:1"),
        ($"NCX {Block}", "NCX:1 NDC1:0"),
        ($"NNW {Block}", "NNW:1 NXN:3"),
        ($"NTGH {Block}", "TGH1:4"),
        ($"NYS:ABCC {Block}", "NYS:4"),
        ($"NBP {Block}", "NBP:8"),
        ("NCD3 + + / + + + / + + +", "NCD1:9"),
        ("NNT NNT NNT2", "NNT:3"),
        ("NBZ NBZ NBZ2", "NBZ:3"),
        ("NDJ4 NDJ0 NDJ0", "NDJ1:1"),
        ("NXDJ0 / NXDJ0 / NXDJ1", "NXDJ1:1"),
        ("NE", "NE:5"),
        ("NGT", "NGT:5"),
        ("NFEID", "NFEID:3"),
        ("NHDJ1 NHDJ2", "NHDJ1:2"),
        ("NNG", "+NNG:4"),
        ("NYC", "+NDC1:3"),
        ("NMAOZI", "+E:6"),
        ("MQ", "+A:60"),
        ("NST3 NWJJA3:9 +", "NST1:1"),
        ("NWJJB1:6 / +", "+B:30"),
    ];

    public static TheoryData<string, string> EveryFamily
    {
        get
        {
            TheoryData<string, string> families = [];
            foreach (var (layout, goals) in Yields) families.Add(layout, goals);
            return families;
        }
    }

    /// <summary>
    /// The player has a fixed seed, and 200 moves leave it ample room. The plus sign is a mark for
    /// this test only, so it is trimmed from the goals before the level is read. Without it each
    /// counter must end at exactly 0, which catches items counted twice; NDC1:0 starts at 0 and
    /// rises when the planter sows.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryFamily))]
    public void A_level_that_asks_for_all_that_a_family_yields_is_won_with_nothing_over(string layout, string goals)
    {
        var board = EmptyBoard();
        Place(board, layout, top: 4, left: 3);
        using var game = Harness.Level($"moves: 200\ngoals: {goals.TrimStart('+')}\n{Text(board)}");

        var verdict = new Playthrough(game, new GreedyPlayer(new Random(1))).ToTheEnd();

        Assert.Equal(new Verdict(Outcome.Won), verdict);
        if (goals[0] != '+') Assert.All(GameUI.instance.newtargetObjList, goal => Assert.Equal(0, goal.numberint));
    }

    [Fact]
    public void A_grape_plate_yields_nine_grapes()
    {
        var board = EmptyBoard();
        Place(board, $"CM {Block}", top: 4, left: 3);
        using var game = Harness.Level($"kind: grapes\ncount: 9\nmoves: 200\n{Text(board)}");

        Assert.Equal(new Verdict(Outcome.Won), new Playthrough(game, new GreedyPlayer(new Random(1))).ToTheEnd());
        Assert.Equal((0, 0), (game.GoalLeft(), game.CountOf("CM")));
    }

    /// <summary>
    /// Runs all the seeds before it fails, so that one report shows how many went wrong, with the
    /// first ten in full. Each entry has its seed and level text, which are what is needed to play
    /// it again.
    /// </summary>
    [Fact]
    public void Levels_that_mix_families_and_special_pieces_never_stick_or_fail()
    {
        var failures = Enumerable.Range(1, MixedRuns).Select(PlayMixedLevel).OfType<string>().ToList();

        Assert.True(failures.Count == 0, $"{failures.Count} runs failed.\n{string.Join("\n\n", failures.Take(10))}");
    }

    /// <returns>What went wrong, or null.</returns>
    static string? PlayMixedLevel(int seed)
    {
        // One generator builds the level and then drives the player, so the seed fixes both. A
        // change in the number or order of draws gives every seed a different game.
        var chance = new Random(seed);
        string source = MixedLevel(chance);
        try
        {
            // Even seeds play greedily and odd ones at random.
            IPlayer player = seed % 2 == 0 ? new GreedyPlayer(chance) : new RandomPlayer(chance);
            return new Playthrough(Harness.Level(source, seed), player).ToTheEnd().Trouble is { } trouble
                ? $"Seed {seed}: {trouble}\n{source}"
                : null;
        }
        catch (HarnessException problem)
        {
            // A harness failure becomes a line of the report, so the remaining seeds still run.
            return $"Seed {seed}: {problem.Message}\n{source}";
        }
    }

    static string MixedLevel(Random chance)
    {
        var board = EmptyBoard();
        // Sorting by random keys and taking three gives three different families; GetItems below
        // may draw the same special piece twice.
        var families = Yields.OrderBy(_ => chance.Next()).Take(Families).ToList();
        var specials = chance.GetItems(["A-", "B|", "C*", "D^", "G"], SpecialPieces);
        foreach (string layout in families.Select(family => family.Layout).Concat(specials))
        {
            bool placed;
            // Tries new places until the layout fits, so the board must have room for all of them.
            // Top starts at 1, which keeps layouts, holes and covers out of the top row.
            do placed = Place(board, layout, top: chance.Next(1, Rows), left: chance.Next(Columns));
            while (!placed);
        }

        var covers = EmptyBoard();
        for (int i = 0; i < HolesAndCovers; i++)
        {
            // The result is ignored: a hole that lands on a taken cell is left out, so a level can
            // have fewer than four.
            Place(board, "_", top: chance.Next(1, Rows), left: chance.Next(Columns));
            var (row, col) = (chance.Next(1, Rows), chance.Next(Columns));
            // A cover goes only on a free cell, which gets a fixed A beneath it. The index steps
            // through the list, so a kind is not tried twice while the two counts are both four.
            if (board[row][col] == ".") (board[row][col], covers[row][col]) = ("A", Covers[i % Covers.Length]);
        }

        // Takes just the first goal of each family, so NNW:1 NXN:3 asks only for NNW:1.
        var goals = families.Select(family => family.Goals.TrimStart('+').Split(' ')[0]);
        return $"moves: 25\ngoals: {string.Join(' ', goals)}\n{Text(board)}\n{Text(covers, "covers")}";
    }

    /// <summary>
    /// Each row gets an array of its own; a shared one would show a token written in one row in all
    /// of them.
    /// </summary>
    static string[][] EmptyBoard() =>
        [.. Enumerable.Range(0, Rows).Select(_ => Enumerable.Repeat(".", Columns).ToArray())];

    static string Text(string[][] board, string layer = "pieces") =>
        $"[{layer}]\n" + string.Join('\n', board.Select(row => string.Join(' ', row)));

    /// <summary>Writes a layout into the board, counting rows from the top, unless it does not fit there.</summary>
    static bool Place(string[][] board, string layout, int top, int left)
    {
        var cells = (
            from row in layout.Split(" / ").Index()
            from token in row.Item.Split(' ').Index()
            select (Row: top + row.Index, Col: left + token.Index, Token: token.Item)).ToList();
        // Checks every cell before writing any, so a refused layout leaves the board as it was.
        // The limits are tested before the lookup: three rows from top 7 would reach row 9, which
        // is refused without being read.
        if (cells.Exists(cell => cell.Row >= Rows || cell.Col >= Columns || board[cell.Row][cell.Col] != "."))
            return false;
        foreach (var (row, col, token) in cells) board[row][col] = token;
        return true;
    }
}
