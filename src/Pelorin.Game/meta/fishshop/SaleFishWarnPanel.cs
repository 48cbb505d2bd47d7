namespace Pelorin.Game;

/// <summary>Confirms the sale of a fish. It is opened with the <see cref="FishItem"/>.</summary>
public sealed class SaleFishWarnPanel : MyUIBase
{
    /// <summary>The fish on offer.</summary>
    FishItem yuLongItem = null!;

    public required FishOffer Offer { get; init; }

    public override void Show(params object[] args)
    {
        base.Show(args);
        yuLongItem = (FishItem)args[0];
        Offer.Show(yuLongItem.Species, yuLongItem.Species.SalePrice);
    }

    /// <summary>Sells it.</summary>
    public void ClickOut()
    {
        yuLongItem.Record.Forget();
        UserData.DB_FishCoin += yuLongItem.Species.SalePrice;
        LevelSceneUI.instance!.SaleFish();
        Close();
    }
}
