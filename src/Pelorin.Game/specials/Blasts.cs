namespace Pelorin.Game;

/// <summary>
/// The runs of single rockets and bombs, and the steps that the runs of pairs and of carried payloads share with them.
/// </summary>
sealed class Blasts(SkillManager skills, RunParts parts)
{
    const float RocketIgnition = 0.05f;
    const float RocketCellInterval = 0.03f;
    const float BombFuse = 0.2f;

    /// <summary>How long the board stays still after a run's last hit.</summary>
    internal const float Aftermath = 0.5f;

    internal const string RocketSound = "hvhit";
    internal const string BombSound = "tnt3";

    /// <summary>A rocket's run: its row or column, from its own cell out to both ends.</summary>
    public IEnumerator<Wait> SkillRemoveIE_HV(
        HeldPiece rocket, string ownId, Vector2 point, Cell origin, AllSkillType line)
    {
        var skillid = ownId is "" or RemoveManager.NoSkillId ? SkillManager.NewSkillId("HV") : ownId;
        return SweepLine(point, origin, line, skillid, rocket, carried: false);
    }

    /// <summary>
    /// The sweep of a rocket's line. A rocket that a plane carried has no piece to take, leaves the frogs alone,
    /// lets ink spread only after its last hit, and holds the board still for less time.
    /// </summary>
    public IEnumerator<Wait> SweepLine(
        Vector2 point, Cell origin, AllSkillType line, string skillid, HeldPiece rocket, bool carried)
    {
        const float CarriedAftermath = 0.2f;
        var cells = LineThrough(origin, line);
        skills.BuildSkillFx(point, origin, line);
        yield return Wait.Seconds(RocketIgnition);

        if (!carried)
        {
            SkillManager.Take(rocket.Piece, SkillType.H_SKILL, skillid);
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
        skills.TriggerSkillEnd();
    }

    /// <summary>A bomb's run: the 5x5 square around it, all at once.</summary>
    public IEnumerator<Wait> SkillRemoveIE_LT(Obj obj, AllSkillType skillType)
    {
        var (bomb, centre, point) = (new HeldPiece(obj), obj.data.pos, obj.Node.WorldPosition);
        var cells = Ulti.GetObjGround_L_Skill_Pos(centre);
        var skillid = SkillManager.NewSkillId("LT");
        SkillManager.Take(obj, SkillType.T_SKILL, skillid);
        return Explode(point, centre, cells, skillType, skillid, bomb, inkSources: [centre]);
    }

    /// <summary>A square of cells hit all at once, after a fuse.</summary>
    public IEnumerator<Wait> Explode(
        Vector2 point, Cell centre, List<Cell> cells, AllSkillType kind, string skillid,
        HeldPiece bomb, Cell[] inkSources)
    {
        skills.BuildSkillFx(point, centre, kind);
        yield return Wait.Seconds(BombFuse);

        foreach (var cell in cells) HitCell(cell, SkillType.T_SKILL, skillid, bomb);
        SpreadInk(cells, inkSources);
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(Aftermath);
        skills.TriggerSkillEnd();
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

    public void StopFrogsOver(IEnumerable<Cell> cells)
    {
        foreach (var cell in cells) parts.Removal.ClearQW(cell);
    }

    public void SpreadInk(List<Cell> cells, Cell[] sources)
    {
        if (LevelManager._affect) skills.SetDownAffect(Ulti.getObjforList(cells), sources);
    }

    /// <summary>Hits the piece in a cell or, where there is none, the ground.</summary>
    public void HitCell(Cell cell, SkillType cause, string skillid, HeldPiece dealer = default)
    {
        if (Board.Pieces[cell] is { } piece) skills.RemoveObj(piece, dealer.Piece, cause, skillid);
        else parts.Ground.DesDownObj(cell);
    }
}
