namespace Pelorin.Game.Tests;

public class HintTests
{
    const string DeadBoard = """
        A B C D
        C D A B
        A B C D
        C D A B
        """;

    static GameManager Level => GameManager.instance;

    [Theory]
    [InlineData("A A B A\nC D C- D|", 0, 2, 0, 3)]
    [InlineData("B B C B x A A\nC D A D x A B\nx x x x x C A", 0, 6, 1, 6)]
    [InlineData("B B C B x C D A D\nC D A D x A A B A", 1, 7, 0, 7)]
    [InlineData("A A B A\nC D C D", 1, 3, 1, 2)]
    public void After_two_idle_seconds_the_best_swap_is_framed(string level, int row, int col, int toRow, int toCol)
    {
        using var game = Harness.Level(level);

        game.RunFor(1.9f);
        Assert.False(Level.warnKuang1.Active);
        game.RunFor(0.3f);

        Assert.True(Level.warnKuang1.Active && Level.warnKuang2.Active);
        Assert.Equal(new Cell(row, col).Position, Level.warnKuang1.Position);
        Assert.Equal(new Cell(toRow, toCol).Position, Level.warnKuang2.Position);

        game.Drag((row, col), (toRow, toCol));
        Assert.False(Level.warnKuang1.Active);
    }

    [Fact]
    public void The_hint_looks_once_at_a_still_board_and_again_after_each_move()
    {
        using var game = Harness.Level("A A B A\nC D C D\nB C A B");
        game.RunFor(2.2f);
        Assert.True(Level.warnKuang1.Active);

        Level.warnKuang1.Active = false;
        game.RunFor(6);
        Assert.False(Level.warnKuang1.Active);

        game.Drag((2, 2), (2, 3));
        game.RunUntilStill();
        game.RunFor(2.2f);
        Assert.Equal(GameManager.PD_DeadEnd(), Level.warnKuang1.Active);
    }

    [Fact]
    public void A_tutorial_ends_the_hint_until_the_board_next_changes()
    {
        using var game = Harness.Level("A A B A\nC D C D\nB C A B\n[tutorial]\nsay: Got it");

        game.RunFor(3);
        game.FollowTutorial();
        game.RunFor(4);

        Assert.False(Level.warnKuang1.Active);
    }

    [Fact]
    public void A_dead_board_is_reshuffled_so_that_it_has_a_move()
    {
        for (var seed = 1; seed <= 10; seed++)
        {
            using var game = Harness.Level(DeadBoard, seed);

            game.RunUntil(() => Level.shufflePlayIng, mostSeconds: 3.2f);

            Assert.All("ABCD", colour => Assert.Equal(4, game.CountOf(colour.ToString())));
            Assert.NotEmpty(Move.AllLegal());
            game.RunUntilStill();
            Assert.Null(BoardAudit.FindFault());
        }
    }

    [Fact]
    public void A_reshuffle_that_an_effect_holds_back_is_asked_for_again()
    {
        using var game = Harness.Level(DeadBoard);
        FxGeneration.instance.Play(new Node(), Vector2.Zero, lifetime: 5);

        Assert.False(game.TryRunUntil(() => Level.shufflePlayIng, mostSeconds: 5));
        Assert.True(game.TryRunUntil(() => Level.shufflePlayIng, mostSeconds: 4));
    }

    [Theory]
    [InlineData(".", false)]
    [InlineData("NTS", true)]
    public void Only_a_special_piece_that_can_be_fired_holds_the_reshuffle_back(string cover, bool reshuffled)
    {
        using var game = Harness.Level($"{DeadBoard}-\n[covers]\n. . . .\n. . . .\n. . . .\n. . . {cover}");

        Assert.Equal(reshuffled, game.TryRunUntil(() => Level.shufflePlayIng, mostSeconds: 7));
    }

    [Theory]
    [InlineData("A B C D E\nC D E A B")]
    [InlineData("A A x A A x A\nx A x x A x A")]
    [InlineData("A x A x B x A")]
    public void A_board_that_cannot_be_reshuffled_loses_the_level(string level)
    {
        using var game = Harness.Level(level);

        game.RunFor(3.5f);

        Assert.True(GameUI.instance.IsLost);
        Assert.False(Level.TakesInput);
    }
}
