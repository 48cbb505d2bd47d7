namespace Pelorin.Game;

/// <summary>The colour of a burst, numbered as a piece's <see cref="Obj.Data.type"/>.</summary>
public enum SkillColor { _Red, _Yellow, _Blue, _Green, _Pink, _Orange }

/// <summary>Plays the board's effects. Each lives for a fixed time, and the level waits while any is playing.</summary>
public sealed class FxGeneration : Component
{
    const float UsualLifetime = 2;
    const float BurstLifetime = 1;
    const float PortalLifetime = 1;
    const float PortalTransit = 0.3f;

    public static FxGeneration instance = null!;

    /// <summary>The effect layer.</summary>
    public Node fxParent => Node;

    protected override void Awake() => instance = this;

    /// <summary>Whether no effect is playing.</summary>
    public bool checkFxingisNull()
    {
        for (var i = 0; i < fxParent.Children.Count; i++)
            if (fxParent.Children[i].Active) return false;
        return true;
    }

    /// <summary>Puts a new effect on the board for a time.</summary>
    public Node Play(Node view, Vector2 pos, float lifetime = UsualLifetime)
    {
        view.Position = pos;
        fxParent.Adopt(view).Destroy(lifetime);
        return view;
    }

    /// <summary>
    /// The burst of a removed piece, with the next combo sound. Only the first five colours have one.
    /// </summary>
    public void Fx_ObjRemove(Vector2 pos, SkillColor skillColor)
    {
        if (skillColor > SkillColor._Pink) return;
        RemoveManager.instance.removesound();
        var burst = fxpool.action.GetObjFromPool(pos);
        burst.InitColor((int)skillColor);
        After(BurstLifetime, () => fxpool.action.Recycle(burst));
    }

    /// <summary>An effect has marked its targets: asks for the pass that removes them.</summary>
    public void FxEndRemoveObj() => RemoveManager.instance.AddRemobeDes();

    /// <summary>The trail of two pieces changing places.</summary>
    public void Fx_Swop(Vector2 pos, float degrees) => Play(BoardEffectViews.SwapTrail(), pos, 0.7f).Angle = degrees;

    /// <summary>
    /// A piece enters a portal at <paramref name="posDown"/> and comes out at <paramref name="posUp"/>.
    /// </summary>
    public void Fx_ChuangsongUp(Vector2 posDown, Vector2 posUp)
    {
        Play(BoardEffectViews.PortalEntry(), posDown, PortalLifetime);
        After(PortalTransit, () => Play(BoardEffectViews.PortalExit(), posUp, PortalLifetime));
    }

    /// <summary>The burst of one cell of a coral bed.</summary>
    public void PottingFx(Vector2 pos) => Play(BoardEffectViews.CoralBurst(), pos, 5);

    /// <summary>The flash where a special piece that was flown in lands.</summary>
    public void Fx_MoveWinHit(Vector2 pos) => Play(BoardEffectViews.LandingFlash(), pos);

    /// <summary>The flash where a piece becomes special.</summary>
    public void RangeChangeSkillFx_Skill(Vector2 pos) => Play(SpecialPieceViews.Flash(), pos);

    /// <summary>The blast of a row rocket.</summary>
    public void Fx_H_Skill(Vector2 pos) => Play(BlastViews.Rocket(), pos);

    /// <summary>The blast of a column rocket.</summary>
    public void Fx_V_Skill(Vector2 pos) => Play(BlastViews.Rocket(), pos).Angle = 90;

    /// <summary>The blast of a bomb.</summary>
    public void Fx_T_Skill(Vector2 pos) => Play(BlastViews.Bomb(), pos);

    /// <summary>Two bombs swell before their blast.</summary>
    public void Fx_BombPairCharge(Vector2 pos) => Play(BlastViews.BombPairCharge(), pos, 1.5f);

    /// <summary>The blast of two bombs.</summary>
    public void Fx_TT_Skill(Vector2 pos) => Play(BlastViews.BombPair(), pos);

    /// <summary>The blast of a rocket and a bomb.</summary>
    public void Fx_TH_Skill(Vector2 pos, int dir) =>
        Play(BlastViews.RocketAndBomb(), pos, 3).Require<THVSKILL>().initSetDir(dir);

    /// <summary>A plane takes off.</summary>
    public void Fx_Up_X_Skill(Vector2 pos) => Play(PlaneViews.TakeOff(), pos);

    /// <summary>A plane hits its target.</summary>
    public void Fx_XDown_Skill(Vector2 pos) => Play(PlaneViews.Impact(), pos, 1);

    /// <summary>Two colour bombs charge up.</summary>
    public void Fx_CC_Play2(Vector2 pos) => Play(ColourBombViews.PairCharge(), pos, 2.8f);

    /// <summary>Two colour bombs burst.</summary>
    public void Fx_CC_Skill2(Vector2 pos) => Play(ColourBombViews.PairBurst(), pos);

    /// <summary>The afterglow of two colour bombs.</summary>
    public void Fx_CC_Skill3(Vector2 pos) => Play(ColourBombViews.PairFinish(), pos);

    /// <summary>A colour bomb reaches for its targets. This effect places and ends itself.</summary>
    public void Fx_C_Skill(Obj obj, List<Obj> objs, SkillType skillType, Obj? targetObj) =>
        fxParent.Spawn(ColourBombViews.Activation).Require<FX_C_Skill>().Fx_C_Skill(obj, objs, skillType, targetObj);

    /// <summary>The hammer's blow.</summary>
    public void Fx_PropsPointRemove_Skill(Vector2 pos) => Play(BoosterViews.Hammer(), pos, 0.9f);

    /// <summary>The row brush's sweep.</summary>
    public void Fx_PropsH_Skill(Vector2 pos_h) => Play(BoosterViews.RowBrush(), pos_h).Require<PropsHV>().Init(pos_h);

    /// <summary>The column brush's sweep, which starts at <paramref name="pos_v"/>.</summary>
    public void Fx_PropsV_Skill(Vector2 pos_h, Vector2 pos_v) =>
        Play(BoosterViews.ColumnBrush(), pos_h).Require<PropsHV>().Init(pos_v);
}
