namespace Pelorin.Engine;

/// <summary>Shows a picture at its own size, or nothing when it has none.</summary>
public sealed class SpriteView : Drawable
{
    public Sprite? Sprite { get; set; }
    public Blend Blend { get; set; }

    protected internal override void Draw(in Brush brush)
    {
        var sprite = Node.CurrentPose.Picture is { } keyed ? Assets.Sprite(keyed) : Sprite;
        if (sprite is not null) brush.Picture(sprite, Colour, Blend);
    }
}
