namespace Pelorin.Game;

// PENDING
public sealed class HotGift1Pane : MyUIBase;

public sealed class HotGift2Pane : MyUIBase;
