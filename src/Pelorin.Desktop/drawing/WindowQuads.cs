namespace Pelorin.Desktop;

/// <summary>Sums on quads in window pixels, and the tints that they are drawn with.</summary>
static class WindowQuads
{
    /// <summary>The quad's area, less the share of its bounds that the clip cuts away.</summary>
    public static float Covered(in Quad corners, Rect clip)
    {
        var bounds = corners.Bounds;
        float boundsArea = bounds.Size.X * bounds.Size.Y;
        if (boundsArea <= 0) return 0;
        var shown = bounds.Intersect(clip);
        float twiceArea = Cross(corners.BottomLeft, corners.BottomRight) + Cross(corners.BottomRight, corners.TopRight)
            + Cross(corners.TopRight, corners.TopLeft) + Cross(corners.TopLeft, corners.BottomLeft);
        return Math.Abs(twiceArea) / 2 * (shown.Size.X * shown.Size.Y / boundsArea);

        static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
    }

    /// <summary>Window pixels to a picture's pixel that a quad draws it at, the most of its two directions.</summary>
    public static float Density(Sprite sprite, Rect part, in Quad corners, float designScale)
    {
        // The slices of one picture stretch differently, yet must come from one copy to meet without a seam.
        if (sprite.Border != default) return designScale;
        var drawn = new Vector2(
            Vector2.Distance(corners.BottomLeft, corners.BottomRight),
            Vector2.Distance(corners.BottomLeft, corners.TopLeft));
        var density = drawn / Vector2.Abs(part.Size * sprite.Size);
        return Math.Max(density.X, density.Y);
    }

    /// <summary>The premultiplied tint of a colour; a glow's has no alpha, so that it adds light.</summary>
    public static Vector4 Tint(Colour colour, Blend blend)
    {
        var straight = Vector4.Clamp(new Vector4(colour.R, colour.G, colour.B, colour.A), Vector4.Zero, Vector4.One);
        return new Vector4(straight.AsVector3() * straight.W, blend == Blend.Glow ? 0 : straight.W);
    }

    /// <summary>The quad moved so that its top left corner lies on a whole pixel.</summary>
    public static Quad OnWholePixels(in Quad quad)
    {
        var shift = Vector2.Round(quad.TopLeft) - quad.TopLeft;
        return new(quad.BottomLeft + shift, quad.BottomRight + shift, quad.TopRight + shift, quad.TopLeft + shift);
    }
}
