namespace Pelorin.Lab;

/// <summary>Chooses moves on a board that has come to rest. It may look at the board, but never changes it.</summary>
public interface IPlayer
{
    /// <summary>How long the player looks at the board before each move of a timed level.</summary>
    float ThinkingSeconds { get; }

    /// <param name="moves">The moves that are open; at least one.</param>
    Move Choose(IReadOnlyList<Move> moves);
}

/// <summary>Makes any legal move.</summary>
public sealed class RandomPlayer(Random chance) : IPlayer
{
    public float ThinkingSeconds => 0;

    public Move Choose(IReadOnlyList<Move> moves) => moves[chance.Next(moves.Count)];
}

/// <summary>Makes the move that looks best now, without regard to what may fall in afterwards.</summary>
public sealed class GreedyPlayer(Random chance) : IPlayer
{
    /// <summary>Too little to outweigh any difference that matters.</summary>
    const double TieBreak = 0.01;

    public float ThinkingSeconds => 1;

    public Move Choose(IReadOnlyList<Move> moves)
    {
        var evaluator = new MoveEvaluator();
        return moves.MaxBy(move => evaluator.Score(move) + chance.NextDouble() * TieBreak);
    }
}
