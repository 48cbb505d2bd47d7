namespace Pelorin.Game;

/// <summary>How far the player has come in building the backdrop maps.</summary>
public static class StarTasks
{
    public const int Backdrops = 3, TasksOnBackdrop = 5;

    /// <summary>The current backdrop.</summary>
    public static int Backdrop
    {
        get => Math.Clamp(Prefs.GetInt("NewMapID"), 0, Backdrops - 1);
        set => Prefs.SetInt("NewMapID", value);
    }

    /// <summary>The tasks done on it.</summary>
    public static int Done { get => Prefs.GetInt("NowMapLevel"); set => Prefs.SetInt("NowMapLevel", value); }

    public static bool ChestIsOpened { get => Prefs.GetFlag("openboxmap"); set => Prefs.SetFlag("openboxmap", value); }

    public static bool IsFinished => Done >= TasksOnBackdrop;
    public static bool IsLastBackdrop => Backdrop == Backdrops - 1;

    /// <summary>The tip waits for more stars than the task costs, so that it doesn't nag.</summary>
    public static bool DeservesTip =>
        IsFinished ? !IsLastBackdrop : UserData.DB_NewStar >= 10 * Done + 30 * Backdrop + 5;

    /// <summary>The stars that a task of the current backdrop costs.</summary>
    public static int Cost(int task) => 3 * task + 10 * Backdrop + 3;
}
