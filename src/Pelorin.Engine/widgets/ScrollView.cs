namespace Pelorin.Engine;

public enum Axis { Horizontal, Vertical }

/// <summary>
/// Moves a larger content object behind its own object's size. A drag goes to the nearest view, from the pressed
/// object upwards, that scrolls along the drag's main direction, so views nest. Add a <see cref="Clipper"/> to clip it.
/// </summary>
public sealed class ScrollView : PressArea
{
    const float SpeedKeptPerFrame = 0.96f;
    const float RestingSpeed = 8;
    const float DragSpeedSmoothing = 0.35f;
    const float WheelNotchSpeed = 420;
    const float OverscrollGive = 0.35f;
    const float SpringBackPerFrame = 0.2f;

    float offsetAtGrab;
    Vector2 grabbedAt;
    float lastOffset = float.NaN;

    public event Action? DragBegan;

    /// <summary>Raised with how far the pointer went, in screen pixels.</summary>
    public event Action<Vector2>? DragEnded;

    /// <summary>Raised once in each frame in which the content has moved.</summary>
    public event Action? Moved;

    /// <summary>A child of the view's object, with a size.</summary>
    public required Node Content { get; init; }

    public Axis Axis { get; init; } = Axis.Vertical;
    public bool HasInertia { get; init; } = true;

    /// <summary>Whether the content can be pulled past its ends, to spring back.</summary>
    public bool IsElastic { get; init; } = true;

    public bool IsDragged { get; private set; }

    /// <summary>The change of <see cref="Offset"/> in a second.</summary>
    public float Velocity { get; set; }

    /// <summary>How many design pixels of the content lie beyond the view's left or bottom edge.</summary>
    public float Offset
    {
        get => Along(Node.Area.Min - Content.Area.Min - Content.Position);
        set => Content.Position += (Axis == Axis.Horizontal ? Vector2.UnitX : Vector2.UnitY) * (Offset - value);
    }

    /// <summary>
    /// 0 shows the content's left or bottom end, 1 its right or top end. Setting it stops any gliding.
    /// </summary>
    public float NormalisedPosition
    {
        get => Slack > 0 ? Offset / Slack : 0;
        set => (Offset, Velocity) = (Nearest(value * Slack), 0);
    }

    /// <summary>How much longer the content is than the view.</summary>
    float Slack => Along(Content.Size - Node.Size);

    internal void BeginDrag(Vector2 screen)
    {
        (IsDragged, grabbedAt, offsetAtGrab, Velocity) = (true, screen, Offset, 0);
        Log.Guard(DragBegan);
    }

    internal void Drag(Vector2 screen)
    {
        float wanted =
            offsetAtGrab - Along(Node.ToLocal(Screen.ToWorld(screen)) - Node.ToLocal(Screen.ToWorld(grabbedAt)));
        float offset = float.Lerp(Nearest(wanted), wanted, IsElastic ? OverscrollGive : 0);
        Velocity = float.Lerp(Velocity, (offset - Offset) * Clock.FramesPerSecond, DragSpeedSmoothing);
        Offset = offset;
    }

    internal void EndDrag(Vector2 screen)
    {
        IsDragged = false;
        if (!HasInertia) Velocity = 0;
        Log.Guard(() => DragEnded?.Invoke(screen - grabbedAt));
    }

    internal void Wheel(float notchesUp) => Velocity += notchesUp * WheelNotchSpeed;

    protected override void OnDisable() => (IsDragged, Velocity) = (false, 0);

    protected internal override void Update()
    {
        if (!IsDragged) Glide();
        if (Offset == lastOffset) return;
        lastOffset = Offset;
        Moved?.Invoke();
    }

    void Glide()
    {
        float offset = Offset, inside = Nearest(offset);
        if (offset != inside)
        {
            Velocity = 0;
            Offset = Math.Abs(offset - inside) < 1 ? inside : float.Lerp(offset, inside, SpringBackPerFrame);
        }
        else if (Velocity != 0)
        {
            float wanted = offset + Velocity * Clock.FrameSeconds;
            Offset = Nearest(wanted);
            Velocity =
                Math.Abs(Velocity) < RestingSpeed || Nearest(wanted) != wanted ? 0 : Velocity * SpeedKeptPerFrame;
        }
    }

    /// <summary>The nearest offset at which the content can rest. Short content rests at the top or the left.</summary>
    float Nearest(float offset) => Slack > 0 ? Math.Clamp(offset, 0, Slack) : Axis == Axis.Vertical ? Slack : 0;

    float Along(Vector2 vector) => Axis == Axis.Horizontal ? vector.X : vector.Y;
}
