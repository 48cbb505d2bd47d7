namespace Pelorin.Lab;

/// <summary>Says how good a move looks on the board as it stands. Clearing one plain piece scores about 1.</summary>
public sealed class MoveEvaluator
{
    const double GoalWorth = 8;
    const double WantedColourWorth = 3;
    const double ObstacleWorth = 3;

    /// <summary>What a piece is worth for standing under an item that has to sink.</summary>
    const double SinkingWorth = 5;

    /// <summary>Low moves stir more of the board.</summary>
    const double WorthPerRowBelowTop = 0.1;

    /// <summary>A special piece is worth keeping for a pair or a better moment, but not at any price.</summary>
    const double KeepingShare = 0.5;

    readonly HashSet<string> wanted = [.. GameUI.instance.newtargetObjList
        .Where(goal => goal.numberint > 0 || goal.key == Keys.Coin).Select(goal => goal.key)];

    public double Score(Move move)
    {
        var forecast = new Forecast(move);
        var beside = forecast.Matched
            .SelectMany(cell => Neighbours.LeftRightAboveBelow.Select(step => cell + step))
            .Distinct().Where(cell => !forecast.Matched.Contains(cell));
        var hits = forecast.Matched.Union(forecast.Blasted).Sum(WorthOfHitOn) + beside.Sum(WorthOfMatchBeside);
        var specials = forecast.Made.Sum(WorthOf) - KeepingShare * forecast.Spent.Sum(WorthOf);
        return hits + forecast.AimedHits * GoalWorth + (DataManager.moveStep > 1 ? specials : 0)
            + WorthPerRowBelowTop * (Board.Height - move.To.Row);
    }

    static double WorthOf(SkillType special) => special switch
    {
        SkillType.C_SKILL => 30,
        SkillType.L_SKILL or SkillType.T_SKILL => 20,
        _ => 12,
    };

    double WorthOfHitOn(Cell cell)
    {
        if (Board.Covers[cell] is { } cover) return WorthOfCover(cover);
        var piece = Board.Pieces[cell];
        return WorthOfGround(cell) + (piece is { data.b_RemoveBySkill: true } ? WorthOfPiece(piece) : 0);
    }

    double WorthOfMatchBeside(Cell cell)
    {
        if (Board.Covers[cell] is { } cover)
            return CoverKind.Of(cover.top.Key).HitByMatchBeside ? WorthOfCover(cover) : 0;
        return Board.Pieces[cell] is { data.b_ByGroundRemove: true } piece ? WorthOfPiece(piece) : 0;
    }

    double WorthOfPiece(Obj piece)
    {
        var isWanted = wanted.Contains(piece.data.clearkey);
        var worth = piece.data.HasColour || piece.data.IsSpecial
            ? isWanted ? WantedColourWorth : 1
            : isWanted || !LevelManager.checkNew() ? GoalWorth : ObstacleWorth;
        return worth + (IsUnderSinkingItem(piece.data.pos) ? SinkingWorth : 0);
    }

    double WorthOfCover(TopObj cover) =>
        wanted.Contains(cover.top.Key) || Board.Pieces[cover.top.Position]?.data.key == Keys.Berry
            ? GoalWorth
            : ObstacleWorth;

    static double WorthOfGround(Cell cell) => Board.Ground[cell] is { } ground
        ? GroundKind.Of(ground.down.Key).Breaks ? GoalWorth : 1
        : LevelManager._affect ? ObstacleWorth : 0;

    static bool IsUnderSinkingItem(Cell cell)
    {
        for (var above = cell.Up; above.IsOnBoard; above = above.Up)
            if (Board.Pieces[above]?.data.key is Keys.DivingFish or Keys.Snail or Keys.Frog) return true;
        return false;
    }
}
