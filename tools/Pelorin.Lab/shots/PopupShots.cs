/*
 * Photographs the popups that surround play, each from a game built for the occasion. A shot
 * method creates a game through the Studio, opens or presses something, runs the game on for a
 * moment and snaps under a suffix. Panels are opened through the static MyUiManager.action and
 * progress is set through the static UserData, so the game has to be created before a panel is
 * opened. RunFor between steps gives the popup time to appear before it is pressed or pictured.
 */
namespace Pelorin.Lab;

/// <summary>The popups around a level, the booster bar, the top bar and the reward display.</summary>
static class PopupShots
{
    /// <summary>
    /// The lettered corner matters to BoosterBar, whose drag counts on those exact pieces; keep it
    /// when changing the board.
    /// </summary>
    const string Level = """
        moves: 11
        goals: A:60 B:40
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        B C A D . . . . .
        A A B C . . . . .
        """;

    [Shot("PlayPanel")]
    static void StartPopup(Studio studio)
    {
        Show("locked", level: 5);
        Show("unlocking", level: 11);
        var game = Show("hard", level: 25, () =>
        {
            UserData.DB_ZynCrownNumber = 2;
            UserData.DB_PlayPropsSkill(PlayPropsSkillType.PlayPropsSkill_2, isAddSave: true, 0);
            UserData.addTimeSkill((int)RewardType.TimeSkill11, 90);
        });
        // Show has already taken the "hard" picture, so this goes on in the same game for a second
        // one. It has to come before the next Show, which starts another game.
        game.Press("Help");
        game.RunFor(1);
        studio.Snap("crowns");
        Show("hardest", level: 19);

        Harness Show(string suffix, int level, Action? prepare = null)
        {
            var shown = studio.Level(Level, level, () =>
            {
                // The level's progress is set first, so a shot's own preparation adds to it or
                // overrides it.
                UserData.DB_PassLevel = level;
                prepare?.Invoke();
            });
            MyUiManager.action.OpenUI<PlayPanel>().playPropsItems[0].Click();
            shown.RunFor(1.4f);
            studio.Snap(suffix);
            return shown;
        }
    }

    [Shot("LosePanel")]
    static void Losing(Studio studio)
    {
        foreach (var level in new[] { 9, 34 })
        {
            var game = studio.Level(Level, level, () => UserData.DB_PassLevel = level);
            MyUiManager.action.OpenUI<LoseBuyStepPanel>();
            game.RunFor(1);
            // Both levels pass through the offer, but it is pictured once; the files end in
            // "offer", "9" and "34".
            if (level == 9) studio.Snap("offer");
            game.Press("Close");
            game.RunFor(1.2f);
            studio.Snap(level.Text());
        }

        var givenUp = studio.Level(Level, number: 8);
        // The order is the player's path out of a level: each press needs the popup that the one
        // before it opened.
        foreach (var button in new[] { "icons/pause", "Leave level", "Quit" })
        {
            givenUp.Press(button);
            givenUp.RunFor(1.2f);
        }

        studio.Snap("given-up");
    }

    [Shot("BoosterBar")]
    static void BoosterBar(Studio studio)
    {
        var game = studio.Level(Level, number: 300, () =>
        {
            UserData.DB_PassLevel = 15;
            UserData.DB_PropsSkill(PropsSkillType.PropsSkill_1, isAddSave: true, 12);
            UserData.DB_ZynCrownNumber = 3;
            GameManager.playCrown = true;
        });
        game.RunFor(1.8f);
        studio.Snap("crowns");
        // Cells count as row from the bottom, then column. The A at (1, 2) changes places with the
        // B at (0, 2), which makes the bottom row A A A, a valid match.
        game.Drag(from: (1, 2), to: (0, 2));
        game.RunUntilStill();
        // The button is found by the enum member's name; the tap on the board that follows is what
        // spends the booster.
        game.Press(nameof(PropsSkillType.PropsSkill_1));
        game.RunFor(1);
        studio.Snap("armed");
        game.Tap((4, 4));
        game.RunFor(0.5f);
        studio.Snap("used");
    }

    [Shot("BoosterPanels")]
    static void BoosterPanels(Studio studio)
    {
        Show<BuySkillPanel>("shop", RewardType.Reward03);
        Show<UnlockPanel>("unlock", PropsSkillType.PropsSkill_1);
        Show<Skill4Panel>("shuffle");

        void Show<T>(string suffix, params object[] args) where T : MyUIBase
        {
            var game = studio.Level(Level, number: 19, () => UserData.DelLoveCount(1));
            MyUiManager.action.OpenUI<T>(args);
            game.RunFor(1);
            studio.Snap(suffix);
        }
    }

    [Shot("Rewards")]
    static void Rewards(Studio studio)
    {
        var game = studio.Scene(SceneType.OrvaneMap);
        game.RunFor(2);
        UserData.DelLoveCount(2);
        studio.Snap("top-bar");
        // The two lists run in parallel: type 0 goes with 400, and type 12 with 120. Keep them
        // equally long.
        var list = new RewardControl { ltype = [0, 1, 8, 9, 10, 11, 12], lnum = [400, 2, 1, 3, 30, 60, 120] };
        PayManager.instance.Reward(list, anim: true);
        game.RunFor(2.05f);
        studio.Snap();
    }

    [Shot("Cheats")]
    static void Cheats(Studio studio)
    {
        // Harness.Level is called directly because studio.Level would pass the studio's own
        // options. Only the host is replaced, so language, fonts and window size stay the same.
        var options = studio.Options with { Host = () => new RecordingHost { IsDebug = true } };
        var game = Harness.Level(Level, prepare: () => GameDebug.IsSwitchedOn = true, options: options);
        studio.Snap("overlay");
        game.Press("More");
        game.RunFor(1);
        studio.Snap("panel");
    }
}
