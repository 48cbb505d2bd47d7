/*
 * Runs the built or published program as a player would, on a virtual X display, and drives it
 * with xdotool and signals. A test sets display through StartDisplay, starts the game with Start,
 * waits for its window with AwaitWindow, and then judges by the exit code and the files left in
 * home. All processes share that temporary home as their save and runtime folder, and Dispose
 * stops them before deleting it.
 */
using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;
using System.Text.RegularExpressions;
using Pelorin.Packer;

namespace Pelorin.Desktop.Tests;

/// <summary>Runs the built program itself.</summary>
public sealed partial class RealWindowTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly string home = Directory.CreateTempSubdirectory().FullName;
    readonly List<Process> started = [];
    /// <summary>
    /// Start copies this into each process it launches, so it must be set before the game starts;
    /// empty means no display.
    /// </summary>
    string display = "";

    /// <summary>
    /// The program lies next to the packed data folder, one level above its root.
    /// </summary>
    static string Program => Path.Combine(DiskDataFolder.Packed().Root, "..", "Pelorin.Desktop.dll");

    public void Dispose()
    {
        // The last started go first, so a game ends before the display it draws on. Kill does
        // nothing to a process that has already ended.
        foreach (var process in Enumerable.Reverse(started))
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        // The folder goes last, since the processes write to it while they live.
        Directory.Delete(home, recursive: true);
    }

    Process Start(string program, params string[] arguments) => Start(program, arguments, []);

    /// <param name="settings">Environment variables for the program; a null value removes one.</param>
    Process Start(string program, string[] arguments, params (string Name, string? Value)[] settings)
    {
        var start =
            new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        // These come before the fixed settings below, so no caller can change the display, the
        // home or the sound driver.
        foreach (var (name, value) in settings)
        {
            if (value is null) start.Environment.Remove(name);
            else start.Environment[name] = value;
        }

        start.Environment["DISPLAY"] = display;
        // The name matches no socket in the runtime folder, so the game cannot open its window in
        // a Wayland session of the desktop and takes the X display.
        start.Environment["WAYLAND_DISPLAY"] = "none";
        start.Environment["XDG_RUNTIME_DIR"] = start.Environment["PELORIN_HOME"] = home;
        // SDL's dummy driver lets the game run on a machine without a sound device.
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        started.Add(Process.Start(start)!);
        return started[^1];
    }

    /// <summary>
    /// Reading to the end waits until xdotool is done, so commands run strictly one after another.
    /// The split is at each space, so no single argument may contain one.
    /// </summary>
    string Xdotool(string command) => Start("xdotool", command.Split(' ')).StandardOutput.ReadToEnd().Trim();

    [LinuxFact]
    public void In_a_resized_window_escape_and_one_instant_click_quit_the_game()
    {
        // A player who has been here before starts on the map.
        using (var save = new SqlitePreferenceStore(home)) new Harness(new HarnessOptions { Save = save }).RunFor(1);
        display = StartDisplay();
        var game = Start("dotnet", Program);
        var clock = Stopwatch.StartNew();
        string window = AwaitWindow(game);
        // With the window at 0,0 screen coordinates are also window coordinates, which the click
        // below depends on.
        Xdotool($"windowmove {window} 0 0 windowsize {window} 1000 667 windowfocus {window}");

        // The canvas is now drawn at half size. Every other round has one more Escape, for a panel that is in the way.
        for (int round = 0; !game.WaitForExit(TimeSpan.FromSeconds(0.5)) && clock.Elapsed < Patience; round++)
        {
            // An even number of Escapes could open a panel and close it again; alternating between
            // one and two reaches the right state in one round or the next.
            if (round % 2 == 1) Xdotool("key Escape sleep 0.5");
            // The button goes down and up with no pause, so both may fall within one frame. The
            // point 431,438 fits only a window of 1000 by 667 and must change with that size.
            Xdotool("key Escape sleep 0.5 mousemove 431 438 mousedown 1 mouseup 1");
        }

        Assert.True(game.HasExited, "The game is still running.");
        Assert.Equal(0, game.ExitCode);
        // A clean exit code is not enough, for an exception can be logged without ending the game.
        Assert.DoesNotContain("Exception", File.ReadAllText(Path.Combine(home, FileLog.FileName)));
    }

    [LinuxFact]
    public void The_published_game_starts_without_the_sdk_into_the_first_tutorial()
    {
        // The archive is built from the source tree during the test, so what runs is what the
        // publisher packs and not the test's own build.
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
        // A null value makes Start remove the variable, and PATH leads to an empty folder. The
        // game itself is started by its full path.
        var started = Start(game, [], [.. settings]);

        // The log does not exist until the game creates it, and until then counts as empty.
        string Log() => File.Exists(log) ? File.ReadAllText(log) : "";
        string[] awaited = [FileLog.FirstPicture, "The tutorial of level 1 begins."];
        var clock = Stopwatch.StartNew();
        while (!awaited.All(Log().Contains) && !started.HasExited && clock.Elapsed < Patience) Thread.Sleep(100);
        // Checking line by line names the one that never came, whether the game ended early or
        // time ran out.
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

        // The game is given the focus first, so that turning to the other window is a real change.
        Xdotool($"windowfocus {window} sleep 1");

        Assert.Equal("exit", AfterTurning($"windowfocus {other}"));
        Assert.Equal("start", AfterTurning($"windowfocus {window}"));
        // The focus is back with the game and its last word is "start", so this "exit" can come
        // only from the hiding.
        Assert.Equal("exit", AfterTurning($"windowunmap {window}"));

        // The last word that the game said about coming and going.
        string? AfterTurning(string command)
        {
            // The second of sleep gives the game time to notice the change and write its line.
            Xdotool(command + " sleep 1");
            // The log grows through the whole test, so only its last match tells the present
            // state; null means there has been none.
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
            // Deleted once the game is up, so a backup found later must have been written while it
            // was ending.
            File.Delete(backup);

            // This waits for the kill command only; the wait for the game follows.
            Start("kill", $"-{signal}", game.Id.Text()).WaitForExit();

            // The next signal's game uses the same save, so this one must be gone before the loop
            // goes on.
            Assert.True(game.WaitForExit(Patience), $"SIG{signal} left the game running.");
            Assert.True(game.ExitCode == 0, $"SIG{signal}: exit {game.ExitCode}, {game.StandardError.ReadToEnd()}");
            Assert.True(File.Exists(backup), $"SIG{signal} ended the game before its backup.");
        }
    }

    /// <summary>
    /// With -displayfd Xvfb picks a free display number itself and writes it to standard output
    /// once it is ready, so reading the line also waits for the server.
    /// </summary>
    string StartDisplay() =>
        ":" + Start("Xvfb", "-displayfd", "1", "-screen", "0", "1280x1024x24").StandardOutput.ReadLine();

    /// <summary>
    /// Answers with an empty string if the game ends or Patience runs out before a window shows.
    /// </summary>
    string AwaitWindow(Process game)
    {
        var clock = Stopwatch.StartNew();
        string window = "";
        while (window == "" && !game.HasExited && clock.Elapsed < Patience)
            window = Xdotool("search --onlyvisible --name ^Pelorin$");
        return window;
    }

    /// <summary>
    /// A Skip of null lets the test run; any text skips it and is given as the reason.
    /// </summary>
    sealed class LinuxFactAttribute : FactAttribute
    {
        public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs an X server of its own.";
    }
}
