/*
 * Makes one job for each tune and a single one for all the recipe books. A tune is rendered and
 * compressed, while each effect is rendered and written as a WAV file. The effects share a job
 * because their names must be unique across the books.
 */
namespace Pelorin.Packer;

/// <summary>Synthesises the recipes of assets/sounds and the tunes of assets/music, which are compressed.</summary>
public sealed class SoundStep : IPackStep
{
    const string Folder = "kelvoAudio/";

    public string CodeFolder => "sound";

    public IEnumerable<PackJob> Jobs(SourceTree tree)
    {
        var recipeBooks = tree.Find("assets/sounds", "*.txt");
        return
        [
            .. tree.Find("assets/music", "*.txt")
                .Select(tune => new PackJob(tune, output => output.Write(
                    $"{Folder}{tune.Name}{PackedSound.CompressedExtension}",
                    TuneCompressor.Compress(new Tune(tune).Render())))),
            new PackJob("effects", recipeBooks, output => PackEffects(recipeBooks, output)),
        ];
    }

    static void PackEffects(IEnumerable<SourceFile> recipeBooks, PackOutput output)
    {
        var names = new HashSet<string>();
        foreach (var recipe in recipeBooks.SelectMany(Recipe.ReadAll))
        {
            // The output path is built from the name alone, so a repeated name would lead to the
            // same path twice.
            if (!names.Add(recipe.Name)) throw recipe.Head.Error($"there is already a sound '{recipe.Name}'");
            Write(output, recipe.Name, recipe.Render());
        }
    }

    static void Write(PackOutput output, string name, params float[][] channels) =>
        output.Write($"{Folder}{name}{PackedSound.WaveExtension}", Wave.Encode(channels));
}
