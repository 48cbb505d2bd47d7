namespace Pelorin.Lab;

/// <summary>A platform that the game is published for, and the shape of its archive.</summary>
/// <param name="Runtime">The runtime identifier that the build is made for.</param>
/// <param name="Program">What the player starts: a program, or on macOS an app bundle.</param>
public sealed record PublishTarget(string Runtime, string Program)
{
    public static readonly IReadOnlyList<PublishTarget> All =
    [
        new("linux-x64", "Pelorin"),
        new("win-x64", "Pelorin.exe"),
        new("osx-x64", AppBundle.Name),
        new("osx-arm64", AppBundle.Name),
    ];

    public bool IsAppBundle => Program == AppBundle.Name;

    /// <summary>Windows gets a zip, which it opens by itself; the others a gzipped tar, which keeps permissions.</summary>
    public bool IsWindows => Runtime.StartsWith("win-", StringComparison.Ordinal);

    public string ArchiveExtension => IsWindows ? ".zip" : ".tar.gz";
}
