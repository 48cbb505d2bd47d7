using Pelorin.Packer;

namespace Pelorin.Lab;

/// <param name="Tuning">Null for a level that was not played.</param>
/// <param name="Trials">How many versions of it were played.</param>
sealed record GeneratedLevel(int Number, LevelSource Level, TuneResult? Tuning, int Trials);

/// <summary>Scales a level's designs, one after another, until one of them plays as its band asks.</summary>
/// <param name="tuner">Without one, the first design is taken unplayed.</param>
sealed class LevelGenerator(Composer composer, Tuner? tuner)
{
    const int MostDesigns = 12, MostScalings = 3;
    const float GentleEffort = 0.9f, UsualEffort = 1.15f, LeastEffort = 0.4f, MostEffort = 2.8f;

    /// <summary>The fewest moves allowed leave little to plan, and no room to retune: most levels should have more.</summary>
    const int ComfortableMoves = 18;

    /// <summary>The limits that a design is scaled towards when it misses the allowed ones.</summary>
    const double AimedMoves = 26, AimedSeconds = 50;

    /// <summary>Effort adds layers and colours as well as items, so the moves needed grow faster than it does.</summary>
    const double Response = 0.7;

    /// <summary>A smaller change of effort would change nothing on the board.</summary>
    const float SmallestStep = 0.15f;

    /// <summary>A short level is decided by luck, so one without skill is made this much longer.</summary>
    const float Lengthening = 1.5f;

    /// <param name="isWelcome">Lets the caller turn down a layout before it is played.</param>
    /// <returns>A level that fits; or else one that broke the game, or the last one tried.</returns>
    public GeneratedLevel Generate(int number, Func<LevelSource, bool> isWelcome)
    {
        GeneratedLevel? last = null, fitting = null;
        foreach (var design in composer.Designs(number).Take(MostDesigns))
        {
            var effort = design.Brief.IsIntroduction ? GentleEffort : UsualEffort;
            for (var scaling = 0; scaling < MostScalings; scaling++)
            {
                if (composer.Build(design, effort) is not { } level || !isWelcome(level)) break;

                last = new(number, level, tuner?.Tune(level, number), Trials: (last?.Trials ?? 0) + 1);
                if (last.Tuning is null or { Verdict: TuneVerdict.Broken }) return last;
                if (last.Tuning.Verdict == TuneVerdict.Fits && IsWithin(new(level, number), last.Tuning.MovesNeeded))
                    fitting = last;
                if (fitting == last && last.Tuning.MovesNeeded >= ComfortableMoves) return last;
                if (Rescaled(effort, level, last.Tuning) is not { } next) break;
                effort = next;
            }

            if (fitting is not null) return fitting;
        }

        return last ?? throw new InvalidOperationException($"No pattern fits level {number}.");
    }

    /// <summary>A level that only just fits at the end of the allowed range would not survive being measured again.</summary>
    static bool IsWithin(Allowance allowance, double needed) => needed >= allowance.Least && needed <= allowance.Most;

    /// <returns>Null when scaling will not help.</returns>
    static float? Rescaled(float effort, LevelSource level, TuneResult result)
    {
        var shortfall = (level.Kind == LevelKind.Timed ? AimedSeconds : AimedMoves) / result.MovesNeeded;
        if (result.Verdict == TuneVerdict.NoSkill && shortfall < 1) return null;

        var factor = result.Verdict == TuneVerdict.NoSkill ? Lengthening : (float)Math.Pow(shortfall, Response);
        var next = Math.Clamp(effort * factor, LeastEffort, MostEffort);
        return Math.Abs(next / effort - 1) < SmallestStep ? null : next;
    }
}
