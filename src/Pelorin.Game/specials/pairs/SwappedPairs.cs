namespace Pelorin.Game;

/// <summary>What a swap of two special pieces sets off at once, with no match test.</summary>
sealed class SwappedPairs(SkillManager skills, LevelManager level)
{
    /// <summary>Starts the run of a pair that has just been swapped.</summary>
    /// <param name="obj1">The dragged piece. Its new cell is the centre of the blast.</param>
    public void SkillTypePD(SkillTypeMax cType, Obj obj1, Obj obj2)
    {
        if (cType is SkillTypeMax.C2Max or SkillTypeMax.C3Skill) level.clearSkillPower();

        Action<Obj, Obj>? fire = cType switch
        {
            SkillTypeMax.C2Max => skills.AddBigC_Skill,
            SkillTypeMax.C3Skill => QueueColourBombWithPartner,
            SkillTypeMax.H_V_HV4 => skills.TriggerSkill_4,
            SkillTypeMax.HL_VL5 => skills.TriggerSkill_5,
            SkillTypeMax.HL_VL6 => skills.TriggerSkill_6,
            SkillTypeMax.XX7 => skills.TriggerSkill_XX,
            SkillTypeMax.XT8 => skills.TriggerSkill_LX,
            SkillTypeMax.XH9 => skills.TriggerSkill_XH,
            SkillTypeMax.XV10 => skills.TriggerSkill_XV,
            _ => null,
        };
        fire?.Invoke(obj1, obj2);
    }

    void QueueColourBombWithPartner(Obj obj1, Obj obj2)
    {
        var (bomb, partner) = obj1.data.skillType == SkillType.C_SKILL ? (obj1, obj2) : (obj2, obj1);
        skills.AddC_SkillQueue(new SkillQueueData(bomb, partner.data.type, partner));
    }
}
