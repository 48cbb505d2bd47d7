/*
 * Opens the start popup over a running level and checks what a start costs and which gifts reach
 * the board. AtPopup sets up the level and the popup, the tests choose boosters by pressing slots
 * named after their enum values, and AwaitAllGifts waits until the new level has received its
 * pieces. Stocks then shows what was paid from the save, and Specials what lies on the board.
 */
namespace Pelorin.Game.Tests;

public class StartPopupTests
{
    const PlayPropsSkillType Bomb = PlayPropsSkillType.PlayPropsSkill_0, Rocket = PlayPropsSkillType.PlayPropsSkill_1;

    /// <summary>
    /// Follows the order of the enum, so [2, 3, 3] means that one bomb has been spent from a stock
    /// of three each.
    /// </summary>
    static int[] Stocks =>
        [.. Enum.GetValues<PlayPropsSkillType>().Select(booster => UserData.DB_PlayPropsSkill(booster))];

    /// <summary>
    /// Counts the whole board. That equals the gifts, because Lagoon's own rows hold no special
    /// pieces. Bombs and rockets have two kinds each, and either counts.
    /// </summary>
    static (int Bombs, int Rockets, int ColourBombs) Specials => (
        Lagoon.SpecialsOf(SkillType.T_SKILL, SkillType.L_SKILL),
        Lagoon.SpecialsOf(SkillType.H_SKILL, SkillType.V_SKILL),
        Lagoon.SpecialsOf(SkillType.C_SKILL));

    static Harness AtPopup(int level, Action? prepare = null)
    {
        var game = Lagoon.At(level);
        // Unlike the prepare of Lagoon.At, this runs once the level is up, so it changes the save
        // after the level's start but before the popup reads it.
        prepare?.Invoke();
        MyUiManager.action.OpenUI<PlayPanel>();
        game.RunFor(1.2f);
        return game;
    }

    static void AwaitAllGifts(Harness game)
    {
        game.RunUntilIn(SceneType.OrvaneGame);
        // The scene is entered before the gifts are on the board, so counting pieces needs these
        // further seconds.
        game.RunFor(4);
    }

    [Fact]
    public void The_title_puts_a_space_between_the_word_and_the_number()
    {
        using var game = AtPopup(22);

        Assert.Contains("Level 22", PlayPanel.instance!.Node.FindAll<Label>().Select(label => label.Text));
    }

    [Theory]
    [InlineData(5, new string[0])]
    [InlineData(12, new[] { "Select boosters" })]
    public void Only_unlocked_slots_come_with_a_remark(int level, string[] remarks)
    {
        using var game = AtPopup(level);

        var shown = PlayPanel.instance!.Node.FindAll<Label>().Where(label => label.Node.IsLive).Select(l => l.Text);
        // The capital is left out so that both "Boosters" and "boosters" are found.
        Assert.Equal(remarks, shown.Where(text => text.Contains("oosters")));
    }

    [Fact]
    public void A_start_costs_one_life_and_one_of_each_chosen_booster_however_often_it_is_asked_for()
    {
        using var game = AtPopup(12);
        var popup = PlayPanel.instance!;
        game.Press(Bomb.ToString());
        game.Press(Rocket.ToString());
        // The second press takes the choice back, so the rocket's stock stays at three and none
        // reaches the board.
        game.Press(Rocket.ToString());

        game.Press("Play");
        // The start is already under way. These calls must neither charge again nor turn it back.
        popup.ClickPlay();
        popup.AdEnterGame();
        popup.Back();
        AwaitAllGifts(game);

        Assert.Equal([2, 3, 3], Stocks);
        Assert.Equal((4, (1, 0, 0)), (UserData.GetUserLoveCount(), Specials));
    }

    /// <summary>
    /// One crown brings a rocket, two add a bomb, and seven still bring just one of each kind.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, 0)]
    [InlineData(2, 1, 1, 0)]
    [InlineData(7, 1, 1, 1)]
    public void Each_crown_brings_one_more_gift(int crowns, int bombs, int rockets, int colourBombs)
    {
        using var game = AtPopup(22, () => UserData.DB_ZynCrownNumber = crowns);

        game.Press("Play");
        AwaitAllGifts(game);

        Assert.Equal((bombs, rockets, colourBombs), Specials);
        Assert.True(GameManager.instance.TakesInput);
    }

