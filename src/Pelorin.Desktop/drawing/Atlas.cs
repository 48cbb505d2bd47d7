using System.Runtime.InteropServices;
using SDL;

namespace Pelorin.Desktop;

/// <summary>
/// What a shared page holds; the value is its side in pixels. Texts come and go, and would soon scatter the sprites
/// over many pages if the two were mixed.
/// </summary>
enum PageKind { Sprites = 2048, Texts = 1024 }

/// <summary>
/// Gathers the pictures and texts that are really drawn onto a few shared pages, so that a frame takes few batches.
/// Past its budget it drops the pages drawn longest ago; whoever holds a slot on one simply adds the pixels again.
/// </summary>
sealed unsafe class Atlas(SDL_Renderer* renderer, bool isSoftware) : IDisposable
{
    /// <summary>
    /// A picture that would take more than one part in so many of a shared page gets a page of its own.
    /// </summary>
    const int FewestOnSharedPage = 8;

    const long SmallestBudget = 72 << 20;

    /// <summary>A larger window draws larger copies, so its budget is this many times its own pixels.</summary>
    const int WindowsInBudget = 24;

    /// <summary>
    /// The frames after a large window has gone in which the graphics driver lets go of its buffers too.
    /// </summary>
    const int FramesToLetGo = Clock.FramesPerSecond;

    /// <summary>
    /// A page that no frame has drawn from for a minute goes even within the budget: what is on it can be loaded again
    /// in a moment, and a long session then holds only what it shows.
    /// </summary>
    public const int IdleFrames = 60 * Clock.FramesPerSecond;

    /// <summary>
    /// A full shared page goes this long after a newer one of its kind has filled up too. Pictures are never taken off
    /// a page, so a full one holds many that are no longer drawn beside a few that are, and it would stay for as long
    /// as those few are drawn: over a long session the pages would grow to the budget. The few move to the open page.
    /// The newest full page stays, so that a screen that needs a little more than a page does not load all the time.
    /// </summary>
    public const int FramesKeptWhenFull = IdleFrames;

    readonly List<AtlasPage> pages = [];

    /// <summary>The largest budget since the pages were last given back.</summary>
    long largestBudget;

    /// <summary>The frame in which memory that was let go of goes back to the system.</summary>
    long memoryGoesBackAt;

    readonly Dictionary<PageKind, AtlasPage> open = [];
    byte[] scratch = [];

    public long Frame { get; private set; }

    /// <summary>How many times pixels have been added; a page's look changes only then.</summary>
    public long Additions { get; private set; }

    /// <summary>Pages are dropped only here, between frames, when no batch refers to them.</summary>
    public void BeginFrame(Vector2 window)
    {
        Frame++;
        long budget =
            Math.Max(SmallestBudget, (long)(window.X * window.Y) * PictureCopy.BytesPerPixel * WindowsInBudget);

        // A window made much smaller draws smaller copies, so the pages that hold the large ones would lie idle in the
        // budget: the pages go, and their memory with them; what is drawn next loads again at its new size.
        if (budget * 2 < largestBudget) DropAll();
        if (Frame == memoryGoesBackAt) FreedMemory.GiveBack();
        largestBudget = Math.Max(largestBudget, budget);
        if (Frame % Clock.FramesPerSecond == 0) DropIdle();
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

    /// <summary>The bytes of all pages.</summary>
    public long Bytes => pages.Sum(page => page.Bytes);

    /// <summary>Room to prepare pixels in, good until the next call.</summary>
    public Span<byte> Scratch(int bytes)
    {
        if (scratch.Length < bytes)
            scratch = GC.AllocateUninitializedArray<byte>((int)BitOperations.RoundUpToPowerOf2((uint)bytes));
        return scratch.AsSpan(0, bytes);
    }

    /// <inheritdoc cref="AtlasPage.Add"/>
    public AtlasSlot Add(Span<byte> pixels, int width, int height, PageKind kind)
    {
        Additions++;
        if (isSoftware) SoftwareDevice.Straighten(pixels);
        int side = (int)kind;
        if (width * height > side * side / FewestOnSharedPage || Math.Max(width, height) > side * 3 / 4)
        {
            pages.Add(new AtlasPage(renderer, width, height) { IsOpaque = IsOpaque(pixels) });
            return pages[^1].Add(pixels, width, height);
        }

        var page = OpenPage(kind);
        if (page.Add(pixels, width, height) is { IsLoaded: true } slot) return slot;
        open.Remove(kind);
        foreach (var full in pages)
        {
            if (full.FilledAs == kind && full.GoesAt == long.MaxValue) full.GoesAt = Frame + FramesKeptWhenFull;
        }

        page.FilledAs = kind;
        return OpenPage(kind).Add(pixels, width, height);
    }

    void DropIdle()
    {
        foreach (var page in pages.Where(page => page.LastDrawnFrame < Frame - IdleFrames || page.GoesAt <= Frame).ToList())
        {
            pages.Remove(page);
            page.Dispose();
        }
    }

    void DropAll()
    {
        Dispose();
        scratch = [];
        largestBudget = 0;
        memoryGoesBackAt = Frame + FramesToLetGo;
    }

    /// <summary>Forgets every page, as after the graphics device has lost them.</summary>
    public void Dispose()
    {
        foreach (var page in pages) page.Dispose();
        pages.Clear();
    }

    AtlasPage OpenPage(PageKind kind) =>
        open.GetValueOrDefault(kind) is { IsAlive: true } page ? page : open[kind] = NewSharedPage((int)kind);

    AtlasPage NewSharedPage(int pageSide)
    {
        const int Side = 1 + 2 * PictureCopy.Rim;
        Span<byte> white = stackalloc byte[Side * Side * PictureCopy.BytesPerPixel];
        white.Fill(byte.MaxValue);
        var page = new AtlasPage(renderer, pageSide, pageSide);
        page.White = page.Add(white, Side, Side);
        pages.Add(page);
        return page;
    }

    static bool IsOpaque(ReadOnlySpan<byte> pixels) =>
        !MemoryMarshal.Cast<byte, uint>(pixels).ContainsAnyExceptInRange(0xFF000000, 0xFFFFFFFF);
}
