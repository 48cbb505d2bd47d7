using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pelorin.Lab;

public enum PlayerKind { Greedy, Random }

public enum Outcome { Won, Lost, Stuck, Error }

/// <summary>One level to be played once. The same order always gives the same result.</summary>
/// <param name="Variant">Play the country variant of the level.</param>
/// <param name="Trial">Play this design in place of the packed level.</param>
public sealed record RunOrder(
    int Level, int Seed, PlayerKind Player = PlayerKind.Greedy, bool Variant = false, Trial? Trial = null);

/// <summary>A run that finds out how long a design takes. It ends the moment it is decided.</summary>
/// <param name="Source">The level's text.</param>
/// <param name="MostMoves">It plays on past the level's own limit, up to this one.</param>
public sealed record Trial(string Source, int MostMoves);

/// <summary>How a run ended.</summary>
/// <param name="Seconds">From the start of play until the level was decided.</param>
/// <param name="Progress">The share that was met of the goal that is furthest behind.</param>
public sealed record Finish(int Stars, double Seconds, double Progress);

/// <param name="Hash">Covers the board after every move.</param>
/// <param name="Trouble">Why the run is stuck or in error.</param>
public sealed record RunResult(
    int Level, int Seed, Outcome Result, int Moves, long Frames, string Hash, string? Trouble = null,
    Finish? Finish = null)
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
