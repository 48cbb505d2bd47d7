namespace Pelorin.Engine;

/// <summary>The game's read-only data. Paths are relative and use '/'.</summary>
public interface IDataFolder
{
    /// <summary>The whole file, or null when there is none.</summary>
    byte[]? Read(string path);
}
