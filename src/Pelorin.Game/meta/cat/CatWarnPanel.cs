namespace Pelorin.Game;

/// <summary>The notice that it is too early for the catfish.</summary>
public sealed class CatWarnPanel : MyUIBase;
