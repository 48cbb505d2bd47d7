namespace Pelorin.Game;

/// <summary>The level's components that a piece's way down asks whether it may fall, and shows its portals on.</summary>
/// <param name="Grid">The floor, with its portals.</param>
public sealed record FallPathParts(
    GridGeneration Grid, GameManager Game, GameUI Hud, SkillManager Specials, FxGeneration Effects);
