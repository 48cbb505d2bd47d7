namespace Pelorin.Game;

// The water's gradient, drawn around the part that something opaque in front hides.
public sealed partial class Sea
{
    /// <summary>The gradient from the surface down, left out where it is hidden.</summary>
    /// <param name="hidden">In the sea's own pixels.</param>
    void DrawWater(in Brush brush, Rect view, Rect hidden)
    {
        int bands = Theme.Water.Length - 1;
        for (int band = 0; band < bands; band++)
        {
            float high = float.Lerp(view.Max.Y, view.Min.Y, (float)band / bands);
            float low = float.Lerp(view.Max.Y, view.Min.Y, (band + 1f) / bands);
            var (top, bottom) = (Colour.Hex(Theme.Water[band]), Colour.Hex(Theme.Water[band + 1]));
            if (hidden.IsEmpty || hidden.Min.Y >= high || hidden.Max.Y <= low)
            {
                DrawWaterBand(brush, view.Min.X, view.Max.X, high, low, top, bottom);
                continue;
            }

            // The band is cut where the hidden part begins and ends, with the colours that the gradient has there, so
            // that it runs on as before; beside the hidden part only its two sides are drawn.
            float hiddenTop = Math.Min(high, hidden.Max.Y), hiddenBottom = Math.Max(low, hidden.Min.Y);
            var atTop = Colour.Lerp(top, bottom, (high - hiddenTop) / (high - low));
            var atBottom = Colour.Lerp(top, bottom, (high - hiddenBottom) / (high - low));
            if (hiddenTop < high) DrawWaterBand(brush, view.Min.X, view.Max.X, high, hiddenTop, top, atTop);
            DrawWaterBand(brush, view.Min.X, hidden.Min.X, hiddenTop, hiddenBottom, atTop, atBottom);
            DrawWaterBand(brush, hidden.Max.X, view.Max.X, hiddenTop, hiddenBottom, atTop, atBottom);
            if (hiddenBottom > low) DrawWaterBand(brush, view.Min.X, view.Max.X, hiddenBottom, low, atBottom, bottom);
        }
    }

    static void DrawWaterBand(
        in Brush brush, float left, float right, float high, float low, Colour top, Colour bottom)
    {
        if (right <= left) return;

        // Turned on its side, so that the tint runs downward.
        var corners = new Quad(new(left, high), new(left, low), new(right, low), new(right, high));
        brush.Warp(corners, null, Rect.Unit, top, bottom);
    }
}
