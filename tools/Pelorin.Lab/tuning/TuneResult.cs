namespace Pelorin.Lab;

public enum TuneVerdict
{
    Fits,

    /// <summary>It is won too often even under the tightest limit allowed.</summary>
    TooEasy,

    /// <summary>It is won too seldom even under the widest.</summary>
    TooHard,

    /// <summary>The random player comes too close to the greedy one.</summary>
    NoSkill,

    /// <summary>A run got stuck or met an error.</summary>
    Broken,
}

/// <param name="MovesNeeded">
/// The limit, allowed or not, that puts the level in the middle of its band; seconds on a timed level.
/// </param>
/// <param name="WinShare">How often the greedy player won under the limit that was set.</param>
/// <param name="RandomShare">How often the random player did, if it was tried.</param>
/// <param name="Trouble">Why the level is broken.</param>
public sealed record TuneResult(
    TuneVerdict Verdict, double MovesNeeded, double WinShare, double? RandomShare = null, string? Trouble = null);
