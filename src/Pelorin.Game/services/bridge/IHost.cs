namespace Pelorin.Game;

/// <summary>The native side of the app: the shop, the videos and the analytics, reached by method name.</summary>
public interface IHost
{
    /// <summary>Where the settings panel's mail goes.</summary>
    string supportMailAddress { get; }

    /// <summary>Whether the host shows something of its own over the game, which then has the back key.</summary>
    bool CoversGame { get; }

    /// <summary>Called when the bridge wakes.</summary>
    /// <param name="callBack">Takes a callback's name and text, and delivers them in the next frame.</param>
    void Connect(Action<string, string> callBack);

    /// <returns>The method's answer: a number, 1 for yes, or 0 when it has none.</returns>
    int Call(string method, params string[] arguments);
}
