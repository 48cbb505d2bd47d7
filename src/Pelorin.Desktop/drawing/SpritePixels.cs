namespace Pelorin.Desktop;

/// <summary>
/// Loads each sprite when it is first drawn, at the smallest packed density that keeps it sharp. A sprite that shrinks
/// is drawn from a larger copy that is already loaded while its own copy waits for a later frame, so that a piece
/// shrinking away or a swarm of small sparks never holds up the frame that first shows them. A copy on a full page that
/// is about to go moves to the open page in the same way, ahead of time, rather than all at once when the page goes.
/// </summary>
sealed class SpritePixels(string dataFolder, Atlas atlas)
{
    /// <summary>Few enough that a frame hardly notices them.</summary>
    const int DeferredLoadsPerFrame = 2;

    /// <summary>
    /// How long before a full page goes its pictures that are still drawn start to move: a page goes up to a second
    /// after its time, and this leaves a second more to move a page's worth of them at the pace above.
    /// </summary>
    const int FramesToMove = 2 * Clock.FramesPerSecond;

    readonly Dictionary<string, Entry> byName = PackedPicture.AllIn(dataFolder)
        .ToDictionary(picture => picture.Name, picture => new Entry(picture, new AtlasSlot[picture.Copies.Length], new bool[picture.Copies.Length]));

    /// <summary>The copies that a frame drew from a larger one, to be loaded in frames to come.</summary>
    readonly Queue<(Entry Entry, int Copy)> deferred = [];

    /// <param name="IsDeferred">Which copies wait in <see cref="deferred"/>.</param>
    sealed record Entry(PackedPicture Picture, AtlasSlot[] Slots, bool[] IsDeferred);

    /// <summary>How many times drawing has waited for a copy to be read and added to the atlas.</summary>
    public int LoadsWaitedFor { get; private set; }

    /// <param name="density">Window pixels to one of the sprite's design pixels.</param>
    /// <returns>An empty slot for a sprite that was not packed; the engine has reported that already.</returns>
    public AtlasSlot Slot(Sprite sprite, float density)
    {
        if (!byName.TryGetValue(sprite.Name, out var entry)) return default;
        int index = CopyFor(entry.Picture.Copies, sprite.Size.X * density);
        var slots = entry.Slots;
        if (slots[index].IsLoaded)
        {
            if (IsLeaving(slots[index])) Defer(entry, index);
            return slots[index];
        }

        for (int larger = index - 1; larger >= 0; larger--)
        {
            if (!slots[larger].IsLoaded) continue;
            Defer(entry, index);
            return slots[larger];
        }

        LoadsWaitedFor++;
        return slots[index] = Load(entry.Picture, index);
    }

    /// <summary>
    /// Has a sprite's copy for a density loaded, as drawing it would, so that a scene to come finds it ready.
    /// </summary>
    public void Prepare(Sprite sprite, float density)
    {
        if (!byName.TryGetValue(sprite.Name, out var entry)) return;
        int index = CopyFor(entry.Picture.Copies, sprite.Size.X * density);
        if (!entry.Slots[index].IsLoaded) entry.Slots[index] = Load(entry.Picture, index);
        entry.Slots[index].Page?.LastDrawnFrame = atlas.Frame;
    }

    /// <summary>Loads a few of the copies that earlier frames put off, before a frame draws.</summary>
    public void LoadDeferred()
    {
        for (int loads = 0; loads < DeferredLoadsPerFrame && deferred.TryDequeue(out var next);)
        {
            next.Entry.IsDeferred[next.Copy] = false;
            var slot = next.Entry.Slots[next.Copy];
            if (slot.IsLoaded && !IsLeaving(slot)) continue;
            next.Entry.Slots[next.Copy] = Load(next.Entry.Picture, next.Copy);
            loads++;
        }
    }

    void Defer(Entry entry, int index)
    {
        if (!entry.IsDeferred[index]) deferred.Enqueue((entry, index));
        entry.IsDeferred[index] = true;
    }

    bool IsLeaving(in AtlasSlot slot) => slot.Page!.GoesAt - atlas.Frame < FramesToMove;

    /// <summary>The smallest copy at least as wide as wanted, or the largest.</summary>
    static int CopyFor(PictureCopy[] copies, float wantedWidth)
    {
        int index = 0;
        while (index + 1 < copies.Length && copies[index + 1].Width >= wantedWidth) index++;
        return index;
    }

    AtlasSlot Load(PackedPicture picture, int index)
    {
        var copy = picture.Copies[index];
        var pixels = atlas.Scratch(copy.ByteCount);
        picture.Read(dataFolder, copy, pixels);
        return atlas.Add(pixels, copy.OuterWidth, copy.OuterHeight, PageKind.Sprites);
    }
}
