namespace Pelorin.Game;

/// <summary>The part of the board that never moves: floor, border, collectables, portals and spawners.</summary>
public sealed partial class GridGeneration : Component
{
    const string CollectableAnchor = "0", PortalExit = "A", PortalEntry = "B", WaterLine = "water line";

    /// <summary>How far in front of the floor the water line lies.</summary>
    const float WaterLineLift = 0.1f;

    public static GridGeneration instance = null!;

    public required Node floorParent, collectParent, edgeParent;

    /// <summary>Holds the markers of portals and spawners.</summary>
    public required Node chuansongParent;

    public Layer<FloorObj> floorObjArray = Layer<FloorObj>.Unbuilt;

    /// <summary>The part of the floor that hides what is behind the board.</summary>
    public OpaqueArea OpaqueFloor { get; private set; } = new(new Node(), default);

    /// <summary>A collectable stands in every cell that it covers.</summary>
    public Layer<CollectObj> collectArray = Layer<CollectObj>.Unbuilt;

    /// <summary>Whether a cell is a portal's exit.</summary>
    public bool[,] portal_Data_A = null!;

    /// <summary>The number of the portal whose entry a cell is, or 0.</summary>
    public int[,] portal_Data_B = null!;

    /// <summary>The exits and the entries of each portal, in the order of <see cref="Board.Cells"/>.</summary>
    public readonly Dictionary<int, List<Cell>> portal_Dic_A = [], portal_Dic_B = [];

    protected override void Awake() => instance = this;

    public void Init()
    {
        floorObjArray = new();
        collectArray = new();
        portal_Data_A = new bool[Board.Height, Board.Width];
        portal_Data_B = new int[Board.Height, Board.Width];
        foreach (var cell in Board.Cells)
        {
            LayFloor(cell);
            LayCollectable(cell);
            LayPortal(cell);
        }

        OpaqueFloor = FloorBlock.Largest(floorParent, floorObjArray);
        EdgeInit();
        if (LevelManager.levelsType == LevelsType._4) LayWaterLine();
    }

    /// <summary>Raises all that is in a cell above the tutorial's dimming.</summary>
    public void SetGridHightLayer(Cell cell)
    {
        Board.Pieces[cell]?.ShowFirstPicture();
        Highlight(cell, on: true);
    }

    public void ClearGridHightLayer(Cell cell) => Highlight(cell, on: false);

    void Highlight(Cell cell, bool on)
    {
        floorObjArray[cell]?.SetOrerinLayer(on ? SortingOrder.Highlighted : SortingOrder.Floor);
        Board.Ground[cell]?.SetOrerinLayer(on ? SortingOrder.Highlighted : SortingOrder.Ground);
        Board.Pieces[cell]?.SetOrderLayer(defOrderLayer: false, on ? SortingOrder.Highlighted : SortingOrder.Released);
        Board.Covers[cell]?.SetOrerinLayer(on ? SortingOrder.Highlighted : SortingOrder.Cover);
    }

    void LayFloor(Cell cell)
    {
        var key = LevelManager.GetfloorKey_0(cell);
        if (!FloorKind.Of(key).HasTile) return;

        var tile = floorObjArray[cell] = floorParent.Spawn(FittingViews.Floor).Require<FloorObj>();
        tile.InitFloorObj(cell, key);
    }

    void LayCollectable(Cell cell)
    {
        var key = LevelManager.GetCollectKey_0(cell);
        if (key != Keys.Nothing && LevelManager.instance.collect[cell, 1] == CollectableAnchor)
            collectParent.Spawn(GroundViews.Collectable).Require<CollectObj>().InitCollectCream(cell, key);
    }

    void LayPortal(Cell cell)
    {
        // A cell may hold both ends, and only a floor made for it takes an exit.
        var ends = LevelManager.GetPortalText(cell);
        if (ends.Contains(PortalExit) && LevelManager.GetfloorKey_0(cell) == Keys.PortalExitFloor)
        {
            portal_Data_A[cell.Row, cell.Col] = true;
            AddPortalEnd(portal_Dic_A, cell, FittingViews.PortalExit);
        }

        if (ends.Contains(PortalEntry))
        {
            portal_Data_B[cell.Row, cell.Col] = LevelManager.GetPortalNumber(cell);
            AddPortalEnd(portal_Dic_B, cell, FittingViews.PortalEntry);
        }
    }

    void AddPortalEnd(Dictionary<int, List<Cell>> ends, Cell cell, Template marker)
    {
        var number = LevelManager.GetPortalNumber(cell);
        ends.TryAdd(number, []);
        ends[number].Add(cell);
        chuansongParent.Spawn(marker, cell.Position);
    }

    /// <summary>
    /// Marks the bottom row, where the diving fish are headed, with one strip of water across the board. It lies a
    /// little in front of the floor, and shows its water only over floor, so that it never floods a wall.
    /// </summary>
    void LayWaterLine()
    {
        var strip = floorParent.Child(WaterLine, y: new Cell(0, 0).Position.Y);
        strip.Z -= WaterLineLift;
        foreach (var cell in Board.Cells.Take(Board.Width).Where(floorObjArray.Has))
            strip.Spawn(FittingViews.Wave, new(cell.Position.X, 0));
    }
}
