namespace Pelorin.Game;

/// <summary>An inner corner, half of a straight side, or an outer corner.</summary>
public enum EdgeType { Interior, Line, OutSide }

/// <summary>The side that a straight piece lies on; for corners, just the number of their picture.</summary>
public enum CornerDirectionType { Left, Top, Right, Bot }

/// <summary>One piece of the board's border.</summary>
public sealed class EdgeObj : Component
{
    const float edgeSzie = DataManager.gridSize / 2;

    public required SpriteView Img;

    /// <param name="corner">The diagonal step from the cell to the corner that is edged.</param>
    /// <param name="level">A straight piece runs along the top or the bottom, rather than along a side.</param>
    public void InitEdge(Cell cell, Cell corner, EdgeType type, bool level)
    {
        var art = MyResources.instance;
        var reach = type != EdgeType.Line ? Vector2.One : level ? new(0.5f, 1) : new(1, 0.5f);
        Node.Position = cell.Position + new Vector2(corner.Col, corner.Row) * reach * edgeSzie;
        Img.Sprite = type switch
        {
            EdgeType.OutSide => art.GetOutSidelImg((int)Clockwise(corner)),
            EdgeType.Interior => art.GetInteriorImg((int)Clockwise(corner with { Row = -corner.Row })),
            _ => art.GetLineImg((int)Side(corner, level)),
        };
    }

    static CornerDirectionType Clockwise(Cell corner) => corner switch
    {
        (1, -1) => CornerDirectionType.Left,
        (1, 1) => CornerDirectionType.Top,
        (-1, 1) => CornerDirectionType.Right,
        _ => CornerDirectionType.Bot,
    };

    static CornerDirectionType Side(Cell corner, bool level) => level
        ? corner.Row > 0 ? CornerDirectionType.Top : CornerDirectionType.Bot
        : corner.Col > 0 ? CornerDirectionType.Right : CornerDirectionType.Left;
}
