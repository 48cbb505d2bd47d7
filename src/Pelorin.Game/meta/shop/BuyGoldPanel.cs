namespace Pelorin.Game;

// PENDING
public sealed class BuyGoldPanel : MyUIBase;
