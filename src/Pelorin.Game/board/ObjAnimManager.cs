namespace Pelorin.Game;

/// <summary>Moves one piece about the board, and keeps its state in step with what is seen.</summary>
public sealed partial class ObjAnimManager : Component
{
    /// <summary>The pace of a swap.</summary>
    const float SecondsPerUnit = 0.78f / 5;

    const float BumpSeconds = 0.105f, BumpBackDelay = 0.185f, SwellScale = 1.7f, SecondShrinkDelay = 0.227f;
    const float HeadShakeSeconds = 0.07f, HeadShakeLeft = 20, HeadShakeRight = -15;
    const float HopSeconds = 0.4f, HopDepth = -10;
    const float MergeSeconds = 0.45f, MergeGraceSeconds = 0.05f, MergeShrinkSeconds = 0.35f, MergeScale = 0.8f;
    const float ShuffleReturnSeconds = 0.5f;

    Obj obj = null!;

    /// <summary>The last swap, hop or slide, which a fall takes over even after a match check.</summary>
    Tween? slide;

    static Vector2 HopStretch => new(0.7f, 1.3f);

    /// <summary>
    /// A removed piece lingers while it shrinks; a motion that ends then must not bring it back to life.
    /// </summary>
    bool IsInPlay => obj.data.objState != ObjState.RemoveOK;

    /// <summary>Forgets all that the piece was doing in an earlier life.</summary>
    public void Init(Obj piece)
    {
        obj = piece;
        (Node.Angle, Node.Z, Node.WorldClip) = (0, 0, null);
        (obj.imgTr.Position, obj.imgTr.Scale) = (Vector2.Zero, Vector2.One);
        Calm();
    }

    /// <summary>Ends every motion without its consequences.</summary>
    public void Halt()
    {
        Node.StopTweens();
        obj.imgTr.StopTweens();
    }

    public void Swap(Vector2 target)
    {
        BeginMove();
        slide = Glide(target).OnComplete(MoveEnd);
    }

    public void Hop(Vector2 target)
    {
        BeginMove();
        Node.Z = HopDepth;
        Tween.InTurn(() => Node.TweenScale(HopStretch, HopSeconds / 2), () => Node.TweenScale(1, HopSeconds / 2));
        Vector2[] path = [target + new Vector2(0, DataManager.gridGap / 2), target];
        slide = Node.TweenPath(path, HopSeconds, PathKind.CatmullRom).Eased(Ease.OutSine).OnComplete(MoveEnd);
    }

    public void MakeWayForFrog(Vector2 target)
    {
        BeginMove();
        slide = Node.TweenPosition(target, HopSeconds).Eased(Ease.Linear).OnComplete(() =>
        {
            MoveEnd();
            if (IsInPlay) RemoveManager.instance.CheckObj(obj);
        });
    }

    public void Bounce(Vector2 towards)
    {
        if (obj.data.objState == ObjState.MoveIng) return;
        obj.data.objState = ObjState.MoveIng;

        var home = Node.Position;
        Node.TweenPosition(towards, BumpSeconds);
        Swell(after: 0, shrinkAfter: BumpSeconds / 2);
        Swell(after: BumpBackDelay, shrinkAfter: SecondShrinkDelay);
        Node.TweenPosition(home, BumpSeconds).Delayed(BumpBackDelay);

        // The head shake is timed from the start, as the move back is, so that no frame is lost between its turns.
        var back = BumpBackDelay + BumpSeconds;
        Turn(HeadShakeLeft, after: back);
        Turn(HeadShakeRight, after: back + HeadShakeSeconds);
        Turn(0, after: back + 2 * HeadShakeSeconds).OnComplete(SwithOutEnd);

        Tween Turn(float degrees, float after) => Node.TweenAngle(degrees, HeadShakeSeconds).Delayed(after);
    }

    public void Merge(Vector2 into)
    {
        obj.data.changeSkillMove = true;
        Node.TweenPosition(into, MergeSeconds);
        Node.TweenScale(MergeScale, MergeGraceSeconds).OnComplete(ChangeSkillMoveEnd);
    }

    public void ReturnFromShuffle(Vector2 target) => Node.TweenPosition(target, ShuffleReturnSeconds)
        .Eased(Ease.InOutCubic).OnComplete(() => obj.SetOrderLayer(defOrderLayer: true, SortingOrder.Piece));

    public void Recentre()
    {
        Node.Scale = obj.RestScale;
        if (Node.Position != obj.data.pos.Position) Glide(obj.data.pos.Position);
    }

    Tween Glide(Vector2 target) =>
        Node.TweenPosition(target, Vector2.Distance(Node.Position, target) * SecondsPerUnit).Eased(Ease.Linear);

    void Swell(float after, float shrinkAfter)
    {
        Node.TweenScale(SwellScale, BumpSeconds / 2).Delayed(after);
        Node.TweenScale(1, BumpSeconds / 2).Delayed(shrinkAfter);
    }

    void BeginMove()
    {
        obj.imgTr.Scale = Vector2.One;
        Node.PauseTweens();
        (Node.Angle, Node.WorldClip) = (0, null);
        obj.data.objState = ObjState.MoveIng;
    }

    void MoveEnd()
    {
        Node.Z = 0;
        if (!IsInPlay || obj.data.objState == ObjState.WaitRemove) return;
        obj.data.objState = ObjState.None;
        obj.SetOrderLayer(defOrderLayer: true, SortingOrder.Piece);
        Obj.PropsMoveEnd();
    }

    /// <summary>The end of a bounce. A piece that was hit meanwhile stays marked.</summary>
    void SwithOutEnd()
    {
        if (obj.data.objState != ObjState.MoveIng) return;
        obj.data.objState = ObjState.None;
        obj.CatchUpWithLine();
    }

    void ChangeSkillMoveEnd()
    {
        Node.TweenScale(0, MergeShrinkSeconds);
        obj.data.changeSkillMove = false;
        if (!IsInPlay) return;

        obj.data.objState = ObjState.ReMoveIng;
        RemoveManager.instance.Remove(obj, playfx: false, skillid: "", crushindex: -1);
        DropManager.instance.StartDetectDrop();
    }
}
