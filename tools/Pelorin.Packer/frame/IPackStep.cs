namespace Pelorin.Packer;

/// <summary>Packs one kind of source.</summary>
public interface IPackStep
{
    /// <summary>
    /// The packer's folder that holds this step's code: a change there redoes all of the step's jobs.
    /// </summary>
    string CodeFolder { get; }

    /// <summary>Lists the work without doing any. Runs in every build.</summary>
    IEnumerable<PackJob> Jobs(SourceTree tree);
}

/// <summary>A piece of work that is redone when one of its sources changes. Jobs run side by side.</summary>
/// <param name="Name">Tells the job from the others of its step.</param>
/// <param name="Sources">Every file that the job reads.</param>
/// <param name="Run">Writes the job's files, or throws a <see cref="SourceError"/>.</param>
public sealed record PackJob(string Name, IReadOnlyList<SourceFile> Sources, Action<PackOutput> Run)
{
    /// <summary>A job that reads one file.</summary>
    public PackJob(SourceFile source, Action<PackOutput> run) : this(source.Path, [source], run)
    {
    }
}
