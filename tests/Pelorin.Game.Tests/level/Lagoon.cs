namespace Pelorin.Game.Tests;

/// <summary>A small level for trying the popups and the boosters, played as the highest unlocked one.</summary>
static class Lagoon
{
    const string Pieces = """

        C D B C D B
        B D C D B C
        D B C A C D
        B C A D B A
        A A B C D C
        """;

    /// <summary>Runs until the level has settled in.</summary>
    /// <param name="settings">Lines of the level file that come before its moves.</param>
    public static Harness At(
        int level, int moves = 20, Action? prepare = null, int seed = 1, bool debug = false, string settings = "")
    {
        var options = new HarnessOptions { Host = () => new RecordingHost { IsDebug = debug } };
        var game = Harness.Level(settings + $"moves: {moves.Text()}" + Pieces, seed, level, options: options, prepare: () =>
        {
            UserData.DB_PassLevel = level;
            prepare?.Invoke();
        });
        game.RunFor(1.2f);
        return game;
    }

    public static void MakeFirstMove(this Harness game) => game.Drag(from: (1, 2), to: (0, 2));

    public static T Await<T>(this Harness game) where T : MyUIBase
    {
        game.RunUntil(() => game.Shown<T>() is not null);
        game.RunFor(0.4f);
        return game.Shown<T>()!;
    }

    public static int SpecialsOf(params SkillType[] kinds) =>
        Board.Pieces.Count(piece => kinds.Contains(piece.data.skillType));
}
