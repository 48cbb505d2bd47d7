/*
 * Builds the art command, which hands the output path and the prefixes to a ContactSheet over the
 * packed data and prints how many pictures it drew.
 */
using System.CommandLine;
using Pelorin.Packer;

namespace Pelorin.Lab;

static class ArtCommand
{
    public static Command Create()
    {
        var file = new Argument<string>("OUT.png");
        var prefixes = new Argument<string[]>("PREFIX") { Arity = ArgumentArity.OneOrMore };
        var light = new Option<bool>("--light") { Description = "On a panel's cream in place of the board's blue." };
        var command =
            new Command("art", "Draws the sprites whose names start with a prefix.") { file, prefixes, light };
        command.SetAction(given =>
        {
            var sheet = new ContactSheet(DiskDataFolder.Packed().Root, given.GetValue(light));
            int count = sheet.Write(given.GetRequiredValue(file), given.GetRequiredValue(prefixes));
            Console.WriteLine($"{count} pictures");
            // A prefix that matches nothing gives exit code 1, so a script notices it.
            return count > 0 ? 0 : 1;
        });
        return command;
    }
}
