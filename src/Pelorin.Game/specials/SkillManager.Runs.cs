namespace Pelorin.Game;

// Which run a special piece starts, alone or in a pair, and the entries to the runs that live with their concerns.
public sealed partial class SkillManager
{
    /// <summary>Starts the run that goes with the piece's kind.</summary>
    void Skill_Trigger(Obj obj)
    {
        var kind = obj.data.skillType;
        switch (kind)
        {
            case SkillType.X_SKILL:
                Run(takeOff.SkillRemoveIE_X(obj));
                break;
            case SkillType.H_SKILL or SkillType.V_SKILL:
                AudioManage.Play3DME(Blasts.RocketSound);
                Run(blasts.SkillRemoveIE_HV(
                    new HeldPiece(obj), obj.data.skillid, obj.Node.WorldPosition, obj.data.pos, (AllSkillType)kind));
                break;
            case SkillType.L_SKILL or SkillType.T_SKILL:
                AudioManage.Play3DME(Blasts.BombSound);
                Run(blasts.SkillRemoveIE_LT(obj, (AllSkillType)kind));
                break;
            case SkillType.C_SKILL:
                AddC_SkillQueue(new SkillQueueData(obj, Ulti.FirstColour));
                break;
            default:
                FindSkillRemoveTarget(kind, obj);
                Run(Skill_TriggerIE2(new HeldPiece(obj), obj.data.skillid));
                break;
        }
    }

    /// <summary>The run of a kind that has no area, and only removes itself.</summary>
    IEnumerator<Wait> Skill_TriggerIE2(HeldPiece piece, string skillid)
    {
        const float Delay = 0.1f;
        yield return Wait.Seconds(Delay);
        yield return Wait.EndOfFrame;
        Take(piece.Piece, SkillType.T_SKILL, skillid);
        yield return Wait.EndOfFrame;
        TriggerSkillEnd();
    }

    /// <summary>Hits the piece in a cell or, where there is none, the ground.</summary>
    internal void HitCell(Cell cell, SkillType cause, string skillid, HeldPiece dealer = default) =>
        blasts.HitCell(cell, cause, skillid, dealer);

    /// <summary>A rocket with a rocket: one row and one column, whichever way the two point.</summary>
    public void TriggerSkill_4(Obj obj1, Obj obj2) => blastPairs.TriggerSkill_4(obj1, obj2);

    /// <summary>A rocket with a bomb: three rows and three columns.</summary>
    public void TriggerSkill_5(Obj obj1, Obj obj2) => blastPairs.TriggerSkill_5(obj1, obj2);

    /// <summary>A bomb with a bomb: a flood of up to 9x9.</summary>
    public void TriggerSkill_6(Obj obj1, Obj obj2) => blastPairs.TriggerSkill_6(obj1, obj2);

    /// <summary>A plane with a plane.</summary>
    public void TriggerSkill_XX(Obj obj1, Obj obj2) => planePairs.TriggerSkill_XX(obj1, obj2);

    /// <summary>A plane with a bomb.</summary>
    public void TriggerSkill_LX(Obj obj1, Obj obj2) => planePairs.TriggerSkill_LX(obj1, obj2);

    /// <summary>A plane with a row rocket.</summary>
    public void TriggerSkill_XH(Obj obj1, Obj obj2) => planePairs.TriggerSkill_XH(obj1, obj2);

    /// <summary>A plane with a column rocket.</summary>
    public void TriggerSkill_XV(Obj obj1, Obj obj2) => planePairs.TriggerSkill_XV(obj1, obj2);

    /// <summary>A colour bomb has just gone off, or two are going off together: matches and hints hold back.</summary>
    public bool isCCSillIng { get => colourBombs.isCCSillIng; set => colourBombs.isCCSillIng = value; }

    /// <summary>A colour bomb may yet meet the goals, so the level cannot be lost now.</summary>
    public bool loseCSkill => colourBombs.loseCSkill;

    /// <summary>Queues a colour bomb, once. With nothing ahead of it, it goes off inside this call.</summary>
    public void AddC_SkillQueue(SkillQueueData data) => colourBombs.AddC_SkillQueue(data);

    /// <summary>Fires two colour bombs that were swapped together.</summary>
    public void AddBigC_Skill(Obj obj1, Obj obj2) => wholeBoard.AddBigC_Skill(obj1, obj2);

    /// <summary>Clears the whole board around a cell in one step.</summary>
    public void skillall(Cell centre) => wholeBoard.skillall(centre);

    /// <summary>The hammer: one hit on one piece. The caller runs the sequence.</summary>
    public IEnumerator<Wait> Skill_PointRemove(Obj obj) => boosters.Skill_PointRemove(obj);

    /// <summary>A brush on the piece's row or column. The caller runs the sequence.</summary>
    /// <param name="isL">Whether it is the row brush.</param>
    public IEnumerator<Wait> Skill_LittleHV_PropsSkillUse(Obj obj1, bool isL) =>
        boosters.Skill_LittleHV_PropsSkillUse(obj1, isL);
}
