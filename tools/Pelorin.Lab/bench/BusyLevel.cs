namespace Pelorin.Lab;

/// <summary>The benchmark's game: a full board, every big pair, and a win with moves left for the bonus.</summary>
static class BusyLevel
{
    const string Source = """
        moves: 45
        goals: A:150 B:150 NMB1:6
        colours: A B C D

        [pieces]
        .    .    .  .  . .  .  .    .
        .    A*   B* .  . .  C- D*   .
        .    .    .  .  . .  .  .    .
        .    .    .  .  . .  .  .    .
        .    .    .  G  G .  .  .    .
        .    .    .  .  . .  .  .    .
        .    C^   D| .  . .  G  A*   .
        NMB2 .    .  .  . .  .  .    NMB2
        NMB1 NMB2 .  .  . .  .  NMB2 NMB1

        [drops]
        SKILL_3 . SKILL . SKILL . SKILL . SKILL_3
        SKILL_3 . SKILL . SKILL . SKILL . SKILL_1
        """;

    public static Harness Load(HarnessOptions options)
    {
        var game = new Harness(options with { Data = new WrittenLevel(Source, Harness.PlainLevel) });
        game.EnterLevel(Harness.PlainLevel);
        return game;
    }

    /// <summary>As <see cref="Load"/>, but behind the loading overlay, drawing each frame of its wait.</summary>
    public static Harness LoadBehindOverlay(HarnessOptions options, Action drawFrame)
    {
        var game = new Harness(options with { Data = new WrittenLevel(Source, Harness.PlainLevel) });
        game.Stepped += drawFrame;
        game.EnterLevelBehindOverlay(Harness.PlainLevel);
        game.Stepped -= drawFrame;
        return game;
    }

    public static void Play(Harness game)
    {
        var verdict = new Playthrough(game, new GreedyPlayer(new Random(game.Options.Seed))).ToTheEnd();
        if (verdict.Outcome != Outcome.Won) throw new HarnessException($"The benchmark's level was not won: {verdict}");
    }
}
