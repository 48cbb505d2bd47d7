namespace Pelorin.Game;

/// <summary>The special pieces that the player brings into a level.</summary>
public sealed class StartBonuses(Component owner, ObjGeneration pieceLayer, FlyGeneration flights,
    CrownCourier courier)
{
    const float CourierArrival = 0.8f, GiftInterval = 0.2f, LastGiftLanding = 0.5f;

    /// <summary>The gift that each crown adds.</summary>
    static readonly SkillType[] CrownGifts = [SkillType.V_SKILL, SkillType.L_SKILL, SkillType.C_SKILL];

    /// <summary>How much less generous the refill is after one, two and three gifts.</summary>
    static readonly float[] CrownCharges = [0.1f, 0.25f, 0.45f];

    /// <summary>The win streak's gifts are flying in.</summary>
    public bool bsendskilling;

    /// <summary>Brings the win streak's gifts, if any are due.</summary>
    public void SendSkill()
    {
        if (GetSendSkill() is not { Length: > 0 } gifts) return;
        var pieces = pieceLayer.PlainPiecesAtRest();
        Ulti.UpsetArr(pieces);
        if (pieces.Count > 0) owner.Run(HandOut([.. gifts.Take(pieces.Count)], pieces));
    }

    /// <summary>Takes the gifts that are due.</summary>
    static SkillType[] GetSendSkill()
    {
        var crowns = Math.Min(UserData.DB_ZynCrownNumber, VictoryGift.MostCrowns);
        if (crowns <= 0 || !GameManager.playCrown) return [];
        GameManager.playCrown = false;
        LevelManager.DropCreateSkill -= CrownCharges[crowns - 1];
        LevelManager.ShowCharge();
        return CrownGifts[..crowns];
    }

    IEnumerator<Wait> HandOut(SkillType[] gifts, List<Obj> pieces)
    {
        bsendskilling = true;
        courier.Bring(gifts);
        AudioManage.Play3DME("obj_fish_out");
        yield return Wait.Seconds(CourierArrival);
        foreach (var (i, gift) in gifts.Index())
        {
            yield return Wait.Seconds(GiftInterval);
            AudioManage.Play3DME("obj_portal");
            var icon = courier.SendSkillObj[i].Node;
            icon.Active = false;
            flights.sendSkill(icon, pieces[i], gift);
        }

        yield return Wait.Seconds(LastGiftLanding);
        AudioManage.Play3DME("obj_fish_out");
        bsendskilling = false;
    }

    /// <summary>Places the video's colour bomb, the timed boosters and the chosen ones.</summary>
    public void sendSelectInskill()
    {
        var lesson = GuideUI.CellsOfLesson();
        if (DataManager.adPlay) pieceLayer.RangeChangeSkill(SkillType.C_SKILL, spared: lesson);
        DataManager.adPlay = false;

        var timed = Enum.GetValues<PlayPropsSkillType>().Where(booster => PlayPropsItem.TimedSecondsOf(booster) > 0);
        foreach (var booster in timed.Concat(DataManager.playUsePropsList))
            pieceLayer.RangeChangeSkill(PieceFor(booster), spared: lesson);
        DataManager.playUsePropsList.Clear();
    }

    static SkillType PieceFor(PlayPropsSkillType booster) => booster switch
    {
        PlayPropsSkillType.PlayPropsSkill_0 => SkillType.T_SKILL,
        PlayPropsSkillType.PlayPropsSkill_1 => Dice.Range(0, 2) == 0 ? SkillType.H_SKILL : SkillType.V_SKILL,
        _ => SkillType.C_SKILL,
    };
}
