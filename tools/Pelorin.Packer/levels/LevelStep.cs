/*
 * Makes one pack job for each source folder, with that folder's levels and the shared tables as
 * its inputs. When a job runs, each level is parsed, checked against the keys of the tables,
 * checked against the design rules and only then written, so a level that fails a check leaves no
 * output of its own. A LevelError from these steps is thrown again through the source file, which
 * ends the job at the first faulty level.
 */
using System.Globalization;

namespace Pelorin.Packer;

/// <summary>Packs data/levels, and the country variant in data/levels-br, into level files and their scripts.</summary>
public sealed class LevelStep : IPackStep
{
    const string NameTable = "DataKey";

    /// <summary>A folder of sources, and where its levels and scripts go.</summary>
    sealed record LevelSet(string Sources, string Levels, string Scripts);

    static readonly LevelSet[] Sets =
        [new("data/levels", "l", "levelguide"), new("data/levels-br", "lbr", "levelguidebr")];

    public string CodeFolder => "levels";

    public IEnumerable<PackJob> Jobs(SourceTree tree)
    {
        var tables = LevelCheck.Tables.Append(NameTable)
            .ToDictionary(name => name, name => tree.File($"data/tables/{name}.txt"));
        foreach (var set in Sets)
        {
            var sources = tree.Find(set.Sources, "*.level");
            // The lambda builds ElementFacts, so its table is read when the job runs and not while
            // the jobs are listed.
            yield return new(
                set.Sources, [.. sources, .. tables.Values], output => Pack(set, sources, tables, new(tree), output));
        }
    }

    static void Pack(
        LevelSet set, IEnumerable<SourceFile> sources, Dictionary<string, SourceFile> tables, ElementFacts facts,
        PackOutput output)
    {
        // The first column is the key and the second the name; a key listed twice makes
        // ToDictionary throw.
        var names = Rows(NameTable).ToDictionary(row => row[0], row => row[1]);
        var check = new LevelCheck(table => Rows(table).Select(row => row[0]));
        foreach (var source in sources)
        {
            try
            {
                var level = LevelSource.Parse(source.ReadText());
                check.Check(level);
                new LevelRules(level, NumberOf(source), facts).Check();
                Write(set, NumberOf(source), new LevelJson(level, row => names[row]), output);
            }
            catch (LevelError error)
            {
                throw source.Error(error.Line, error.Message);
            }
        }

        IEnumerable<string[]> Rows(string table) => TableStep.Read(tables[table]).Skip(1);
    }

    static void Write(LevelSet set, int number, LevelJson json, PackOutput output)
    {
        // The number is written without leading zeros, so 0042.level becomes l/l_42.data.
        output.WriteRecord($"{set.Levels}/l_{number}.data", json.Level($"Level {number}"));
        // A null result means that the level has no such script, and no file is written for it.
        if (json.Drops() is { } drops) output.WriteText($"{set.Scripts}/Drop_{number}.json", drops);
        if (json.Tutorial() is { } tutorial) output.WriteText($"{set.Scripts}/Guid_{number}.json", tutorial);
    }

    static int NumberOf(SourceFile source) => int.TryParse(source.Name, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw source.Error(1, "a level's file is named after its number, such as 0042.level");
}
