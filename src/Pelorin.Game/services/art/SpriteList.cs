using System.Collections;

namespace Pelorin.Game;

/// <summary>Pictures by number, kept as names and looked up when asked for. A number without one is an error.</summary>
public sealed class SpriteList : IEnumerable<Sprite>
{
    readonly Dictionary<int, string> names = [];

    /// <summary>Numbers the names from 0. For a list with gaps, write <c>new() { { 7, "board/crab" } }</c>.</summary>
    public SpriteList(params ReadOnlySpan<string> names)
    {
        foreach (string name in names) Add(Count, name);
    }

    /// <summary>One more than the highest number.</summary>
    public int Count { get; private set; }

    public Sprite this[int number] => Assets.Sprite(names[number]);

    /// <summary>The numbers that have a picture.</summary>
    public IEnumerable<int> Numbers => names.Keys;

    public bool Has(int number) => names.ContainsKey(number);

    /// <summary>The sprite's name behind a number.</summary>
    public string NameOf(int number) => names[number];

    public void Add(int number, string name)
    {
        names.Add(number, name);
        Count = Math.Max(Count, number + 1);
    }

    public IEnumerator<Sprite> GetEnumerator() => names.Values.Select(Assets.Sprite).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
