namespace Pelorin.Game;

/// <summary>An otter pup frozen under the ice of one or more cells.</summary>
public sealed class CollectObj : Component
{
    const int Upright = 1;
    const float CellPixels = 76;

    /// <summary>Keeps a frame this far inside its cells, so that two pups side by side have two frames with water between.</summary>
    const float FrameInset = 5;
    const float PreviewSeconds = 2.6f, FadeSeconds = 0.6f;

    public required SpriteView Img;

    /// <summary>Holds the picture and its frame.</summary>
    public required Node Middle;

    /// <summary>Outlines the cells that it covers.</summary>
    public required Node Frame;

    /// <summary>A copy of the picture over the pieces, which fades once the goal has been announced.</summary>
    public required SpriteView Preview;

    /// <summary>The cells that it covers, from its top left to its bottom right.</summary>
    public List<Cell> pos = [];

    /// <param name="anchor">Its top-left cell.</param>
    public void InitCollectCream(Cell anchor, string key)
    {
        pos = GetPosList(anchor, Column(DataGameCollectType.i_Num), Column(DataGameCollectType.i_Direction));
        foreach (var cell in pos.Where(cell => cell.IsOnBoard)) Board.Collectables[cell] = this;

        Node.Name = key;
        Node.Position = anchor.Position;
        Img.Sprite = Preview.Sprite = MyResources.instance.GetCollectImg(Column(DataGameCollectType.type));
        Middle.Position = GetImgPostion();

        var (rows, cols) = (anchor.Row - pos[^1].Row + 1, pos[^1].Col - anchor.Col + 1);
        (Frame.Width, Frame.Height) = (cols * CellPixels - 2 * FrameInset, rows * CellPixels - 2 * FrameInset);
        Preview.Node.TweenOpacity(0, FadeSeconds).Delayed(PreviewSeconds).OnComplete(() => Preview.Node.Destroy());

        int Column(DataGameCollectType column) => DataGameCollect.Instance.GetKeyAndType_Int(key, column);
    }

    /// <summary>From its top-left cell to its middle.</summary>
    public Vector2 GetImgPostion() => (pos[^1].Position - pos[0].Position) / 2;

    /// <summary>Whether all the ice over it is gone.</summary>
    public bool PD_IsClear() => !pos.Exists(cell => Board.Ground[cell] is { } ground && Keys.IsIce(ground.down.Key));

    static List<Cell> GetPosList(Cell anchor, int i_Num, int direction)
    {
        var (longSide, shortSide) = i_Num switch { 2 => (2, 1), 4 => (2, 2), 6 => (3, 2), 9 => (3, 3), _ => (1, 1) };
        var width = direction == Upright ? shortSide : longSide;
        return [.. Enumerable.Range(0, longSide * shortSide).Select(i => anchor.Offset(-(i / width), i % width))];
    }
}
