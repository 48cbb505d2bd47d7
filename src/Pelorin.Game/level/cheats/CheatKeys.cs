namespace Pelorin.Game;

/// <summary>The developer's keys, and the switches that change what a press on the board does.</summary>
public sealed class CheatKeys(ObjGeneration pieceLayer, RemoveManager removal)
{
    static readonly (Key Key, SkillType Kind)[] KindKeys =
    [
        (Key.H, SkillType.H_SKILL), (Key.V, SkillType.V_SKILL), (Key.T, SkillType.T_SKILL),
        (Key.L, SkillType.L_SKILL), (Key.C, SkillType.C_SKILL), (Key.X, SkillType.X_SKILL),
    ];

    /// <summary>Every swap goes through, and none is a move.</summary>
    public bool debugMove;

    /// <summary>A pressed piece is destroyed.</summary>
    bool debugDes;

    /// <summary>The special piece that a pressed piece becomes.</summary>
    SkillType debugKind;

    void DeBugClearBool() => SetDebugSwitch();

    void SetDebugSwitch(bool move = false, bool destroy = false, SkillType kind = SkillType.None) =>
        (debugMove, debugDes, debugKind) = (move, destroy, kind);

    /// <summary>Reads the developer's keys.</summary>
    public void updatedebug()
    {
        if (!Input.AnyKeyPressed || !GameDebug.IsAllowed) return;
        if (Input.KeyPressed(Key.Y) || Input.KeyPressed(Key.Back)) DeBugClearBool();
        if (Input.KeyPressed(Key.N)) pieceLayer.RangeChangeSkill(SkillType.L_SKILL);
        if (Input.KeyPressed(Key.A)) SetDebugSwitch(move: true);
        if (Input.KeyPressed(Key.D)) SetDebugSwitch(destroy: true);
        if (Input.KeyPressed(Key.M)) GameDebug.StepSub();
        if (Input.KeyPressed(Key.Q)) ObjGeneration.Lose();
        if (Input.KeyPressed(Key.W)) pieceLayer.LogPieceTypes();
        foreach (var (key, kind) in KindKeys)
            if (Input.KeyPressed(key)) SetDebugSwitch(kind: kind);
    }

    /// <summary>Destroys or converts a pressed piece if a developer's switch says so; true if it did.</summary>
    public bool ApplyDebugSwitch(Obj piece)
    {
        if (debugDes) removal.KillObj(piece);
        else if (debugKind != SkillType.None) piece.ChangeToSkill(debugKind);
        else return false;
        return true;
    }
}
