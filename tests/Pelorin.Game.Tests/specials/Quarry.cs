using System.Text.RegularExpressions;

namespace Pelorin.Game.Tests;

/// <summary>
/// Boards of rock, which neither falls nor matches and breaks at one blast, so that what changes on them is exactly
/// what a special piece hit.
/// </summary>
static partial class Quarry
{
    const string Ranks = "0123456789abcdefghijklmnopqrstuvwxyz";

    /// <summary>Starts a level in which "r" stands for a rock.</summary>
    public static Harness Level(string source, int seed = 1) => Harness.Level(Rock().Replace(source, "NST1"), seed);

    /// <summary>
    /// Plays a move and draws the order in which it reaches the cells: those of one frame share a digit or, past nine,
    /// a letter, and "." is a cell that is left alone.
    /// </summary>
    public static string HitMap(this Harness game, Action move)
    {
        var hits = game.HitFrames(move);
        var frames = hits.Values.Distinct().Order().ToList();
        var rows = Board.Cells.Chunk(Board.Width).Reverse();
        return string.Join('\n', rows.Select(row => string.Join(' ', row.Select(Mark))));

        char Mark(Cell cell) => hits.TryGetValue(cell, out var frame) ? Ranks[frames.IndexOf(frame)] : '.';
    }

    /// <summary>Plays a move and answers how many frames after it each cell was first hit.</summary>
    public static Dictionary<Cell, int> HitFrames(this Harness game, Action move)
    {
        const float LongestRun = 4.5f;
        var tests = Board.Cells.ToDictionary(cell => cell, TestForHit);
        Dictionary<Cell, int> hits = [];
        move();
        for (var frame = 0; frame < Clock.FramesIn(LongestRun); frame++, game.Step())
        {
            foreach (var (cell, wasHit) in tests)
                if (wasHit()) hits.TryAdd(cell, frame);
        }
        return hits;
    }

    public static void Fire(Cell cell) => SkillManager.insance.Skill_ClickPoint(Board.Pieces[cell]!);

    public static void Swap(Cell from, Cell to) =>
        ObjGeneration.instance.RuleChecker(Board.Pieces[from]!, Board.Pieces[to]!);

    /// <summary>Lets every run end, and checks that none has left anything behind.</summary>
    public static void AssertEndsCleanly(this Harness game)
    {
        const float Ample = 15;
        game.RunFor(Ample);

        var skills = SkillManager.insance;
        Assert.False(GameManager.instance.skillPlayIng || skills.skillXFlying || skills.AnyPlaneFlies);
        Assert.False(skills.isCCSillIng || skills.loseCSkill);
        Assert.True(FxGeneration.instance.checkFxingisNull());
        Assert.Null(BoardAudit.FindFault());
    }

    static Func<bool> TestForHit(Cell cell)
    {
        if (Board.Covers[cell]?.top.Key is { } cover) return () => Board.Covers[cell]?.top.Key != cover;
        if (Board.Pieces[cell] is { data: { key: var key } data } piece)
            return () => !piece.IsStill(data) || data.key != key;
        var ground = Board.Ground[cell]?.down.Key;
        return () => Board.Ground[cell]?.down.Key != ground;
    }

    [GeneratedRegex(@"\br\b")]
    private static partial Regex Rock();
}
