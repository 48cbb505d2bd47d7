namespace Pelorin.Engine;

public interface ILog
{
    void Write(LogKind kind, string text);
}

public enum LogKind
{
    Info,

    /// <summary>Something odd that the game has dealt with.</summary>
    Error,

    /// <summary>An exception ended a piece of work.</summary>
    Exception,

    /// <summary>A sound, picture, animation or template was asked for and not found.</summary>
    Missing,
}
