namespace Pelorin.Game;

/// <summary>
/// The largest block of cells that the floor's tiles fill, which hides all that lies behind it while the board is fully
/// shown. The sea leaves that part out, since without a graphics card every pixel drawn costs.
/// </summary>
public sealed class OpaqueFloor(Node floor, Rect block)
{
    /// <summary>Kept inside the block's rim, which the board's border and the tiles' soft edges may let through.</summary>
    const float InsetPixels = 3;

    /// <summary>A floor that hides nothing, before the board is laid.</summary>
    public static OpaqueFloor None => new(new Node(), default);

    /// <summary>The block that the tiles of a floor fill, in the floor's space.</summary>
    public static OpaqueFloor Of(Node floor, Layer<FloorObj> tiles)
    {
        var (bottom, left, top, right) = LargestBlock(tiles);
        if (top < bottom) return new(floor, default);
        var half = new Vector2(DataManager.gridSize / 2);
        var corners = new Rect(
            Vector2.Min(new Cell(bottom, left).Position, new Cell(top, right).Position) - half,
            Vector2.Max(new Cell(bottom, left).Position, new Cell(top, right).Position) + half);
        return new(floor, corners);
    }

    /// <summary>The block on the logical screen, or an empty area while the board is faded or away.</summary>
    public Rect OnScreen()
    {
        if (block.IsEmpty) return default;
        for (var node = floor; node is not null; node = node.Parent)
            if (!node.Active || node.Opacity < 1) return default;
        var one = Screen.ToScreen(floor.ToWorld(block.Min));
        var other = Screen.ToScreen(floor.ToWorld(block.Max));
        var inset = new Vector2(InsetPixels * Screen.Size.X / Canvas.Width);
        return new Rect(Vector2.Min(one, other) + inset, Vector2.Max(one, other) - inset);
    }

    /// <summary>The rows and columns of the largest block of tiled cells; an empty floor gives top below bottom.</summary>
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
