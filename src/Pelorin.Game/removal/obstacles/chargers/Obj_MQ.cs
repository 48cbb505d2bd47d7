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

    /// <summary>Takes one charge.</summary>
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
        var chosen = Ulti.GetObj_C_Skill(Ulti.FirstColour);
        foreach (var piece in chosen) piece.data.objState = ObjState.WaitRemove;
        var targets = HeldPiece.All(chosen);

        // On the effect layer, the lines keep a reshuffle from moving the pieces that they hold.
        var line_Objs = FxGeneration.instance.fxParent.Child("Magic ball lines");
        foreach (var target in targets)
        {
            if (target.Piece is { } piece) DrawLine(line_Objs, piece);
            yield return Wait.Seconds(LineInterval);
        }

        AudioManage.Play3DME("magic_double");
        yield return Wait.Seconds(HoldSeconds);
        Take(targets);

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

    void Take(List<HeldPiece> targets)
    {
        var skills = SkillManager.insance;
        skills.SetDownAffect(HeldPiece.Remaining(targets), [pos]);
        foreach (var target in targets) skills.RemoveObj(target.Piece, null, SkillType.None, RemoveManager.NoSkillId);
    }
}
