namespace Pelorin.Game;

/// <summary>The colours and the scenery of one stretch of sea.</summary>
/// <param name="Water">From the surface to the floor, as 0xRRGGBB.</param>
/// <param name="Far">The picture of what stands in the distance.</param>
/// <param name="Light">How the sunbeams, and what they fall on, are tinted.</param>
public sealed record SeaTheme(uint[] Water, string Far, uint Light)
{
    public static SeaTheme Lagoon { get; } = new([0x52DCF2, 0x18A2DE, 0x0F6CBE, 0x0B469C], "sea/far-rocks", 0xFFFFFF);
    public static SeaTheme Meadow { get; } = new([0x8BF0D2, 0x21B8B4, 0x0E7F9E, 0x0A527E], "sea/far-kelp", 0xF4FFDC);
    public static SeaTheme Sunset { get; } = new([0xFFC39A, 0xD67FC0, 0x6A58C4, 0x2C3494], "sea/far-ruins", 0xFFE4D2);
    public static SeaTheme Deep { get; } = new([0x3F8CE8, 0x2552BE, 0x1A3290, 0x111E62], "sea/far-wreck", 0xC4D8FF);

    public static IReadOnlyList<SeaTheme> All { get; } = [Lagoon, Meadow, Sunset, Deep];
}
