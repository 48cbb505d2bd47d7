/*
 * Holds the actions behind the cheat panel's buttons, which CheatViews wires up. Most are static
 * and change saved data or call the SDK directly, then refresh whatever display is present.
 * Opening a level and adding coins read the number field instead; they leave the panel open if the
 * text is refused and close it once done.
 */
namespace Pelorin.Game;

/// <summary>The developer's cheats that reach beyond the level.</summary>
public sealed class DebugPanel : MyUIBase
{
    const int FullChest = 20, NearlyFullPiggyBank = 5800;

    public required TextInput Number { get; init; }

    /// <summary>
    /// Looked up at each use and null where there is no top bar; the cheat then still changes the
    /// data and only the refresh is skipped.
    /// </summary>
    static TopUIPanel? TopBar => TopUIPanel.instance.OrNull();

    /// <summary>Switches the country variant on.</summary>
    public static void Setbr() => SetVariant(true);

    public static void setNoBr() => SetVariant(false);

    /// <summary>Adds star currency.</summary>
    public static void clickaddnewstart()
    {
        UserData.DB_NewStar += 50;
        TopBar?.resfishcoin();
    }

    /// <summary>Deletes the save.</summary>
    public static void Clear()
    {
        // This empties all of Prefs, so the overlay's switch and the "BR" flag go with the
        // progress.
        Prefs.DeleteAll();
        TopBar?.RefreshAnim(1);
    }

    public static void AddKeyCount() => ForTheChests(() => UserData.DB_ZynKeyBoxCount = FullChest);

    public static void OpenKey() => ForTheChests(() => UserData.DB_ZynKeyWinCount = FullChest);

    public static void AddStarCount() => ForTheChests(() => UserData.DB_ZynStarBoxCount = FullChest);

    public static void clickvideo() => PelorinSDK.Instance.ShowVideoAd(Placements.Lives);

    public static void clickIns() => PelorinSDK.Instance.ShowInterstitialAd("test");

    public static void clickhaop2() => PelorinSDK.Instance.haoping2();

    /// <summary>Spends a life.</summary>
    public static void clickLover1() => UserData.DelLoveCount(1);

    public static void ClickHot1() => MyUiManager.action.OpenUI<HotGift1Pane>();

    public static void ClickHot2() => MyUiManager.action.OpenUI<HotGift2Pane>();

    public static void ClickJingZhu() => UserData.DB_JingZhuCoinCount = NearlyFullPiggyBank;

    public static void ClickCatFood() => UserData.DB_CatFoodCount += 10;

    /// <summary>Advances today's cat tasks.</summary>
    public static void ClickClickTask() =>
        UserData.DB_ToDayCatTask.ForEach(task => UserData.DB_CatTaskValue(task, 10, isAddSave: true));

    public static void ClickFish()
    {
        UserData.DB_FishCoin += 50_000;
        TopBar?.RefreshYuAnim(1);
    }

    public void clickhaop1() => After(2, PelorinSDK.Instance.haoping1);

    /// <summary>Unlocks the levels up to the number.</summary>
    public void ClickOpenLevel()
    {
        // Text that is no whole number, or a level below 1 such as 0, changes nothing.
        if (!Number.Text.TryToInt(out var level) || level < 1) return;
        // The number replaces the passed level rather than raising it, so a lower one takes
        // progress back.
        UserData.DB_PassLevel = level;
        Transition.LoadLevel(SceneType.OrvaneMap);
        Close();
    }

    /// <summary>Adds the number to the coins.</summary>
    public void ClickAddGB()
    {
        if (!Number.Text.TryToInt(out var coins)) return;
        UserData.DB_Coin += coins;
        Close();
    }

    static void SetVariant(bool on)
    {
        // The stored flag and the SDK's field are set together so that they agree.
        Prefs.SetFlag("BR", on);
        PelorinSDK.isbxuser = on;
    }

    /// <summary>
    /// Runs the change before the refresh, so that the chests are redrawn from the new count.
    /// Outside a scene with a LevelSceneUI only the data changes.
    /// </summary>
    static void ForTheChests(Action change)
    {
        change();
        LevelSceneUI.instance.OrNull()?.RefreshBox();
    }
}
