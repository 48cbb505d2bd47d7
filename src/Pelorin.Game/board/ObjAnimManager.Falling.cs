namespace Pelorin.Game;

public sealed partial class ObjAnimManager
{
    const float OneCellFallSeconds = 0.2f, PortalStepSeconds = 0.1f;
    const float LandingDip = -0.05f, DipSeconds = 0.05f, RiseSeconds = 0.1f;

    /// <summary>Farther from the board than anything is seen.</summary>
    const float FarAway = 100;

    /// <summary>
    /// A piece that survives a hit in mid-fall counts as resting, and may start a new fall before this one ends.
    /// </summary>
    Tween? fall;

    // Made once, as every fall and landing hands them on.
    Action? endFall, riseAfterDip;

    /// <summary>Falls through these cells, and lands unless more have been added by then.</summary>
    public void IEDrop_Path(IReadOnlyList<Cell> path)
    {
        BeginFall();
        Fall(path).OnComplete(endFall ??= EndFall);
    }

    /// <summary>Falls the rest of its way to a portal's entry, sinks into it, and comes out at its new cell.</summary>
    public void DropPortal(Cell entry)
    {
        BeginFall();
        if (obj.dropPath.Count == 0) SinkInto(entry);
        else Then(Fall(obj.dropPath), () => SinkInto(entry));
        obj.dropPath.Clear();
    }

    /// <summary>Until the piece lands, shows only what has come down into this cell or below.</summary>
    public void HideAbove(Cell cell) => ShowBetween(-FarAway, cell.Position.Y + DataManager.gridSize / 2);

    /// <summary>
    /// A fall takes over from a swap or a bounce, whose end would drag the piece back or put it to rest.
    /// </summary>
    void BeginFall()
    {
        fall?.Stop();
        var isMoving = obj.data.objState == ObjState.MoveIng || slide is { IsPlaying: true };
        if (isMoving && !obj.data.changeSkillMove)
        {
            Node.StopTweens();
            (Node.Angle, Node.Z, Node.Scale) = (0, 0, obj.RestScale);
        }

        obj.data.objState = ObjState.Drop;
    }

    void HideBelow(Cell cell) => ShowBetween(cell.Position.Y - DataManager.gridSize / 2, FarAway);

    void ShowBetween(float bottom, float top) => Node.WorldClip = new Rect(new(-FarAway, bottom), new(FarAway, top));

    /// <summary>
    /// The time grows with the root of the distance, as under gravity; each turn aside counts as one more cell.
    /// </summary>
    Tween Fall(IReadOnlyList<Cell> path)
    {
        var points = new Vector2[path.Count];
        var turns = 0;
        for (var i = 0; i < path.Count; i++)
        {
            points[i] = path[i].Position;
            if (i > 0 && path[i].Col != path[i - 1].Col) turns++;
        }

        var cells = turns + Vector2.Distance(Node.Position, points[^1]) / DataManager.gridGap;
        return fall = Node.TweenPath(points, OneCellFallSeconds * MathF.Sqrt(cells)).Eased(Ease.InSine);
    }

    void EndFall()
    {
        Node.WorldClip = null;
        if (!IsInPlay) return;
        if (obj.dropPath.Count > 0)
        {
            obj.data.objState = ObjState.None;
            obj.DropPath();
            return;
        }

        obj.DropEnd();
        obj.imgTr.TweenY(LandingDip, DipSeconds).OnComplete(riseAfterDip ??= () => obj.imgTr.TweenY(0, RiseSeconds));
    }

    void SinkInto(Cell entry)
    {
        AudioManage.Play3DME("obj_portal");
        HideBelow(entry);
        Then(Node.TweenY(Node.Y - DataManager.gridGap, PortalStepSeconds).Eased(Ease.Linear), ComeOut);
    }

    void ComeOut()
    {
        var exit = obj.data.pos;
        Node.Position = exit.Up.Position;
        HideAbove(exit);
        obj.dropPath.Clear();
        Then(Node.TweenPosition(exit.Position, PortalStepSeconds).Eased(Ease.Linear), () =>
        {
            Node.WorldClip = null;
            obj.PortalPassEnd();
        });
    }

    /// <summary>A portal pass that is interrupted goes on at once, so that no piece is left inside a portal.</summary>
    void Then(Tween step, Action next)
    {
        step.OnComplete(GoOn).OnPause(GoOn);

        void GoOn()
        {
            if (IsInPlay) next();
        }
    }
}
