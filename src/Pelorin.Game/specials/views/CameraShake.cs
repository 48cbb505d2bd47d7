namespace Pelorin.Game;

/// <summary>The jolt that a blast gives the board. The HUD follows the camera, and so stays still.</summary>
static class CameraShake
{
    public static void Play()
    {
        if (Camera.Main?.Node is not { } camera) return;
        (camera.Get<StateMachine>() ?? camera.Add(new StateMachine("specials/camera"))).Trigger("Shake");
    }
}
