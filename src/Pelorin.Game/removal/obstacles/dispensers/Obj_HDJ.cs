namespace Pelorin.Game;

/// <summary>
/// The clam, which opens and shuts with every move. Hit while open, it gives up its pearl and leaves.
/// </summary>
public sealed class Obj_HDJ : Dispenser
{
    public required Sprite Open { get; init; }
    public required Sprite Shut { get; init; }

    public bool openstate
    {
        get;
        private set
        {
            field = value;
            paopao.Sprite = value ? Open : Shut;
        }
    }

    protected override Sprite Item => MyResources.instance.R4SPrites[19];

    /// <summary>Sends the pearl.</summary>
    public void open(TargetItem goal) => Dispense(goal);

    /// <summary>Opens if shut, and shuts if open.</summary>
    public void MoveChange()
    {
        openstate = !openstate;
        Jolt();
    }

    protected override void SetUp()
    {
        openstate = Piece.data.key == Keys.OpenClam;
        LevelManager.instance.isHDJ = true;
    }

    protected override void OnItemOut() => Leave();
}
