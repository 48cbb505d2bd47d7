using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;
using System.Text.RegularExpressions;
using Pelorin.Packer;

namespace Pelorin.Desktop.Tests;

/// <summary>Runs the built program itself.</summary>
public sealed class RealWindowTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly string home = Directory.CreateTempSubdirectory().FullName;
    readonly List<Process> started = [];
    string display = "";

    static string Program => Path.Combine(DiskDataFolder.Packed().Root, "..", "Pelorin.Desktop.dll");

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(started))
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        Directory.Delete(home, recursive: true);
    }

    Process Start(string program, params string[] arguments) => Start(program, arguments, []);

    /// <param name="settings">Environment variables for the program; a null value removes one.</param>
    Process Start(string program, string[] arguments, params (string Name, string? Value)[] settings)
    {
        var start =
            new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in settings)
        {
            if (value is null) start.Environment.Remove(name);
            else start.Environment[name] = value;
        }

        start.Environment["DISPLAY"] = display;
        start.Environment["WAYLAND_DISPLAY"] = "none";
        start.Environment["XDG_RUNTIME_DIR"] = start.Environment["PELORIN_HOME"] = home;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        started.Add(Process.Start(start)!);
        return started[^1];
    }

    string Xdotool(string command) => Start("xdotool", command.Split(' ')).StandardOutput.ReadToEnd().Trim();

    [LinuxFact]
    public void Without_a_display_it_says_so_in_one_line()
    {
        var game = Start("dotnet", Program);

        Assert.True(game.WaitForExit(Patience));
        Assert.NotEqual(0, game.ExitCode);
        Assert.Matches(@"\APelorin found no display.*\n\z", game.StandardError.ReadToEnd());
    }

    [LinuxFact]
    public void A_program_without_its_data_names_what_is_missing_in_one_line()
    {
        // All but the data. The program finds its folder through links, so its own files are copies.
        string program = Directory.CreateDirectory(Path.Combine(home, "program")).FullName;
        var installed = new DirectoryInfo(Path.GetDirectoryName(Program)!);
        foreach (var file in installed.EnumerateFiles()) file.CopyTo(Path.Combine(program, file.Name));
        foreach (var folder in installed.EnumerateDirectories().Where(folder => folder.Name != "data"))
            Directory.CreateSymbolicLink(Path.Combine(program, folder.Name), folder.FullName);

        var game = Start("dotnet", Path.Combine(program, Path.GetFileName(Program)));

        Assert.True(game.WaitForExit(Patience));
        Assert.Equal(1, game.ExitCode);
        string missing = Path.Combine(program, "data");
        Assert.Matches($@"\APelorin cannot start.* {missing} is missing.*\n\z", game.StandardError.ReadToEnd());
    }

    [LinuxFact]
    public void A_second_copy_on_the_same_save_says_why_it_will_not_start()
    {
        display = StartDisplay();
        var first = Start("dotnet", Program);
        AwaitWindow(first);

        var second = Start("dotnet", Program);

        Assert.True(second.WaitForExit(Patience));
        Assert.Equal((1, $"Pelorin is already running with the save in {home}.\n"),
            (second.ExitCode, second.StandardError.ReadToEnd()));
        Assert.False(first.HasExited);
    }

    [LinuxFact]
    public void On_a_system_without_any_font_it_says_so_in_one_line()
    {
        string fonts = Directory.CreateDirectory(Path.Combine(home, "fonts")).FullName;
        File.WriteAllText(Path.Combine(home, "fonts.conf"),
            $"<fontconfig><dir>{fonts}</dir><cachedir>{fonts}</cachedir></fontconfig>");
        display = ":" + Start("Xvfb", "-displayfd", "1", "-screen", "0", "640x480x24").StandardOutput.ReadLine();

        var game = Start("dotnet", [Program], ("FONTCONFIG_FILE", Path.Combine(home, "fonts.conf")));

        Assert.True(game.WaitForExit(Patience));
        Assert.NotEqual(0, game.ExitCode);
        Assert.Matches(@"\APelorin found no fonts.*\n\z", game.StandardError.ReadToEnd());
    }

    [LinuxFact]
    public void In_a_resized_window_escape_and_one_instant_click_quit_the_game()
    {
        // A player who has been here before starts on the map.
        using (var save = new SqlitePreferenceStore(home)) new Harness(new HarnessOptions { Save = save }).RunFor(1);
        display = StartDisplay();
        var game = Start("dotnet", Program);
        var clock = Stopwatch.StartNew();
        string window = AwaitWindow(game);
        Xdotool($"windowmove {window} 0 0 windowsize {window} 1000 667 windowfocus {window}");

        // The canvas is now drawn at half size. Every other round has one more Escape, for a panel that is in the way.
        for (int round = 0; !game.WaitForExit(TimeSpan.FromSeconds(0.5)) && clock.Elapsed < Patience; round++)
        {
            if (round % 2 == 1) Xdotool("key Escape sleep 0.5");
            Xdotool("key Escape sleep 0.5 mousemove 431 438 mousedown 1 mouseup 1");
        }

        Assert.True(game.HasExited, "The game is still running.");
        Assert.Equal(0, game.ExitCode);
        Assert.DoesNotContain("Exception", File.ReadAllText(Path.Combine(home, FileLog.FileName)));
    }

    [LinuxFact]
    public void The_published_game_starts_without_the_sdk_into_the_first_tutorial()
    {
        string archive = new Publisher(SourceTree.OfThisProject(), Path.Combine(home, "publish"))
            .Publish(PublishTarget.All.Single(target => target.Runtime == "linux-x64"));
        string unpacked = Directory.CreateDirectory(Path.Combine(home, "unpacked")).FullName;
        using (var packed = new GZipStream(File.OpenRead(archive), CompressionMode.Decompress))
            TarFile.ExtractToDirectory(packed, unpacked, overwriteFiles: false);
        string game = Path.Combine(unpacked, Publisher.FolderName, "Pelorin");
        string log = Path.Combine(home, FileLog.FileName);
        display = StartDisplay();

        // Nothing of the SDK is to be found: no dotnet on the path and none of its settings.
        var settings = Environment.GetEnvironmentVariables().Keys.Cast<string>()
            .Where(name => name.StartsWith("DOTNET_", StringComparison.Ordinal)
                || name.StartsWith("MSBUILD", StringComparison.OrdinalIgnoreCase))
            .Select(name => (name, (string?)null))
            .Append(("PATH", Directory.CreateDirectory(Path.Combine(home, "empty")).FullName));
        var started = Start(game, [], [.. settings]);

        string Log() => File.Exists(log) ? File.ReadAllText(log) : "";
        string[] awaited = [FileLog.FirstPicture, "The tutorial of level 1 begins."];
        var clock = Stopwatch.StartNew();
        while (!awaited.All(Log().Contains) && !started.HasExited && clock.Elapsed < Patience) Thread.Sleep(100);
        Assert.All(awaited, line => Assert.Contains(line, Log()));
    }

    [LinuxFact]
    public void The_game_stands_still_while_another_window_has_the_focus_or_its_own_is_hidden()
    {
        display = StartDisplay();
        var game = Start("dotnet", Program);
        string window = AwaitWindow(game);
        Start("xmessage", "-geometry", "200x80+0+0", "elsewhere");
        string other = "";
        while (other == "") other = Xdotool("search --sync --name ^xmessage$");

        Xdotool($"windowfocus {window} sleep 1");

        Assert.Equal("exit", AfterTurning($"windowfocus {other}"));
        Assert.Equal("start", AfterTurning($"windowfocus {window}"));
        Assert.Equal("exit", AfterTurning($"windowunmap {window}"));

        // The last word that the game said about coming and going.
        string? AfterTurning(string command)
        {
            Xdotool(command + " sleep 1");
            return File.ReadLines(Path.Combine(home, "analytics.log"))
                .Select(line => Regex.Match(line, @"names:(start|exit)\|")).LastOrDefault(found => found.Success)?.Groups[1].Value;
        }
    }

    [LinuxFact]
    public void The_signals_of_a_shutdown_or_a_closed_terminal_end_the_game_as_its_window_would()
    {
        display = StartDisplay();
        string backup = Path.Combine(home, "save.backup.db");
        foreach (string signal in (string[])["TERM", "HUP"])
        {
            var game = Start("dotnet", Program);
            AwaitWindow(game);
            File.Delete(backup);

            Start("kill", $"-{signal}", game.Id.Text()).WaitForExit();

            Assert.True(game.WaitForExit(Patience), $"SIG{signal} left the game running.");
            Assert.Equal(0, game.ExitCode);
            Assert.True(File.Exists(backup), $"SIG{signal} ended the game before its backup.");
        }
    }

    string StartDisplay() =>
        ":" + Start("Xvfb", "-displayfd", "1", "-screen", "0", "1280x1024x24").StandardOutput.ReadLine();

    string AwaitWindow(Process game)
    {
        var clock = Stopwatch.StartNew();
        string window = "";
        while (window == "" && !game.HasExited && clock.Elapsed < Patience)
            window = Xdotool("search --onlyvisible --name ^Pelorin$");
        return window;
    }

    sealed class LinuxFactAttribute : FactAttribute
    {
        public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs an X server of its own.";
    }
}
