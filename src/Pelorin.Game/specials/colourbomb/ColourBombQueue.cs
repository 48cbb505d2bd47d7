namespace Pelorin.Game;

/// <summary>Colour bombs can set each other off, so they go off in turn, from a queue.</summary>
sealed class ColourBombQueue(SkillManager skills, RunParts parts)
{
    const float ColourBombInterval = 0.5f;
    const float ColourBombWindUp = 0.1f;

    /// <summary>How long after the queue ran empty the last bomb's lines may still be at work.</summary>
    const float ColourBombAfterTime = 5;

    /// <summary>A colour bomb has just gone off, or two are going off together: matches and hints hold back.</summary>
    public bool isCCSillIng;

    /// <summary>A colour bomb may yet meet the goals, so the level cannot be lost now.</summary>
    public bool loseCSkill;

    readonly Queue<SkillQueueData> c_Skill_Queue = new();

    /// <summary>The loop that empties the queue, while one runs.</summary>
    Sequence? cSkillCor;

    /// <summary>Queues a colour bomb, once. With nothing ahead of it, it goes off inside this call.</summary>
    public void AddC_SkillQueue(SkillQueueData data)
    {
        if (data.obj.Piece is not { data.isAddQueueC: false } bomb)
        {
            data.targetObj.Release();
            return;
        }

        bomb.data.objState = ObjState.WaitRemove;
        bomb.data.isAddQueueC = true;
        c_Skill_Queue.Enqueue(data);
        cSkillCor ??= skills.Run(C_SkillLoopIE());
    }

    /// <summary>Sets off the queued bombs, one after another.</summary>
    public IEnumerator<Wait> C_SkillLoopIE()
    {
        while (c_Skill_Queue.TryDequeue(out var entry))
        {
            isCCSillIng = loseCSkill = true;
            skills.Run(C_SkillIE(entry));
            yield return Wait.Seconds(ColourBombInterval);
        }

        cSkillCor = null;
        yield return Wait.EndOfFrame;
        skills.TriggerSkillEnd();
        isCCSillIng = false;
        yield return Wait.Seconds(ColourBombAfterTime);
        loseCSkill = false;
    }

    /// <summary>Claims one bomb's targets and hands them to the effect that takes them.</summary>
    public IEnumerator<Wait> C_SkillIE(SkillQueueData data)
    {
        List<HeldPiece> targets = [];
        if (data.obj.Piece is { } bomb)
        {
            if (data.targetObj.Piece is { } partner) CarryInk(from: partner.data.pos, to: bomb.data.pos);
            bomb.data.objState = ObjState.WaitRemove;
            targets = HeldPiece.All(skills.FindSkillRemoveTarget(SkillType.C_SKILL, bomb, data.type));
        }
        yield return Wait.Seconds(ColourBombWindUp);

        if (data.obj.Piece is { } survivor)
        {
            parts.Effects.Fx_C_Skill(
                survivor, HeldPiece.Remaining(targets), data.SkillType, data.targetObj.Piece);
            yield break;
        }

        // A plane's landing or a whole-board blast took the bomb before it could go off.
        foreach (var target in targets) target.Release();
        data.targetObj.Release();
    }

    void CarryInk(Cell from, Cell to)
    {
        if (Board.Ground[from]?.down.Key is { } key && GroundKind.Of(key).Spreads)
            parts.Ground.Affect(to, key, isShowAffect: true);
    }
}
