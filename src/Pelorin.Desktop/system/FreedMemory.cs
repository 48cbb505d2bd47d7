using System.Runtime;
using System.Runtime.InteropServices;

namespace Pelorin.Desktop;

/// <summary>Hands memory that the game has let go of back to the system.</summary>
static unsafe class FreedMemory
{
    /// <summary>The C library's setting of the size from which a block is mapped on its own.</summary>
    const int MapThresholdSetting = -3;

    /// <summary>
    /// Blocks of this size and more are mapped on their own, and go back to the system as soon as they are freed.
    /// </summary>
    public const int LargeBlock = 1 << 20;

    /// <summary>
    /// The C library's call that returns its free blocks. It keeps them for reuse otherwise, and the graphics driver's
    /// copies of large textures are among them. Null where the C library has no such call.
    /// </summary>
    static readonly delegate* unmanaged<nuint, int> trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");

    /// <summary>The C library's call that changes how it hands out memory; null where it has none.</summary>
    static readonly delegate* unmanaged<int, int, int> setOption = (delegate* unmanaged<int, int, int>)Find("mallopt");

    /// <summary>
    /// Has every large block mapped on its own from now on. The C library otherwise raises that threshold to the size
    /// of the largest block freed so far, so that after the first large texture has gone, the next ones are cut from
    /// its heap, where a small block left between them keeps all of their room for as long as the game runs.
    /// </summary>
    /// <returns>False where the C library has no such setting.</returns>
    public static bool MapLargeBlocksApart() => setOption != null && setOption(MapThresholdSetting, LargeBlock) == 1;

    /// <summary>After a large release, such as a huge window's: the managed heap is compacted too.</summary>
    public static void GiveBack()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GiveBackNative();
    }

    /// <summary>
    /// Cheap enough to run now and then. The driver's buffers come and go every frame, and the C library's free lists
    /// would otherwise fragment and grow the process a little every minute.
    /// </summary>
    public static void GiveBackNative()
    {
        if (trim != null) trim(0);
    }

    static nint Find(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
        && NativeLibrary.TryGetExport(library, name, out var call)
            ? call
            : 0;
}
