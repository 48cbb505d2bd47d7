using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Pelorin.Desktop;

/// <summary>
/// The frame's quads split into the scenery and what lies over it, compared with a kept copy and drawn in parts of
/// the window. Quads are counted from the frame's first.
/// </summary>
sealed unsafe partial class QuadBatches
{
    const int NoScenery = -1, SceneryTwice = -2;

    readonly List<int> chosen = [];
    readonly List<Batch> rebased = [];

    /// <summary>How many of the frame's batches draw the scenery; below zero when it has no single scenery.</summary>
    int SceneryBatches { get; set; } = NoScenery;

    /// <summary>Whether the frame has drawn its scenery first, and something over it.</summary>
    public bool HasOverlay => SceneryBatches >= 0 && SceneryBatches < batches.Count;

    /// <summary>The number of the first quad over the scenery.</summary>
    public int SceneryQuads => batches[SceneryBatches].FirstQuad;

    public int Quads => vertices.Count / Corners;

    /// <summary>Ends the scenery's batches: what comes next is drawn over it.</summary>
    public void EndScenery() => SceneryBatches = SceneryBatches == NoScenery ? batches.Count : SceneryTwice;

    /// <summary>A copy of the quads over the scenery, to tell later frames by.</summary>
    public Overlay CopyOverlay()
    {
        int first = SceneryQuads;
        var kept = new List<Batch>();
        foreach (var batch in CollectionsMarshal.AsSpan(batches)[SceneryBatches..])
            kept.Add(batch with { FirstQuad = batch.FirstQuad - first });
        return new Overlay(kept, CollectionsMarshal.AsSpan(vertices)[(first * Corners)..].ToArray());
    }

    /// <summary>
    /// Marks the tiles in which the quads over the scenery differ from the kept ones. Runs are matched from both ends,
    /// so that a run added or taken away in between marks only its own quads.
    /// </summary>
    /// <returns>How many quads over the scenery, from its first and from its last, are the kept ones.</returns>
    public (int Front, int Back) MarkChanges(Overlay kept, Tiles changed)
    {
        var now = Rebased(out var nowQuads);
        var old = CollectionsMarshal.AsSpan(kept.Batches);
        int shorter = Math.Min(now.Length, old.Length), front = 0, back = 0;
        while (front < shorter && Alike(now[front], old[front])) front++;
        while (back < shorter - front && Alike(now[^(back + 1)], old[^(back + 1)])) back++;
        for (int index = 0; index < now.Length; index++)
        {
            int match = index < front ? index : index >= now.Length - back ? index - now.Length + old.Length : -1;
            if (match >= 0) MarkChanges(now[index], nowQuads, old[match], kept.Vertices, changed);
            else Mark(now[index], 0, now[index].Quads, nowQuads, changed);
        }

        for (int index = front; index < old.Length - back; index++)
            Mark(old[index], 0, old[index].Quads, kept.Vertices, changed);

        int sameFront = SameFromFront(now, nowQuads, old, kept.Vertices);
        int fewer = Math.Min(Quads - SceneryQuads, kept.Vertices.Length / Corners);
        return (sameFront, Math.Min(SameFromBack(now, nowQuads, old, kept.Vertices), fewer - sameFront));
    }

    /// <summary>Draws the frame's quads from one to before another, within the given parts or all of them.</summary>
    public void Draw(SDL_Renderer* renderer, int from, int to, IReadOnlyList<Rect>? parts = null)
    {
        foreach (var batch in CollectionsMarshal.AsSpan(batches))
        {
            int first = Math.Max(from, batch.FirstQuad), end = Math.Min(to, batch.FirstQuad + batch.Quads);
            if (first >= end) continue;
            if (parts is null) Draw(renderer, batch, batch.Clip, first, end);
            else
                foreach (var part in parts)
                    Draw(renderer, batch, batch.Clip.Intersect(part), first, end);
        }

        SDL_SetRenderClipRect(renderer, null);
    }

    void Draw(SDL_Renderer* renderer, in Batch batch, Rect clip, int first, int end)
    {
        if (clip.IsEmpty) return;
        chosen.Clear();
        var quads = CollectionsMarshal.AsSpan(vertices);
        for (int quad = first; quad < end; quad++)
        {
            if (Bounds(quads.Slice(quad * Corners, Corners)).Intersect(clip).IsEmpty) continue;
            // On the stack, as a list of six would be made anew for every quad.
            int at = (quad - batch.FirstQuad) * Corners;
            ReadOnlySpan<int> triangles = [at, at + 1, at + 2, at, at + 2, at + 3];
            chosen.AddRange(triangles);
        }

        if (chosen.Count > 0) Submit(renderer, batch with { Clip = clip }, CollectionsMarshal.AsSpan(chosen));
    }

