namespace Pelorin.Game;

/// <summary>The sea behind the board, which changes every ten levels.</summary>
public sealed class GameBg : Component
{
    const int LevelsInOneSea = 10;

    public required Sea bg;

    protected override void Awake() =>
        bg.Theme = SeaTheme.All[Math.Max(0, LevelManager.level) / LevelsInOneSea % SeaTheme.All.Count];
}
