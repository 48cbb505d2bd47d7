using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;
using System.Reflection;
using Pelorin.Packer;

namespace Pelorin.Lab;

/// <summary>Builds the game for a platform and packs it into one archive that a player unpacks and starts.</summary>
public sealed class Publisher(SourceTree tree, string output)
{
    const string Project = "src/Pelorin.Desktop/Pelorin.Desktop.csproj";
    const string BuiltName = "Pelorin.Desktop";
    const string PlayerNotes = "tools/Pelorin.Lab/publish/README.txt";

    /// <summary>The game's version, which the build takes from one place for every program.</summary>
    public static string Version { get; } =
        typeof(Publisher).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    /// <summary>The folder that every archive unpacks to.</summary>
    public static string FolderName => $"Pelorin-{Version}";

    /// <summary>Builds, lays out and packs one platform's game; answers the archive's path.</summary>
    public string Publish(PublishTarget target)
    {
        string scratch = Path.Combine(output, "scratch", target.Runtime);
        if (Directory.Exists(scratch)) Directory.Delete(scratch, recursive: true);
        Directory.CreateDirectory(scratch);
        string built = Path.Combine(scratch, "built"), folder = Path.Combine(scratch, FolderName);
        Build(target, built, scratch);
        Directory.CreateDirectory(folder);
        if (target.IsAppBundle)
        {
            AppBundle.Lay(built, BuiltName, folder, Version, IconFiles.Icns(side => AppIcon.Png(tree, side)));
        }
        else
        {
            Directory.Delete(folder);
            Directory.Move(built, folder);
            string launcher = BuiltName + Path.GetExtension(target.Program);
            File.Move(Path.Combine(folder, launcher), Path.Combine(folder, target.Program));
            if (!target.IsWindows) File.WriteAllBytes(Path.Combine(folder, "Pelorin.png"), AppIcon.Png(tree, 256));
        }

        File.WriteAllText(Path.Combine(folder, "README.txt"), PlayerReadme(target));
        string archive = Path.Combine(output, $"{FolderName}-{target.Runtime}{target.ArchiveExtension}");
        Pack(folder, archive, target.IsWindows);
        Directory.Delete(scratch, recursive: true);
        return archive;
    }

    /// <summary>A self-contained release build, as the program's project makes one for players.</summary>
    void Build(PublishTarget target, string folder, string scratch)
    {
        string root = tree.Root;
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList =
            {
                "publish", Project, "--configuration", "Release", "--runtime", target.Runtime, "--self-contained",
                "--output", folder, "--verbosity", "quiet", "--nologo",
                "-p:ForPlayers=true",
            },
            WorkingDirectory = root,
        };
        if (target.IsWindows)
        {
            string icon = Path.Combine(scratch, "Pelorin.ico");
            File.WriteAllBytes(icon, IconFiles.Ico(side => AppIcon.Png(tree, side)));
            start.ArgumentList.Add("-p:WindowsIcon=" + icon);
        }

        using var build = Process.Start(start)!;
        build.WaitForExit();
        if (build.ExitCode != 0) throw new InvalidOperationException($"The {target.Runtime} build failed.");

        // Some packages bring their native libraries' symbols along, which the build's own setting does not reach.
        foreach (string symbols in Directory.EnumerateFiles(folder, "*.pdb", SearchOption.AllDirectories))
            File.Delete(symbols);
    }

    string PlayerReadme(PublishTarget target)
    {
        (string start, string save) = target.Runtime switch
        {
            "win-x64" => ("Unpack the archive and double-click Pelorin.exe in the folder " + FolderName + ".",
                "your local application data (%LOCALAPPDATA%)"),
            _ when target.IsAppBundle => (
                "Unpack the archive and open Pelorin.app. If macOS says that it cannot check the app, open it with a\n"
                + "right-click and Open, once.", "~/Library/Application Support"),
            _ => ("Unpack the archive and run ./Pelorin in the folder " + FolderName + ", or double-click it.",
                "~/.local/share"),
        };
        return File.ReadAllText(tree.File(PlayerNotes).FullPath)
            .Replace("{version}", Version).Replace("{start}", start).Replace("{save}", save);
    }

    /// <summary>A zip for Windows; elsewhere a gzipped tar, which keeps the programs' permission to run.</summary>
    static void Pack(string folder, string archive, bool isZip)
    {
        File.Delete(archive);
        if (isZip)
        {
            ZipFile.CreateFromDirectory(folder, archive, CompressionLevel.SmallestSize, includeBaseDirectory: true);
            return;
        }

        using var file = File.Create(archive);
        using var gzip = new GZipStream(file, CompressionLevel.SmallestSize);
        TarFile.CreateFromDirectory(folder, gzip, includeBaseDirectory: true);
    }
}
