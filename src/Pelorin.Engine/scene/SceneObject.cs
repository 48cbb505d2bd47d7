using System.Diagnostics.CodeAnalysis;

namespace Pelorin.Engine;

/// <summary>A node or a component: something that can be destroyed while others still refer to it.</summary>
public abstract class SceneObject
{
    internal bool IsDestroyed { get; private protected set; }

    /// <summary>
    /// Destroys this at the end of the frame, or of the frame in which a delay runs out. Until then it exists.
    /// </summary>
    public void Destroy(float afterSeconds = 0) => Stage.Current.Lifecycle.Doom(this, afterSeconds);

    internal abstract void DestroyNow();
}

/// <summary>
/// The one test for presence: a destroyed object counts as absent, though its plain data stays readable.
/// </summary>
public static class Presence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? thing) => thing is { IsDestroyed: false };

    public static T? OrNull<T>(this T? thing) where T : SceneObject => thing.Exists() ? thing : null;
}
