namespace Pelorin.Game;

// Pairs with a plane: two planes become three, and a plane carries a rocket or a bomb to where it does most good.
public sealed partial class SkillManager
{
    const int PlanesFromAPair = 3;

    /// <summary>A plane with a plane.</summary>
    public void TriggerSkill_XX(Obj obj1, Obj obj2) => Run(Skill_XX(SwappedPair.Claim(obj1, obj2)));

    /// <summary>A plane with a bomb.</summary>
    public void TriggerSkill_LX(Obj obj1, Obj obj2) => Run(Carry(SwappedPair.Claim(obj1, obj2), SkillType.L_SKILL));

    /// <summary>A plane with a row rocket.</summary>
    public void TriggerSkill_XH(Obj obj1, Obj obj2) => Run(Carry(SwappedPair.Claim(obj1, obj2), SkillType.H_SKILL));

    /// <summary>A plane with a column rocket.</summary>
    public void TriggerSkill_XV(Obj obj1, Obj obj2) => Run(Carry(SwappedPair.Claim(obj1, obj2), SkillType.V_SKILL));

    /// <summary>The run of two planes.</summary>
    IEnumerator<Wait> Skill_XX(SwappedPair pair)
    {
        pair.Take(SkillType.X_SKILL);
        SkillXplayNoFlay(pair.Point, pair.Centre);
        for (var index = 0; index < PlanesFromAPair; index++)
        {
            AudioManage.PlayME(FlapSound);
            movetoRemoveX(pair.Point, index, FlockMilliseconds);
        }

        yield return Wait.Seconds(Aftermath);
        yield return Wait.EndOfFrame;
        TriggerSkillEnd();
    }

    IEnumerator<Wait> Carry(SwappedPair pair, SkillType payload)
    {
        const float Flight = 1;
        pair.Take(payload == SkillType.L_SKILL ? SkillType.L_SKILL : SkillType.X_SKILL);
        SkillXplayNoFlay(pair.Point, pair.Centre);

        var carrier = PlaneViews.Carrier();
        carrier.setPrite(payload, pair.Side);
        PutInTheAir(carrier.Node, pair.Point);
        FJFlyx(carrier.Node, Ulti.NearestFloor(LandingFor(payload)), payload, flycount: 0);

        yield return Wait.Seconds(Aftermath);
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(Flight);
        TriggerSkillEnd();
    }

    static Cell LandingFor(SkillType payload) => payload switch
    {
        SkillType.H_SKILL => Ulti.GetObjGround_H_SkillMax(),
        SkillType.V_SKILL => Ulti.GetObjGround_V_SkillMax(),
        _ => Ulti.GetObjGround_TANDL_SkillMax(),
    };

    void DropPayload(Cell cell, SkillType payload)
    {
        var isRocket = payload is SkillType.H_SKILL or SkillType.V_SKILL;
        AudioManage.Play3DME(isRocket ? RocketSound : BombSound);
        PelorinSDK.Instance.dd3();
        FxGeneration.instance.Fx_XDown_Skill(cell.Position);
        Run(isRocket ? SkillRemoveIE_HVFly(cell, (AllSkillType)payload) : FlaySkillRemoveIE_LT(cell));
    }

    /// <summary>A dropped bomb: the 5x5 square, and last the cell that it landed on.</summary>
    IEnumerator<Wait> FlaySkillRemoveIE_LT(Cell centre) => Explode(
        centre.Position, centre, [.. Ulti.GetObjGround_L_Skill_Pos(centre), centre], AllSkillType.T_SKILL,
        NewSkillId("LT"), bomb: default, inkSources: []);

    /// <summary>A dropped rocket: the row or column that it landed on.</summary>
    IEnumerator<Wait> SkillRemoveIE_HVFly(Cell origin, AllSkillType line) =>
        SweepLine(origin.Position, origin, line, NewSkillId("FHV"), rocket: default, carried: true);
}
