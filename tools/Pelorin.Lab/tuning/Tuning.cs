using Pelorin.Packer;

namespace Pelorin.Lab;

/// <summary>
/// The tuning of one level. The refill grows more generous as the moves run out, so each round of trials is played
/// under the limit that the rounds before it suggest, and then on into overtime.
/// </summary>
sealed class Tuning(Workers workers, LevelSource level, int number, int thoroughness, bool gentle)
{
    /// <summary>Far from the seeds that levels are measured on.</summary>
    const int FirstSeed = 1_000_000, SeedsPerLevel = 1000;

    /// <summary>After the first round, a design that needs this much more or less than is allowed is given up.</summary>
    const double ClearMiss = 1.3;

    /// <summary>How far trials play on past the limit.</summary>
    const double Overtime = 1.3;

    /// <summary>An easy level gets this much more than its slowest trials needed, since a sample misses the worst.</summary>
    const double EasyMargin = 1.1, GentleEasyMargin = 1.25;

    const int RandomRound = 4, MostRandomRuns = 16, CoinRuns = 2;

    static readonly int[] Rounds = [4, 8, 12];

    readonly Allowance allowance = new(level, number);
    readonly Band band = Band.Of(number, level);
    int nextSeed = FirstSeed + number * SeedsPerLevel;
    string? trouble;

    double Aim => band.Aim(gentle);

    double Margin => band != Band.Easy ? 1 : gentle ? GentleEasyMargin : EasyMargin;

    public TuneResult Run()
    {
        var result = band == Band.Coins ? CheckCoinLevel() : FindLimit();
        if (result.Verdict == TuneVerdict.Fits && band.DemandsSkillAt(number)) result = CheckSkill(result);
        return trouble is null ? result : result with { Verdict = TuneVerdict.Broken, Trouble = trouble };
    }

    /// <summary>A coin level uses up its moves, and so scores nothing: finishing it is worth all three stars.</summary>
    TuneResult CheckCoinLevel()
    {
        (allowance.Limit, level.Stars) = (allowance.Clamp(allowance.Limit), [0, 0, 0]);
        Play(PlayerKind.Greedy, CoinRuns, allowance.Limit);
        return new TuneResult(TuneVerdict.Fits, allowance.Limit, WinShare: 1);
    }

    TuneResult FindLimit()
    {
        var sample = new Sample(allowance);
        double needed = allowance.Limit = (allowance.Least + allowance.Most) / 2;
        foreach (var runs in Rounds)
        {
            var most = (int)(Overtime * (sample.Count == 0 ? allowance.Most : allowance.Limit));
            foreach (var run in Play(PlayerKind.Greedy, runs * thoroughness, most)) sample.Add(run, most);
            if (trouble is not null) return new TuneResult(TuneVerdict.Broken, needed, WinShare: 0);
            needed = sample.LimitFor(Aim) * Margin;
            allowance.Limit = allowance.Clamp(needed);
            if (IsClearMiss(needed)) break;
        }
        level.Stars = sample.Stars();
        var share = sample.WinShare(allowance.Limit);
        return new TuneResult(Judge(needed, share), needed, share);
    }

    bool IsClearMiss(double needed) =>
        needed > allowance.Most * ClearMiss || (band != Band.Easy && needed < allowance.Least / ClearMiss);

    TuneVerdict Judge(double needed, double share) =>
        needed > allowance.Most && share < band.Least ? TuneVerdict.TooHard
        : needed < allowance.Least && share > band.Most ? TuneVerdict.TooEasy
        : TuneVerdict.Fits;

    /// <summary>Plays at random only for as long as the player seems to come too close.</summary>
    TuneResult CheckSkill(TuneResult result)
    {
        var (runs, wins, mostShare) = (0, 0, Math.Max(result.WinShare, Aim) - Band.SkillGap);
        do
        {
            var round = Play(PlayerKind.Random, RandomRound * thoroughness, allowance.Limit);
            (runs, wins) = (runs + round.Count, wins + round.Count(run => run.Result == Outcome.Won));
        }
        while (trouble is null && wins > mostShare * runs && runs < MostRandomRuns * thoroughness);
        var share = wins / (double)Math.Max(runs, 1);
        return result with { RandomShare = share, Verdict = share > mostShare ? TuneVerdict.NoSkill : TuneVerdict.Fits };
    }

    /// <summary>The runs that came to an end; the first one that did not is noted as the trouble.</summary>
    List<RunResult> Play(PlayerKind player, int runs, int most)
    {
        var trial = allowance.TrialUpTo(most);
        var orders = Enumerable.Range(nextSeed, runs).Select(seed => new RunOrder(number, seed, player, Trial: trial));
        var results = workers.Play(orders).ToList();
        nextSeed += runs;
        if (results.Find(run => run.Failed) is { } failed) trouble ??= $"{player}, seed {failed.Seed}: {failed.Trouble}";
        return results.FindAll(run => !run.Failed);
    }
}
