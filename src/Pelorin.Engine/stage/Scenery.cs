namespace Pelorin.Engine;

/// <summary>
/// The time that the backdrop's idle motion shows (water, weed, bubbles), which no rule of the game reads. It moves
/// with the frames, but stands still while something holds it, such as a dimmer over the scene, so that a screen
/// at rest looks the same frame after frame and need not be drawn again.
/// </summary>
public sealed class Scenery
{
    long frames;

    /// <summary>How many objects hold the motion still.</summary>
    public int Holds { get; internal set; }

    public double Seconds => (double)frames / Clock.FramesPerSecond;

    internal void Advance()
    {
        if (Holds == 0) frames++;
    }
}
