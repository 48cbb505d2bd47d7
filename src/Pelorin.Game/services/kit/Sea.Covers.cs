namespace Pelorin.Game;

// The parts of the sea that opaque things in front hide, each a rectangle of the logical screen.
public sealed partial class Sea
{
    /// <summary>Draws the parts of a picture that the hidden area that overlaps it most leaves open.</summary>
    static void PictureAround(in Brush brush, Sprite sprite, Colour colour, ReadOnlySpan<Rect> hidden)
    {
        var whole = sprite.Area;
        var onScreen = new Quad(whole, brush.ToScreen).Bounds;
        var cut = Hidden(brush, Largest(hidden, within: onScreen)).Intersect(whole);
        if (cut.IsEmpty)
        {
            brush.Picture(sprite, colour);
            return;
        }

        // Whole rows below and above the hidden part, and its two sides between them; the pieces meet only along
        // straight lines, where the window's pixels fall to one side or the other alike.
        Piece(brush, sprite, colour, whole with { Max = whole.Max with { Y = cut.Min.Y } });
        Piece(brush, sprite, colour, whole with { Min = whole.Min with { Y = cut.Max.Y } });
        Piece(brush, sprite, colour, new Rect(new(whole.Min.X, cut.Min.Y), new(cut.Min.X, cut.Max.Y)));
        Piece(brush, sprite, colour, new Rect(new(cut.Max.X, cut.Min.Y), new(whole.Max.X, cut.Max.Y)));
    }

    static void Piece(in Brush brush, Sprite sprite, Colour colour, Rect area)
    {
        if (area.IsEmpty) return;
        var whole = sprite.Area;
        var part = new Rect((area.Min - whole.Min) / whole.Size, (area.Max - whole.Min) / whole.Size);
        brush.Fill(area, sprite, part, colour);
    }

    /// <summary>The hidden area that covers most of another, or of all the screen.</summary>
    static Rect Largest(ReadOnlySpan<Rect> hidden, Rect? within = null)
    {
        Rect best = default;
        float most = 0;
        foreach (var area in hidden)
        {
            var shown = within is { } other ? area.Intersect(other) : area;
            float size = shown.IsEmpty ? 0 : shown.Size.X * shown.Size.Y;
            if (size > most) (best, most) = (area, size);
        }

        return best;
    }

    /// <summary>An area of the logical screen in a brush's own pixels.</summary>
    static Rect Hidden(in Brush brush, Rect onScreen) =>
        !onScreen.IsEmpty && Matrix3x2.Invert(brush.ToScreen, out var toLocal)
            ? new Quad(onScreen, toLocal).Bounds
            : default;

    /// <summary>Whether all of a quad on the logical screen lies in one of the hidden areas.</summary>
    static bool WithinAny(in Quad quad, ReadOnlySpan<Rect> hidden)
    {
        foreach (var area in hidden)
            if (area.Contains(quad.BottomLeft) && area.Contains(quad.BottomRight) && area.Contains(quad.TopRight)
                && area.Contains(quad.TopLeft)) return true;
        return false;
    }
}
