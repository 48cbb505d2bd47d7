namespace Pelorin.Game;

/// <summary>Pairs of rockets and bombs.</summary>
sealed class BlastPairs(SkillManager skills, Blasts blasts, RunParts parts)
{
    /// <summary>A rocket with a rocket: one row and one column, whichever way the two point.</summary>
    public void TriggerSkill_4(Obj obj1, Obj obj2) => skills.Run(Skill_LittleHV(SwappedPair.Claim(obj1, obj2)));

    /// <summary>A rocket with a bomb: three rows and three columns.</summary>
    public void TriggerSkill_5(Obj obj1, Obj obj2) => skills.Run(Skill_BigHV(SwappedPair.Claim(obj1, obj2)));

    /// <summary>A bomb with a bomb: a flood of up to 9x9.</summary>
    public void TriggerSkill_6(Obj obj1, Obj obj2) => skills.Run(Skill_Big_Tian(SwappedPair.Claim(obj1, obj2)));

    /// <summary>The run of two rockets.</summary>
    IEnumerator<Wait> Skill_LittleHV(SwappedPair pair)
    {
        const float Slide = 0.1f;
        yield return Wait.Seconds(Slide);

        pair.Take(SkillType.H_SKILL);
        AudioManage.Play3DME(Blasts.RocketSound);
        skills.Run(blasts.SkillRemoveIE_HV(pair.First, pair.SkillId, pair.Point, pair.Centre, AllSkillType.H_SKILL));
        skills.Run(blasts.SkillRemoveIE_HV(pair.First, pair.SkillId, pair.Point, pair.Centre, AllSkillType.V_SKILL));
    }

    /// <summary>The run of a rocket and a bomb.</summary>
    IEnumerator<Wait> Skill_BigHV(SwappedPair pair)
    {
        const float BeforePush = 0.3f, BeforeLaunch = 0.2f, AfterLaunch = 1;
        pair.Take(SkillType.T_SKILL);
        var kind = pair.HasRowRocket ? AllSkillType.TH_Skill : AllSkillType.TV_Skill;
        skills.BuildSkillFx(pair.Point, pair.SecondCell, kind, pair.Side);
        AudioManage.Play3DME("tnt1");
        yield return Wait.Seconds(BeforePush);

        parts.PieceLayer.ObjDeviationAnim(pair.Point);
        yield return Wait.Seconds(BeforeLaunch);

        AudioManage.PlayME(Blasts.BombSound);
        LaunchSixLines(pair.Centre, SkillManager.NewSkillId("THV"));
        AudioManage.Play3DME(Blasts.RocketSound);
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(AfterLaunch);
        skills.TriggerSkillEnd();
    }

    void LaunchSixLines(Cell centre, string skillid)
    {
        const AllSkillType Row = AllSkillType.H_SKILL, Column = AllSkillType.V_SKILL;
        ReadOnlySpan<(Cell Origin, AllSkillType Line)> lines =
        [
            (centre, Row), (centre, Column),
            (centre.Down, Row), (centre.Up, Row),
            (centre.Left, Column), (centre.Right, Column),
        ];
        foreach (var (origin, line) in lines) skills.Run(SkillRemoveIE_THVBIG(origin, line, skillid));
    }

    /// <summary>One of those six lines: a rocket's run without a rocket of its own.</summary>
    public IEnumerator<Wait> SkillRemoveIE_THVBIG(Cell origin, AllSkillType line, string skillid) =>
        blasts.SkillRemoveIE_HV(rocket: default, skillid, origin.Position, origin, line);

    /// <summary>The run of two bombs.</summary>
    IEnumerator<Wait> Skill_Big_Tian(SwappedPair pair)
    {
        const float ChargeUp = 1.5f, BeforeHits = 0.1f, AfterHits = 0.3f;
        AudioManage.Play3DME("tnt_tnt_combo");
        parts.Effects.Fx_BombPairCharge(pair.Point);
        yield return Wait.Seconds(ChargeUp);

        pair.Take(SkillType.T_SKILL);
        var cells = Ulti.GetObjBigGround_Tian9_9(pair.Centre);
        blasts.SpreadInk(cells, [pair.Centre, pair.SecondCell]);
        skills.BuildSkillFx(pair.Point, pair.SecondCell, AllSkillType.TT_Skill);
        var skillid = "TT" + SkillManager.TimeStamp;
        yield return Wait.Seconds(BeforeHits);

        foreach (var cell in cells) blasts.HitCell(cell, SkillType.L_SKILL, skillid, pair.First);
        yield return Wait.Seconds(AfterHits);
        yield return Wait.EndOfFrame;
        skills.TriggerSkillEnd();
    }
}
