namespace Pelorin.Lab;

static class Chances
{
    /// <summary>A generator that depends on these numbers alone, and differs widely when one of them does.</summary>
    public static Random From(params ReadOnlySpan<int> numbers)
    {
        var mixed = 0UL;
        foreach (var number in numbers) mixed = (mixed ^ (mixed >> 29) ^ (uint)number) * 0x9E3779B97F4A7C15 + 1;
        return new Random((int)(mixed >> 33));
    }

    public static T Pick<T>(this Random chance, params IReadOnlyList<T> choices) => choices[chance.Next(choices.Count)];

    public static T[] Shuffled<T>(this Random chance, IEnumerable<T> items)
    {
        var shuffled = items.ToArray();
        chance.Shuffle(shuffled);
        return shuffled;
    }
}
