/*
 * Compares each job's fingerprint with the ledger of the last run, so that only changed work is
 * redone. Pack plans the jobs of all steps, sets the current ones aside, saves the ledger without
 * the outdated ones and then runs those in parallel. The entries in done decide both what the
 * ledger says and which files survive. Jobs that run side by side share done and errors, hence the
 * concurrent collections.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Pelorin.Packer;

/// <summary>
/// Brings a data folder up to date: redoes the jobs whose sources changed and removes what no job made.
/// </summary>
public sealed class PackRun(SourceTree tree, string dataFolder)
{
    const string PackerCode = "tools/Pelorin.Packer/";

    readonly ConcurrentDictionary<string, LedgerEntry> done = [];
    readonly ConcurrentBag<SourceError> errors = [];

    sealed record PlannedJob(string Key, string Fingerprint, PackJob Job);

    /// <returns>The faults found. A job that failed leaves no files and is tried again in the next run.</returns>
    public IReadOnlyList<SourceError> Pack(IEnumerable<IPackStep> steps)
    {
        Directory.CreateDirectory(dataFolder);
        var outdated = KeepWhatIsCurrent([.. steps.SelectMany(Plan)]);

        // Forgetting outdated jobs first means that an interrupted run cannot leave half a file that counts as packed.
        Ledger.Write(dataFolder, done);
        // Outdated jobs are not in done yet, so their old files go as well.
        RemoveStrayFiles();
        if (outdated.Count > 0)
        {
            // Without buffering, a free thread takes one job at a time, so quick jobs do not wait
            // in a batch behind a slow one.
            Parallel.ForEach(Partitioner.Create(outdated, EnumerablePartitionerOptions.NoBuffering), Run);
            Ledger.Write(dataFolder, done);
            // Deletes what failed jobs wrote before they threw.
            RemoveStrayFiles();
        }

        return [.. errors.DistinctBy(error => error.Message).OrderBy(error => error.Message, StringComparer.Ordinal)];
    }

    List<PlannedJob> Plan(IPackStep step)
    {
        string code = Fingerprint("",
        [
            tree.File("Directory.Packages.props"),
            .. tree.Find(PackerCode + "frame", "*.cs"),
            .. tree.Find(PackerCode + step.CodeFolder, "*.cs"),
        ]);
        // Jobs may be listed lazily, so the list is filled inside the try. After a fault the step
        // has no jobs at all, and its earlier files are removed as strays.
        try
        {
            return
            [
                .. step.Jobs(tree).Select(job =>
                    new PlannedJob($"{step.GetType().Name} {job.Name}", Fingerprint(code, job.Sources), job)),
            ];
        }
        catch (SourceError error)
        {
            errors.Add(error);
            return [];
        }
    }

    static string Fingerprint(string code, IEnumerable<SourceFile> sources)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(Encoding.UTF8.GetBytes(code));
        foreach (var source in sources.Where(source => File.Exists(source.FullPath)))
        {
            // Hashing the path too makes a renamed source count as a change.
            hash.AppendData(Encoding.UTF8.GetBytes($"\0{source.Path}\0"));
            hash.AppendData(File.ReadAllBytes(source.FullPath));
        }

        return Convert.ToHexString(hash.GetHashAndReset());
    }

    /// <returns>The jobs that are not current.</returns>
    List<PlannedJob> KeepWhatIsCurrent(List<PlannedJob> jobs)
    {
        var ledger = Ledger.Read(dataFolder);
        var outdated = new List<PlannedJob>();
        foreach (var job in jobs)
        {
            if (ledger.TryGetValue(job.Key, out var entry) && entry.Fingerprint == job.Fingerprint
                && entry.Outputs.All(path => File.Exists(Path.Combine(dataFolder, path))))
                done[job.Key] = entry;
            else
                outdated.Add(job);
        }

        return outdated;
    }

    void Run(PlannedJob planned)
    {
        var output = new PackOutput(dataFolder);
        try
        {
            planned.Job.Run(output);
            // Reached only when the job did not throw, so a failed job gets no ledger entry.
            done[planned.Key] = new(planned.Fingerprint, output.Written);
        }
        catch (SourceError error)
        {
            errors.Add(error);
        }
        catch (Exception unforeseen) when (planned.Job.Sources is [var source, ..])
        {
            // The first source stands in as the place of the fault. A job without sources has
            // none, so its exception leaves through Parallel.ForEach.
            errors.Add(source.Error(1, $"could not be packed: {unforeseen}"));
        }
    }

    void RemoveStrayFiles()
    {
        var wanted = done.Values.SelectMany(entry => entry.Outputs).Append(Ledger.FileName).ToHashSet();
        foreach (string file in Directory.GetFiles(dataFolder, "*", SearchOption.AllDirectories))
        {
            // Outputs are recorded with '/', so Windows separators must be replaced before
            // comparing, or wanted files would be deleted.
            if (!wanted.Contains(Path.GetRelativePath(dataFolder, file).Replace('\\', '/'))) File.Delete(file);
        }
    }
}
