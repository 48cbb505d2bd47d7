using System.Runtime.CompilerServices;
using System.Text;

namespace Pelorin.Engine;

/// <summary>What has been read from one data folder. None of it changes, so successive games share it.</summary>
sealed class AssetLibrary(IDataFolder folder)
{
    const string SpriteIndex = "art/sprites.txt";

    static readonly ConditionalWeakTable<IDataFolder, AssetLibrary> Libraries = [];

    readonly Dictionary<string, SoundClip> sounds = [];
    readonly Dictionary<string, RigData> rigs = [];
    Dictionary<string, Sprite>? sprites;

    public static AssetLibrary For(IDataFolder folder) => Libraries.GetValue(folder, key => new AssetLibrary(key));

    public Sprite? Sprite(string name) => (sprites ??= ReadSpriteIndex()).GetValueOrDefault(name);

    /// <summary>The pictures of one folder of the art, such as "board", in the order of their names.</summary>
    public IEnumerable<Sprite> SpritesIn(string folder) => (sprites ??= ReadSpriteIndex()).Values
        .Where(sprite => sprite.Name.StartsWith(folder + "/", StringComparison.Ordinal))
        .OrderBy(sprite => sprite.Name, StringComparer.Ordinal);

    public SoundClip? Sound(string path)
    {
        if (sounds.TryGetValue(path, out var clip)) return clip;
        return PackedSound.Seconds(folder, path) is { } seconds ? sounds[path] = new SoundClip(path, seconds) : null;
    }

    public RigData? Rig(string path)
    {
        if (rigs.TryGetValue(path, out var rig)) return rig;
        return ReadText($"rigs/{path}.rig") is { } text ? rigs[path] = RigParser.Parse(path, text) : null;
    }

    Dictionary<string, Sprite> ReadSpriteIndex() => (ReadText(SpriteIndex) ?? "")
        .Split('\n', StringSplitOptions.RemoveEmptyEntries)
        .Select(ReadSprite)
        .ToDictionary(sprite => sprite.Name);

    // name width height pivotX pivotY left bottom right top
    static Sprite ReadSprite(string line)
    {
        string[] fields = line.Split(' ');
        float[] n = [.. fields.Skip(1).Select(Invariant.ToFloat)];
        return new Sprite(fields[0], new(n[0], n[1]), new(n[2], n[3]), new Border(n[4], n[5], n[6], n[7]));
    }

    string? ReadText(string path) => folder.Read(path) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;
}
