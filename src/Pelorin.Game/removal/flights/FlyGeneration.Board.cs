namespace Pelorin.Game;

// Flights that end on the board: special pieces that are handed out, and colours that feed a lock or an excavator.
public sealed partial class FlyGeneration
{
    /// <summary>World units a second.</summary>
    const float GiftSpeed = 40, FeedSpeed = 4;

    const float ShrinkSeconds = 0.3f;

    static readonly SkillType[] BonusKinds = [SkillType.H_SKILL, SkillType.V_SKILL, SkillType.T_SKILL];

    /// <summary>Flies a special piece onto a piece, which turns into it.</summary>
    public void sendSkill(Node start, Obj obj, SkillType skillType)
    {
        var flight = Launch(FlyView.Item(PictureOf(skillType)), start.WorldPosition);
        FlyGift(flight, obj, skillType, bendsLeft: Ulti.RandomInt(0, 10) < 5, () =>
        {
            if (skillType != SkillType.C_SKILL) FxGeneration.instance.RangeChangeSkillFx_Skill(obj.data.pos.Position);
        });
    }

    /// <summary>Flies one of the win bonus's spare moves onto a piece, which turns into a rocket or a bomb.</summary>
    public void sendSkillWin(Node start, Obj obj)
    {
        if (!obj.Exists()) return;
        var kind = BonusKinds[Ulti.RandomInt(0, BonusKinds.Length)];
        var flight = Launch(FlyView.Comet(), start.WorldPosition);
        FlyGift(flight, obj, kind, bendsLeft: Ulti.RandomInt(0, 10) > 4, () => AudioManage.Play3DME("flyhit"));
    }

    /// <summary>Flies a collected colour into a lock.</summary>
    public void topflytop(Vector2 startPos, string key, TopObj colourLock) => FlyFeed(
        startPos, key, colourLock.Node.Position + colourLock.myTopSuoAddVectore,
        onShrink: () => AudioManage.Play3DME("madness_collect_fly"),
        onLanding: () =>
        {
            AudioManage.Play3DME("potion_bottle_break" + Ulti.RandomInt(1, 3).Text());
            colourLock.OrNull()?.show();
        });

    /// <summary>Flies a collected colour into an excavator.</summary>
    public void wjjfly(Vector2 startPos, string key, Obj_WJJ excavator)
    {
        AudioManage.Play3DME("madness_collect_fly");
        FlyFeed(startPos, key, excavator.TNumber.WorldPosition, onShrink: null, () => excavator.OrNull()?.Remove());
    }

    public static Sprite PictureOf(SkillType kind) => kind switch
    {
        SkillType.X_SKILL => MyResources.instance.skillSprites_X[0],
        SkillType.H_SKILL => MyResources.instance.skillSprites_H[0],
        SkillType.V_SKILL => MyResources.instance.skillSprites_V[0],
        SkillType.C_SKILL => MyResources.instance.skillSprites_C,
        _ => MyResources.instance.skillSprites_T[0],
    };

    static void FlyGift(Node flight, Obj piece, SkillType kind, bool bendsLeft, Action afterChange)
    {
        Vector2 start = flight.Position, end = piece.Node.WorldPosition;
        Vector2[] path = [GetCenterPost(start, end, WideBend, bendsLeft), end];
        var seconds = Vector2.Distance(start, end) / GiftSpeed;
        flight.TweenPath(path, seconds, PathKind.CatmullRom).Eased(Ease.Linear).OnComplete(() =>
        {
            flight.Destroy();
            FxGeneration.instance.Fx_MoveWinHit(end);

            // A cascade may have taken the piece meanwhile.
            if (Board.Pieces[piece.data.pos] != piece) return;
            piece.ChangeToSkill(kind);
            afterChange();
        });
    }

    /// <summary>Loops under its end from the side that it comes from, and shrinks as it arrives.</summary>
    void FlyFeed(Vector2 start, string key, Vector2 end, Action? onShrink, Action onLanding)
    {
        var flight = Launch(FlyView.Item(MyResources.instance.GetObjImg(PieceKind.Of(key).Picture)), start);
        var fromRight = start.X > end.X;
        var seconds = Vector2.Distance(start, end) / FeedSpeed;
        flight.TweenRest(seconds - ShrinkSeconds).OnComplete(() =>
        {
            onShrink?.Invoke();
            flight.TweenScale(0, ShrinkSeconds);
        });

        var underEnd = end + new Vector2(fromRight ? 0.4f : -0.4f, -0.8f);
        Vector2[] path = [GetCenterPost(start, end, WideBend, fromRight), underEnd, end];
        flight.TweenPath(path, seconds, PathKind.CatmullRom).Eased(Ease.InOutSine).OnComplete(() =>
        {
            flight.Destroy();
            onLanding();
        });
    }
}
