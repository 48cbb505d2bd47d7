namespace Pelorin.Lab;

/// <summary>Says how good a move looks on the board as it stands. Clearing one plain piece scores about 1.</summary>
public sealed class MoveEvaluator
{
    /// <summary>Low moves stir more of the board.</summary>
    const double WorthPerRowBelowTop = 0.3;

    /// <summary>A special piece is worth keeping for a pair or a better moment, but not at any price.</summary>
    const double KeepingShare = 0.5;

    /// <summary>For making a special piece next to another.</summary>
    const double PairWorth = 12;

    /// <summary>With no more moves than this, there is little time to use what is made or kept.</summary>
    const int LastMoves = 2;

    const double LastMovesShare = 0.3;

    readonly Survey survey = new();
    readonly Dictionary<SkillType, double> bestLandings = [];

    public double Score(Move move)
    {
        var forecast = new Forecast(move);
        return WorthOfStrikes(forecast) + forecast.Flights.Sum(BestLanding)
            + WorthOfSpecials(forecast) * (DataManager.moveStep > LastMoves ? 1 : LastMovesShare)
            + survey.WorthOfCarrying(move.From, move.To) + survey.WorthOfCarrying(move.To, move.From)
            + WorthPerRowBelowTop * (Board.Height - move.To.Row);
    }

    double WorthOfStrikes(Forecast forecast)
    {
        var (worth, emptied) = (0.0, default(CellSet));
        foreach (var strike in forecast.Strikes)
        {
            worth += survey.WorthOf(strike, emptied);
            emptied |= strike.Cells;
        }
        return worth;
    }

    static double WorthOfSpecials(Forecast forecast) =>
        forecast.Made.Sum(made => WorthOf(made.Kind) + (HasSpecialBeside(made.Cell) ? PairWorth : 0))
        - KeepingShare * forecast.Spent.Sum(WorthOf);

    static double WorthOf(SkillType special) => special switch
    {
        SkillType.C_SKILL => 50,
        SkillType.L_SKILL or SkillType.T_SKILL => 36,
        _ => 18,
    };

    static bool HasSpecialBeside(Cell cell) => Neighbours.LeftRightAboveBelow
        .Any(step => Board.Pieces[cell + step] is { data.IsSpecial: true, CanBeSwapped: true });

    /// <summary>The most that a plane can do with what it carries.</summary>
    double BestLanding(SkillType carried) => bestLandings.TryGetValue(carried, out var worth)
        ? worth
        : bestLandings[carried] = Board.Cells.Max(
            cell => survey.WorthOf(new Strike(StrikeKind.Blast, Forecast.AreaOf(carried, cell), Origin: default)));
}