    /// <summary>The runs over the scenery, with their quads counted from the first of them.</summary>
    Span<Batch> Rebased(out ReadOnlySpan<Vertex> quads)
    {
        int first = SceneryQuads;
        quads = CollectionsMarshal.AsSpan(vertices)[(first * Corners)..];
        rebased.Clear();
        foreach (var batch in CollectionsMarshal.AsSpan(batches)[SceneryBatches..])
            rebased.Add(batch with { FirstQuad = batch.FirstQuad - first });
        return CollectionsMarshal.AsSpan(rebased);
    }

    static int SameFromFront(
        ReadOnlySpan<Batch> now, ReadOnlySpan<Vertex> nowQuads, ReadOnlySpan<Batch> old, ReadOnlySpan<Vertex> oldQuads)
    {
        int same = 0;
        for (int index = 0; index < Math.Min(now.Length, old.Length) && Alike(now[index], old[index]); index++)
        {
            int quad = 0, shorter = Math.Min(now[index].Quads, old[index].Quads);
            while (quad < shorter && Same(now[index], nowQuads, old[index], oldQuads, quad, quad)) quad++;
            same += quad;
            if (quad < now[index].Quads || quad < old[index].Quads) break;
        }

        return same;
    }

    static int SameFromBack(
        ReadOnlySpan<Batch> now, ReadOnlySpan<Vertex> nowQuads, ReadOnlySpan<Batch> old, ReadOnlySpan<Vertex> oldQuads)
    {
        int same = 0;
        for (int index = 1; index <= Math.Min(now.Length, old.Length) && Alike(now[^index], old[^index]); index++)
        {
            var (one, other) = (now[^index], old[^index]);
            int quad = 0, shorter = Math.Min(one.Quads, other.Quads);
            while (quad < shorter && Same(one, nowQuads, other, oldQuads, one.Quads - 1 - quad, other.Quads - 1 - quad))
                quad++;
            same += quad;
            if (quad < one.Quads || quad < other.Quads) break;
        }

        return same;
    }

    static bool Alike(in Batch one, in Batch other) =>
        one.Page == other.Page && one.Clip == other.Clip && one.Blend == other.Blend;

    /// <summary>
    /// Marks where two versions of a run differ: their quads that differ, or all between an equal start and end.
    /// </summary>
    static void MarkChanges(
        in Batch now, ReadOnlySpan<Vertex> nowQuads, in Batch old, ReadOnlySpan<Vertex> oldQuads, Tiles changed)
    {
        if (now.Quads == old.Quads)
        {
            for (int quad = 0; quad < now.Quads; quad++)
                if (!Same(now, nowQuads, old, oldQuads, quad, quad))
                {
                    Mark(now, quad, quad + 1, nowQuads, changed);
                    Mark(old, quad, quad + 1, oldQuads, changed);
                }

            return;
        }

        int shorter = Math.Min(now.Quads, old.Quads), front = 0, back = 0;
        while (front < shorter && Same(now, nowQuads, old, oldQuads, front, front)) front++;
        while (back < shorter - front && Same(now, nowQuads, old, oldQuads, now.Quads - 1 - back, old.Quads - 1 - back))
            back++;
        Mark(now, front, now.Quads - back, nowQuads, changed);
        Mark(old, front, old.Quads - back, oldQuads, changed);
    }

    static bool Same(
        in Batch one, ReadOnlySpan<Vertex> oneQuads, in Batch other, ReadOnlySpan<Vertex> otherQuads, int quad,
        int otherQuad) =>
        MemoryMarshal.AsBytes(oneQuads.Slice((one.FirstQuad + quad) * Corners, Corners)).SequenceEqual(
            MemoryMarshal.AsBytes(otherQuads.Slice((other.FirstQuad + otherQuad) * Corners, Corners)));

    /// <summary>Marks the tiles of a run's quads from one to before another.</summary>
    static void Mark(in Batch batch, int from, int to, ReadOnlySpan<Vertex> quads, Tiles changed)
    {
        for (int quad = from; quad < to; quad++)
            changed.Mark(Bounds(quads.Slice((batch.FirstQuad + quad) * Corners, Corners)).Intersect(batch.Clip));
    }

    static Rect Bounds(ReadOnlySpan<Vertex> corners)
    {
        Vector2 min = corners[0].Position, max = min;
        foreach (var corner in corners[1..])
            (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
        return new Rect(min, max);
    }

    /// <summary>The quads over the scenery of one frame, with their runs counted from the first of them.</summary>
    public sealed record Overlay(List<Batch> Batches, Vertex[] Vertices);
}
