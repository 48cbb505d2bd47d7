namespace Pelorin.Game;

/// <summary>The level's components that the runs of special pieces and boosters hit, and show effects on.</summary>
/// <param name="Ground">The ground that a run breaks or inks where a cell has no piece.</param>
public sealed record RunParts(
    LevelManager Level, ObjGeneration PieceLayer, RemoveManager Removal, DownGeneration Ground, DropManager Drops,
    FxGeneration Effects);
