namespace Pelorin.Game;

/// <summary>
/// The living backdrop: water, sunbeams, distant shapes, sand, swaying weed and bubbles, to the window's edges.
/// </summary>
public sealed partial class Sea : Drawable
{
    const float Top = Canvas.Height / 2;
    const float BeamSpacing = 170;
    const float PlantSpacing = 62;
    const float BubbleSpacing = 46;
    const int WeedJoints = 8;

    /// <summary>How many bands a sunbeam is drawn in, so that each covers little more than the light in it.</summary>
    const int BeamBands = 6;

    static readonly string[] Weeds = ["sea/weed-tall", "sea/weed-leafy", "sea/weed-grass"];
    static readonly string[] Corals = ["sea/coral-branch", "sea/coral-tubes", "sea/coral-fan", "sea/boulder"];

    public SeaTheme Theme { get; set; } = SeaTheme.Lagoon;

    /// <summary>How far from the middle no coral grows, so that what stands there is easy to read.</summary>
    public float CoralFreeReach { get; set; } = 200;

    /// <summary>False leaves out the sand and all that grows on it.</summary>
    public bool HasFloor { get; init; } = true;

    /// <summary>What stands opaque in front of the sea: what lies under them is left out.</summary>
    public List<OpaqueArea> Covers { get; } = [];

    Colour Light => Colour.Hex(Theme.Light);

    public override bool IsScenery => true;

    /// <summary>A sea on a canvas of its own, behind everything else.</summary>
    public static Sea Create(SeaTheme theme)
    {
        var canvas = Canvas.Create("Sea", SortOrder.Sea);
        canvas.ReachesWindowEdges = true;
        return canvas.Add(new Sea { Theme = theme });
    }

    protected override void Draw(in Brush brush)
    {
        var view = brush.Visible;
        double time = Stage.Current.Scenery.Seconds;
        Span<Rect> hidden = stackalloc Rect[Covers.Count];
        for (int cover = 0; cover < hidden.Length; cover++) hidden[cover] = Covers[cover].OnScreen();
        DrawWater(brush, view, Hidden(brush, Largest(hidden)));
        foreach (int slot in Slots(view, BeamSpacing, reach: 400)) DrawBeam(brush, slot, view.Max.Y, time, hidden);
        if (HasFloor)
        {
            DrawStrip(brush, view, Theme.Far, -Top + 120, Colour.Hex(Theme.Water[^1]).Faded(0.8f), hidden);
            foreach (int slot in Slots(view, PlantSpacing, reach: 80)) DrawWeed(brush, slot, time);
            DrawSand(brush, view, hidden);
            foreach (int slot in Slots(view, PlantSpacing * 2, reach: 120)) DrawCoral(brush, slot, hidden);
        }

        foreach (int slot in Slots(view, BubbleSpacing, reach: 30)) DrawBubble(brush, slot, view, time, hidden);
    }

    /// <summary>The numbers of the evenly spaced places from which something could reach into the view.</summary>
    static SlotNumbers Slots(Rect view, float spacing, float reach) =>
        new((int)MathF.Ceiling((view.Max.X + reach) / spacing));

    static float Wave(double time, float period, float phase) => (float)Math.Sin((time / period + phase) * Math.Tau);

    void DrawBeam(in Brush brush, int slot, float surface, double time, ReadOnlySpan<Rect> hidden)
    {
        var chance = new Scatter(1, slot);
        float x = (slot + chance.Next(-0.25f, 0.25f)) * BeamSpacing + 60;
        float angle = -11 + 2.5f * Wave(time, chance.Next(9, 14), chance.Next());
        float strength = 0.3f + 0.13f * Wave(time, chance.Next(5, 8), chance.Next());
        var beam = brush.Placed(new(x, surface + 30), angle, new(chance.Next(0.6f, 1.1f), chance.Next(0.8f, 1.15f)));
        var sprite = Assets.Sprite("sea/beam");
        var colour = Light.Faded(strength);

        // The light is a narrow wedge in a wide picture, and drawn whole its clear corners would cost as much as the
        // light. So it is drawn in bands, each as wide as the wedge at its foot. The bands meet corner to corner, since
        // a corner along another band's edge would leave single pixels of the seam open or doubled: each band is cut
        // where every narrower band above it ends.
        for (int band = 0; band < BeamBands; band++)
        {
            float low = (float)band / BeamBands, high = (band + 1f) / BeamBands;
            int cuts = 2 * (BeamBands - band);
            for (int cut = 0; cut + 1 < cuts; cut++)
            {
                var part = new Rect(new(BeamCut(band, cut), low), new(BeamCut(band, cut + 1), high));
                var area = new Rect(sprite.Area.Min + part.Min * sprite.Size, sprite.Area.Min + part.Max * sprite.Size);
                if (!WithinAny(new Quad(area, beam.ToScreen), hidden)) beam.Fill(area, sprite, part, colour);
            }
        }
    }

