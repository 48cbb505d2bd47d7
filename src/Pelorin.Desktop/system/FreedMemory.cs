using System.Runtime;
using System.Runtime.InteropServices;

namespace Pelorin.Desktop;

/// <summary>Hands memory that the game has let go of back to the system.</summary>
static unsafe class FreedMemory
{
    /// <summary>
    /// The C library's call that returns its free blocks. It keeps them for reuse otherwise, and the graphics driver's
    /// copies of large textures are among them. Null where the C library has no such call.
    /// </summary>
    static readonly delegate* unmanaged<nuint, int> trim = FindTrim();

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

    static delegate* unmanaged<nuint, int> FindTrim() =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
        && NativeLibrary.TryGetExport(library, "malloc_trim", out var call)
            ? (delegate* unmanaged<nuint, int>)call
            : null;
}
