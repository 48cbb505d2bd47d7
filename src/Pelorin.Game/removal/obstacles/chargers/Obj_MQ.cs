namespace Pelorin.Game;

/// <summary>
/// The magic ball, which takes all pieces of one colour at its fourth charge and at every third after it.
/// </summary>
public sealed class Obj_MQ : Charger
{
    const float LineInterval = 0.1f;
    const float HoldSeconds = 1.5f;

    /// <summary>The ball is firing, and takes no charges.</summary>
    public bool skillIng { get; private set; }

    public void Add()
    {
        if (skillIng) return;
        bool fires = ++number > FullCharge;
        if (fires) number = 1;
        ShowCharging(fires);
        if (fires) Run(Fire());
    }

    IEnumerator<Wait> Fire()
    {
        skillIng = true;
        var targets = Ulti.GetObj_C_Skill(Ulti.FirstColour);
        foreach (var target in targets) target.data.objState = ObjState.WaitRemove;

        // On the effect layer, the lines keep a reshuffle from moving the pieces that they hold.
        var line_Objs = FxGeneration.instance.fxParent.Child("Magic ball lines");
        foreach (var target in targets)
        {
            if (IsStillClaimed(target)) DrawLine(line_Objs, target);
            yield return Wait.Seconds(LineInterval);
        }

        AudioManage.Play3DME("magic_double");
        yield return Wait.Seconds(HoldSeconds);
        Take(targets.FindAll(IsStillClaimed));

        yield return Wait.EndOfFrame;
        FxGeneration.instance.FxEndRemoveObj();
        AudioManage.Play3DME("magic_self_blast");
        line_Objs.Destroy();
        skillIng = false;
    }

    void DrawLine(Node parent, Obj target)
    {
        var line = ColourBombViews.Line();
        parent.Adopt(line.Node).WorldPosition = Node.WorldPosition;
        line.Init(target);
    }

    void Take(List<Obj> targets)
    {
        if (targets.Count == 0) return;
        string wave = RemoveManager.GetRemoveNumber().Text();
        foreach (var target in targets) target.SetRemoveStr(wave);
        RemoveManager.instance.SetDownAffect(targets.ConvertAll(target => target.data.pos), [pos]);
        foreach (var target in targets)
            if (IsStillClaimed(target)) SkillManager.insance.RemoveObj(target, null, SkillType.None, "0");
    }

    /// <summary>False for a piece that something else has removed since the ball chose it.</summary>
    static bool IsStillClaimed(Obj target) => Board.Pieces[target.data.pos] == target;
}
