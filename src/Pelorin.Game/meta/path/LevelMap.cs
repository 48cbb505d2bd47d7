namespace Pelorin.Game;

/// <summary>One panel of the level path.</summary>
public sealed class LevelMap : Component
{
    public required LevelMapButton[] levelMapButtons { get; init; }

    public LevelMapButton GetBt(int index) => levelMapButtons[index];

    /// <summary>Numbers the buttons from a level on.</summary>
    public void RefreshInit(int num)
    {
        int passLevel = UserData.DB_PassLevel;
        foreach (var button in levelMapButtons)
        {
            button.Init(num, passLevel);
            if (num == passLevel - 1) LevelMapManager.instance!.SetLastPassBt(button);
            if (num == passLevel) LevelMapManager.instance!.SetPassBt(button);
            num++;
        }
    }
}
