namespace Pelorin.Game;

/// <summary>The ways in which a level ends without a win.</summary>
/// <param name="clearScreen">Closes what would stand in the way of the lose screen.</param>
public sealed class LoseFlow(Action clearScreen)
{
    /// <summary>A timed offer is shown ahead of the lose screen, and leads on to it.</summary>
    public bool loseshowbuy;

    bool loseScreenWasShown;

    /// <summary>The level was lost or given up, and can no longer be won.</summary>
    public bool IsLost { get; private set; }

    public void Lose()
    {
        if (loseScreenWasShown) return;
        AudioManage.PlayME("ui_lose");
        ReStart();
        PayManager.instance.GameLose();
    }

    /// <summary>Loses the level, with a timed offer ahead of the lose screen.</summary>
    public void LoseAfter<TOffer>() where TOffer : MyUIBase
    {
        IsLost = loseshowbuy = true;
        MyUiManager.action.OpenUI<TOffer>();
    }

    /// <summary>Gives the level up, and shows the lose screen.</summary>
    public void ReStart()
    {
        if (loseScreenWasShown) return;
        loseScreenWasShown = true;
        LoseData();
        clearScreen();
        MyUiManager.action.OpenUI<LosePanel>();
    }

    /// <summary>Leaves the lost level for the map.</summary>
    public void Exit()
    {
        LoseData();
        Transition.LoadLevel(SceneType.OrvaneMap);
    }

    void LoseData()
    {
        IsLost = true;
        UserData.DB_ZynCrownNumber = UserData.DB_ZynLastCrownNumber = 0;
    }
}
