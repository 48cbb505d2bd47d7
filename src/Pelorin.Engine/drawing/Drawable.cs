namespace Pelorin.Engine;

/// <summary>A component that is seen.</summary>
public abstract class Drawable : Component
{
    public Colour Colour { get; set; } = Colour.White;

    public float Alpha { get => Colour.A; set => Colour = Colour.WithAlpha(value); }

    /// <summary>
    /// Whether it is the backdrop that moves by itself at rest, drawn before all else, so that a window may keep what
    /// lies over it as a still picture.
    /// </summary>
    public virtual bool IsScenery => false;

    /// <summary>Draws in design pixels around the object's origin. It must change nothing.</summary>
    protected internal abstract void Draw(in Brush brush);
}
