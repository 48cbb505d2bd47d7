namespace Pelorin.Engine;

/// <summary>The logical screen, the same whatever the window. (0, 0) is its bottom-left corner.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The window's width over its height. The logical screen is fitted into it, centred.</summary>
    public static float WindowAspect => Stage.Current.WindowSize.X / Stage.Current.WindowSize.Y;
    public static Rect Area => new(Vector2.Zero, Size);

    internal static Matrix3x2 FromWorld =>
        Matrix3x2.CreateTranslation(-Camera.ViewCentre)
        * Matrix3x2.CreateScale(Height / (2 * Camera.ViewHalfHeight))
        * Matrix3x2.CreateTranslation(Size / 2);

    public static Vector2 ToScreen(Vector2 world) => Vector2.Transform(world, FromWorld);

    public static Vector2 ToWorld(Vector2 screen) =>
        Camera.ViewCentre + (screen - Size / 2) * (2 * Camera.ViewHalfHeight / Height);
}
