using System.Text.Json;

namespace Pelorin.Game;

/// <summary>One layer of a level file: for each cell an element key and its parameters, separated by '#'.</summary>
public sealed class CellStrings
{
    readonly string[,][] fields = new string[Board.Height, Board.Width][];

    /// <param name="rows">The layer's rows, from the top of the board down.</param>
    /// <param name="fieldCount">How many fields every cell must have.</param>
    public CellStrings(JsonElement rows, int fieldCount = 1)
    {
        foreach (var cell in Board.Cells)
        {
            var text = rows[Board.Height - 1 - cell.Row][cell.Col].GetString() ?? "";
            Write(cell, text);
            if (fields[cell.Row, cell.Col].Length < fieldCount)
                throw new FormatException($"\"{text}\" at {cell} has fewer than {fieldCount} fields");
        }
    }

    public string this[Cell cell, int field] => fields[cell.Row, cell.Col][field];

    /// <summary>The cell's whole text, as the level file holds it.</summary>
    public string Text(Cell cell) => string.Join('#', fields[cell.Row, cell.Col]);

    public void Write(Cell cell, string text) => fields[cell.Row, cell.Col] = text.Split('#');
}
