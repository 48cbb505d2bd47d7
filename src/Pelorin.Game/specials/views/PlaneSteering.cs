namespace Pelorin.Game;

/// <summary>Turns a plane's picture the way that the plane is moving, and banks it in the turns.</summary>
sealed class PlaneSteering : Component
{
    /// <summary>The share of the way to its new heading that it turns in a frame.</summary>
    const float Agility = 0.3f;

    /// <summary>The turn, in degrees a frame, at which it banks most steeply.</summary>
    const float SharpestTurn = 8;

    /// <summary>The share of its wingspan that still shows then.</summary>
    const float SteepestBank = 0.65f;

    Vector2 lastPosition;

    public required Node Fish { get; init; }

    protected override void Start() => lastPosition = Node.Position;

    protected override void Update()
    {
        var step = Node.Position - lastPosition;
        lastPosition = Node.Position;
        if (step == Vector2.Zero) return;

        var heading = float.RadiansToDegrees(MathF.Atan2(step.Y, step.X));
        var turn = MathF.IEEERemainder(heading - Fish.Angle, 360) * Agility;
        var wingspan = float.Lerp(1, SteepestBank, Math.Min(1, Math.Abs(turn) / SharpestTurn));
        Fish.Angle += turn;
        Fish.Scale = new(1, float.Lerp(Fish.Scale.Y, wingspan, Agility));
    }
}
