namespace Pelorin.Game;

/// <summary>
/// Pairs with a plane: two planes become three, and a plane carries a rocket or a bomb to where it does most good.
/// </summary>
sealed class PlanePairs(SkillManager skills, Airspace airspace, PlaneTakeOff takeOff, PlaneLanding landing)
{
    const int PlanesFromAPair = 3;

    /// <summary>A plane with a plane.</summary>
    public void TriggerSkill_XX(Obj obj1, Obj obj2) => skills.Run(Skill_XX(SwappedPair.Claim(obj1, obj2)));

    /// <summary>A plane with a bomb.</summary>
    public void TriggerSkill_LX(Obj obj1, Obj obj2) => Fire(SwappedPair.Claim(obj1, obj2), SkillType.L_SKILL);

    /// <summary>A plane with a row rocket.</summary>
    public void TriggerSkill_XH(Obj obj1, Obj obj2) => Fire(SwappedPair.Claim(obj1, obj2), SkillType.H_SKILL);

    /// <summary>A plane with a column rocket.</summary>
    public void TriggerSkill_XV(Obj obj1, Obj obj2) => Fire(SwappedPair.Claim(obj1, obj2), SkillType.V_SKILL);

    void Fire(SwappedPair pair, SkillType payload) => skills.Run(Carry(pair, payload));

    /// <summary>The run of two planes.</summary>
    IEnumerator<Wait> Skill_XX(SwappedPair pair)
    {
        pair.Take(SkillType.X_SKILL);
        takeOff.SkillXplayNoFlay(pair.Point, pair.Centre);
        for (var index = 0; index < PlanesFromAPair; index++)
        {
            AudioManage.PlayME(PlaneTakeOff.FlapSound);
            takeOff.movetoRemoveX(pair.Point, index, PlaneTakeOff.FlockMilliseconds);
        }

        yield return Wait.Seconds(Blasts.Aftermath);
        yield return Wait.EndOfFrame;
        skills.TriggerSkillEnd();
    }

    IEnumerator<Wait> Carry(SwappedPair pair, SkillType payload)
    {
        const float Flight = 1;
        pair.Take(payload == SkillType.L_SKILL ? SkillType.L_SKILL : SkillType.X_SKILL);
        takeOff.SkillXplayNoFlay(pair.Point, pair.Centre);

        var carrier = PlaneViews.Carrier();
        carrier.setPrite(payload, pair.Side);
        airspace.PutInTheAir(carrier.Node, pair.Point);
        landing.FJFlyx(carrier.Node, Ulti.NearestFloor(LandingFor(payload)), payload, flycount: 0);

        yield return Wait.Seconds(Blasts.Aftermath);
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(Flight);
        skills.TriggerSkillEnd();
    }

    static Cell LandingFor(SkillType payload) => payload switch
    {
        SkillType.H_SKILL => Ulti.GetObjGround_H_SkillMax(),
        SkillType.V_SKILL => Ulti.GetObjGround_V_SkillMax(),
        _ => Ulti.GetObjGround_TANDL_SkillMax(),
    };
}
