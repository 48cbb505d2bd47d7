/*
 * Checks that trouble inside a frame comes out of Step as a HarnessException that names its cause.
 */
namespace Pelorin.Lab.Tests;

public class HarnessTests
{
    [Theory]
    [InlineData("picture", "no/such-picture")]
    [InlineData("sound", "no/such-sound")]
    [InlineData("animation", "no/such-rig")]
    [InlineData("template", "no/such-template")]
    [InlineData("exception", "the board fell over")]
    public void A_frame_that_asks_for_what_is_not_there_or_throws_fails_the_run(string kind, string name)
    {
        using var game = Harness.InScene(SceneType.OrvaneMap);
        // Post only queues the action; it runs, and throws, in the next Step. The last arm serves
        // "exception".
        Stage.Current.Post(kind switch
        {
            "picture" => () => Assets.Sprite(name),
            "sound" => () => Assets.Sound(name),
            "animation" => () => Assets.Rig(name),
            "template" => () => Assets.Template(name),
            _ => () => throw new InvalidOperationException(name),
        });

        Assert.Contains(name, Assert.Throws<HarnessException>(() => game.Step()).Message);
        // The trouble is reported once: a further step must not throw again.
        game.Step();
    }
}
