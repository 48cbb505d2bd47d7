using System.Runtime.InteropServices;
using SDL;

namespace Pelorin.Desktop;

/// <summary>
/// Gathers the pictures and texts that are really drawn onto a few shared pages, so that a frame takes few batches.
/// Past its budget it drops the pages drawn longest ago; whoever holds a slot on one simply adds the pixels again.
/// </summary>
sealed unsafe class Atlas(SDL_Renderer* renderer) : IDisposable
{
    const int PageSide = 2048;
    const int LargestSharedArea = 512 * 512;
    const long SmallestBudget = 72 << 20;

    /// <summary>A larger window draws larger copies, so its budget is this many times its own pixels.</summary>
    const int WindowsInBudget = 24;

    readonly List<AtlasPage> pages = [];
    AtlasPage? open;
    byte[] scratch = [];

    public long Frame { get; private set; }

    /// <summary>Pages are dropped only here, between frames, when no batch refers to them.</summary>
    public void BeginFrame(Vector2 window)
    {
        Frame++;
        long budget = Math.Max(SmallestBudget, (long)(window.X * window.Y) * PictureCopy.BytesPerPixel * WindowsInBudget);
        long used = 0;
        foreach (var page in pages) used += page.Bytes;
        while (used > budget)
        {
            var oldest = pages.MinBy(page => page.LastDrawnFrame)!;
            used -= oldest.Bytes;
            pages.Remove(oldest);
            oldest.Dispose();
        }
    }

    /// <summary>Room to prepare pixels in, good until the next call.</summary>
    public Span<byte> Scratch(int bytes)
    {
        if (scratch.Length < bytes) scratch = GC.AllocateUninitializedArray<byte>((int)BitOperations.RoundUpToPowerOf2((uint)bytes));
        return scratch.AsSpan(0, bytes);
    }

    /// <inheritdoc cref="AtlasPage.Add"/>
    public AtlasSlot Add(ReadOnlySpan<byte> pixels, int width, int height)
    {
        if (width * height > LargestSharedArea || Math.Max(width, height) > PageSide / 2)
        {
            pages.Add(new AtlasPage(renderer, width, height) { IsOpaque = IsOpaque(pixels) });
            return pages[^1].Add(pixels, width, height);
        }

        if (open is { IsAlive: true } && open.Add(pixels, width, height) is { IsLoaded: true } slot) return slot;
        open = NewSharedPage();
        return open.Add(pixels, width, height);
    }

    /// <summary>Forgets every page, as after the graphics device has lost them.</summary>
    public void Dispose()
    {
        foreach (var page in pages) page.Dispose();
        pages.Clear();
    }

    AtlasPage NewSharedPage()
    {
        const int Side = 1 + 2 * PictureCopy.Rim;
        Span<byte> white = stackalloc byte[Side * Side * PictureCopy.BytesPerPixel];
        white.Fill(byte.MaxValue);
        var page = new AtlasPage(renderer, PageSide, PageSide);
        page.White = page.Add(white, Side, Side);
        pages.Add(page);
        return page;
    }

    static bool IsOpaque(ReadOnlySpan<byte> pixels) =>
        !MemoryMarshal.Cast<byte, uint>(pixels).ContainsAnyExceptInRange(0xFF000000, 0xFFFFFFFF);
}
