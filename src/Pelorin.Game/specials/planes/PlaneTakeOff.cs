namespace Pelorin.Game;

/// <summary>A plane's run, up to the moment when it has chosen its target.</summary>
sealed class PlaneTakeOff(SkillManager skills, Blasts blasts, Airspace airspace, PlaneLanding landing, RunParts parts)
{
    internal const string FlapSound = "flyfly";
    const float TakeOffInterval = 0.025f;
    const float PlanePollInterval = 0.1f;

    /// <summary>A longer chain of planes than this is a flock, which hovers until all of it is in the air.</summary>
    const int LongestPlainChain = 5;

    internal const int FlockMilliseconds = 300;

    /// <summary>When the last plane took off, in steady milliseconds.</summary>
    double lastFeijiOne;

    /// <summary>When the last plane's run began, in steady milliseconds.</summary>
    double flytime;

    /// <summary>A plane's run: it takes off, and so does every plane that is joined to it.</summary>
    public IEnumerator<Wait> SkillRemoveIE_X(Obj obj)
    {
        const float AfterLastTakeOff = 0.01f;
        const double SecondSettleMilliseconds = 600;

        var chain = ClaimChain(obj);
        if (chain.Count > 0) (airspace.skillXFlying, flytime) = (true, Ulti.gethaomiao());
        foreach (var plane in chain)
        {
            AudioManage.PlayME(FlapSound);
            SkillXPlay(plane, chain.Count > LongestPlainChain ? FlockMilliseconds : 0);
            yield return Wait.Seconds(TakeOffInterval);
        }

        yield return Wait.Seconds(AfterLastTakeOff);
        skills.TriggerSkillEnd();
        while (Ulti.gethaomiao() - flytime < SecondSettleMilliseconds) yield return Wait.Seconds(PlanePollInterval);
        parts.Drops.StartDetectDrop();
    }

    List<ChainedPlane> ClaimChain(Obj first)
    {
        if (first.data.objState == ObjState.RemoveOK) return [];

        List<Obj> chain = first.data.objState == ObjState.ReMoveIng ? [] : [first];
        first.data.objState = ObjState.ReMoveIng;
        parts.PieceLayer.IsObjGroundXAll(chain, first.data.pos);
        return chain.ConvertAll(plane =>
            new ChainedPlane(new HeldPiece(plane), plane.data.pos, plane.Node.WorldPosition, !plane.data.CXSKILL));
    }

    /// <summary>
    /// One plane of a chain takes off, even if the blast that fired the chain has since swept its piece away.
    /// </summary>
    void SkillXPlay(ChainedPlane plane, int time)
    {
        if (plane.HitsNeighbours) SkillXplayNoFlay(plane.Point, plane.Cell);
        AudioManage.PlayME("flyup");
        SkillManager.Take(plane.Held.Piece, SkillType.X_SKILL);
        movetoRemoveX(plane.Point, index: 0, time);
    }

    /// <summary>The splash of a take-off, which hits the four neighbours of a cell.</summary>
    public void SkillXplayNoFlay(Vector2 point, Cell cell)
    {
        skills.BuildSkillFx(point, cell, AllSkillType.X_SKILL);
        var neighbours = parts.PieceLayer.IsObjGroundAllforX(cell);
        blasts.StopFrogsOver(neighbours.Select(piece => piece.data.pos));
        if (neighbours.Count > 0) skills.Run(IERemoveX4(HeldPiece.All(neighbours)));
    }

    /// <summary>Deals the splash's hits, a moment after the take-off.</summary>
    IEnumerator<Wait> IERemoveX4(List<HeldPiece> neighbours)
    {
        const float Delay = 0.2f;
        yield return Wait.Seconds(Delay);
        foreach (var neighbour in neighbours)
        {
            if (neighbour.Piece is { data.key: not (Keys.Snail or Keys.Frog) } piece)
                skills.RemoveObj(piece, null, SkillType.X_SKILL, SkillManager.TimeStamp);
        }
    }

    /// <summary>Puts a plane in the air.</summary>
    /// <param name="index">Its place in a formation of three.</param>
    /// <param name="time">How many milliseconds after the last take-off it chooses its target.</param>
    public void movetoRemoveX(Vector2 startPos, int index, int time)
    {
        const float Wingspan = 0.3f;
        var offset = index switch
        {
            1 => new Vector2(Wingspan, Wingspan),
            2 => new Vector2(-Wingspan, Wingspan),
            _ => Vector2.Zero,
        };
        var plane = PlaneViews.Plane();
        airspace.PutInTheAir(plane, startPos + offset);
        plane.Scale = Vector2.UnitX;
        plane.TweenScale(1, PlaneLanding.Unfold);

        lastFeijiOne = Ulti.gethaomiao();
        AudioManage.PlayME(FlapSound);
        skills.Run(feijioneIE(plane, time));
    }

    /// <summary>Hovers until the rest of the flock is in the air, and then chooses a target.</summary>
    IEnumerator<Wait> feijioneIE(Node plane, int time)
    {
        while (Ulti.gethaomiao() - lastFeijiOne < time) yield return Wait.Seconds(PlanePollInterval);
        landing.SeekTarget(plane, flycount: 0);
    }

    /// <param name="HitsNeighbours">Planes that a colour bomb made leave quietly.</param>
    readonly record struct ChainedPlane(HeldPiece Held, Cell Cell, Vector2 Point, bool HitsNeighbours);
}
