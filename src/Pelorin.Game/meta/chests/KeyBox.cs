namespace Pelorin.Game;

/// <summary>The key chest's widget, which is there while the key event runs and while the chest is full.</summary>
public sealed class KeyBox : ChestWidget
{
    public const int openKeyCount = 10;

    public static KeyBox? instance;

    public override void Refresh()
    {
        Face.Node.Active = UserData.ZynIsInKeyBoxActiveIng() || UserData.ZynIsCanOpenKeyState();
        ShowProgress(UserData.DB_ZynKeyBoxCount, openKeyCount);
    }

    protected override void Awake() => instance = this;

    // Opened from here only when full: the popup opens the chest whatever the count, because it is also the prize
    // for a finished backdrop, and ten keys would otherwise be had for one.
    protected override void OpenPopup()
    {
        if (UserData.ZynIsCanOpenKeyState()) MyUiManager.action.OpenUI<KeyBoxPanel>();
        else if (UserData.ZynIsInKeyBoxActiveIng()) zynWarnUI.Say("Win levels to collect keys!");
        else Refresh();
    }
}
