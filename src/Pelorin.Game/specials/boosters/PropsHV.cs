namespace Pelorin.Game;

/// <summary>A brush's effect, whose stroke may begin somewhere other than where the effect stands.</summary>
public sealed class PropsHV : Component
{
    /// <summary>The stroke.</summary>
    public required Node _v { get; init; }

    public void Init(Vector2 pos_v) => _v.WorldPosition = pos_v;
}
