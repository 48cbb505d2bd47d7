/*
 * Asks whether to buy one fish, and either completes the purchase or pops up the reason for
 * refusing it. Show picks the species that the other methods work on, so it has to run before
 * ClickBuy. A purchase ends by closing the dialog and returning to the level path; a refusal
 * leaves it open.
 */
namespace Pelorin.Game;

/// <summary>Confirms the purchase of a fish. It is opened with the species' number.</summary>
public sealed class BuyFishWarnPanel : MyUIBase
{
    const float NoticeGrowSeconds = 0.3f, NoticeRise = 100, NoticeRiseSeconds = 1.5f, NoticeShrinkSeconds = 0.2f;

    /// <summary>The species.</summary>
    int index;

    public required FishOffer Offer { get; init; }

    /// <summary>Says why the fish can't be bought. Its parent is the whole notice.</summary>
    public required Label warnText { get; init; }

    FishSpecies Species => FishSpecies.All[index];
    Node Notice => warnText.Node.Parent!;

    /// <summary>
    /// The first argument must be a boxed int that is a valid index into FishSpecies.All.
    /// </summary>
    public override void Show(params object[] args)
    {
        Notice.Active = false;
        base.Show(args);
        if (UserData.FishUIGuide) TopUIPanel.instance.OrNull()?.ShowTop_H();
        index = (int)args[0];
        Offer.Show(Species, Species.coinCount);
    }

    public override void Close()
    {
        base.Close();
        LevelSceneUI.instance.OrNull()?.FitTopBarToPage();
    }

    public void ClickBuy()
    {
        AudioManage.Bt();
        // A balance equal to the price is enough. Room is looked for only once the price can be
        // met.
        if (UserData.DB_FishCoin < Species.coinCount) PopNotice("Not enough fish coins");
        else if (OwnedFish.Vacancy(index) is { } fish) Buy(fish);
        else PopNotice("No room for another one");
        PelorinSDK.Instance.googleeventone("googleeventfish");
    }

    void Buy(OwnedFish fish)
    {
        UserData.DB_FishCoin -= Species.coinCount;
        UserData.DB_FishCount(index, 1, isAddSave: true);
        Fish.instance!.Add(fish);
        LevelSceneUI.instance!.resweiyubtn();
        Close();
        BuyFishPanel.closemap();
    }

    /// <summary>
    /// Grows the notice from nothing while it rises, then shrinks it away.
    /// </summary>
    void PopNotice(string key)
    {
        warnText.Text = Texts.Get(key);
        // An earlier notice may still be moving; its tweens would compete with the new ones.
        Notice.StopTweens();
        (Notice.Active, Notice.Scale, Notice.Position) = (true, Vector2.Zero, Vector2.Zero);
        Notice.TweenScale(1, NoticeGrowSeconds);
        Notice.TweenY(NoticeRise, NoticeRiseSeconds).OnComplete(() => Notice.TweenScale(0, NoticeShrinkSeconds));
    }
}
