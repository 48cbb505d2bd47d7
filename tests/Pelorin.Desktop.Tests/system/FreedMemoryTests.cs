using System.Runtime.InteropServices;

namespace Pelorin.Desktop.Tests;

public sealed unsafe class FreedMemoryTests
{
    /// <summary>The C library's account of its memory; only the bytes in blocks mapped apart are read.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct HeapAccount
    {
        public nuint Arena, FreeChunks, FastChunks, MappedBlocks, MappedBytes, Unused1, FastBytes, InUse, Free, TopFree;
    }

    [DllImport("libc.so.6", EntryPoint = "mallinfo2")]
    static extern HeapAccount Account();

    [OnLinuxFact]
    public void A_large_block_goes_to_the_system_when_freed_even_after_a_larger_one_has_come_and_gone()
    {
        Assert.True(FreedMemory.MapLargeBlocksApart());

        // Left alone, the C library would take the first block's size as the least that it maps apart from now on.
        NativeMemory.Free(NativeMemory.Alloc(16 << 20));
        const int Texture = 4 << 20;
        nuint before = Account().MappedBytes;
        void* block = NativeMemory.Alloc(Texture);
        nuint after = Account().MappedBytes;
        NativeMemory.Free(block);

        Assert.InRange(after - before, (nuint)Texture, (nuint)(Texture + (1 << 20)));
    }

    sealed class OnLinuxFactAttribute : FactAttribute
    {
        public OnLinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Tells the C library of Linux.";
    }
}