    /// <summary>
    /// Where a band of a sunbeam is cut, from left to right: first the left ends of it and of the bands above it,
    /// widest first, then their right ends, narrowest first.
    /// </summary>
    static float BeamCut(int band, int cut)
    {
        int above = BeamBands - band;
        return cut < above
            ? 0.5f - BeamHalfWidth((float)(band + cut) / BeamBands)
            : 0.5f + BeamHalfWidth((float)(BeamBands - 1 - (cut - above)) / BeamBands);
    }

    /// <summary>
    /// Half the width that the sunbeam's light takes at a height of its picture, soft edge included, as a share of the
    /// picture's width: the wedge widens evenly from its top to its foot, where it fills the picture.
    /// </summary>
    static float BeamHalfWidth(float height) => float.Lerp(0.48f, 0.25f, height);

    static void DrawStrip(
        in Brush brush, Rect view, string picture, float y, Colour colour, ReadOnlySpan<Rect> hidden)
    {
        var sprite = Assets.Sprite(picture);
        if (sprite.Size.X == 0) return;
        foreach (int slot in Slots(view, sprite.Size.X, reach: 0))
        {
            var strip = brush.Placed(new(slot * sprite.Size.X, y), 0, new(slot % 2 == 0 ? 1 : -1, 1));
            PictureAround(strip, sprite, colour, hidden);
        }
    }

    void DrawSand(in Brush brush, Rect view, ReadOnlySpan<Rect> hidden)
    {
        brush.Fill(view with { Max = new(view.Max.X, -Top + 1) }, null, Rect.Unit, Colour.Hex(0xC9964F) * Light);
        DrawStrip(brush, view, "sea/sand", -Top, Light, hidden);
    }

    void DrawWeed(in Brush brush, int slot, double time)
    {
        var chance = new Scatter(2, slot);
        float x = (slot + chance.Next(-0.3f, 0.3f)) * PlantSpacing;
        var sprite = Assets.Sprite(chance.Pick(Weeds));

        // The middle stays low, so that whatever stands there is easy to read.
        float height = chance.Next(0.7f, 1.1f) * Math.Clamp(Math.Abs(x) / 330, 0.28f, 1);
        var plant = brush.Placed(new(x, -Top + 120), 0, new(MathF.Sqrt(height), height));
        var colour = Colour.Lerp(Light, Colour.Hex(Theme.Water[2]), chance.Next(0, 0.55f));
        float period = chance.Next(3.5f, 5.5f), phase = chance.Next(), half = sprite.Size.X / 2;
        for (int joint = 0; joint < WeedJoints; joint++)
        {
            float low = (float)joint / WeedJoints, high = (joint + 1f) / WeedJoints;
            var corners = new Quad(Edge(low, -half), Edge(low, half), Edge(high, half), Edge(high, -half));
            plant.Warp(corners, sprite, new Rect(new(0, low), new(1, high)), colour, colour);
        }

        Vector2 Edge(float up, float across) =>
            new(across + 22 * up * Wave(time, period, phase - up * 0.6f), up * sprite.Size.Y);
    }

    void DrawCoral(in Brush brush, int slot, ReadOnlySpan<Rect> hidden)
    {
        var chance = new Scatter(3, slot);
        var place = new Vector2((slot + chance.Next(-0.1f, 0.1f)) * PlantSpacing * 1.85f, -Top + chance.Next(95, 135));
        if (Math.Abs(place.X) < CoralFreeReach) return;
        var coral = brush.Placed(place, 0, new Vector2(chance.Next(0.85f, 1.1f)));
        var sprite = Assets.Sprite(Corals[(slot < 0 ? slot + 2 : slot) & 3]);
        if (!WithinAny(new Quad(sprite.Area, coral.ToScreen), hidden)) coral.Picture(sprite, Light);
    }

    static void DrawBubble(in Brush brush, int slot, Rect view, double time, ReadOnlySpan<Rect> hidden)
    {
        var chance = new Scatter(4, slot);
        float size = chance.Next(0.2f, 0.75f);
        float risen = (float)((time * (0.03 + 0.06 * size) + chance.Next()) % 1);
        var place = new Vector2(slot * BubbleSpacing + 12 * Wave(time, 3.2f, chance.Next()),
            float.Lerp(-Top + 140, view.Max.Y + 30, risen));
        var bubble = brush.Placed(place, 0, new Vector2(size));
        var sprite = Assets.Sprite("sea/bubble");
        if (!WithinAny(new Quad(sprite.Area, bubble.ToScreen), hidden))
            bubble.Picture(sprite, Colour.White.Faded(Math.Min(0.6f, risen * 6)));
    }

    /// <summary>The numbers from minus <paramref name="Last"/> to plus it, counted without allocating.</summary>
    readonly record struct SlotNumbers(int Last)
    {
        public Counter GetEnumerator() => new(Last);

        public struct Counter(int last)
        {
            public int Current { get; private set; } = -last - 1;

            public bool MoveNext() => ++Current <= last;
        }
    }
}
