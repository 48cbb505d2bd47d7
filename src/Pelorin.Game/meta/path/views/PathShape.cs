namespace Pelorin.Game;

/// <summary>
/// The line that the level path follows, in the content's units. It repeats with every panel, so they join.
/// </summary>
static class PathShape
{
    /// <summary>Design pixels to one unit of the content.</summary>
    public const float Scale = 0.58f;

    public const float LevelSpacing = LevelMapManager.PanelHeight / LevelMapManager.LevelsOnPanel;

    /// <summary>The part of the page that shows the path, in design pixels. The backdrop has what is below.</summary>
    public const float Bottom = -130, Top = 590;

    const float FadeLength = 75;

    /// <summary>The place of a level; fractions lie on the way between two.</summary>
    public static Vector2 At(float level)
    {
        float steps = level - LevelMapManager.FirstRingLevel + 0.5f;
        float turn = steps % LevelMapManager.LevelsOnPanel / LevelMapManager.LevelsOnPanel * MathF.Tau;
        float x = 235 * MathF.Sin(4 * turn) + 55 * MathF.Sin(turn + 0.6f);
        return new(x, LevelMapManager.FirstMapHeight + steps * LevelSpacing);
    }

    public static float LevelAt(float y) =>
        (y - LevelMapManager.FirstMapHeight) / LevelSpacing + LevelMapManager.FirstRingLevel - 0.5f;

    /// <summary>
    /// How much shows at a height of the content: the path melts into the water at both ends of its view.
    /// </summary>
    public static float Visibility(ScrollView view, float y)
    {
        float aboveBottom = y - view.Offset;
        return Math.Clamp(Math.Min(aboveBottom, view.Node.Height - aboveBottom) * Scale / FadeLength, 0, 1);
    }
}
