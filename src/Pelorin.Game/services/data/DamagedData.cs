namespace Pelorin.Game;

/// <summary>The tables that the game goes on without, as their files are damaged, until the player is told.</summary>
public static class DamagedData
{
    static readonly List<string> untold = [];

    /// <summary>Whether a damaged table has not been told of yet.</summary>
    public static bool HasNews => untold.Count > 0;

    public static void Report(BrokenTableException broken)
    {
        Log.Error(broken.Message);
        untold.Add(broken.Table);
    }

    /// <summary>Tells the player, once, that files are damaged and how to mend them.</summary>
    public static void Tell()
    {
        if (!HasNews) return;
        untold.Clear();
        zynWarnUI.Say("Some game files are damaged. Please reinstall.");
    }
}
