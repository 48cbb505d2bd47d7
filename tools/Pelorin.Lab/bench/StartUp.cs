using System.Diagnostics;
using Pelorin.Desktop;

namespace Pelorin.Lab;

/// <summary>How soon the built program shows its first picture.</summary>
static class StartUp
{
    static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Starts the built program on an empty save, and waits for its log to tell of the first picture.
    /// </summary>
    public static TimeSpan FirstPicture(DiskDataFolder data)
    {
        var home = Directory.CreateTempSubdirectory();
        string log = Path.Combine(home.FullName, FileLog.FileName);
        var start = new ProcessStartInfo("dotnet", [Path.Combine(data.Root, "..", "Pelorin.Desktop.dll")])
        {
            Environment = { ["PELORIN_HOME"] = home.FullName },
            RedirectStandardError = true,
        };
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        bool shown =
            SpinWait.SpinUntil(() => File.Exists(log) && Read(log).Contains(FileLog.FirstPicture), LongestStart);
        var taken = clock.Elapsed;
        game.Kill();
        game.WaitForExit();
        home.Delete(recursive: true);
        return shown ? taken : throw new HarnessException($"The game showed nothing: {game.StandardError.ReadToEnd()}");

        static string Read(string file)
        {
            using var reader =
                new StreamReader(new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd();
        }
    }
}
