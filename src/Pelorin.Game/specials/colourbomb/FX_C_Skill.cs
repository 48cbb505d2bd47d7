namespace Pelorin.Game;

/// <summary>
/// A colour bomb going off: it draws a line to each of its targets, then takes them all and goes itself.
/// </summary>
public sealed class FX_C_Skill : Component
{
    const float LineInterval = 0.1f;
    const float PauseBeforeHits = 0.5f;
    const float FiringInterval = 0.05f;
    const float PauseAfterFiring = 0.2f;
    const float BurstLifetime = 2;

    HeldPiece obj;
    Cell bombCell;
    List<HeldPiece> objs = [];

    /// <summary>The glow that sits on the bomb.</summary>
    public required Node mainQImg { get; init; }

    /// <summary>Builds the burst in which the bomb goes.</summary>
    public required Template c_removep { get; init; }

    /// <summary>Builds one line.</summary>
    public required Func<FX_C_Skill_Line> line_Script { get; init; }

    /// <param name="skillType">What each target becomes before it is hit; with none, it is just removed.</param>
    /// <param name="targetObj">The special piece that the bomb was swapped with. It is the last target.</param>
    public void Fx_C_Skill(Obj obj, IReadOnlyList<Obj> objs, SkillType skillType, Obj? targetObj)
    {
        this.obj = new HeldPiece(obj);
        this.objs = [.. HeldPiece.All(objs), new HeldPiece(targetObj)];
        bombCell = obj.data.pos;
        mainQImg.WorldPosition = obj.Node.WorldPosition;
        Run(DrawLines(skillType));
    }

    // A bomb that was just swapped is still sliding into its cell.
    protected override void Update()
    {
        if (obj.Piece is { } bomb) mainQImg.WorldPosition = bomb.Node.WorldPosition;
    }

    IEnumerator<Wait> DrawLines(SkillType skillType)
    {
        foreach (var target in objs)
        {
            if (obj.Piece is not { } bomb) break;
            if (target.Piece is not { } piece) continue;

            var line = line_Script();
            Node.Adopt(line.Node);
            line.Node.WorldPosition = bomb.Node.WorldPosition;
            line.Init(piece, skillType);
            yield return Wait.Seconds(LineInterval);
        }

        Run(End(skillType));
        AudioManage.Play3DME("tnt3");
    }

    IEnumerator<Wait> End(SkillType skillType)
    {
        yield return Wait.Seconds(PauseBeforeHits);
        var skills = SkillManager.insance;
        skills.SetDownAffect(HeldPiece.Remaining([.. objs, obj]), [obj.Piece?.data.pos ?? bombCell]);
        skills.SkillUse_FX();

        var oneByOne = skillType is not (SkillType.None or SkillType.X_SKILL);
        foreach (var target in objs)
        {
            if (oneByOne && target.Piece is not null) yield return Wait.Seconds(FiringInterval);
            skills.RemoveObj(target.Piece, obj.Piece, SkillType.None, RemoveManager.NoSkillId);
        }

        obj.Piece?.data.objState = ObjState.ReMoveIng;
        if (skillType != SkillType.None) yield return Wait.Seconds(PauseAfterFiring);
        yield return Wait.EndOfFrame;
        SkillManager.Take(obj.Piece, SkillType.C_SKILL);

        if (skillType == SkillType.None) FxGeneration.instance.FxEndRemoveObj();
        else SettleUnlessARunWill();
        FxGeneration.instance.Play(c_removep(), mainQImg.WorldPosition, BurstLifetime);
        Node.Destroy();
    }

    // The fired pieces ask for the refill when they end, but there may have been none left to fire.
    static void SettleUnlessARunWill()
    {
        if (!GameManager.instance.skillPlayIng) DropManager.instance.StartDetectDrop();
    }
}
