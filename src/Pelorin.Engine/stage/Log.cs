namespace Pelorin.Engine;

public static class Log
{
    public static void Info(string text) => Write(LogKind.Info, text);

    /// <summary>Notes something odd that the game has dealt with.</summary>
    public static void Error(string text) => Write(LogKind.Error, text);

    /// <summary>Notes an exception with its stack. A headless run fails on it.</summary>
    public static void Exception(Exception exception) => Write(LogKind.Exception, exception.ToString());

    /// <summary>Notes an asset that was asked for and not found. A headless run fails on it.</summary>
    public static void Missing(string what) => Write(LogKind.Missing, what);

    /// <summary>Runs a piece of work so that an exception ends only that.</summary>
    internal static void Guard(Action? work)
    {
        if (work is not null) Guard(work, static action => action());
    }

    /// <returns>Whether the work came to its end.</returns>
    internal static bool Guard<T>(T subject, Action<T> work)
    {
        try
        {
            work(subject);
            return true;
        }
        catch (Exception exception)
        {
            Exception(exception);
            return false;
        }
    }

    static void Write(LogKind kind, string text) => Stage.Current.Platform.Log.Write(kind, text);
}
