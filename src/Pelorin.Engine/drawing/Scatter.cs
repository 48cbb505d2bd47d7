namespace Pelorin.Engine;

/// <summary>
/// Numbers that look random but follow from two keys: variety for decoration, which leaves the game's dice alone.
/// </summary>
public struct Scatter(uint seed, int index)
{
    uint state = seed * 0x9E3779B9 + (uint)index * 0x85EBCA6B;

    /// <summary>From 0 up to but not including 1.</summary>
    public float Next()
    {
        uint mixed = state += 0x6D2B79F5;
        mixed = (mixed ^ mixed >> 16) * 0x7FEB352D;
        mixed = (mixed ^ mixed >> 15) * 0x846CA68B;
        return ((mixed ^ mixed >> 16) >> 8) / (float)(1 << 24);
    }

    public float Next(float least, float most) => float.Lerp(least, most, Next());

    public T Pick<T>(T[] items) => items[(int)(Next() * items.Length)];
}
