namespace Pelorin.Game;

/// <summary>One species in the fish shop.</summary>
public sealed class FishBuyItem(int species) : Component
{
    /// <summary>The price's label.</summary>
    public required Label yuCoinText { get; init; }

    /// <summary>The level that unlocks it, which the buy button covers.</summary>
    public required Label lvText { get; init; }

    public required Image image { get; init; }
    public required Node bt { get; init; }

    public void Init()
    {
        var kind = FishSpecies.All[species];
        bt.Active = UserData.DB_PassLevel >= kind.openLv;
        lvText.Node.Parent!.Active = !bt.Active;
        image.Sprite = kind.Portrait(locked: !bt.Active);
        yuCoinText.Text = kind.coinCount.Text();
        lvText.Text = Texts.Get("Level *", kind.openLv + UserData.PassLevelOld1);
    }

    public void Click()
    {
        AudioManage.Bt();
        MyUiManager.action.OpenUI<BuyFishWarnPanel>(species);
    }
}
