/*
 * Assembles the node trees for the board and its camera. Build hangs the board's components on one
 * node and gives the generators their parent layers, while BuildCamera makes a separate node.
 * Nothing here fills the layers.
 */
namespace Pelorin.Game;

public static class BoardView
{
    /// <summary>
    /// The level's model and its empty layers. Where sorting orders tie, later children are drawn on top.
    /// </summary>
    public static Node Build()
    {
        var board = new Node("Board");
        board.Add(new LevelManager());
        board.Add(new GridGeneration
        {
            edgeParent = Layer("Border", SortingOrder.Border),
            floorParent = Layer("Floor", SortingOrder.Floor),
            collectParent = Layer("Collectables", SortingOrder.Collectable),
            chuansongParent = Layer("Markers", SortingOrder.Marker),
        });
        board.Add(new DownGeneration { downParent = Layer("Ground", SortingOrder.Ground) });
        var pool = board.Add(new PoolManager { objParent = Layer("Pieces", SortingOrder.Piece) });
        // The pool comes first because ObjGeneration is handed that same instance.
        board.Add(new ObjGeneration { poolManager = pool });
        board.Add(new TopGeneration { TopParent = Layer("Covers", SortingOrder.Cover) });
        return board;

        // Adopts the layer at the moment an initialiser calls it, so the order of the statements
        // above is the order of the children.
        Node Layer(string name, int order) => board.Adopt(new Node(name) { Order = order });
    }

    public static Node BuildCamera()
    {
        var camera = new Node("Camera");
        camera.Add(new CameraTr { cam = camera.Add(new Camera()) });
        return camera;
    }
}
