namespace Pelorin.Game;

/// <summary>The level's components that the goal collection and the elements' exits send their pieces to.</summary>
/// <param name="Ground">Where ink spreads and sea flowers are sown.</param>
public sealed record RemovalParts(
    GameUI Hud, LevelManager Level, ObjGeneration PieceLayer, TopGeneration Covers, DownGeneration Ground,
    DropManager Drops, FlyGeneration Flights, FxGeneration Effects);
