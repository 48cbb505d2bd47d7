/*
 * Turns an enum column into an array index, so the enum's order must be the cells' order.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Pelorin.Game;

/// <summary>The cells of one row, by column.</summary>
public sealed class TableRow<TColumn>(string[] cells) where TColumn : struct, Enum
{
    /// <summary>
    /// The bit cast throws unless the enum is four bytes wide, as int is.
    /// </summary>
    public string this[TColumn column] => cells[Unsafe.BitCast<TColumn, int>(column)];

    /// <summary>
    /// Unreadable or overflowing text gives false and 0, but a column beyond the row's cells still
    /// throws.
    /// </summary>
    public bool TryGetInt(TColumn column, out int number) =>
        int.TryParse(this[column], NumberStyles.Integer, CultureInfo.InvariantCulture, out number);
}
