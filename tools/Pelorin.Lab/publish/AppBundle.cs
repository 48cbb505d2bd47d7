using System.Security;

namespace Pelorin.Lab;

/// <summary>Lays a published program out as a macOS app, which opens from the Finder like any other.</summary>
static class AppBundle
{
    public const string Name = "Pelorin.app";
    const string Executable = "Pelorin";
    const string IconFile = "Pelorin.icns";
    const string Identifier = "org.pelorin.game";

    /// <summary>Moves the program's files into a new bundle in <paramref name="folder"/>.</summary>
    /// <param name="program">The published program's folder, emptied by the move.</param>
    /// <param name="builtExecutable">The name that the build gave the program's launcher.</param>
    public static void Lay(string program, string builtExecutable, string folder, string version, byte[] icon)
    {
        string contents = Path.Combine(folder, Name, "Contents");
        string code = Path.Combine(contents, "MacOS");
        Directory.CreateDirectory(contents);
        Directory.Move(program, code);
        File.Move(Path.Combine(code, builtExecutable), Path.Combine(code, Executable));
        Directory.CreateDirectory(Path.Combine(contents, "Resources"));
        File.WriteAllBytes(Path.Combine(contents, "Resources", IconFile), icon);
        File.WriteAllText(Path.Combine(contents, "Info.plist"), InfoList(version));
    }

    static string InfoList(string version)
    {
        string Entry(string key, string value) =>
            $"  <key>{key}</key>\n  <string>{SecurityElement.Escape(value)}</string>\n";

        return """
               <?xml version="1.0" encoding="UTF-8"?>
               <!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
               <plist version="1.0">
               <dict>

               """
            + Entry("CFBundleName", "Pelorin")
            + Entry("CFBundleDisplayName", "Pelorin")
            + Entry("CFBundleIdentifier", Identifier)
            + Entry("CFBundleExecutable", Executable)
            + Entry("CFBundleIconFile", IconFile)
            + Entry("CFBundlePackageType", "APPL")
            + Entry("CFBundleShortVersionString", version)
            + Entry("CFBundleVersion", version)
            + Entry("LSMinimumSystemVersion", "12.0")
            + Entry("LSApplicationCategoryType", "public.app-category.puzzle-games")
            + "  <key>NSHighResolutionCapable</key>\n  <true/>\n"
            + "</dict>\n</plist>\n";
    }
}
