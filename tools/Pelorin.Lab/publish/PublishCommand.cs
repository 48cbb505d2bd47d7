/*
 * Defines the publish command, whose action runs a Publisher once for each target that the
 * platform argument selects. Create only builds the command; the source tree is located and the
 * builds start when the action runs. Targets are built one after another, and each archive's path
 * and size are printed as it is finished.
 */
using System.CommandLine;
using Pelorin.Packer;

namespace Pelorin.Lab;

static class PublishCommand
{
    const string Everything = "all";
    const string Output = "artifacts/publish";

    public static Command Create()
    {
        string[] names = [.. PublishTarget.All.Select(target => target.Runtime), Everything];
        var platform = new Argument<string>("PLATFORM")
        {
            Description = "One of " + string.Join(", ", names) + ".",
            DefaultValueFactory = _ => Everything,
        };
        platform.AcceptOnlyFromAmong(names);
        var command = new Command("publish", $"Builds the game for players: an archive per platform in {Output}/.")
        {
            platform,
        };
        command.SetAction(given =>
        {
            string chosen = given.GetRequiredValue(platform);
            var tree = SourceTree.OfThisProject();
            var publisher = new Publisher(tree, Path.Combine(tree.Root, Output));
            // With "all" every target passes, with "win-x64" just that one. A failed build throws,
            // so the targets after it are not built.
            foreach (var target in PublishTarget.All.Where(target => chosen is Everything || target.Runtime == chosen))
            {
                string archive = publisher.Publish(target);
                Console.WriteLine($"{Path.GetRelativePath(tree.Root, archive)}: {new FileInfo(archive).Length / 1e6:0.0} MB");
            }

            return 0;
        });
        return command;
    }
}
