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
    const float GentleEffort = 0.7f, LeastEffort = 0.4f, MostEffort = 2.8f;

    /// <summary>The limits that a design is scaled towards when it misses the allowed ones.</summary>
    const double AimedMoves = 26, AimedSeconds = 50;

    /// <summary>Effort adds layers and colours as well as items, so the moves needed grow faster than it does.</summary>
    const double Response = 0.7;

    /// <summary>A short level is decided by luck, so one without skill is made this much longer.</summary>
    const float Lengthening = 1.5f;

    /// <param name="isWelcome">Lets the caller turn down a layout before it is played.</param>
    /// <returns>A level that fits; or else one that broke the game, or the last one tried.</returns>
    public GeneratedLevel Generate(int number, Func<LevelSource, bool> isWelcome)
    {
        GeneratedLevel? last = null;
        foreach (var design in composer.Designs(number).Take(MostDesigns))
        {
            var effort = design.Brief.IsIntroduction ? GentleEffort : 1;
            for (var scaling = 0; scaling < MostScalings; scaling++)
            {
                if (composer.Build(design, effort) is not { } level || !isWelcome(level)) break;

                last = new(number, level, tuner?.Tune(level, number), Trials: (last?.Trials ?? 0) + 1);
                Console.Error.WriteLine($"TRIAL {number} e{effort:0.00} c{level.Colours.Count} {last.Tuning?.Verdict} {last.Tuning?.MovesNeeded:0} g{last.Tuning?.WinShare:0.00} r{last.Tuning?.RandomShare:0.00} {level.Notes[^1]}");
                if (last.Tuning is null or { Verdict: TuneVerdict.Fits or TuneVerdict.Broken }) return last;
                if (Rescaled(effort, level, last.Tuning) is not { } next) break;
                effort = next;
            }
        }

        return last ?? throw new InvalidOperationException($"No pattern fits level {number}.");
    }

    /// <returns>Null when scaling will not help.</returns>
    static float? Rescaled(float effort, LevelSource level, TuneResult result)
    {
        var shortfall = (level.Kind == LevelKind.Timed ? AimedSeconds : AimedMoves) / result.MovesNeeded;
        if (result.Verdict == TuneVerdict.NoSkill && shortfall < 1) return null;

        var factor = result.Verdict == TuneVerdict.NoSkill ? Lengthening : (float)Math.Pow(shortfall, Response);
        var next = Math.Clamp(effort * factor, LeastEffort, MostEffort);
        return next == effort ? null : next;
    }
}
