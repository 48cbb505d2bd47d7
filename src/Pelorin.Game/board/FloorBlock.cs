namespace Pelorin.Game;

/// <summary>The largest block of cells that the floor's tiles fill, which hides what lies behind the board.</summary>
public static class FloorBlock
{
    /// <summary>Kept inside the block's rim, which the tiles' soft edges may let through.</summary>
    const float InsetPixels = 3;

    /// <summary>The block that the tiles of a floor fill, in the floor's space.</summary>
    public static OpaqueArea Largest(Node floor, Layer<FloorObj> tiles)
    {
        var (bottom, left, top, right) = LargestBlock(tiles);
        if (top < bottom) return new(floor, default);
        var inset = new Vector2(DataManager.gridSize / 2 - InsetPixels * floor.PixelSize);
        var (one, other) = (new Cell(bottom, left).Position, new Cell(top, right).Position);
        return new(floor, new Rect(Vector2.Min(one, other) - inset, Vector2.Max(one, other) + inset));
    }

    /// <summary>The rows and columns of the largest block of tiled cells; with no tiles, top is below bottom.</summary>
    static (int Bottom, int Left, int Top, int Right) LargestBlock(Layer<FloorObj> tiles)
    {
        // For each column, how many tiled cells run up to the current row: the largest block ends on some row with
        // the largest rectangle under that row's profile.
        var heights = new int[Board.Width];
        (int Bottom, int Left, int Top, int Right) best = (0, 0, -1, -1);
        int bestArea = 0;
        for (int row = 0; row < Board.Height; row++)
        {
            for (int col = 0; col < Board.Width; col++) heights[col] = tiles[row, col] is null ? 0 : heights[col] + 1;
            for (int left = 0; left < Board.Width; left++)
            {
                int lowest = int.MaxValue;
                for (int right = left; right < Board.Width && heights[right] > 0; right++)
                {
                    lowest = Math.Min(lowest, heights[right]);
                    int area = lowest * (right - left + 1);
                    if (area <= bestArea) continue;
                    bestArea = area;
                    best = (row - lowest + 1, left, row, right);
                }
            }
        }

        return best;
    }
}
