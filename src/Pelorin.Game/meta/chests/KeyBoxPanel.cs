/*
 * Gives BoxPanelBase the key chest's draws, texts and reset. Init goes straight to the opening
 * view whatever the count, and only the key bar depends on the chest being full.
 */
namespace Pelorin.Game;

/// <summary>The key chest's popup, which is also the prize for a finished backdrop.</summary>
public sealed class KeyBoxPanel : BoxPanelBase
{
    public static KeyBoxPanel? instance;

    /// <summary>Runs when the chest of this showing is opened.</summary>
    public Action? WhenEmptied { get; set; }

    protected override string Placement => Placements.KeyChest;

    protected override void Init()
    {
        instance = this;
        // Dropped at each showing, so a caller has to set it after Show has run Init.
        WhenEmptied = null;
        int keys = UserData.DB_ZynKeyBoxCount;
        Parts.fill.Fill = (float)keys / KeyBox.openKeyCount;
        Parts.text.Text = $"{keys.Text()}/{KeyBox.openKeyCount.Text()}";
        Parts.fill.Node.Parent!.Active = UserData.ZynIsCanOpenKeyState();
        ShowOpenPanel();
    }

    protected override ChestPrize Draw(string slot) => DataKeyBox.Instance.Draw(slot);

    protected override void Empty()
    {
        // Runs before the keys are reset. The video's batch does not pass through Empty, so
        // neither happens again for it.
        WhenEmptied?.Invoke();
        UserData.DB_ZynKeyBoxCount = 0;
        UserData.DB_ZynKeyBoxLastTime = 0;
        Parts.fill.Node.Parent!.Active = false;
    }

    protected override void OnClosing()
    {
        KeyBox.instance.OrNull()?.Refresh();
        LevelSceneUI.instance.OrNull()?.RefreshBox();
    }
}
