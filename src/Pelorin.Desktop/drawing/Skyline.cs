namespace Pelorin.Desktop;

/// <summary>
/// Finds room for rectangles on a page by keeping, for each narrow column, how far down it is filled.
/// </summary>
sealed class Skyline(int width, int height)
{
    const int ColumnWidth = 8;

    readonly int[] filled = new int[Columns(width)];

    /// <returns>The top-left corner of the highest free place, or null when there is none.</returns>
    public (int X, int Y)? Place(int wantedWidth, int wantedHeight)
    {
        int columns = Columns(wantedWidth), best = 0, bestTop = height;
        for (int first = 0; first + columns <= filled.Length; first++)
        {
            int top = 0;
            foreach (int depth in filled.AsSpan(first, columns)) top = Math.Max(top, depth);
            if (top < bestTop) (best, bestTop) = (first, top);
        }

        if (bestTop + wantedHeight > height) return null;
        filled.AsSpan(best, columns).Fill(bestTop + wantedHeight);
        return (best * ColumnWidth, bestTop);
    }

    static int Columns(int pixels) => (pixels + ColumnWidth - 1) / ColumnWidth;
}
