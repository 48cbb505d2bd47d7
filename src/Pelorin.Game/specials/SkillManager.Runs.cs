namespace Pelorin.Game;

// The runs of single rockets and bombs, and the steps that the pairs' runs share with them.
public sealed partial class SkillManager
{
    const float RocketIgnition = 0.05f;
    const float RocketCellInterval = 0.03f;
    const float BombFuse = 0.2f;

    /// <summary>How long the board stays still after a run's last hit.</summary>
    const float Aftermath = 0.5f;

    const string RocketSound = "hvhit";
    const string BombSound = "tnt3";

    /// <summary>Starts the run that goes with the piece's kind.</summary>
    void Skill_Trigger(Obj obj)
    {
        var kind = obj.data.skillType;
        switch (kind)
        {
            case SkillType.X_SKILL:
                Run(SkillRemoveIE_X(obj));
                break;
            case SkillType.H_SKILL or SkillType.V_SKILL:
                AudioManage.Play3DME(RocketSound);
                Run(SkillRemoveIE_HV(
                    new HeldPiece(obj), obj.data.skillid, obj.Node.WorldPosition, obj.data.pos, (AllSkillType)kind));
                break;
            case SkillType.L_SKILL or SkillType.T_SKILL:
                AudioManage.Play3DME(BombSound);
                Run(SkillRemoveIE_LT(obj, (AllSkillType)kind));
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

    /// <summary>A rocket's run: its row or column, from its own cell out to both ends.</summary>
    IEnumerator<Wait> SkillRemoveIE_HV(HeldPiece rocket, string ownId, Vector2 point, Cell origin, AllSkillType line) =>
        SweepLine(point, origin, line, ownId is "" or NoSkillId ? NewSkillId("HV") : ownId, rocket, carried: false);

    /// <summary>
    /// The sweep of a rocket's line. A rocket that a plane carried has no piece to take, leaves the frogs alone,
    /// lets ink spread only after its last hit, and holds the board still for less time.
    /// </summary>
    IEnumerator<Wait> SweepLine(
        Vector2 point, Cell origin, AllSkillType line, string skillid, HeldPiece rocket, bool carried)
    {
        const float CarriedAftermath = 0.2f;
        var cells = LineThrough(origin, line);
        BuildSkillFx(point, origin, line);
        yield return Wait.Seconds(RocketIgnition);

        if (!carried)
        {
            Take(rocket.Piece, SkillType.H_SKILL, skillid);
            PrepareLine(cells, origin);
        }
        foreach (var cell in cells)
        {
            yield return Wait.Seconds(RocketCellInterval);
            HitCell(cell, SkillType.H_SKILL, skillid, rocket);
        }

        if (carried) SpreadInk(cells, sources: []);
        yield return Wait.Seconds(carried ? CarriedAftermath : Aftermath);
        yield return Wait.EndOfFrame;
        TriggerSkillEnd();
    }

    /// <summary>A bomb's run: the 5x5 square around it, all at once.</summary>
    IEnumerator<Wait> SkillRemoveIE_LT(Obj obj, AllSkillType skillType)
    {
        var (bomb, centre, point) = (new HeldPiece(obj), obj.data.pos, obj.Node.WorldPosition);
        var cells = Ulti.GetObjGround_L_Skill_Pos(centre);
        var skillid = NewSkillId("LT");
        Take(obj, SkillType.T_SKILL, skillid);
        return Explode(point, centre, cells, skillType, skillid, bomb, inkSources: [centre]);
    }

    IEnumerator<Wait> Explode(
        Vector2 point, Cell centre, List<Cell> cells, AllSkillType kind, string skillid,
        HeldPiece bomb, Cell[] inkSources)
    {
        BuildSkillFx(point, centre, kind);
        yield return Wait.Seconds(BombFuse);

        foreach (var cell in cells) HitCell(cell, SkillType.T_SKILL, skillid, bomb);
        SpreadInk(cells, inkSources);
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(Aftermath);
        TriggerSkillEnd();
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

    static List<Cell> LineThrough(Cell origin, AllSkillType line) =>
        line == AllSkillType.H_SKILL ? Ulti.GetObjLittleH_Skill_Pos(origin) : Ulti.GetObjLittleV_Skill_Pos(origin);

    /// <summary>
    /// Before a rocket passes: the frogs over its line stay put for this move, and ink spreads along it.
    /// </summary>
    void PrepareLine(List<Cell> cells, Cell origin)
    {
        StopFrogsOver(cells);
        SpreadInk(cells, [origin]);
    }

    static void StopFrogsOver(IEnumerable<Cell> cells)
    {
        foreach (var cell in cells) RemoveManager.instance.ClearQW(cell);
    }

    void SpreadInk(List<Cell> cells, Cell[] sources)
    {
        if (LevelManager._affect) SetDownAffect(Ulti.getObjforList(cells), sources);
    }

    /// <summary>Hits the piece in a cell or, where there is none, the ground.</summary>
    internal void HitCell(Cell cell, SkillType cause, string skillid, HeldPiece dealer = default)
    {
        if (Board.Pieces[cell] is { } piece) RemoveObj(piece, dealer.Piece, cause, skillid);
        else DownGeneration.instance.DesDownObj(cell);
    }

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
