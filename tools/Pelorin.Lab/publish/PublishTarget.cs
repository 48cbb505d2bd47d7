namespace Pelorin.Lab;

/// <summary>A platform that the game is published for, and the shape of its archive.</summary>
/// <param name="Runtime">The runtime identifier that the build is made for.</param>
/// <param name="Program">What the player starts: a program, or on macOS an app bundle.</param>
public sealed record PublishTarget(string Runtime, string Program, bool IsZip)
{
    public static readonly IReadOnlyList<PublishTarget> All =
    [
        new("linux-x64", "Pelorin", IsZip: false),
        new("win-x64", "Pelorin.exe", IsZip: true),
        new("osx-x64", AppBundle.Name, IsZip: false),
        new("osx-arm64", AppBundle.Name, IsZip: false),
    ];

    public bool IsAppBundle => Program == AppBundle.Name;

    public string ArchiveExtension => IsZip ? ".zip" : ".tar.gz";
}
