using System.Globalization;

namespace Pelorin.Game;

/// <summary>
/// Fires special pieces, alone and in pairs, and deals the boosters' blows. Each firing is a "run": a timed sequence
/// that hits cells, and may set off further runs beside itself. The hit rule and the start and end of a run are here;
/// each kind of run is a class of its own in the folder of its concern, which this manager builds and hands on to.
/// </summary>
public sealed partial class SkillManager : Component
{
    const string NoSkillId = RemoveManager.NoSkillId;

    public static SkillManager insance = null!;

    // The collaborators are built when first asked for. That is never before the whole level has woken, so each
    // component that they are handed is this level's.

    RunParts Parts => field ??= new(LevelManager.instance, ObjGeneration.instance, RemoveManager.instance,
        DownGeneration.instance, DropManager.instance, FxGeneration.instance);

    Blasts blasts => field ??= new(this, Parts);
    BlastPairs blastPairs => field ??= new(this, blasts, Parts);
    BoosterBlows boosters => field ??= new(this, Parts);
    ColourBombQueue colourBombs => field ??= new(this, Parts);
    WholeBoardBlast wholeBoard => field ??= new(this, colourBombs, Parts);
    Airspace airspace => field ??= new(FlyGeneration.instance.flyParent, DropManager.instance);
    PlaneLanding landing => field ??= new(this, blasts, airspace, Parts);
    PlaneTakeOff takeOff => field ??= new(this, blasts, airspace, landing, Parts);
    PlanePairs planePairs => field ??= new(this, airspace, takeOff, landing);
    JarSnails jarSnails => field ??= new(MyResources.instance, FlyGeneration.instance);
    FamilySwitches switches => field ??= new(DropManager.instance, MyResources.instance);

    protected override void Awake() => insance = this;

    protected override void Start()
    {
        landing.ClearTargets();
        jarSnails.ClearXNArray();
    }

    /// <summary>Fires a special piece that the player tapped, or swapped with a plain one.</summary>
    public void Skill_ClickPoint(Obj obj) => RemoveObj(obj, null, SkillType.None, NoSkillId);

    /// <summary>The hit rule: sets off a special piece, and hands anything else to the removal.</summary>
    /// <param name="desObj">The piece that is hit.</param>
    /// <param name="obj">The piece that deals the hit, if any.</param>
    public void RemoveObj(Obj? desObj, Obj? obj, SkillType isSkill, string skillid)
    {
        if (new HeldPiece(desObj).Piece is not { data: var data } piece) return;

        if (piece.IsNewSpecial) data.Release();
        else if (piece == obj || !CanFire(piece)) Take(piece, isSkill, skillid);
        else if (data.skillType == SkillType.C_SKILL) AddC_SkillQueue(new SkillQueueData(piece, data.type));
        else TriggerSkill(piece);
    }

    /// <summary>Starts the run of one special piece.</summary>
    public void TriggerSkill(Obj obj)
    {
        if (obj.data.key is Keys.LetterBox or Keys.HatCharger)
        {
            new HeldPiece(obj).Release();
            return;
        }

        TriggerStateStart();
        Skill_Trigger(obj);
    }

    /// <summary>Ends a run. Runs overlap, and the first to end lets the board move again.</summary>
    public void TriggerSkillEnd()
    {
        GameManager.instance.skillPlayIng = false;
        DropManager.instance.StartDetectDrop();
    }

    /// <summary>
    /// The pieces that a run takes, stamped as one removal wave and claimed. A plane chooses in flight.
    /// </summary>
    /// <param name="c_type">For a colour bomb, the colour to take.</param>
    public List<Obj> FindSkillRemoveTarget(SkillType skillType, Obj? obj, int c_type = Ulti.FirstColour)
    {
        const double SparedMilliseconds = 500;
        if (obj is null || skillType == SkillType.X_SKILL) return [];

        var candidates = skillType switch
        {
            SkillType.H_SKILL => Ulti.GetObjLittleH_Skill(obj),
            SkillType.V_SKILL => Ulti.GetObjLittleV_Skill(obj),
            SkillType.L_SKILL or SkillType.T_SKILL => Ulti.GetObjGround_L_Skill(obj),
            SkillType.C_SKILL => Ulti.GetObj_C_Skill(c_type),
            _ => [],
        };
        candidates.RemoveAll(piece => piece.BecameSpecialWithin(SparedMilliseconds));
        SetDownAffect([.. candidates, obj], [obj.data.pos]);
        return Ulti.RemoveState(candidates);
    }

    /// <summary>
    /// Stamps pieces as one removal wave, over which ink spreads from the first source that has ground.
    /// </summary>
    public void SetDownAffect(IReadOnlyList<Obj> desObjs, IReadOnlyList<Cell> sources) =>
        RemoveManager.instance.SetDownAffect(desObjs, sources);

    /// <summary>Removes a piece without setting it off; its cover or its obstacle may take the hit instead.</summary>
    internal static void Take(Obj? piece, SkillType cause, string skillid = NoSkillId)
    {
        if (piece is null) return;
        piece.data.objState = ObjState.ReMoveIng;
        RemoveManager.instance.Remove(piece, cause, skillid: skillid);
    }

    /// <summary>Holds input and falling pieces back until a run ends.</summary>
    static void TriggerStateStart() => GameManager.instance.skillPlayIng = true;

    internal static bool CanFire(Obj piece) =>
        piece.data.IsSpecial && piece.data.objState != ObjState.ReMoveIng && !Board.Covers.Has(piece.data.pos);

    /// <summary>
    /// An id for all the hits of one run, so that an obstacle of several cells takes only one of them.
    /// </summary>
    internal static string NewSkillId(string prefix) => $"{prefix}{TimeStamp}-{Ulti.RandomInt(10, 100).Text()}";

    internal static string TimeStamp => ((long)Ulti.gethaomiao()).ToString(CultureInfo.InvariantCulture);
}
