namespace Pelorin.Game;

/// <summary>Changes the water behind the board every ten levels.</summary>
public sealed class GameBg : Component
{
    const int LevelsPerTheme = 10;

    public required Sea bg { get; init; }

    protected override void Awake() => bg.Theme = SeaTheme.All[Math.Max(0, LevelManager.level) / LevelsPerTheme % SeaTheme.All.Count];
}
