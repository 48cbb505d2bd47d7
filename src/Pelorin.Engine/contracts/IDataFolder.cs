namespace Pelorin.Engine;

/// <summary>The game's read-only data. Paths are relative and use '/'.</summary>
public interface IDataFolder
{
    /// <summary>The whole file, or null when there is none.</summary>
    byte[]? Read(string path);

    /// <summary>
    /// Where pictures, sounds and rigs come from. A folder that replaces only other files of a second one names that
    /// one, and so shares what has been loaded from it.
    /// </summary>
    IDataFolder AssetFolder => this;
}
