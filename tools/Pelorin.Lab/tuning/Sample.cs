namespace Pelorin.Lab;

/// <summary>The greedy player's trials of one design, which say how often it would win under any limit.</summary>
public sealed class Sample(Allowance allowance)
{
    /// <summary>Keeps the estimate for a run that got nowhere within reason.</summary>
    const double LeastProgress = 0.25;

    const int PointsForFirstSpareMove = 100;

    /// <summary>The shares of the wins that are meant to stay below two stars, and below three.</summary>
    const double BelowTwoStars = 0.3, BelowThreeStars = 0.65;

    readonly List<(double Need, RunResult Run)> trials = [];

    public int Count => trials.Count;

    /// <param name="most">The limit that the run was played to.</param>
    public void Add(RunResult run, int most)
    {
        trials.Add((NeedOf(run, most), run));
        trials.Sort((a, b) => a.Need.CompareTo(b.Need));
    }

    public double WinShare(int limit) => trials.Count(trial => trial.Need <= limit) / (double)Count;

    /// <summary>The limit under which a share of the runs is won.</summary>
    public double LimitFor(double share)
    {
        var place = Math.Clamp(share * (Count + 1) - 1, 0, Count - 1);
        var need = double.Lerp(trials[(int)place].Need, trials[(int)Math.Ceiling(place)].Need, place % 1);
        if (allowance.IsTime) return need;

        // Many runs tie on a whole number of moves, and a limit of that number wins all of them.
        var whole = (int)Math.Ceiling(need);
        return share - WinShare(whole - 1) < WinShare(whole) - share ? whole - 1 : whole;
    }

    /// <summary>Scores that part the wins into three. Only spare moves score, and any win is worth a star.</summary>
    public int[] Stars()
    {
        int[] spare =
        [
            .. trials.Where(trial => trial.Need <= allowance.Limit)
                .Select(trial => allowance.Moves - trial.Run.Moves).Order().DefaultIfEmpty(),
        ];
        var two = Math.Max(spare[(int)(spare.Length * BelowTwoStars)], spare[0] + 1);
        var three = Math.Max(spare[(int)(spare.Length * BelowThreeStars)], two + 1);
        return [0, ScoreOf(two), ScoreOf(three)];
    }

    static int ScoreOf(int spareMoves) => PointsForFirstSpareMove * spareMoves * (spareMoves + 1) / 2;

    /// <summary>What a run needed to win; or, going by its progress, would have needed.</summary>
    double NeedOf(RunResult run, int most) => run.Result == Outcome.Won
        ? allowance.UsedBy(run)
        : Math.Max(most + 1, most / Math.Max(run.Finish!.Progress, LeastProgress));
}
