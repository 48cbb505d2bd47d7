using SDL;

namespace Pelorin.Desktop;

/// <summary>
/// Draws a screen at rest as its moving scenery with a picture of all that lies over it, drawn once. Where the
/// picture is opaque the scenery is not drawn at all. Where something over the scenery has moved since, those tiles
/// show the quads drawn before the first that moved and after the last from two more pictures, and between them the
/// frame's own. Without a graphics card a frame costs the pixels that its quads cover, and the layers over the scenery
/// cover more than the window.
/// </summary>
sealed unsafe class StillOverlay : IDisposable
{
    /// <summary>Beyond this share of changed tiles, the picture is drawn anew.</summary>
    const float MostChanged = 0.6f;

    /// <summary>Frames drawn as usual after the picture had to be drawn anew twice running.</summary>
    const int BusyFrames = 30;

    const SDL_BlendMode Opaque = SDL_BlendMode.SDL_BLENDMODE_NONE;
    const SDL_BlendMode Blended = SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED;

    readonly SDL_Renderer* device;
    readonly List<Rect> parts = [];

    // Which tiles each part of a frame is drawn in, made once so that drawing a frame allocates nothing.
    readonly Func<int, bool> sceneryShows, keptOpaque, keptPartial, moved, underOpaque, underPartial, overOpaque,
        overPartial;

    Tiles? changed;
    LayerPicture? whole, under, over;
    QuadBatches.Overlay? kept;

    /// <summary>How many of the quads over the scenery the pictures under and over the moving ones hold.</summary>
    (int Front, int Back)? split;

    bool keptLastFrame;
    int busyFor;

    public StillOverlay(SDL_Renderer* device)
    {
        this.device = device;
        sceneryShows = tile => changed![tile] ? !(split is not null && under!.IsOpaque(tile)) : !whole!.IsOpaque(tile);
        keptOpaque = tile => !changed![tile] && whole!.IsOpaque(tile);
        keptPartial = tile => !changed![tile] && whole!.IsPartial(tile);
        moved = tile => changed![tile];
        underOpaque = tile => changed![tile] && under!.IsOpaque(tile);
        underPartial = tile => changed![tile] && under!.IsPartial(tile);
        overOpaque = tile => changed![tile] && over!.IsOpaque(tile);
        overPartial = tile => changed![tile] && over!.IsPartial(tile);
    }

    /// <summary>Draws the frame with the pictures, drawing them first where they show other quads.</summary>
    /// <returns>False when the frame is better drawn as usual: nothing lies over its scenery, or much moves.</returns>
    public bool Draw(QuadBatches batches, Vector2 window)
    {
        if (!batches.HasOverlay) return false;
        if (changed is null || changed.Window != window) Reset(window);
        if (busyFor > 0)
        {
            busyFor--;
            return false;
        }

        int first = batches.SceneryQuads, end = batches.Quads;
        changed!.Clear();
        var same = kept is null ? default : batches.MarkChanges(kept, changed);
        bool anew = kept is null || changed.Marked > MostChanged * changed.Count;
        if (anew && keptLastFrame)
        {
            (busyFor, keptLastFrame) = (BusyFrames, false);
            return false;
        }

        if (anew)
        {
            if (!whole!.Draw(batches, first, end, changed)) return false;
            (kept, split) = (batches.CopyOverlay(), null);
            changed.Clear();
        }

        keptLastFrame = anew;
        if (changed.Marked > 0 && (split is not { } drawn || same.Front < drawn.Front || same.Back < drawn.Back))
            Split(batches, split is { } old ? (Math.Min(old.Front, same.Front), Math.Min(old.Back, same.Back)) : same);
        Compose(batches, first, end);
        return true;
    }

    /// <summary>Forgets the pictures, as when the device has lost its textures.</summary>
    public void Dispose()
    {
        whole?.Dispose();
        under?.Dispose();
        over?.Dispose();
        (whole, under, over, changed, kept, split) = (null, null, null, null, null, null);
    }

    void Reset(Vector2 window)
    {
        Dispose();
        changed = new Tiles(window);
        (whole, under, over) = (new(device, changed), new(device, changed), new(device, changed));
    }

    void Split(QuadBatches batches, (int Front, int Back) kept)
    {
        int first = batches.SceneryQuads, end = batches.Quads;
        bool drawn = under!.Draw(batches, first, first + kept.Front, changed!)
            && over!.Draw(batches, end - kept.Back, end, changed!);
        split = drawn ? kept : null;
    }

    void Compose(QuadBatches batches, int first, int end)
    {
        Parts(sceneryShows);
        batches.Draw(device, 0, first, parts);
        Show(whole!, keptOpaque, keptPartial);
        if (changed!.Marked == 0) return;
        if (split is not { } kept)
        {
            Parts(moved);
            batches.Draw(device, first, end, parts);
            return;
        }

        Show(under!, underOpaque, underPartial);
        Parts(moved);
        batches.Draw(device, first + kept.Front, end - kept.Back, parts);
        Show(over!, overOpaque, overPartial);
    }

    void Show(LayerPicture picture, Func<int, bool> opaque, Func<int, bool> partial)
    {
        Parts(opaque);
        picture.Show(parts, Opaque);
        Parts(partial);
        picture.Show(parts, Blended);
    }

    void Parts(Func<int, bool> wanted) => changed!.Parts(wanted, parts);
}
