namespace Pelorin.Game;

// The rating prompt's presses.
public static partial class UserData
{
    /// <summary>Whether the rating button was pressed once.</summary>
    public static bool DB_zynHaoPing1Pane
    {
        get => GetBool("zynHaoPing1Pane");
        set => SetBool("zynHaoPing1Pane", value);
    }

    /// <summary>Whether the rating button was pressed again later.</summary>
    public static bool DB_zynHaoPing1Pane2
    {
        get => GetBool("zynHaoPing1Pane2");
        set => SetBool("zynHaoPing1Pane2", value);
    }
}
