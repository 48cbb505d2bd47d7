using Pelorin.Packer;

namespace Pelorin.Lab;

/// <summary>What makes two levels feel alike.</summary>
public static class Variety
{
    /// <summary>Where the level has what, whatever the layers, counts and colours.</summary>
    public static string Layout(LevelSource level) => string.Join('\n', level.Grids
        .Where(layer => layer.Key != LevelLayer.Drops && !layer.Value.IsBlank)
        .SelectMany(layer => layer.Value.Cells.Select(cell => Sort(layer.Value[cell.Row, cell.Col])))
        .Prepend($"{level.Kind} {level.Width}"));

    /// <summary>Whether two levels differ enough to be played one after the other.</summary>
    public static bool MakeGoodNeighbours(LevelSource one, LevelSource other) =>
        !Floor(one).SequenceEqual(Floor(other)) && !Aims(one).SequenceEqual(Aims(other));

    static string Sort(string token) => ElementFacts.KeyOf(token).TrimEnd([.. "0123456789"]);

    static IEnumerable<(int Row, int Col)> Floor(LevelSource level)
    {
        var pieces = level.Grids[LevelLayer.Pieces];
        return pieces.Cells.Where(cell => ElementFacts.IsFloor(pieces[cell.Row, cell.Col]));
    }

    static IEnumerable<string> Aims(LevelSource level) =>
        level.Goals.Select(goal => goal.Key).Order(StringComparer.Ordinal).Append(level.Kind.ToString());
}
