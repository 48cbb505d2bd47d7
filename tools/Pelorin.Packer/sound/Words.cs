/*
 * Splits a line at its spaces and hands out its words and settings to the recipe and tune readers.
 * The constructor rejects unknown and repeated settings, but a number is checked only when Number
 * reads it. Errors are raised through the line, so that they can point to it.
 */
using System.Globalization;

namespace Pelorin.Packer;

/// <summary>The words of a line of a recipe or a tune: plain words, and settings written name=value.</summary>
sealed class Words
{
    readonly SourceLine line;
    readonly Dictionary<string, string> settings = [];

    /// <param name="known">The settings that the line may have.</param>
    public Words(SourceLine line, params string[] known)
    {
        this.line = line;
        foreach (string word in line.Text.TrimStart('=').Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Exactly one '=' makes a setting; any other word is plain.
            if (word.Split('=') is not [var name, var value]) Plain.Add(word);
            else if (!known.Contains(name)) throw line.Error($"'{name}' is not one of {string.Join(", ", known)}");
            else if (!settings.TryAdd(name, value)) throw line.Error($"'{name}' is set twice");
        }
    }

    public List<string> Plain { get; } = [];

    public string First => Plain is [var first, ..] ? first : throw line.Error("a name is missing");

    public string? Text(string name) => settings.GetValueOrDefault(name);

    public float Number(string name, float fallback, float min, float max)
    {
        // The fallback is returned without a range check.
        if (Text(name) is not { } text) return fallback;
        // NaN fails both comparisons, so it is rejected too.
        return float.TryParse(text, CultureInfo.InvariantCulture, out float number) && number >= min && number <= max
            ? number
            : throw line.Error(FormattableString.Invariant($"'{name}' must be a number from {min} to {max}"));
    }

    public Instrument Instrument() => Instruments.ByName.GetValueOrDefault(First)
        ?? throw line.Error($"'{First}' is not one of {string.Join(", ", Instruments.ByName.Keys)}");
}
