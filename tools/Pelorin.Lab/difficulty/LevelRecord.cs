namespace Pelorin.Lab;

/// <summary>How the two players fared on one level.</summary>
/// <param name="Random">Empty where skill does not have to matter.</param>
public sealed record LevelRecord(LevelFile File, Band Band, IReadOnlyList<RunResult> Greedy, IReadOnlyList<RunResult> Random)
{
    public const int MostStars = 3;

    public double GreedyShare => ShareWon(Greedy);

    public double RandomShare => ShareWon(Random);

    public bool TestsSkill => Random.Count > 0;

    /// <summary>The greedy player's wins that earned so many stars.</summary>
    public int WinsWith(int stars) => Greedy.Count(run => run.Result == Outcome.Won && run.Finish?.Stars == stars);

    static double ShareWon(IReadOnlyList<RunResult> runs) => runs.Average(run => run.Result == Outcome.Won ? 1.0 : 0);
}
