/*
 * Gathers the lab's tools as subcommands of one root command, runs the one that the arguments
 * name, and returns its exit code to the shell.
 */
using System.CommandLine;

namespace Pelorin.Lab;

static class Program
{
    static int Main(string[] args) => new RootCommand("Pelorin's lab: tools for making and checking the game.")
    {
        ArtCommand.Create(),
        NumbersCommand.Create(),
        AutoplayCommand.Create(),
        TuneCommand.Create(),
        DifficultyCommand.Create(),
        Workers.CreateCommand(),
        ShotsCommand.Create(),
        BenchCommand.Create(),
        LevelsCommand.Create(),
        JourneyCommand.Create(),
        PublishCommand.Create(),
    }.Parse(args).Invoke();
}
