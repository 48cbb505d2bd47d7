/*
 * Checks when a shuffle is taken from the stock and how it affects the hint and other effects. The
 * tests start level 22 with OneOfEach, open Skill4Panel with the booster button and confirm with
 * "Use"; the shuffle runs only after that second press.
 */
namespace Pelorin.Game.Tests;

// The shuffle booster: what it spends, and what it waits for.
partial class BoosterBarTests
{
    [Fact]
    public void A_shuffle_that_is_refused_is_not_spent()
    {
        // The direct call to xipai, made while the panel is open, leaves the board unable to
        // accept the shuffle that "Use" asks for, so the single item in stock must remain.
        using var game = Lagoon.At(22, prepare: OneOfEach);
        game.Press(Shuffle.ToString());
        game.Await<Skill4Panel>();

        ObjGeneration.instance.xipai();
        game.Press("Use");

        Assert.Equal(1, UserData.DB_PropsSkill(Shuffle));
    }

    [Fact]
    public void The_hint_goes_when_the_shuffled_pieces_are_tested_and_then_looks_at_the_new_board()
    {
        using var game = Lagoon.At(22, prepare: OneOfEach);
        var frame = GameManager.instance.warnKuang1;
        game.RunUntil(() => frame.Active);
        game.Press(Shuffle.ToString());
        game.Await<Skill4Panel>();

        // The hint frame is still shown 0.5 seconds after "Use" and gone by 0.7; the final wait
        // proves that the hint comes back for the new layout.
        game.Press("Use");
        game.RunFor(0.5f);
        Assert.True(frame.Active);

        game.RunFor(0.2f);
        Assert.False(frame.Active);
        game.RunUntil(() => frame.Active);
    }

    [Fact]
    public void A_shuffle_does_not_wait_for_an_excavator_to_finish()
    {
        using var game = Lagoon.At(22, prepare: OneOfEach);
        game.Press(Shuffle.ToString());
        game.Await<Skill4Panel>();

        Hud.wjjing = true;
        game.Press("Use");

        Assert.Equal((true, 0), (GameManager.instance.shufflePlayIng, UserData.DB_PropsSkill(Shuffle)));
    }
}
