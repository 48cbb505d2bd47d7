namespace Pelorin.Engine;

/// <summary>
/// Finds what was made outside the code, by name. What is not found is reported with <see cref="Log.Missing"/>.
/// </summary>
public static class Assets
{
    static AssetLibrary Library => Stage.Current.Library;

    /// <summary>The picture "atlas/id"; an empty one when there is none.</summary>
    public static Sprite Sprite(string name) =>
        Library.Sprite(name) ?? Absent<Sprite>("picture", name)
            ?? new Sprite(name, Vector2.Zero, Vector2.Zero, default);

    /// <inheritdoc cref="AssetLibrary.SpritesIn"/>
    public static IEnumerable<Sprite> SpritesIn(string folder) => Library.SpritesIn(folder);

    public static SoundClip? Sound(string path) => Library.Sound(path) ?? Absent<SoundClip>("sound", path);

    /// <summary>The rig or set of clips in assets/rigs/<paramref name="path"/>.rig.</summary>
    public static RigData? Rig(string path) => Library.Rig(path) ?? Absent<RigData>("animation", path);

    /// <summary>The builder that is marked with this path.</summary>
    public static Template? Template(string path) =>
        TemplateAttribute.Find(Stage.Current.Game, path) ?? Absent<Template>("template", path);

    /// <summary>A file of the data folder, or null. A file may be optional, so its absence is not reported.</summary>
    public static byte[]? Bytes(string path) => Stage.Current.Platform.Data.Read(path);

    static T? Absent<T>(string kind, string name) where T : class
    {
        Log.Missing($"{kind} \"{name}\"");
        return null;
    }
}
