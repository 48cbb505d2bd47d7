namespace Pelorin.Game;

/// <summary>The level's components whose state tells a plane, or what it drops, which cells are worth a hit.</summary>
/// <param name="Specials">Which cells other planes are heading for already.</param>
public sealed record TargetParts(LevelManager Level, GameUI Hud, GameManager Game, SkillManager Specials);
