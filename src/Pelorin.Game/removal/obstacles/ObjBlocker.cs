namespace Pelorin.Game;

/// <summary>
/// An obstacle's rules and state. One piece carries it: the top-left one, where it covers several cells.
/// </summary>
public abstract class ObjBlocker : Component
{
    /// <summary>The sounds that several families share.</summary>
    protected const string GlassChip = "potion_bottle_break", GlassBreak = "guizipotion_container_break";

    protected const string Rustle = "caocrush", Collapse = "obj_berrybox";

    public Obj Piece { get; private set; } = null!;

    /// <summary>The cell of the piece that carries the obstacle.</summary>
    public Cell pos => Piece.data.pos;

    /// <summary>How many cells the obstacle reaches along its longer side.</summary>
    protected int Span => Keys.SpanOf(Piece.data.key);

    /// <summary>How many cells high and wide the obstacle is.</summary>
    protected (int Height, int Width) Size => Keys.SizeOf(Piece.data.key);

    public required ClipPlayer Motion { get; init; }

    /// <summary>What flies off the obstacle when it is hit.</summary>
    public required Rubble Rubble { get; init; }

    /// <summary>Puts the obstacle on its piece.</summary>
    public void Mount(Obj piece)
    {
        Piece = piece;
        // The top-left piece carries the obstacle, which is drawn over the middle of its cells.
        Node.Position = new Vector2(Size.Width - 1, 1 - Size.Height) * (DataManager.gridGap / 2);
        piece.otherObj.Adopt(Node);
        SetUp();
    }

    /// <summary>Reads what the level says of this obstacle, and tells the level that it is there.</summary>
    protected virtual void SetUp() { }

    /// <summary>Plays one of the two recordings of a sound.</summary>
    protected static void PlayEither(string sound) => AudioManage.Play3DME(sound + Dice.Range(1, 3).Text());

    /// <summary>Sends one item to the goal of a key, if the level still wants one.</summary>
    protected static void SendToGoal(string key, Vector2 start) => FlyGeneration.instance.SendToGoal(key, start);

    /// <summary>Counts items for the goal of a key, with no flight.</summary>
    protected static void CountForGoal(string key, int items = 1)
    {
        for (int i = 0; i < items; i++) GameUI.instance.RefreshTargetNumber_FlyEnd(key);
    }

    /// <summary>Answers a hit that counted.</summary>
    protected void Jolt() => Motion.Play("jolt");

    /// <summary>Plays an effect that the board waits for before its per-move steps and before a reshuffle.</summary>
    protected static void PlayEffect(Node effect, Vector2 position, float seconds = 2) =>
        FxGeneration.instance.Play(effect, position, seconds);

    /// <summary>Plays an effect that nothing waits for. It outlives the obstacle.</summary>
    protected void Decorate(Node effect, Vector2 position)
    {
        effect.Order = SortingOrder.Effects;
        Piece.Node.Parent!.Adopt(effect).WorldPosition = position;
        effect.Destroy(Rubble.Seconds);
    }

    /// <summary>Sends one of the obstacle's parts tumbling off.</summary>
    protected void KnockOff(SpriteView part)
    {
        Decorate(Rubble.Chips(part.Sprite), part.Node.WorldPosition);
        part.Node.Active = false;
        Jolt();
    }
}
