/*
 * Packs a project's assets into a data folder by running a fixed list of steps over its source
 * tree. The exit code is 2 for wrong arguments, 1 if packing returned errors and 0 otherwise.
 */
namespace Pelorin.Packer;

static class Program
{
    static readonly IPackStep[] Steps =
    [
        new SoundStep(),
        new TableStep(),
        new TextStep(),
        new RigStep(),
        new LevelStep(),
        new ArtStep(),
    ];

    static int Main(string[] args)
    {
        if (args is not [var projectRoot, var dataFolder])
        {
            Console.Error.WriteLine("usage: Pelorin.Packer PROJECT_ROOT DATA_FOLDER");
            return 2;
        }

        var errors = new PackRun(new SourceTree(projectRoot), dataFolder).Pack(Steps);
        foreach (var error in errors) Console.Error.WriteLine(error.Message);
        return errors.Count == 0 ? 0 : 1;
    }
}
