using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Pelorin.Desktop;

/// <summary>
/// A frame's quads, in runs that share a page and a clip. Nothing reaches the device before the frame is complete,
/// so adding pixels to a page never has to wait for drawing that uses it.
/// </summary>
sealed unsafe partial class QuadBatches(bool isSoftware)
{
    const int Corners = 4, IndicesPerQuad = 6;

    /// <summary>
    /// Room for the quads and batches of a busy level's frame, which reaches about 2,500 quads in 400 batches, so that
    /// the lists are not outgrown, and their old arrays left behind, in the middle of play.
    /// </summary>
    const int BusyFrameQuads = 4096, BusyFrameBatches = 512;

    readonly List<int> indices = new(BusyFrameQuads * IndicesPerQuad);
    List<Vertex> vertices = new(BusyFrameQuads * Corners);
    List<Batch> batches = new(BusyFrameBatches);

    // What was submitted last, to tell a frame that would look the same.
    List<Vertex> lastVertices = new(BusyFrameQuads * Corners);
    List<Batch> lastBatches = new(BusyFrameBatches);

    internal readonly record struct Vertex(Vector2 Position, Vector4 Tint, Vector2 Texel);

    internal record struct Batch(AtlasPage? Page, Rect Clip, SDL_BlendMode Blend, int FirstQuad, int Quads = 0);

    /// <summary>In window pixels, y down.</summary>
    public Rect Clip { get; set; }

    public AtlasPage? CurrentPage => batches.Count > 0 ? batches[^1].Page : null;

    /// <param name="quad">In window pixels.</param>
    /// <param name="part">Of the slot, y up.</param>
    /// <param name="left">A premultiplied tint; without alpha it adds light.</param>
    public void Add(in AtlasSlot slot, Rect part, Quad quad, Vector4 left, Vector4 right)
    {
        // A plain quad without a page is a large one, such as the water, and like an opaque picture needs no blending.
        var blend = SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED;
        bool isOpaque = slot.Page is null or { IsOpaque: true };
        if (isOpaque && left.W == 1 && right.W == 1) blend = SDL_BlendMode.SDL_BLENDMODE_NONE;
        else if (isSoftware) blend = SoftwareDevice.Straighten(ref left, ref right);
        if (isSoftware) quad = SoftwareDevice.OnWholePixels(quad);

        if (batches is not [.., var last] || batches.Count == SceneryBatches || last.Page != slot.Page
            || last.Blend != blend || last.Clip != Clip)
            batches.Add(new Batch(slot.Page, Clip, blend, vertices.Count / Corners));
        CollectionsMarshal.AsSpan(batches)[^1].Quads++;

        var from = slot.TopLeft + slot.Size * new Vector2(part.Min.X, 1 - part.Max.Y);
        var to = slot.TopLeft + slot.Size * new Vector2(part.Max.X, 1 - part.Min.Y);
        vertices.Add(new(quad.TopLeft, left, from));
        vertices.Add(new(quad.TopRight, right, new(to.X, from.Y)));
        vertices.Add(new(quad.BottomRight, right, to));
        vertices.Add(new(quad.BottomLeft, left, new(from.X, to.Y)));
    }

    /// <summary>Whether the frame holds exactly the quads that were submitted last.</summary>
    public bool RepeatsLast =>
        CollectionsMarshal.AsSpan(batches).SequenceEqual(CollectionsMarshal.AsSpan(lastBatches)) &&
        MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(vertices))
            .SequenceEqual(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(lastVertices)));

    public void Submit(SDL_Renderer* renderer)
    {
        Draw(renderer);
        KeepAsLast();
    }

    /// <summary>Keeps the frame's quads, as drawn, to tell the next frame by, and starts the next.</summary>
    public void KeepAsLast()
    {
        (lastBatches, batches) = (batches, lastBatches);
        (lastVertices, vertices) = (vertices, lastVertices);
        Discard();
    }

    /// <summary>Draws the quads so far, and keeps them.</summary>
    public void Draw(SDL_Renderer* renderer)
    {
        foreach (var batch in batches) Submit(renderer, batch);
        SDL_SetRenderClipRect(renderer, null);
    }

    /// <summary>Forgets the frame's quads without drawing them.</summary>
    public void Discard()
    {
        batches.Clear();
        vertices.Clear();
        SceneryBatches = NoScenery;
    }

    void Submit(SDL_Renderer* renderer, Batch batch) => Submit(renderer, batch, Indices(batch.Quads));

    /// <param name="order">The corners of the triangles, counted from the batch's first.</param>
    void Submit(SDL_Renderer* renderer, Batch batch, Span<int> order)
    {
        var (min, max) = (Vector2.Round(batch.Clip.Min), Vector2.Round(batch.Clip.Max));
        var clip = new SDL_Rect { x = (int)min.X, y = (int)min.Y, w = (int)(max.X - min.X), h = (int)(max.Y - min.Y) };
        if (clip.w <= 0 || clip.h <= 0) return;
        SDL_SetRenderClipRect(renderer, &clip);

        var texture = batch.Page is null ? null : batch.Page.Texture;
        if (texture == null) SDL_SetRenderDrawBlendMode(renderer, batch.Blend);
        else SDL_SetTextureBlendMode(texture, batch.Blend);
        fixed (Vertex* first = &CollectionsMarshal.AsSpan(vertices)[batch.FirstQuad * Corners])
        fixed (int* index = order)
            SDL_RenderGeometry(renderer, texture, (SDL_Vertex*)first, batch.Quads * Corners, index, order.Length);
    }

    Span<int> Indices(int quads)
    {
        for (int at = indices.Count / IndicesPerQuad * Corners; at < quads * Corners; at += Corners)
            indices.AddRange([at, at + 1, at + 2, at, at + 2, at + 3]);
        return CollectionsMarshal.AsSpan(indices)[..(quads * IndicesPerQuad)];
    }
}
