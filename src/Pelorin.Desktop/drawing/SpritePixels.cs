namespace Pelorin.Desktop;

/// <summary>Loads each sprite when it is first drawn, at the smallest packed density that keeps it sharp.</summary>
sealed class SpritePixels(string dataFolder, Atlas atlas)
{
    readonly Dictionary<string, Entry> byName = PackedPicture.AllIn(dataFolder)
        .ToDictionary(picture => picture.Name, picture => new Entry(picture, new AtlasSlot[picture.Copies.Length]));

    sealed record Entry(PackedPicture Picture, AtlasSlot[] Slots);

    /// <param name="density">Window pixels to one of the sprite's design pixels.</param>
    /// <returns>An empty slot for a sprite that was not packed; the engine has reported that already.</returns>
    public AtlasSlot Slot(Sprite sprite, float density)
    {
        if (!byName.TryGetValue(sprite.Name, out var entry)) return default;
        var copies = entry.Picture.Copies;
        float wanted = sprite.Size.X * density;
        int index = 0;
        while (index + 1 < copies.Length && copies[index + 1].Width >= wanted) index++;
        if (!entry.Slots[index].IsLoaded) entry.Slots[index] = Load(entry.Picture, copies[index]);
        return entry.Slots[index];
    }

    AtlasSlot Load(PackedPicture picture, PictureCopy copy)
    {
        var pixels = atlas.Scratch(copy.ByteCount);
        picture.Read(dataFolder, copy, pixels);
        return atlas.Add(pixels, copy.OuterWidth, copy.OuterHeight, PageKind.Sprites);
    }
}
