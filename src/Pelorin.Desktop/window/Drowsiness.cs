namespace Pelorin.Desktop;

/// <summary>
/// Draws a screen at rest less often once the player has been still for a while, and every frame again at the first
/// input or as soon as the game has something eventful to show. The game's own time is untouched.
/// </summary>
sealed class Drowsiness(Stage stage, TimeProvider time)
{
    /// <summary>Steps to each picture at rest: 20 pictures a second, which still reads as motion.</summary>
    public const int RestingStride = 3;

    public static readonly TimeSpan StillFor = TimeSpan.FromSeconds(3);

    long lastInput = time.GetTimestamp(), lastDrawnFrame = -RestingStride;

    /// <summary>Whether the player has been still for a while, and nothing eventful is showing.</summary>
    public bool IsResting { get; private set; }

    /// <summary>Whether the frame that has just run should be drawn.</summary>
    /// <param name="hadInput">Whether the player did anything since the last call.</param>
    public bool WantsDrawing(bool hadInput)
    {
        if (hadInput) lastInput = time.GetTimestamp();
        bool resting = IsResting = !stage.IsEventful && time.GetElapsedTime(lastInput) >= StillFor;
        if (resting && stage.Frame - lastDrawnFrame < RestingStride) return false;
        lastDrawnFrame = stage.Frame;
        return true;
    }
}
