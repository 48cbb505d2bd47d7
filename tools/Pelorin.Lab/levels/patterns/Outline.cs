using Pelorin.Packer;

namespace Pelorin.Lab;

/// <summary>The shape of a board.</summary>
/// <param name="Rows">From the top.</param>
/// <param name="IsPlain">It has no portals or spawners, so that all pieces go straight down.</param>
public sealed record Outline(string Name, string[] Rows, bool IsPlain)
{
    /// <summary>A level of this shape, full of random pieces.</summary>
    public LevelSource ToLevel()
    {
        var level = LevelSource.Blank(Rows.Length, Rows[0].Length);
        var pieces = level.Grid(LevelLayer.Pieces);
        foreach (var (row, col) in pieces.Cells)
        {
            var sign = Rows[^(row + 1)][col];
            if (sign is '.' or 'x' or 'v') pieces[row, col] = sign == '.' ? TokenGrid.Gap : sign.ToString();
            else if (char.IsLetter(sign)) level.Grid(LevelLayer.Portals)[row, col] = PortalEnd(sign);
        }

        return level;
    }

    static string PortalEnd(char letter) =>
        char.IsLower(letter) ? $"in{letter - 'a' + 1}" : $"out{letter - 'A' + 1}";
}
