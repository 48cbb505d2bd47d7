using System.Text.Json;

namespace Pelorin.Game;

public sealed partial class LevelManager
{
    const int LastFile = 1000, RepeatedFiles = 200, LastLevelWithBonusMoves = 199;
    const int UsualCharge = 30, UsualLuck = 5;

    /// <summary>The columns that can have a top spawn, counted from the left.</summary>
    const int TopSpawnColumns = 10;

    static (string Tag, int Weight)[] UsualPatterns => [("X", 80), ("H", 30), ("V", 30), ("T", 40), ("C", 5), ("S", 1)];

    /// <summary>The members whose names stand in <see cref="DataKey"/>, in the rows "Level_" and this number.</summary>
    enum Member
    {
        Settings = 2, Moves, Kind, FirstStar, SecondStar, ThirdStar, Colours, Board, Size, Width, Height,
        Floor, Covers, Ground, Pieces, Collectables, Portals,
    }

    /// <summary>Loads the selected level.</summary>
    /// <exception cref="BrokenLevelException">Its file is missing or malformed.</exception>
    public void Init()
    {
        DropCreateSkill = 0;
        iLev = FileOf(level);
        try
        {
            using var file = JsonDocument.Parse(MyData.LoadDataLevel(iLev));
            Read(file.RootElement);
        }
        catch (Exception fault) when (IsFaultOfTheFile(fault))
        {
            throw new BrokenLevelException(iLev, fault.Message, fault);
        }

        CameraTr.instance.Init();
        dropData = ReadDropScript(MyData.LoadDropData_Text(level));
    }

    static int FileOf(int level) =>
        level > LastFile ? LastFile - RepeatedFiles + 1 + (level - LastFile - 1) % RepeatedFiles : Math.Max(level, 1);

    /// <summary>
    /// What a missing or damaged file, text that is not JSON, or a required member that is missing or malformed
    /// throws. Any other fault is the game's own, and is not to be passed off as the level's.
    /// </summary>
    static bool IsFaultOfTheFile(Exception fault) => fault is IOException or InvalidDataException or JsonException
        or FormatException or InvalidOperationException or IndexOutOfRangeException or KeyNotFoundException;

    void Read(JsonElement file)
    {
        var settings = Get(file, Member.Settings);
        levelName = Get(file, "name").GetString() ?? throw new FormatException("\"name\" is not a text");
        ReadSettings(settings);
        levelMasteryScore1 = Get(file, Member.FirstStar).GetInt32();
        levelMasteryScore2 = Get(file, Member.SecondStar).GetInt32();
        levelMasteryScore3 = Get(file, Member.ThirdStar).GetInt32();
        gemSpawnChance.AddRange(Amounts(Get(file, Member.Colours)));
        ReadPatterns(file);
        ReadBoard(Get(file, Member.Board));
        ReadGoals(settings);
        NoteLayers();
    }

    /// <summary>
    /// The weights of the patterns are optional. Those before a weight that cannot be read are kept, and the usual
    /// weights follow them.
    /// </summary>
    void ReadPatterns(JsonElement file)
    {
        if (file.TryGetProperty("gemSpawnChanceskill", out var patterns) && UntilAFault(() => ReadAmounts(patterns)))
            return;
        gemSpawnChanceSkill.AddRange(UsualPatterns.Select(pattern => new LevelObject(pattern.Tag, pattern.Weight)));

        void ReadAmounts(JsonElement amounts)
        {
            foreach (var amount in Amounts(amounts)) gemSpawnChanceSkill.Add(amount);
        }
    }

    /// <summary>The moves that a level gets on top of those in its file.</summary>
    public static int BonusMoves(int number) =>
        number > LastLevelWithBonusMoves ? 0 : (number % 10) switch { 5 => 3, 9 => 5, _ => 0 };

    void ReadSettings(JsonElement settings)
    {
        moveStep = Get(settings, Member.Moves).GetInt32() + BonusMoves(iLev);
        gamend = Number(settings, "nd") ?? UsualCharge;
        crush3 = Number(settings, "crush3") ?? UsualLuck;
        GameUI.instance.nd?.Text = (gamend / 100f).Text();

        levelsType = (LevelsType)Get(settings, Member.Kind).GetInt32();
        if (!Enum.IsDefined(levelsType)) throw new FormatException($"there is no kind of level {levelsType}");
        if (levelsType == LevelsType._10) bosstime = Get(settings, "bosstime").GetInt32();
    }

    void ReadBoard(JsonElement board)
    {
        var size = Get(board, Member.Size);
        GribVisibleSize = new(Get(size, Member.Width).GetInt32(), Get(size, Member.Height).GetInt32());
        Board.Resize(GribVisibleSize.height, GribVisibleSize.width);
        floor = new(Get(board, Member.Floor));
        top = new(Get(board, Member.Covers));
        down = new(Get(board, Member.Ground));
        obj = new(Get(board, Member.Pieces), fieldCount: 4);
        collect = new(Get(board, Member.Collectables), fieldCount: 2);
        chuansong = new(Get(board, Member.Portals));
        if (board.TryGetProperty("TopDownData", out var spawns)) UntilAFault(() => ReadTopSpawns(spawns[0]));
    }

    /// <summary>Reads the top spawns up to the first that cannot be read.</summary>
    void ReadTopSpawns(JsonElement columns)
    {
        foreach (var (col, entry) in columns.EnumerateArray().Take(TopSpawnColumns).Index())
        {
            if (entry.GetString()?.Split('#') is not [var key, var percent, ..]) return;
            if (key != Keys.Nothing) topDownData[col] = new(key, percent.ToInt());
            NoteTopSpawn(key);
        }
    }

    /// <summary>Reads an optional part of the file. What was read before a fault in it stands.</summary>
    /// <returns>Whether it was read whole.</returns>
    static bool UntilAFault(Action read)
    {
        try
        {
            read();
            return true;
        }
        catch (Exception fault) when (IsFaultOfTheFile(fault))
        {
            return false;
        }
    }

    /// <summary>A script that cannot be read whole is not used at all.</summary>
    static Queue<string>[] ReadDropScript(string script)
    {
        if (script == "") return [];
        try
        {
            using var file = JsonDocument.Parse(script);
            var keys = new CellStrings(Get(file.RootElement, "obj"));
            var columns = Board.CellsByColumn.Select(cell => keys[cell, 0]).Chunk(Board.Height);
            return [.. columns.Select(column => new Queue<string>(column))];
        }
        catch (Exception fault) when (IsFaultOfTheFile(fault))
        {
            return [];
        }
    }

    static JsonElement Get(JsonElement parent, Member member) =>
        Get(parent, DataKey.Instance.GetKeyAndType($"Level_{(int)member}", DataKeyType.OutKey));

    static JsonElement Get(JsonElement parent, string name) =>
        parent.TryGetProperty(name, out var member) ? member : throw new FormatException($"\"{name}\" is missing");

    /// <summary>An optional whole number, or null when it is missing or is no such number.</summary>
    static int? Number(JsonElement parent, string name) =>
        parent.TryGetProperty(name, out var member) && member.ValueKind == JsonValueKind.Number
        && member.TryGetInt32(out var number)
            ? number
            : null;

    static IEnumerable<LevelObject> Amounts(JsonElement amounts) =>
        amounts.EnumerateObject().Select(member => new LevelObject(member.Name, member.Value.GetInt32()));
}
