namespace Pelorin.Desktop;

/// <summary>The game's own files, as the build packed them beside the program.</summary>
static class Installation
{
    /// <summary>The packed folders that the game reads from.</summary>
    static readonly string[] Folders =
        ["art", "rigs", "orvanedb", "kelvoAudio", "l", "lbr", "levelguide", "levelguidebr"];

    /// <exception cref="BrokenInstallException">The data folder, or a folder in it, is missing.</exception>
    public static DiskDataFolder Data()
    {
        var data = DiskDataFolder.Packed();
        string? missing = Directory.Exists(data.Root)
            ? Folders.Select(folder => Path.Combine(data.Root, folder)).FirstOrDefault(path => !Directory.Exists(path))
            : data.Root;
        return missing is null ? data : throw new BrokenInstallException(missing);
    }
}

/// <summary>Files that came with the game are missing, so it cannot start.</summary>
public sealed class BrokenInstallException(string missing)
    : IOException($"Pelorin cannot start, as its installation is incomplete: {missing} is missing. Install it again.");
