namespace Pelorin.Game;

/// <summary>
/// Two colour bombs swapped together, and a bursting bottle rack, clear the whole board in square rings.
/// </summary>
/// <param name="colourBombs">Whose flag holds matches and hints back while the two bombs charge and clear.</param>
sealed class WholeBoardBlast(SkillManager skills, ColourBombQueue colourBombs, RunParts parts)
{
    const float ColourPairChargeUp = 2.8f;
    const float RingInterval = 0.1f;
    const float RingAftermath = 0.15f;

    /// <summary>Fires two colour bombs that were swapped together.</summary>
    public void AddBigC_Skill(Obj obj1, Obj obj2) => skills.Run(IEAddBigC_Skill(obj1, obj2));

    /// <summary>Clears the whole board around a cell in one step.</summary>
    public void skillall(Cell centre) => skills.Run(DesAll(Ulti.RingsAround(centre)));

    /// <summary>The charge-up of two colour bombs, which ends in their rings.</summary>
    IEnumerator<Wait> IEAddBigC_Skill(Obj obj1, Obj obj2)
    {
        colourBombs.isCCSillIng = true;
        var (point, centre) = ((obj1.Node.WorldPosition + obj2.Node.WorldPosition) / 2, obj1.data.pos);
        AudioManage.Play3DME("lightball_lightball_combo");
        parts.Removal.KillObj(obj2);
        parts.Removal.KillObj(obj1);
        var rings = Ulti.RingsAround(centre);
        parts.Effects.Fx_CC_Play2(point);
        yield return Wait.Seconds(ColourPairChargeUp);

        parts.Effects.Fx_CC_Skill2(point);
        skills.Run(CC_Des(rings));
        parts.Effects.Fx_CC_Skill3(point);
    }

    /// <summary>Clears the rings one after another.</summary>
    IEnumerator<Wait> CC_Des(List<List<Cell>> rings)
    {
        skills.SkillUse_FX();
        var skillid = SkillManager.NewSkillId("CC");
        foreach (var ring in rings)
        {
            yield return Wait.Seconds(RingInterval);
            ClearRing(ring, skillid);
        }

        yield return Wait.Seconds(RingAftermath);
        yield return Wait.EndOfFrame;
        colourBombs.isCCSillIng = false;
        SettleAndMatch();
    }

    /// <summary>Clears the rings all at once.</summary>
    IEnumerator<Wait> DesAll(List<List<Cell>> rings)
    {
        skills.SkillUse_FX();
        var skillid = SkillManager.NewSkillId("CC");
        foreach (var ring in rings) ClearRing(ring, skillid);
        yield return Wait.Seconds(RingAftermath);
        yield return Wait.EndOfFrame;
        SettleAndMatch();
    }

    void ClearRing(List<Cell> ring, string skillid)
    {
        foreach (var cell in ring)
        {
            if (Board.Pieces[cell] is { } piece) SkillManager.Take(piece, SkillType.CC_SKILL, skillid);
            else parts.Ground.DesDownObj(cell);
        }
    }

    void SettleAndMatch()
    {
        parts.Drops.StartDetectDrop();
        parts.Removal.RefreshRemoveObj();
    }
}
