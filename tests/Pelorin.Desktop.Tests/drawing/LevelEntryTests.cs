/*
 * Checks that drawing a level and its effects never holds up a frame to load a picture. The
 * constructor joins a renderer on an offscreen window to a game harness and enters the level, so
 * each test starts after the entry. Both tests then compare the renderer's count of awaited loads
 * before and after drawing.
 */
namespace Pelorin.Desktop.Tests;

/// <summary>A level entered from the map as the game enters one, behind the loading overlay, with every frame drawn.</summary>
public sealed class LevelEntryTests : IDisposable
{
    const string Level = """
        colours: A B C D

        [pieces]
        . . .  . .
        . A* . D| .
        . . NMB1 . .
        """;

    readonly Window window = Window.Offscreen(new Vector2(540, 960));
    readonly Renderer renderer;
    readonly Harness game;

    public LevelEntryTests()
    {
        renderer = new Renderer(window, DiskDataFolder.Packed().Root, new Typesetter());
        game = new Harness(new HarnessOptions { Data = new WrittenLevel(Level, Harness.PlainLevel) });
        // Has to come before the level is entered, so that the frames of the entry are drawn too
        // and can load pictures ahead.
        game.Stepped += renderer.Render;
        game.EnterLevelBehindOverlay(Harness.PlainLevel);
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }

    [Fact]
    public void The_level_s_first_second_waits_for_no_picture()
    {
        // Loads awaited during the entry are left out of the comparison.
        int before = renderer.SpriteLoadsWaitedFor;

        game.Step(Clock.FramesPerSecond);

        Assert.Equal(before, renderer.SpriteLoadsWaitedFor);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(1.5f)]
    [InlineData(0.5f)]
    [InlineData(0.1f)]
    public void An_effect_s_pictures_show_at_rest_swollen_or_shrunk_without_waiting_for_a_load(float scale)
    {
        var canvas = game.Stage.Root.Adopt(Canvas.Create("Effects", order: 0));
        // Asks for each picture at a multiple of its own size: one 100 wide is drawn 10 wide at a
        // scale of 0.1.
        foreach (var sprite in EffectPictures.Folders.SelectMany(Assets.SpritesIn))
            canvas.Image(sprite.Name, 0, 0, sprite.Size.X * scale, sprite.Size.Y * scale);
        int before = renderer.SpriteLoadsWaitedFor;

        renderer.Render();

        Assert.Equal(before, renderer.SpriteLoadsWaitedFor);
    }
}
