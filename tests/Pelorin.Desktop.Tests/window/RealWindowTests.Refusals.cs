/*
 * Starts the built program where something it needs is missing or taken, and checks its exit code
 * and what it writes to standard error. Start, AwaitWindow and StartDisplay come from the other
 * half of the class, as do the temporary home and the clean-up of every process. Each test must
 * set the display field before it starts a program that should get as far as a window.
 */
namespace Pelorin.Desktop.Tests;

// The one line that the program gives when it cannot start.
partial class RealWindowTests
{
    [LinuxFact]
    public void Without_a_display_it_says_so_in_one_line()
    {
        // No display has been started, so Start hands the program an empty DISPLAY.
        var game = Start("dotnet", Program);

        Assert.True(game.WaitForExit(Patience));
        Assert.NotEqual(0, game.ExitCode);
        // The dot does not match a newline, so between the two anchors the pattern admits exactly
        // one line; a stack trace after it would fail.
        Assert.Matches(@"\APelorin found no display.*\n\z", game.StandardError.ReadToEnd());
    }

    [LinuxFact]
    public void A_program_without_its_data_names_what_is_missing_in_one_line()
    {
        // All but the data. The program finds its folder through links, so its own files are copies.
        string program = Directory.CreateDirectory(Path.Combine(home, "program")).FullName;
        var installed = new DirectoryInfo(Path.GetDirectoryName(Program)!);
        foreach (var file in installed.EnumerateFiles()) file.CopyTo(Path.Combine(program, file.Name));
        // Everything but the data folder is linked, which leaves that folder as the only thing
        // missing.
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
        // The first copy must have its window before the second starts, or the second might take
        // the save and the first be refused.
        AwaitWindow(first);

        var second = Start("dotnet", Program);

        Assert.True(second.WaitForExit(Patience));
        Assert.Equal((1, $"Pelorin is already running with the save in {home}.\n"),
            (second.ExitCode, second.StandardError.ReadToEnd()));
        // The refusal must not disturb the copy that holds the save.
        Assert.False(first.HasExited);
    }

    [LinuxFact]
    public void On_a_system_without_any_font_it_says_so_in_one_line()
    {
        string fonts = Directory.CreateDirectory(Path.Combine(home, "fonts")).FullName;
        // The configuration lists one empty folder as the only place for fonts, so fontconfig
        // finds none whatever the system has installed.
        File.WriteAllText(Path.Combine(home, "fonts.conf"),
            $"<fontconfig><dir>{fonts}</dir><cachedir>{fonts}</cachedir></fontconfig>");
        display = ":" + Start("Xvfb", "-displayfd", "1", "-screen", "0", "640x480x24").StandardOutput.ReadLine();

        // FONTCONFIG_FILE goes to the game alone; the X server has been started without it.
        var game = Start("dotnet", [Program], ("FONTCONFIG_FILE", Path.Combine(home, "fonts.conf")));

        Assert.True(game.WaitForExit(Patience));
        Assert.NotEqual(0, game.ExitCode);
        Assert.Matches(@"\APelorin found no fonts.*\n\z", game.StandardError.ReadToEnd());
    }
}
