namespace Pelorin.Game;

/// <summary>Fits the camera to the board, so that a small board has larger pieces.</summary>
public sealed class CameraTr : Component
{
    public static CameraTr instance = null!;

    public required Camera cam;

    protected override void Awake() => instance = this;

    public void Init() => cam.Size = Math.Max(Board.Width, Board.Height) switch
    {
        >= 8 => 7.77f,
        7 => 6.77f,
        _ => 6.2f,
    };
}
