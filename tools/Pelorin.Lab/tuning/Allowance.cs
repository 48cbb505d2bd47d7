using Pelorin.Packer;

namespace Pelorin.Lab;

/// <summary>What a level is short of, as the player sees it: its moves, bonus included, or its seconds.</summary>
public sealed class Allowance(LevelSource level, int number)
{
    const int FewestMoves = 15, MostMoves = 40, FewestSeconds = 20, MostSeconds = 60;

    /// <summary>A newcomer needs far more moves than the greedy player.</summary>
    const int FewestMovesOfOpeningLevel = 22;

    public bool IsTime => level.Kind == LevelKind.Timed;

    public string Unit => IsTime ? "seconds" : "moves";

    /// <summary>Whether the level is one of the first, played while the game is still being learned.</summary>
    public bool IsOpening => number <= Band.LastOpeningLevel;

    public int Least => IsTime ? FewestSeconds : IsOpening ? FewestMovesOfOpeningLevel : FewestMoves;

    public int Most => IsTime ? MostSeconds : MostMoves;

    /// <summary>The moves on the counter at the start.</summary>
    public int Moves => level.Moves + LevelManager.BonusMoves(number);

    public int Limit
    {
        get => IsTime ? level.Seconds ?? 0 : Moves;
        set
        {
            if (IsTime) level.Seconds = value;
            else level.Moves = value - LevelManager.BonusMoves(number);
        }
    }

    public int Clamp(double limit) => (int)Math.Clamp(Math.Round(limit), Least, Most);

    /// <summary>The level as it stands, to be played on past its limit up to another.</summary>
    public Trial TrialUpTo(int most)
    {
        if (!IsTime) return new Trial(level.ToText(), most);

        // No rule depends on the seconds that are left, so the clock can simply start higher.
        var longer = LevelSource.Parse(level.ToText());
        longer.Seconds = most;
        return new Trial(longer.ToText(), Moves);
    }

    /// <summary>How much of it a run used.</summary>
    public double UsedBy(RunResult run) => IsTime ? run.Finish!.Seconds : run.Moves;
}
