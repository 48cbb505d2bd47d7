/*
 * Plays seeded random games on random boards and collects what goes wrong. ForEachBoard builds one
 * level per seed, hands it to one of two ways of playing, and fails at the end with the list of
 * troubles. One way plays until the level is decided and then looks for flags, claims and
 * reservations left over; the other throws moves and boosters into running blasts and then audits
 * the board at rest. Both return null when nothing is wrong.
 */
namespace Pelorin.Game.Tests;

/// <summary>Random play on boards crowded with special pieces. Set PELORIN_CROWDED_RUNS for a long soak.</summary>
public class CrowdedBoardTests
{
    const int Size = 8;
    // Magic balls charge each other, and more of them can keep a player waiting for over half a minute.
    const int MostMagicBalls = 2;

    static readonly int Runs = Environment.GetEnvironmentVariable("PELORIN_CROWDED_RUNS")?.ToInt() ?? 12;

    static readonly string[] Specials = ["A-", "B|", "C*", "D^", "A^", "G"];
    static readonly string[] Clutter =
        ["NMB2", "NST2", "NHP2", "NZZ3", "NGB", "NXN", "NE", "NHDJ1", "MFG2", "NFDC", "NNT", "NBZ"];
    static readonly string[] Covers = ["B", "B1", "NTS", "NHTOP"];

    [Fact]
    public void The_random_player_always_reaches_a_result() => ForEachBoard(moves: 12, (game, chance) =>
        new Playthrough(game, new RandomPlayer(chance)).ToTheEnd().Trouble ?? LeftBehind(game));

    [Fact]
    public void Moves_and_boosters_played_into_running_blasts_leave_nothing_behind() =>
        ForEachBoard(moves: 99, PlayImpatiently);

    static string? PlayImpatiently(Harness game, Random chance)
    {
        for (var turn = 0; turn < 15; turn++)
        {
            // Waits 25 to 69 frames and not for rest, so that the next move can land in a running
            // blast. A turn without input or a legal move is passed over.
            game.Step(chance.Next(25, 70));
            if (GameManager.instance.TakesInput && Move.AllLegal() is [_, ..] moves)
                PlayOrBoost(game, moves[chance.Next(moves.Count)], chance);
        }

        // The audit judges a board at rest, so the bomb queue and the effects must have ended
        // before it.
        game.RunUntil(() => !SkillManager.insance.loseCSkill && FxGeneration.instance.checkFxingisNull(), 120);
        game.RunUntilStill();
        return BoardAudit.FindFault();
    }

    /// <summary>
    /// What a decided level still holds once its last blasts have had their time: a flag, a claimed piece or a reserved
    /// cell. A won board is frozen mid-fall and a lost one settles no more, so where the pieces stand is no fault.
    /// </summary>
    static string? LeftBehind(Harness game)
    {
        var skills = SkillManager.insance;
        // The answer is not used: if the time runs out, the checks below name what is still set.
        game.TryRunUntil(
            () => !skills.loseCSkill && !skills.AnyPlaneFlies && FxGeneration.instance.checkFxingisNull(), 20);
        (bool IsSet, string Name)[] flags =
        [
            (GameManager.instance.skillPlayIng, nameof(GameManager.skillPlayIng)),
            (skills.skillXFlying, nameof(skills.skillXFlying)),
            (skills.isCCSillIng, nameof(skills.isCCSillIng)),
            (skills.loseCSkill, nameof(skills.loseCSkill)),
            (skills.AnyPlaneFlies, nameof(skills.AnyPlaneFlies)),
        ];
        // With no flag set, FirstOrDefault gives the default tuple, whose Name is null, and the
        // pattern does not match.
        if (flags.FirstOrDefault(flag => flag.IsSet).Name is { } flag) return $"{flag} is still set after the end";
        if (Board.Pieces.ToList().Find(piece => piece.data.objState is ObjState.WaitRemove or ObjState.ReMoveIng)
            is { } claimed)
            return $"{claimed.data.key} in {claimed.data.pos} is still {claimed.data.objState} after the end";
        return Board.Cells.Any(skills.CheckFindX) ? "a plane still reserves a cell after the end" : null;
    }

