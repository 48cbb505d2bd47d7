namespace Pelorin.Game;

// Draws and shuffles. Every shuffle works in place.
public static partial class Ulti
{
    const int RandomCandidates = 5;

    /// <summary>A number from start up to but not including end, and never -1.</summary>
    public static int RandomInt(int start, int end)
    {
        // A range that ends at or before its start draws its start alone.
        if (start == -1 && end <= 0) throw new ArgumentException("The range holds nothing but -1.");

        Span<int> candidates = stackalloc int[RandomCandidates];
        foreach (ref int candidate in candidates)
        {
            do candidate = Dice.Range(start, end);
            while (candidate == -1);
        }

        return candidates[Dice.Range(0, RandomCandidates)];
    }

    /// <summary>Shuffles pieces.</summary>
    public static List<T> UpsetArr<T>(List<T> pieces) where T : class => RObjV(pieces);

    /// <summary>Shuffles cells by the clock: one sample, seeded with the tick count, decides every swap.</summary>
    public static List<Cell> UpsetArr(List<Cell> cells)
    {
        double sample = new Random(Clock.TickCount).NextDouble();
        for (int i = 0; i < cells.Count; i++) SwapItems(cells, i, i + (int)(sample * (cells.Count - i)));
        return cells;
    }

    /// <summary>Shuffles a list, from its start.</summary>
    public static List<T> RObjV<T>(List<T> items)
    {
        for (int i = 0; i < items.Count; i++) SwapItems(items, i, RandomInt(i, items.Count));
        return items;
    }

    /// <summary>
    /// Shuffles the first <paramref name="length"/> items, or with a negative length all, from the end.
    /// </summary>
    public static void Shuffle(string[] items, int length = -1)
    {
        for (int i = (length < 0 ? items.Length : length) - 1; i > 0; i--) SwapItems(items, i, Dice.Range(0, i + 1));
    }

    static void SwapItems<T>(IList<T> items, int i, int j) => (items[i], items[j]) = (items[j], items[i]);
}
