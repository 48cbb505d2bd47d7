using System.CommandLine;

namespace Pelorin.Lab;

/// <summary>Prints the picture number that a new element of each table is to take, and any fault in them.</summary>
static class NumbersCommand
{
    public static Command Create()
    {
        var command = new Command("numbers", "Prints the next free picture number of each element table.");
        command.SetAction(_ =>
        {
            using var game = new Harness();
            var tables = ElementPictures.All(new MyResources());
            foreach (var table in tables)
                Console.WriteLine($"{table.Name,-13} {ElementPictures.NextFree(table).Text()}");
            var faults = tables.SelectMany(ElementPictures.Faults).ToList();
            faults.ForEach(Console.WriteLine);
            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
