/*
 * Checks how long effects last and whether they hold the level up, which checkFxingisNull tells:
 * it stays true during bursts and is false while a portal plays.
 */
namespace Pelorin.Game.Tests;

public class EffectTests
{
    const string Pieces = """
        A B C D
        B C D A
        C D A A
        """;

    [Fact]
    public void Bursts_are_reused_and_do_not_hold_the_level_up()
    {
        using var game = Harness.Level(Pieces);
        var bursts = fxpool.action.Node.Children;

        // The second round must find the 12 nodes of the first; new ones would raise the count to
        // 24.
        foreach (var round in new[] { 1, 2 })
        {
            for (var i = 0; i < 12; i++) FxGeneration.instance.Fx_ObjRemove(Vector2.Zero, (SkillColor)(i % 5));
            // This thirteenth call adds no burst, so the count stays at 12.
            FxGeneration.instance.Fx_ObjRemove(Vector2.Zero, SkillColor._Orange);

            Assert.Equal((12, 12), (bursts.Count, bursts.Count(burst => burst.Active)));
            Assert.True(FxGeneration.instance.checkFxingisNull());
            game.RunFor(1.05f);
            Assert.DoesNotContain(bursts, burst => burst.Active);
        }
    }

    [Fact]
    public void A_portal_plays_until_its_exit_has_faded()
    {
        using var game = Harness.Level(Pieces);

        FxGeneration.instance.Fx_ChuangsongUp(Vector2.Zero, Vector2.One);

        // The two checks place the end of the portal between 1.25 and 1.35 seconds.
        game.RunFor(1.25f);
        Assert.False(FxGeneration.instance.checkFxingisNull());
        game.RunFor(0.1f);
        Assert.True(FxGeneration.instance.checkFxingisNull());
    }

    [Fact]
    public void A_curtain_rolls_up_from_the_bottom_and_its_head_goes_last()
    {
        using var game = Harness.Level(Pieces + "\n[covers]\nCL1 . . .\nCL . . .\nCL . . .");
        // Rows count from the bottom, so the CL1 drawn in the first line is at row 2. Hits on this
        // head clear the lowest cell first.
        var head = Board.Covers[2, 0]!;

        foreach (var row in new[] { 0, 1, 2 })
        {
            Assert.NotNull(game.CoverAt(row, 0));
            head.SubChuangLian();
            Assert.Null(game.CoverAt(row, 0));
        }

        game.RunFor(1.1f);
        Assert.False(head.Exists());
    }
}
