namespace Pelorin.Packer;

/// <summary>A finished job: the fingerprint of all that went into it, and the files that came out.</summary>
sealed record LedgerEntry(string Fingerprint, IReadOnlyList<string> Outputs);

/// <summary>What the last run packed, kept in the data folder as one tab-separated line to a job.</summary>
static class Ledger
{
    public const string FileName = ".packed";

    public static Dictionary<string, LedgerEntry> Read(string dataFolder)
    {
        string file = Path.Combine(dataFolder, FileName);
        var entries = new Dictionary<string, LedgerEntry>();
        foreach (string line in File.Exists(file) ? File.ReadAllLines(file) : [])
        {
            if (line.Split('\t') is [var job, var fingerprint, .. var outputs])
                entries[job] = new(fingerprint, outputs);
        }

        return entries;
    }

    public static void Write(string dataFolder, IEnumerable<KeyValuePair<string, LedgerEntry>> entries)
    {
        string file = Path.Combine(dataFolder, FileName), draft = file + ".new";
        File.WriteAllLines(draft, entries.OrderBy(entry => entry.Key, StringComparer.Ordinal)
            .Select(entry => string.Join('\t', [entry.Key, entry.Value.Fingerprint, .. entry.Value.Outputs])));
        File.Move(draft, file, overwrite: true);
    }
}