    static void PlayOrBoost(Harness game, Move move, Random chance)
    {
        var (skills, piece) = (SkillManager.insance, Board.Pieces[move.From]!);
        // Three of twelve draws play a booster, about one turn in four. The switch evaluates the
        // chosen arm alone, so no other skill is called.
        var booster = chance.Next(12) switch
        {
            0 => skills.Skill_PointRemove(piece),
            1 => skills.Skill_LittleHV_PropsSkillUse(piece, isL: true),
            2 => skills.Skill_LittleHV_PropsSkillUse(piece, isL: false),
            _ => null,
        };
        if (booster is not null) GameManager.instance.Run(booster);
        else game.Swipe(Screen.ToScreen(move.From.Position), Screen.ToScreen(move.To.Position), frames: 1);
    }

    /// <param name="play">Answers what went wrong, if anything.</param>
    static void ForEachBoard(int moves, Func<Harness, Random, string?> play)
    {
        List<string> troubles = [];
        // Seeds run from first to first + Runs - 1. To replay seed 37 alone, set
        // PELORIN_CROWDED_FIRST to 37 and PELORIN_CROWDED_RUNS to 1.
        var first = Environment.GetEnvironmentVariable("PELORIN_CROWDED_FIRST")?.ToInt() ?? 1;
        for (var seed = first; seed < first + Runs; seed++)
        {
            // One generator draws the level and then the play. An added or dropped draw in
            // CrowdedLevel therefore changes the rest of the board and the moves of the same seed.
            var chance = new Random(seed);
            try
            {
                using var game = Harness.Level(CrowdedLevel(chance, moves), seed);
                if (play(game, chance) is { } trouble) troubles.Add($"seed {seed}: {trouble}");
            }
            catch (HarnessException problem)
            {
                troubles.Add($"seed {seed}: {problem.Message} {BoardAudit.DescribeFlags()} {BoardAudit.FindFault()}");
            }
        }
        Assert.True(troubles.Count == 0, string.Join('\n', troubles));
    }

    static string CrowdedLevel(Random chance, int moves)
    {
        string Sometimes(string[] tokens, int percent, string otherwise = ".") =>
            chance.Next(100) < percent ? tokens[chance.Next(tokens.Length)] : otherwise;

        static string Grid(IEnumerable<string> tokens) =>
            string.Join('\n', tokens.Chunk(Size).Select(row => string.Join(' ', row)));

        // The inner calls are arguments and draw first, but the outer ones win: 30 % specials,
        // then 12 % of the other 70 %, or 8.4 %, clutter, then about 2.5 % underscores. ToList
        // fixes the draws, since the pieces are read again for covers and ground and a lazy
        // sequence would draw anew.
        var pieces = Enumerable.Range(0, Size * Size)
            .Select(_ => Sometimes(Specials, 30, Sometimes(Clutter, 12, Sometimes(["_"], 4)))).ToList();

        for (var balls = chance.Next(1, MostMagicBalls + 1); balls > 0; balls--)
            pieces[chance.Next(pieces.Count)] = Keys.MagicBall;
        string[] ground = [Sometimes(["NDD1"], 50, "NDC2")];
        // Clutter gets no cover, and no ground lies under an underscore. The holes of the string
        // are filled from top to bottom, so their order is also the order of the draws.
        return $"""
            {Sometimes(["kind: coins\ngoals: NGB:1"], 15, "goals: A:999 NMB1:99 NXN:99")}
            moves: {moves}
            spawns: 1:SKILL:25 3:SKILLX:25 4:G:6 6:SKILL:25
            [pieces]
            {Grid(pieces)}
            [covers]
            {Grid(pieces.Select(piece => piece == "." || Specials.Contains(piece) ? Sometimes(Covers, 8) : "."))}
            [ground]
            {Grid(pieces.Select(piece => piece == "_" ? "." : Sometimes(ground, 10)))}
            """;
    }
}
