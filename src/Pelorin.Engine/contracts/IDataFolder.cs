namespace Pelorin.Engine;

/// <summary>The game's read-only data. Paths are relative and use '/'.</summary>
public interface IDataFolder
{
    /// <summary>The whole file, or null when there is none.</summary>
    byte[]? Read(string path);

    /// <summary>
    /// At least the first <paramref name="bytes"/> of a file, or all of a shorter one, and the length of the whole
    /// file; null when there is none. For a header, which a folder on disk reads without reading the rest.
    /// </summary>
    (byte[] Start, long Length)? ReadStart(string path, int bytes) =>
        Read(path) is { } whole ? (whole, whole.Length) : null;

    /// <summary>
    /// Where pictures, sounds and rigs come from. A folder that replaces only other files of a second one names that
    /// one, and so shares what has been loaded from it.
    /// </summary>
    IDataFolder AssetFolder => this;
}
