namespace Pelorin.Game;

/// <summary>Turns pieces marked for removal into removals, and numbers the waves that they go in.</summary>
public sealed partial class RemoveManager : Component
{
    const int HighestCombo = 12;

    static readonly string[] ComboSounds = [.. Enumerable.Range(1, HighestCombo).Select(n => "combo_sound" + n.Text())];

    public static RemoveManager instance = null!;

    static int removeNumber;

    int comboCount;

    /// <summary>A removal pass is under way.</summary>
    bool removeDesCor;

    /// <summary>Removal passes asked for that have not begun their sweep: 0 or 1. Until none is, the board is busy.</summary>
    public int RemoveDesCountPool { get; private set; }

    // The collaborators are built when first asked for. That is never before the whole level has woken, so each
    // component that they are handed is this level's.

    MatchTest match => field ??= new(this, SkillManager.insance, DownGeneration.instance);

    GoalCollection goals => field ??= new(Parts);

    ElementExits exits => field ??= new(this, goals, Parts);

    RemovalParts Parts => field ??= new(GameUI.instance, LevelManager.instance, ObjGeneration.instance,
        TopGeneration.instance, DownGeneration.instance, DropManager.instance, FlyGeneration.instance,
        FxGeneration.instance);

    protected override void Awake() => instance = this;

    /// <summary>The number of a new removal wave.</summary>
    public static int GetRemoveNumber() => removeNumber++;

    /// <summary>Starts the waves and the combo afresh, for a new move.</summary>
    public void Clear() => removeNumber = comboCount = 0;

    /// <summary>Stamps the pieces as one new wave, which spreads the first spreading ground under them.</summary>
    public void SetDownAffect(IReadOnlyList<Obj> pieces) =>
        SetDownAffect(pieces, LevelManager._affect ? [.. pieces.Select(CellOf)] : []);

    /// <summary>
    /// Stamps the pieces as one new wave. The first of <paramref name="sources"/> with ground that spreads spreads it
    /// over their cells and over the sources.
    /// </summary>
    public void SetDownAffect(IReadOnlyList<Obj> pieces, IReadOnlyList<Cell> sources)
    {
        if (pieces.Count == 0) return;
        var wave = GetRemoveNumber().Text();
        foreach (var piece in pieces) piece.SetRemoveStr(wave);

        // Only ground that spreads wants the cells.
        SetDownAffect(LevelManager._affect ? [.. pieces.Select(CellOf).Union(sources)] : [], sources);
    }

    /// <summary>
    /// Sounds a wave. If the first ground under <paramref name="headPos"/> spreads, it takes the wave's cells.
    /// </summary>
    public void SetDownAffect(IReadOnlyList<Cell> vsPos, IReadOnlyList<Cell> headPos)
    {
        removesound();
        if (!LevelManager._affect) return;
        var key = headPos.Select(cell => Board.Ground[cell]?.down.Key).FirstOrDefault(found => found is not null);
        if (key is null || !GroundKind.Of(key).Spreads) return;
        foreach (var cell in vsPos) DownGeneration.instance.Affect(cell, key, isShowAffect: false);
    }

    static Cell CellOf(Obj piece) => piece.data.pos;

    /// <summary>Plays the next note of the combo.</summary>
    public void removesound()
    {
        comboCount = Math.Min(comboCount + 1, HighestCombo);
        AudioManage.Play3DME(ComboSounds[comboCount - 1]);
    }

    /// <summary>Asks for a removal pass: at once if none is under way, and otherwise one more after it.</summary>
    public void AddRemobeDes()
    {
        RemoveDesCountPool = 1;
        if (!removeDesCor) StartPass();
    }

    // The flag goes up only after the sweep, so what a freed piece matches during it goes in the same frame.
    void StartPass()
    {
        if (GameUI.instance.isSkip) return;
        Run(RemoveDes());
        removeDesCor = true;
    }

    /// <summary>The removal pass.</summary>
    IEnumerator<Wait> RemoveDes()
    {
        RemoveDesCountPool--;
        foreach (var cell in Board.CellsByColumn) Remove(Board.Pieces[cell]);
        yield return Wait.EndOfFrame;
        DropManager.instance.StartDetectDrop();
        yield return Wait.EndOfFrame;
        if (RemoveDesCountPool > 0) StartPass();
        else removeDesCor = false;
    }

    // Entries whose work the match test, the goal collection and the exits do.

    /// <inheritdoc cref="MatchTest.CheckObj"/>
    public bool CheckObj(Obj piece) => match.CheckObj(piece);

    /// <inheritdoc cref="MatchTest.RefreshRemoveObj"/>
    public bool RefreshRemoveObj() => match.RefreshRemoveObj();

    /// <inheritdoc cref="MatchTest.Pd_XSkill"/>
    public static bool Pd_XSkill(Cell cell, int type, Cell? comingFrom = null) =>
        MatchTest.Pd_XSkill(cell, type, comingFrom);

    /// <inheritdoc cref="MatchTest.Pd_FSkill"/>
    public static Cell? Pd_FSkill(Cell cell, int type, Cell? comingFrom = null) =>
        MatchTest.Pd_FSkill(cell, type, comingFrom);

    /// <inheritdoc cref="GoalCollection.RenwuNewFly"/>
    public void RenwuNewFly(Obj piece, int crushindex) => goals.RenwuNewFly(piece, crushindex);

    /// <inheritdoc cref="GoalCollection.DesCollectObj"/>
    public void DesCollectObj(Cell cell) => goals.DesCollectObj(cell);

    /// <inheritdoc cref="GoalCollection.DesJObj"/>
    public void DesJObj(Cell cell) => goals.DesJObj(cell);

    /// <inheritdoc cref="GoalCollection.DesHObj"/>
    public void DesHObj(Cell cell) => goals.DesHObj(cell);

    /// <inheritdoc cref="GoalCollection.DesXNObj"/>
    public void DesXNObj(Cell cell, string key) => goals.DesXNObj(cell, key);

    /// <inheritdoc cref="ElementExits.createdownani"/>
    public static void createdownani(Node ground, int index) => ElementExits.createdownani(ground, index);
}
