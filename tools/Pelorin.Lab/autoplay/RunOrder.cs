using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pelorin.Lab;

public enum PlayerKind { Greedy, Random }

public enum Outcome { Won, Lost, Stuck, Error }

/// <summary>One level to be played once. The same order always gives the same result.</summary>
/// <param name="Variant">Play the country variant of the level.</param>
public sealed record RunOrder(int Level, int Seed, PlayerKind Player = PlayerKind.Greedy, bool Variant = false);

/// <param name="Hash">Covers the board after every move.</param>
/// <param name="Trouble">Why the run is stuck or in error.</param>
public sealed record RunResult(
    int Level, int Seed, Outcome Result, int Moves, long Frames, string Hash, string? Trouble = null)
{
    [JsonIgnore]
    public bool Failed => Result is Outcome.Stuck or Outcome.Error;
}

/// <summary>Orders and results as they are printed and passed between processes: JSON, one to a line.</summary>
static class JsonLine
{
    static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
    };

    public static string From<T>(T value) => JsonSerializer.Serialize(value, Options);

    public static T To<T>(string line) => JsonSerializer.Deserialize<T>(line, Options)!;
}
