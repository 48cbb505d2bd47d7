namespace Pelorin.Desktop;

/// <summary>Writes the game's log to a file, and its faults to the error stream too.</summary>
public sealed class FileLog(BoundedFile file, TimeProvider time) : ILog
{
    public const string FileName = "pelorin.log";

    /// <summary>Begins the line that is logged once the window shows the game.</summary>
    public const string FirstPicture = "The first picture is up";

    string? lastFault;

    public void Write(LogKind kind, string text)
    {
        if (kind is LogKind.Exception or LogKind.Missing)
        {
            // A fault in an update would come sixty times a second.
            if (text == lastFault) return;
            lastFault = text;
            Console.Error.WriteLine($"{kind}: {text}");
        }

        file.Append(FormattableString.Invariant($"{time.GetLocalNow():yyyy-MM-dd HH:mm:ss} {kind}: {text}"));
    }
}
