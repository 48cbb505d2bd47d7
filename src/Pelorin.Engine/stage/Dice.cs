namespace Pelorin.Engine;

/// <summary>The game's one source of chance.</summary>
public static class Dice
{
    /// <summary>
    /// A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>; min when there is
    /// none.
    /// </summary>
    public static int Range(int min, int max) => max <= min ? min : Stage.Current.Random.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Stage.Current.Random.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
