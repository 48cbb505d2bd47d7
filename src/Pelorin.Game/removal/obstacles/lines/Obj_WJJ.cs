namespace Pelorin.Game;

/// <summary>
/// The excavator: two cells that collect pieces of one colour, and then drill through all that lies ahead.
/// </summary>
public sealed class Obj_WJJ : ObjBlocker
{
    const int DefaultCount = 10;
    const int ColourLetterIndex = 4;
    const float StartDelay = 0.13f, CellSeconds = 0.1f, LeaveSeconds = 1.5f, FadeSeconds = 0.15f;

    /// <summary>How far the counter's porthole lies behind the middle of the hull.</summary>
    const float PortholeOffset = 0.084f;

    Facing mydir;
    bool hasFired;

    /// <summary>The hull of each colour.</summary>
    public required Sprite[] sp { get; init; }

    /// <summary>Shows the hull.</summary>
    public required SpriteView TSp { get; init; }

    public required DigitCounter Counter { get; init; }

    /// <summary>The bubbles that it trails as it drills.</summary>
    public required Node Wake { get; init; }

    /// <summary>Where the collected pieces fly to.</summary>
    public Node TNumber => Counter.Node;

    /// <summary>The colour that it collects.</summary>
    public string mykey { get; private set; } = "";

    /// <summary>Pieces still to be sent to it.</summary>
    public int max { get; private set; }

    /// <summary>Its turn among the excavators of its colour, from 1.</summary>
    public int order { get; private set; }

    Cell SecondCell => mydir.Step.Col == 0 ? pos.Down : pos.Right;

    Cell Front => pos + mydir.Step == SecondCell ? SecondCell : pos;

    /// <summary>A piece sets off towards it.</summary>
    public void ReadRemove() => max = Math.Max(0, max - 1);

    /// <summary>A piece has landed.</summary>
    public void Remove()
    {
        if (!this.Exists()) return;
        PlayEffect(ObstacleEffects.ColourBurst(PieceKind.Of(mykey).Picture), TNumber.WorldPosition);
        if (max > 0)
        {
            Counter.Show(max);
            PlayEither(GlassChip);
            Jolt();
        }
        else if (!hasFired) Fire();
    }

    protected override void SetUp()
    {
        initKey(Piece.data.key);
        int count = LevelManager.GetObjKey_2(pos).ToInt();
        initnumber(count == 0 ? DefaultCount : count);
        order = LevelManager.GetObjKey_3(pos) is not "@" and var turn ? turn.ToInt() : 1;
        LevelManager.instance.isWJJ = true;
        GameManager.instance.allwjj.Add(this);
    }

    /// <summary>Takes its colour and its direction from its key.</summary>
    void initKey(string key)
    {
        mykey = key.Substring(ColourLetterIndex, 1);
        mydir = Facing.OfKey(key);
        Node.Position = (SecondCell.Position - pos.Position) / 2;
        TSp.Sprite = sp[PieceKind.Of(mykey).Picture];
        TSp.Node.Angle = mydir.Angle;
        TNumber.Position = Ahead(-PortholeOffset);
    }

    void initnumber(int n)
    {
        max = n;
        Counter.Show(n);
    }

    void Fire()
    {
        hasFired = true;
        GameUI.instance.wjjing = true;
        var line = Ulti.getwjj(Front, mydir);
        DriveThrough(line);
        Run(RemoveObj(line));
        After(LeaveSeconds, Leave);
    }

    /// <summary>Hits the cells ahead, one after another.</summary>
    static IEnumerator<Wait> RemoveObj(List<Cell> line)
    {
        yield return Wait.Seconds(StartDelay);
        string skillid = SkillManager.NewSkillId("HV");
        foreach (var cell in line)
        {
            SkillManager.insance.HitCell(cell, SkillType.WJJ_SKILL, skillid);
            AudioManage.Play3DME("st2");
            yield return Wait.Seconds(CellSeconds);
            AudioManage.Play3DME("st2");
        }

        GameUI.instance.wjjing = false;
        DropManager.instance.StartDetectDrop();
    }

    /// <summary>Moves the hull so that its drill keeps pace with the hits.</summary>
    void DriveThrough(List<Cell> line)
    {
        float distance = Vector2.Distance(Front.Position, line.LastOrDefault(Front).Position) + DataManager.gridGap;
        float seconds = StartDelay + line.Count * CellSeconds;
        (TNumber.Active, Wake.Active, TSp.Node.Order) = (false, true, SortingOrder.SwappedPair);
        Motion.Play("tremble");
        TSp.Node.TweenPosition(Ahead(distance), seconds).Eased(Ease.Linear);
        TSp.Node.TweenOpacity(0, FadeSeconds).Delayed(seconds - FadeSeconds / 2);
    }

    void Leave()
    {
        Board.Pieces[SecondCell]?.LeaveWithObstacle();
        Piece.LeaveWithObstacle();
        DropManager.instance.SettleAfterRest();
    }

    Vector2 Ahead(float distance) => new Vector2(mydir.Step.Col, mydir.Step.Row) * distance;
}
