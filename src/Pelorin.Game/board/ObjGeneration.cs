namespace Pelorin.Game;

/// <summary>The layer of pieces.</summary>
public sealed partial class ObjGeneration : Component
{
    public static ObjGeneration instance = null!;

    public required PoolManager poolManager;

    public Layer<Obj> objArray = Layer<Obj>.Unbuilt;

    /// <summary>The removal waves that have hit each piece during this move; a reused object is a new piece.</summary>
    public readonly WaveRecord<Obj.Data> removeStr_List = new();

    protected override void Awake() => instance = this;

    /// <summary>Forgets the removal waves, whose numbers start again with every move.</summary>
    public void Clear() => removeStr_List.Clear();

    /// <summary>Writes the type of every piece to the log, as the board is seen.</summary>
    public void LogPieceTypes()
    {
        Log.Info("!!!");
        foreach (var row in Board.Cells.Chunk(Board.Width).Reverse())
            Log.Info(string.Concat(row.Select(cell => (objArray[cell]?.data.type.Text() ?? "Null") + '\t')));
    }

    Obj MakePiece(Cell cell, string key, SkillType special)
    {
        var piece = objArray[cell] = poolManager.OutObjStack();
        piece.Init(cell, key, special);
        piece.data.buildNotDrop = false;
        return piece;
    }
}
