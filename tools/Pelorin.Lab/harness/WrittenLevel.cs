using System.Text;
using Pelorin.Packer;

namespace Pelorin.Lab;

/// <summary>The packed data, with one level and its scripts replaced by a level's source.</summary>
public sealed class WrittenLevel(LevelSource level, int number) : IDataFolder
{
    const int UsualMoves = 30, OutOfReach = 999;

    /// <summary>Gives a source without moves or goals enough of both to play on.</summary>
    public WrittenLevel(string source, int number) : this(WithDefaults(LevelSource.Parse(source)), number)
    {
    }

    public IDataFolder AssetFolder => HarnessOptions.PackedData;

    // Made when the game asks, since the member names come from one of its tables.
    LevelJson Json => new(level, row => DataKey.Instance.GetKeyAndType(row, DataKeyType.OutKey));

    public byte[]? Read(string path)
    {
        if (path == $"l/l_{number}.data") return DataRecordWriter.Wrap(Json.Level("Written level"));
        if (path == $"levelguide/Drop_{number}.json") return Bytes(Json.Drops());
        return path == $"levelguide/Guid_{number}.json" ? Bytes(Json.Tutorial()) : HarnessOptions.PackedData.Read(path);
    }

    static byte[]? Bytes(string? script) => script is null ? null : Encoding.UTF8.GetBytes(script);

    static LevelSource WithDefaults(LevelSource level)
    {
        if (level.Moves == 0) level.Moves = UsualMoves;
        if (level is { HasGoalList: true, Goals: [] }) level.Goals = [new("F", OutOfReach)];
        return level;
    }
}
