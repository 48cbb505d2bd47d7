namespace Pelorin.Game;

/// <summary>A plane's target, its flight there, and what it does there.</summary>
sealed class PlaneLanding(SkillManager skills, Blasts blasts, Airspace airspace, RunParts parts)
{
    /// <summary>How long a plane takes to spread its wings.</summary>
    internal const float Unfold = 0.1f;

    /// <summary>How often a plane may find its target pointless and choose another.</summary>
    const int MostRetargets = 5;

    /// <summary>The cells that planes are heading for.</summary>
    public bool[,] xArray { get; private set; } = new bool[0, 0];

    /// <summary>Frees every target, for a board of the level's size.</summary>
    public void ClearTargets() => xArray = new bool[Board.Height, Board.Width];

    /// <summary>Whether a plane is heading for the cell.</summary>
    public bool CheckFindX(Cell cell) => xArray[cell.Row, cell.Col];

    /// <summary>Reserves a plane's target.</summary>
    public void AddFindX(Cell cell)
    {
        if (Board.Pieces[cell]?.data.key == Keys.ColourBox) Ulti.ColourBoxAt(cell)?.findRemove();
        xArray[cell.Row, cell.Col] = true;
    }

    /// <summary>Frees a plane's target.</summary>
    void DelFindx(Cell cell) => xArray[cell.Row, cell.Col] = false;

    /// <summary>Flies the plane to the most urgent free cell, or ends its flight when no cell is worth it.</summary>
    public void SeekTarget(Node plane, int flycount)
    {
        if (Ulti.GetObjGround_X_Skill() is { } target) FJFlyx(plane, target, SkillType.X_SKILL, flycount);
        else airspace.EndFlight(plane);
    }

    /// <summary>Flies a plane to a cell.</summary>
    /// <param name="payload">The kind that it carries, or its own.</param>
    /// <param name="flycount">How often it has chosen anew.</param>
    public void FJFlyx(Node plane, Cell topos, SkillType payload, int flycount)
    {
        const float Bump = 1.1f, BumpTime = 0.01f;
        if (payload != SkillType.X_SKILL) AudioManage.PlayME("fly2flay");

        Tween.InTurn(
            () => plane.TweenScale(1, Unfold),
            () => Glide(plane, topos.Position, loaded: payload != SkillType.X_SKILL),
            () => plane.TweenScale(Bump, BumpTime),
            () => plane.TweenScale(Bump, BumpTime)).OnComplete(() => Land(plane, topos, payload, flycount));
    }

    static Tween Glide(Node plane, Vector2 target, bool loaded)
    {
        const float SecondsPerUnit = 0.045f, LightSeconds = 0.5f, LoadedSeconds = 0.7f;
        const int WideBend = 2, FlatBend = 4;

        AudioManage.Play3DME("target_fly");
        var bendsLeft = Ulti.RandomInt(1, 10) < 5;
        var bend = FlyGeneration.GetCenterPost(plane.Position, target, loaded ? FlatBend : WideBend, bendsLeft);
        var distance = Vector2.Distance(plane.Position, target);
        var seconds = distance * SecondsPerUnit + (loaded ? LoadedSeconds : LightSeconds);
        return plane.TweenPath([bend, target], seconds, PathKind.CatmullRom).Eased(Ease.Linear);
    }

    void Land(Node plane, Cell cell, SkillType payload, int flycount)
    {
        if (payload != SkillType.X_SKILL)
        {
            DropPayload(cell, payload);
            airspace.EndFlight(plane);
            return;
        }

        DelFindx(cell);
        if (flycount < MostRetargets && ShouldChooseAgain(cell))
        {
            SeekTarget(plane, flycount + 1);
            return;
        }

        Strike(cell);
        airspace.EndFlight(plane);
    }

    bool ShouldChooseAgain(Cell cell)
    {
        if (Board.Ground.Has(cell)) return false;
        if (Board.Pieces[cell]?.data.key is not { } key) return true;
        if (Board.Covers.Has(cell)) return false;

        var alwaysWorthIt = key is Keys.Coin or Keys.HatCharger || key.Contains("DJ");
        return key is Keys.Snail or Keys.Frog || !alwaysWorthIt && checkRenwu(cell);
    }

    /// <summary>Whether a hit on this cell would do nothing for the level's goals.</summary>
    bool checkRenwu(Cell cell)
    {
        var level = parts.Level;
        if (Board.Pieces[cell] is { } piece && Ulti.getRenwuKey().Contains(piece.data.clearkey)) return false;
        if (level.isXN && Ulti.findeTopNXN(cell) || level.isNQW && Ulti.findeTopNQW(cell)) return false;
        return !Board.Ground.Has(cell) && (!Board.Covers.Has(cell) || Ulti.HasBlockingCover(cell));
    }

    /// <summary>
    /// A plane's hit. It fires another plane, unless a cover shields that one and takes the hit, but takes any other
    /// special piece unfired.
    /// </summary>
    void Strike(Cell cell)
    {
        parts.PieceLayer.Clear();
        AudioManage.Play3DME("flyhit");
        PelorinSDK.Instance.dd3();

        if (Board.Pieces[cell] is not { } piece) parts.Ground.DesDownObj(cell);
        else
        {
            parts.Effects.Fx_XDown_Skill(piece.Node.WorldPosition);
            if (piece.data.skillType == SkillType.X_SKILL && SkillManager.CanFire(piece)) skills.TriggerSkill(piece);
            else SkillManager.Take(piece, SkillType.X_SKILL);
        }
        parts.Drops.StartDetectDrop();
    }

    /// <summary>What a carrying plane drops where it lands.</summary>
    void DropPayload(Cell cell, SkillType payload)
    {
        var isRocket = payload is SkillType.H_SKILL or SkillType.V_SKILL;
        AudioManage.Play3DME(isRocket ? Blasts.RocketSound : Blasts.BombSound);
        PelorinSDK.Instance.dd3();
        parts.Effects.Fx_XDown_Skill(cell.Position);
        skills.Run(isRocket ? SkillRemoveIE_HVFly(cell, (AllSkillType)payload) : FlaySkillRemoveIE_LT(cell));
    }

    /// <summary>A dropped bomb: the 5x5 square, and last the cell that it landed on.</summary>
    IEnumerator<Wait> FlaySkillRemoveIE_LT(Cell centre) => blasts.Explode(
        centre.Position, centre, [.. Ulti.GetObjGround_L_Skill_Pos(centre), centre], AllSkillType.T_SKILL,
        SkillManager.NewSkillId("LT"), bomb: default, inkSources: []);

    /// <summary>A dropped rocket: the row or column that it landed on.</summary>
    IEnumerator<Wait> SkillRemoveIE_HVFly(Cell origin, AllSkillType line) =>
        blasts.SweepLine(origin.Position, origin, line, SkillManager.NewSkillId("FHV"), rocket: default, carried: true);
}
