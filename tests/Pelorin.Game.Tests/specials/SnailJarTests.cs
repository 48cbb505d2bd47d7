namespace Pelorin.Game.Tests;

public class SnailJarTests
{
    [Fact]
    public void A_broken_jar_sends_its_snails_from_the_special_piece_manager()
    {
        using var game = Harness.Level("""
            goals: NNW:1
            [pieces]
            NNW + A B C D
            +   + B C D A
            """);
        var jar = Board.Pieces[1, 0]!;
        var jarAt = jar.Node.WorldPosition;

        for (int hit = 0; hit < 5; hit++) SkillManager.insance.RemoveObj(jar, null, SkillType.X_SKILL, "0");

        var start = SkillManager.insance.Node.WorldPosition;
        var snails = game.Stage.Root.FindAll<SnailShot>();
        Assert.Equal(3, snails.Count);
        Assert.All(snails, snail => Assert.Equal(start, snail.Node.WorldPosition));
        Assert.NotEqual(start, jarAt);
    }
}
