namespace Pelorin.Game;

/// <summary>
/// A rippling thread of light from its object to a head, in the colour of the piece that it is after.
/// </summary>
public sealed class ColourBeam : Drawable
{
    const float SegmentLength = 22;
    const float GlowWidth = 32;
    const float CoreWidth = 11;
    const float SparkScale = 0.45f;
    const float RippleHeight = 9;
    const float RippleLength = 150;
    const float RipplesPerSecond = 4;

    readonly Sprite thread = Assets.Sprite("fx/beam");
    readonly Sprite spark = Assets.Sprite("fx/twinkle");

    /// <summary>Where it ends, in its object's space.</summary>
    public Vector2 Head { get; set; }

    public void TakeColourOf(Obj piece) =>
        Colour = piece.data.HasColour ? BlastParticles.Rainbow[piece.data.type] : BlastParticles.Gold;

    protected override void Draw(in Brush brush)
    {
        var head = Head / Node.PixelSize;
        var along = brush.Placed(Vector2.Zero, float.RadiansToDegrees(MathF.Atan2(head.Y, head.X)), Vector2.One);
        DrawThread(along, head.Length(), GlowWidth, Colour);
        DrawThread(along, head.Length(), CoreWidth, Colour.White);
        brush.Placed(head, 0, new Vector2(SparkScale)).Picture(spark, Colour.White);
    }

    void DrawThread(in Brush brush, float length, float width, Colour colour)
    {
        var side = new Vector2(0, width / 2);
        var segments = (int)MathF.Ceiling(length / SegmentLength);
        for (var i = 0; i < segments; i++)
        {
            var (from, to) = (PointAt((float)i / segments, length), PointAt((i + 1f) / segments, length));
            brush.Warp(new Quad(from - side, to - side, to + side, from + side), thread, Rect.Unit, colour, colour);
        }
    }

    // The ripple dies away towards both ends, which stay pinned.
    static Vector2 PointAt(float share, float length)
    {
        var phase = share * length / RippleLength - (float)(Clock.Seconds * RipplesPerSecond % 1);
        return new(share * length, RippleHeight * MathF.Sin(share * MathF.PI) * MathF.Sin(phase * MathF.Tau));
    }
}
