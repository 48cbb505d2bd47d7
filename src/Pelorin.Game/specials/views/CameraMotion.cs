namespace Pelorin.Game;

/// <summary>How the camera moves the board. The HUD follows the camera, and so stays still.</summary>
static class CameraMotion
{
    /// <summary>The jolt that a blast gives the board.</summary>
    public static void Shake() => Trigger("Shake");

    /// <summary>The board sinks away as it fades out at a win.</summary>
    public static void Win() => Trigger("Win");

    static void Trigger(string parameter)
    {
        if (Camera.Main?.Node is not { } camera) return;
        (camera.Get<StateMachine>() ?? camera.Add(new StateMachine("specials/camera"))).Trigger(parameter);
    }
}
