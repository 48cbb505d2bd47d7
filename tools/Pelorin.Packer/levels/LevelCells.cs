/*
 * Turns a level's tokens into the strings that the game's board expects, one cell at a time. The
 * indexer picks a rule by layer and token: pieces go to PieceCells, a blank floor follows from the
 * piece and portal on it, and portal tokens are validated on the way. Locks reads the covers grid
 * separately.
 */
using Pelorin.Game;

namespace Pelorin.Packer;

/// <summary>The game's cell strings for every layer of a level.</summary>
sealed class LevelCells(LevelSource level)
{
    const string Nothing = "N", PortalEntry = "in", PortalExit = "out";

    readonly PieceCells pieces = new(level.Grids[LevelLayer.Pieces]);

    /// <summary>
    /// The first fitting arm wins, so blanks must be handled before the arms that read a key. The
    /// last arm drops a count: the cover NSUOXA:10 becomes NSUOXA.
    /// </summary>
    public string this[LevelLayer layer, int row, int col] => (layer, Token(layer, row, col)) switch
    {
        (LevelLayer.Pieces, _) => pieces[row, col],
        (LevelLayer.Floor, TokenGrid.Blank) => ImpliedFloor(row, col),
        (LevelLayer.Drops, TokenGrid.Blank) => "@",
        (LevelLayer.Collectables or LevelLayer.Portals, TokenGrid.Blank or TokenGrid.Continued) => Nothing + "#0",
        (_, TokenGrid.Blank) => Nothing,
        (LevelLayer.Collectables, var key) => key + "#0",
        (LevelLayer.Portals, var token) => Portal(token, row),
        (_, var token) => token.Split(':')[0],
    };

    /// <summary>
    /// Each colour lock's key with its count and its badge's offset, in half cells, to its region's middle.
    /// </summary>
    public IEnumerable<(string Key, string Setting)> Locks()
    {
        if (!level.Grids.TryGetValue(LevelLayer.Covers, out var covers)) yield break;
        foreach (var (row, col) in covers.Cells.Where(cell => Keys.IsColourLock(KeyOf(covers[cell.Row, cell.Col]))))
        {
            if (covers[row, col].Split(':') is not [var key, var count] || !PieceCells.IsNumber(count))
                throw covers.Error(row, "a lock needs its colour and its count, such as NSUOXA:10");

            // Counts from the lock, as the region's top left cell; rows number upwards, so down
            // lowers the row. With two region cells to the right, the middle of the three is one
            // cell away, so right is 2 half cells.
            var (region, right, down) = (Keys.RegionOf(key), 0, 0);
            while (covers[row, col + right + 1] == region) right++;
            while (covers[row - down - 1, col] == region) down++;
            yield return (key, $"{count}-{right}-{down}");
        }
    }

    static string KeyOf(string token) => token.Split(':')[0];

    string Token(LevelLayer layer, int row, int col) =>
        level.Grids.GetValueOrDefault(layer)?[row, col] ?? TokenGrid.Blank;

    string ImpliedFloor(int row, int col) => Token(LevelLayer.Pieces, row, col) switch
    {
        TokenGrid.Gap => Nothing,
        TokenGrid.Wall => "Z",
        TokenGrid.Spawner => "D",
        _ => Token(LevelLayer.Portals, row, col).StartsWith(PortalExit) ? "W" : "X",
    };

    string Portal(string token, int row)
    {
        var end = token.TrimEnd([.. "0123456789"]);
        // The token out12 splits into out and 12 and gives A#12, while in, in0 and in01 are
        // refused.
        var number = token[end.Length..];
        if (end is not (PortalEntry or PortalExit) || number is not [> '0', ..])
            throw level.Grids[LevelLayer.Portals].Error(row, $"expected in1, out1 or the like, not '{token}'");
        return $"{(end == PortalExit ? 'A' : 'B')}#{number}";
    }
}
