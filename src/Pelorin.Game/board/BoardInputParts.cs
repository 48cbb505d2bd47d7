namespace Pelorin.Game;

/// <summary>The level's components that the pointer on the board asks before it acts, and acts on.</summary>
/// <param name="Effects">Whose running effects hold back the offer of extra moves.</param>
public sealed record BoardInputParts(
    GameUI Hud, ObjGeneration PieceLayer, SkillManager Specials, FlyGeneration Flights, FxGeneration Effects);
