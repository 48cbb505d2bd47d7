/*
 * Pictures the map's widgets and the feature panels in chosen states of the player's progress.
 * Each shot names a scene or panel and, where the state matters, passes a callback that writes the
 * UserData values it depends on. Shots with several stages then press buttons and let game time
 * pass between named pictures. The waits are tied to the panels' animations, so changing an
 * animation's length can move what a picture catches.
 */
namespace Pelorin.Lab;

static class FeatureShots
{
    [Shot("FeatureWidgets")]
    static void Widgets(Studio studio) => studio.Scene(SceneType.OrvaneMap, () =>
    {
        (UserData.DB_PassLevel, UserData.DB_ZynLevelBoxPassNumber, UserData.DB_ZynStarBoxCount) = (136, 140, 20);
        (UserData.DB_ZynKeyWinCount, UserData.DB_JingZhuCoinCount) = (20, 3200);
        UserData.StartHot2();
    }).RunFor(1.5f);

    /// <summary>
    /// Opens the panel twice, as 13 stars show it filling and 20 let it be opened. The second game
    /// then goes on through opening, claiming and opening again, so each press relies on the button
    /// that the step before it brought up.
    /// </summary>
    [Shot(nameof(StarBoxPanel))]
    static void StarChest(Studio studio)
    {
        studio.Panel<StarBoxPanel>(() => UserData.DB_ZynStarBoxCount = 13);
        studio.Snap("filling");
        var game = studio.Panel<StarBoxPanel>(() => UserData.DB_ZynStarBoxCount = 20);
        game.Press("Open");
        studio.Strip(game, frames: 12, secondsApart: 0.2f, suffix: "opening");
        game.RunFor(2);
        studio.Snap("open");
        game.Press("Claim");
        game.RunFor(1.2f);
        studio.Snap("again");
        game.Press("Open again");
        // Skips the first 3.25 seconds, so that the strip's 14 frames cover the next 2.8 seconds.
        game.RunFor(3.25f);
        studio.Strip(game, frames: 14, secondsApart: 0.2f, suffix: "second");
    }

    [Shot(nameof(LevelBoxPanel))]
    static void LevelChest(Studio studio) => studio.Panel<LevelBoxPanel>(() => UserData.DB_PassLevel = 6);

    [Shot(nameof(KeyBoxPanel))]
    static void KeyChest(Studio studio) => studio.Panel<KeyBoxPanel>(() =>
    {
        (UserData.DB_PassLevel, UserData.DB_ZynKeyBoxCount) = (40, 10);
        // Counted from the current clock, so the stored time lies 100 seconds ahead whenever the
        // shot is taken.
        UserData.DB_ZynKeyBoxLastTime = Ulti.GetCurrentSecond() + 100;
    });

    [Shot(nameof(SignDayPanel))]
    static void SignIn(Studio studio) => studio.Panel<SignDayPanel>(() => UserData.DB_ZynSignNumber = 2);

    [Shot(nameof(FreeRewardPanel))]
    static void Ladder(Studio studio)
    {
        var game = studio.Panel<FreeRewardPanel>(() => UserData.DB_ZynFreeRewardIndex = 1);
        studio.Snap("ready");
        game.Press("Free");
        game.RunFor(9);
        studio.Snap("waiting");
    }

    [Shot(nameof(CrownPanel))]
    static void Streak(Studio studio) => studio.Panel<CrownPanel>(() => UserData.DB_ZynCrownNumber = 2);

    [Shot(nameof(CatWarnPanel))]
    static void Catfish(Studio studio) => studio.Panel<CatWarnPanel>();

    [Shot(nameof(PhbUI))]
    static void Leaderboard(Studio studio)
    {
        // The unclosed colour tag in the name shows how the board draws a player's name that
        // contains markup.
        var game = studio.Panel<PhbUI>(() => (UserData.DB_PassLevel, UserData.DB_PhbName) = (500, "<color=red>Wilhelmina"));
        studio.Snap("waiting");
        game.RunFor(3);
        studio.Snap("ranking");
    }

    [Shot(nameof(PhbNamePanel))]
    static void Name(Studio studio) => studio.Panel<PhbNamePanel>().Type("Marina");

    [Shot(nameof(BuyGoldPanel))]
    static void CoinShop(Studio studio)
    {
        var game = studio.Panel<BuyGoldPanel>();
        studio.Snap("bundles");
        // The coins are out of view below the bundles until the list is scrolled.
        game.Wheel(new Vector2(540, 900), -10);
        game.RunFor(2);
        studio.Snap("coins");
    }

    [Shot(nameof(BuyLovePanelUI))]
    static void Lives(Studio studio) => studio.Panel<BuyLovePanelUI>(() =>
    {
        // Filling up first gives a known count to take three from, whatever the lives were before.
        UserData.AddLoveFull();
        UserData.DelLoveCount(3);
    });

    [Shot(nameof(HotGift1Pane))]
    static void FirstOffer(Studio studio) => studio.Panel<HotGift1Pane>(UserData.StartHot1);

    [Shot(nameof(HotGift2Pane))]
    static void SecondOffer(Studio studio) => studio.Panel<HotGift2Pane>(UserData.StartHot2);

    [Shot(nameof(BuyJingZhuPanel))]
    static void PiggyBank(Studio studio)
    {
        studio.Panel<BuyJingZhuPanel>(() => UserData.DB_JingZhuCoinCount = 1800);
        studio.Snap("filling");
        // A new panel is opened for the second amount, rather than changing the amount under the
        // open one.
        studio.Panel<BuyJingZhuPanel>(() => UserData.DB_JingZhuCoinCount = 5200);
        studio.Snap("full");
    }
}