    [Fact]
    public void A_video_start_spends_no_life_and_brings_a_colour_bomb_and_timed_boosters_but_no_crown_gifts()
    {
        using var game = AtPopup(22, () =>
        {
            UserData.DB_ZynCrownNumber = 3;
            UserData.addTimeSkill((int)RewardType.TimeSkill11, 5);
        });

        // The timed rocket is running, so this press chooses nothing and the stock stays at three.
        game.Press(Rocket.ToString());
        game.Press("Play free");
        game.Host.CallBack("VideoAdCallBack");
        game.Step();
        AwaitAllGifts(game);

        Assert.Equal([3, 3, 3], Stocks);
        // The rocket is the timed one and the colour bomb comes with the video. Crown gifts would
        // show as a bomb, which two crowns already bring.
        Assert.Equal((5, (0, 1, 1)), (UserData.GetUserLoveCount(), Specials));
    }

    [Fact]
    public void A_slot_whose_timed_booster_runs_shows_its_countdown_beside_the_plus_and_cannot_be_chosen()
    {
        using var game = AtPopup(22, () => UserData.addTimeSkill((int)RewardType.TimeSkill10, 5));
        var slot = PlayPanel.instance!.playPropsItems[0];

        game.Press(Bomb.ToString());

        Assert.Equal((true, true, false), (slot.timeObj.Active, slot.addObj.Active, slot.useIng));
    }

    [Fact]
    public void The_slots_unlock_once_with_one_of_each_and_an_empty_one_sells_more()
    {
        using var game = AtPopup(11);
        Assert.Equal([1, 1, 1], Stocks);
        game.Press("Got it");
        game.Press(Bomb.ToString());
        game.Press("Play");
        AwaitAllGifts(game);

        MyUiManager.action.OpenUI<PlayPanel>();
        game.RunFor(0.5f);
        game.Press(Rocket.ToString());
        // The first start used the only bomb, so pressing its empty slot opens the shop instead of
        // choosing it.
        game.Press(Bomb.ToString());
        game.Await<BuySkillPanel>();
        game.Press("Bundle1");
        game.RunFor(0.5f);

        // The bundle takes the bombs from 0 to 6. The rocket is chosen but still in stock, since a
        // chosen booster is charged at the start of a level.
        Assert.Equal([6, 1, 1], Stocks);
        Assert.Equal([("6", false), ("1", true)],
            PlayPanel.instance!.playPropsItems[..2].Select(slot => (slot.numText.Text, slot.useIng)));
    }

    /// <summary>
    /// An untouched stock reads as three, but a purchase counts from zero: the pack's four make the
    /// third stock 4, not 7. At level 11 the first popup then adds its one of each, giving 1, 1 and
    /// 4 + 1 = 5. At level 12 it leaves the numbers as they are.
    /// </summary>
    [Theory]
    [InlineData(11, new[] { 3, 3, 4 }, new[] { 1, 1, 5 })]
    [InlineData(12, new[] { 3, 3, 4 }, new[] { 3, 3, 4 })]
    public void A_stock_that_was_never_shown_is_bought_from_none_and_the_first_popup_keeps_what_it_shows(
        int level, int[] bought, int[] shown)
    {
        using var game = Lagoon.At(level);
        PayManager.instance.Pay("BigPack_3");
        game.Host.CallBack("PaySuccessCallBack", "BigPack_3");
        game.Step();
        Assert.Equal(bought, Stocks);

        MyUiManager.action.OpenUI<PlayPanel>();
        game.RunFor(1.2f);
        Assert.Equal(shown, Stocks);
        Assert.Equal(shown, PlayPanel.instance!.playPropsItems.Select(slot => slot.numText.Text.ToInt()));
    }

    [Fact]
    public void Buying_after_the_popup_has_shown_an_untouched_three_adds_to_the_three()
    {
        using var game = AtPopup(12);
        PayManager.instance.Pay("BigPack_3");
        game.Host.CallBack("PaySuccessCallBack", "BigPack_3");
        game.Step();

        // Once the popup has shown the three, they are real stock, and the pack's four make seven.
        Assert.Equal([3, 3, 7], Stocks);
    }

    [Fact]
    public void Without_lives_the_lives_popup_opens_and_the_back_key_leads_on_to_the_map()
    {
        using var game = AtPopup(12, () => UserData.DelLoveCount(5));

        game.Press("Play");
        game.Await<BuyLovePanelUI>();
        game.Press("Close");
        game.RunFor(0.5f);
        // Closing the lives popup must leave the start popup open and waiting, since the back key
        // is meant for it next.
        Assert.True(PlayPanel.instance!.AwaitsAnswer);

        game.PressKey(Key.Back);
        game.RunUntilIn(SceneType.OrvaneMap);
    }
}
