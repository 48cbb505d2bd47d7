/*
 * Shows the level reached against the chest's goal. Refresh first copies DB_PassLevel into the
 * chest's counter, which LevelBoxPanel reads, so the popup's figures are those of the last
 * refresh.
 */
namespace Pelorin.Game;

/// <summary>The level chest's widget.</summary>
public sealed class LevelBox : ChestWidget
{
    public static LevelBox? instance;

    public override void Refresh()
    {
        UserData.DB_ZynLevelBoxNumber = UserData.DB_PassLevel;
        ShowProgress(UserData.DB_ZynLevelBoxNumber, UserData.DB_ZynLevelBoxPassNumber,
            shown: Texts.Get("Lv.*", UserData.DB_ZynLevelBoxNumber));
    }

    protected override void Awake() => instance = this;

    protected override void OpenPopup() => MyUiManager.action.OpenUI<LevelBoxPanel>();
}
