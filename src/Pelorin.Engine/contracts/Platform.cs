namespace Pelorin.Engine;

/// <summary>Everything that a running game takes from the world outside it.</summary>
public sealed record Platform
{
    public required TimeProvider Time { get; init; }
    public required int Seed { get; init; }
    public required IPreferenceStore Preferences { get; init; }
    public required IDataFolder Data { get; init; }
    public required ILog Log { get; init; }
    public required ITextMeasurer Text { get; init; }

    /// <summary>Null plays silently.</summary>
    public IAudioOutput? Audio { get; init; }

    /// <summary>The English name of the device's language, such as "German".</summary>
    public string DeviceLanguage { get; init; } = "English";

    public Action<string>? OpenLink { get; init; }
}
