namespace Pelorin.Game;

// PENDING
public sealed class BuyLovePanelUI : MyUIBase
{
    public static BuyLovePanelUI? instance;
}
