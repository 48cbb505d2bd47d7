namespace Pelorin.Game;

/// <summary>Sizes a scene's camera on its first frame so that it takes in an area of the world.</summary>
public sealed class CameraSize : Component
{
    const float Margin = 1.1f;

    public Rect bounds { get; init; } = Rect.Around(Vector2.Zero, new Vector2(22, 11));

    // The panels' canvas follows the camera in use, so nothing else has to be told the new size.
    protected override void Start()
    {
        var corner = Screen.ToWorld(Screen.Size);
        var half = bounds.Size / 2;
        float reach = Math.Max(corner.X * (half.Y / (corner.Y / 2)), half.X);
        Node.Require<Camera>().Size = reach / Screen.Width * Screen.Height * Margin;
        Node.Position = bounds.Centre;
    }
}
