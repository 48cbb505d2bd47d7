/*
 * Keeps a tile's key and cell for the rest of the board code, and shows the tile there.
 */
namespace Pelorin.Game;

/// <summary>One tile of the floor.</summary>
public sealed class FloorObj : Component
{
    public readonly record struct Floor(string Key, Cell Position);

    public required SpriteView Img;

    public Floor floor;

    public void InitFloorObj(Cell cell, string key)
    {
        floor = new(key, cell);
        Node.Position = cell.Position;
        // Side neighbours differ in parity, so two pictures alternate: (2, 3) gives 1, (2, 4)
        // gives 0.
        Img.Sprite = MyResources.instance.GetFloorImg((cell.Row + cell.Col) % 2);
    }

    public void SetOrerinLayer(int order) => Node.Order = order;
}
