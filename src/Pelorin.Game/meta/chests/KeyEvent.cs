namespace Pelorin.Game;

/// <summary>The key event: three days in which every win brings a key for the key chest.</summary>
public static class KeyEvent
{
    const int WinsBeforeKeyEvent = 20;

    /// <summary>Starts the event once enough levels are won, unless one runs or its chest waits to be opened.</summary>
    public static void StartIfDue()
    {
        bool isDue = UserData.DB_PassLevel > UserData.LastLevelWithoutKeys
            && UserData.DB_ZynKeyWinCount >= WinsBeforeKeyEvent;
        // A new event would start the count again, so it waits until a full chest has been opened.
        if (isDue && !UserData.ZynIsInKeyBoxActiveIng() && !UserData.ZynIsCanOpenKeyState()) OpenKeyActive();
    }

    /// <summary>Starts the key event, with its first key as a gift.</summary>
    static void OpenKeyActive()
    {
        UserData.DB_ZynKeyWinCount = 0;
        UserData.DB_ZynKeyBoxLastTime = Ulti.GetCurrentSecond() + UserData.KeyEventSeconds;
        UserData.DB_ZynKeyBoxCount = 1;
        KeyBox.instance.OrNull()?.Refresh();
    }
}
