using System.Text.Json.Nodes;

namespace Pelorin.Packer;

/// <summary>A level in the form that the game loads.</summary>
/// <param name="outKey">Gives the member name for a row of the table DataKey.</param>
public sealed partial class LevelJson(LevelSource level, Func<string, string> outKey)
{
    readonly LevelCells cells = new(level);

    /// <summary>The members whose names stand in DataKey, in the rows "Level_" and this number.</summary>
    enum Member
    {
        Settings = 2, Moves, Kind, FirstStar, SecondStar, ThirdStar, Colours, Board, Size, Width, Height,
        Floor, Covers, Ground, Pieces, Collectables, Portals,
    }

    public string Level(string name) => Object(
        ("name", name),
        (Name(Member.Settings), Settings()),
        (Name(Member.FirstStar), level.Stars[0]),
        (Name(Member.SecondStar), level.Stars[1]),
        (Name(Member.ThirdStar), level.Stars[2]),
        (Name(Member.Colours), Amounts(level.Colours)),
        ("gemSpawnChanceskill", level.Patterns is [] ? null : Amounts(level.Patterns)),
        (Name(Member.Board), Board())).ToJsonString();

    /// <summary>The drop script, or null for a level without one.</summary>
    public string? Drops() =>
        level.Grids.ContainsKey(LevelLayer.Drops) ? Object(("obj", Layer(LevelLayer.Drops))).ToJsonString() : null;

    JsonObject Settings() => Object(
        (Name(Member.Moves), level.Moves),
        (Name(Member.Kind), (int)level.Kind),
        ("nd", level.Charge),
        ("crush3", level.Luck),
        ("bosstime", level.Seconds),
        ("target", new JsonArray(level.HasGoalList ? Amounts(level.Goals) : Object(("count", level.Count ?? 0)))),
        ("suodata", Array(cells.Locks().Select(each => Object((each.Key, each.Setting))))));

    JsonObject Board() => Object(
        (Name(Member.Size), Object((Name(Member.Width), level.Width), (Name(Member.Height), level.Height))),
        (Name(Member.Floor), Layer(LevelLayer.Floor)),
        (Name(Member.Covers), Layer(LevelLayer.Covers)),
        (Name(Member.Ground), Layer(LevelLayer.Ground)),
        (Name(Member.Pieces), Layer(LevelLayer.Pieces)),
        (Name(Member.Collectables), Layer(LevelLayer.Collectables)),
        (Name(Member.Portals), Layer(LevelLayer.Portals)),
        ("TopDownData", level.Spawns is [] ? null : new JsonArray(Columns(Spawn))));

    string Spawn(int col) =>
        level.Spawns.Find(spawn => spawn.Column == col) is { Key: { } key } spawn ? $"{key}#{spawn.Percent}" : "N#0";

    JsonArray Layer(LevelLayer layer) => Rows((row, col) => cells[layer, row, col]);

    /// <summary>A text for each cell, from the top row down.</summary>
    JsonArray Rows(Func<int, int, string> cell) =>
        Array(Enumerable.Range(0, level.Height).Reverse().Select(row => Columns(col => cell(row, col))));

    JsonArray Columns(Func<int, string> cell) =>
        Array(Enumerable.Range(0, level.Width).Select(col => (JsonNode)cell(col)));

    string Name(Member member) => outKey($"Level_{(int)member}");

    static JsonObject Amounts(IEnumerable<Amount> amounts) =>
        Object(amounts.Select(amount => (amount.Key, (JsonNode?)amount.Value)));

    static JsonArray Array(IEnumerable<JsonNode> items) => new([.. items]);

    /// <summary>An object of the members that have a value.</summary>
    static JsonObject Object(params IEnumerable<(string Name, JsonNode? Value)> members) => new(
        members.Where(member => member.Value != null).Select(member => KeyValuePair.Create(member.Name, member.Value)));
}
