namespace Pelorin.Game;

// PENDING
public sealed class UnlockPanel : MyUIBase;
