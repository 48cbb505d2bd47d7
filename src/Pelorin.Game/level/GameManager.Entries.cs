namespace Pelorin.Game;

// The pointer, the hint, the obstacles' turn and the developer's switches, as the rest of the game asks for them.
public sealed partial class GameManager
{
    /// <summary>How far the pointer must travel, in screen pixels, before a press becomes a drag.</summary>
    public const float DragDistance = BoardInput.DragDistance;

    // The collaborators are built when first asked for. That is never before the whole level has woken, so each
    // component that they are handed is this level's, and none is one left over from the level before.

    CheatKeys cheats => field ??= new(ObjGeneration.instance, RemoveManager.instance);

    BoardInput input => field ??= new(this, cheats,
        new BoosterUse(this, GameUI.instance, SkillManager.insance, CatTaskManager.instance),
        new BoardInputParts(
            GameUI.instance, ObjGeneration.instance, SkillManager.insance, FlyGeneration.instance, FxGeneration.instance));

    IdleHint hint => field ??=
        new(this, GameUI.instance, SkillManager.insance, ObjGeneration.instance, warnKuang1, warnKuang2);

    ObstacleTurn obstacleTurn => field ??=
        new(this, LevelManager.instance, SkillManager.insance, FxGeneration.instance, alldeng);

    /// <summary>The hint's frame around the piece to move.</summary>
    public required Node warnKuang1 { get; init; }

    /// <summary>The hint's frame around the neighbour to swap it with.</summary>
    public required Node warnKuang2 { get; init; }

    /// <summary>Every swap goes through, and none is a move.</summary>
    public bool debugMove { get => cheats.debugMove; set => cheats.debugMove = value; }

    /// <summary>Whether a press on the board would be read now.</summary>
    public bool TakesInput => input.TakesInput;

    /// <summary>Whether obstacles have yet to answer the last move.</summary>
    public bool ObstaclesHaveTurn => obstacleTurn.ObstaclesHaveTurn;

    protected override void Update() => input.Update();

    public void CloseGameManagerSelectObj() => input.CloseGameManagerSelectObj();
    public void GuideWarn() => hint.GuideWarn();
    public void ClearWarn() => hint.ClearWarn();
    public static bool PD_DeadEnd() => IdleHint.PD_DeadEnd();

    void DropSelection() => input.DropSelection();
    IEnumerator<Wait> IEmoveStepChangeState() => obstacleTurn.IEmoveStepChangeState();
}
