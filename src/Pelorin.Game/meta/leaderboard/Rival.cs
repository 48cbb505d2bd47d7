using System.Globalization;

namespace Pelorin.Game;

/// <summary>A row of the leaderboard's saved table.</summary>
sealed record Rival(string Id, string Name, int Level)
{
    /// <summary>Reads a table, and skips the rows that lack a field.</summary>
    public static IEnumerable<Rival> ParseAll(string table)
    {
        foreach (string row in table.Split('|'))
        {
            if (row.Split(',', StringSplitOptions.RemoveEmptyEntries) is [var id, var name, var level, ..]
                && int.TryParse(level, CultureInfo.InvariantCulture, out int number))
                yield return new Rival(id, name, number);
        }
    }
}
