/*
 * Measures how the scale of a button's node changes while it is held, after its release and while
 * it is inactive. The constructor makes a canvas in the map scene, and each test puts one button
 * on it, presses it with Hold, lets go with Release and samples Size at chosen times. Frames
 * advance only when a test runs them, so the samples fall at the same moments in every run.
 */
namespace Pelorin.Game.Tests;

public sealed class ButtonFeelTests : IDisposable
{
    readonly Harness game = Harness.InScene(SceneType.OrvaneMap);
    readonly Node canvas;

    public ButtonFeelTests()
    {
        canvas = game.Stage.Root.Adopt(Canvas.Create("Buttons", order: 5000));
        game.Step();
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.05f)]
    public void A_plain_button_is_back_to_its_size_a_fifth_of_a_second_after_its_release(float held)
    {
        var button = canvas.TextButton("Play", 0, 0, Tone.Green);

        Hold(button, held);
        Release(button);
        game.RunFor(0.15f);
        // The button first shrinks below its size: 0.98 after 0.15 seconds, and back to 1 by 0.21.
        // The hold of 0.05 seconds must follow the same times as the long one.
        Assert.Equal(new Vector2(0.98f), Size(button), Near);
        game.RunFor(0.06f);
        Assert.Equal(Vector2.One, Size(button), Near);
    }

    [Fact]
    public void A_plain_button_hidden_while_held_keeps_its_swell_until_the_release_springs_it_back()
    {
        var button = canvas.TextButton("Play", 0, 0, Tone.Green);

        Hold(button, 0.5f);
        button.Node.Active = false;
        game.RunFor(0.3f);
        Assert.Equal(new Vector2(1.075f, 1.15f), Size(button), Near);

        // The release comes while the node is still inactive, so it has to be remembered until the
        // node is active again.
        Release(button);
        button.Node.Active = true;
        game.RunFor(0.25f);
        Assert.Equal(Vector2.One, Size(button), Near);
    }

    [Fact]
    public void A_pulsing_button_swells_while_held_pulses_again_from_its_release_and_not_while_it_is_hidden()
    {
        var button = canvas.TextButton("Play", 0, 0, Tone.Green).Pulsing();
        game.Step();

        Hold(button, 0.5f);
        Assert.Equal(new Vector2(1.075f, 1.15f), Size(button), Near);
        Release(button);
        game.RunFor(0.15f);
        Assert.Equal(new Vector2(0.98f), Size(button), Near);
        game.RunFor(1.3f);
        Assert.Equal(new Vector2(1.02f, 1.1f), Size(button), Near);

        button.Node.Active = false;
        game.RunFor(3);
        var resting = Size(button);
        game.RunFor(3);
        // Compared exactly, without Near, so that even a slight movement while hidden fails.
        Assert.Equal(resting, Size(button));

        button.Node.Active = true;
        game.RunFor(1);
        Assert.NotEqual(resting, Size(button));
    }

    /// <summary>
    /// Values that are equal within the tolerance could have different hashes, so the hash is the
    /// same for all.
    /// </summary>
    static IEqualityComparer<Vector2> Near { get; } =
        EqualityComparer<Vector2>.Create((a, b) => Vector2.Distance(a, b) < 0.01f, _ => 0);

    static Vector2 Size(Button button) => button.Node.Scale;

    // Held at its middle for so long, then nothing else happens until the release.
    void Hold(Button button, float seconds)
    {
        game.Stage.Input.PointerDown(button.ScreenCentre);
        game.RunFor(seconds);
    }

    void Release(Button button) => game.Stage.Input.PointerUp(button.ScreenCentre);
}
