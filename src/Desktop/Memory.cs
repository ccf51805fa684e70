using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Making meshes, pictures and sounds leaves large buffers behind, which both allocators would hoard.</summary>
internal static partial class Memory
{
    private const int MapThresholdOption = -3;
    private const int LargeBlock = 256 << 10;

    private static readonly bool hasGlibc = OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _);

    /// <summary>Has the C library map each large block on its own, so that freeing one returns it to the system.</summary>
    public static void Configure()
    {
        if (hasGlibc)
            SetAllocatorOption(MapThresholdOption, LargeBlock);
    }

    /// <summary>Stops every thread for some hundredths of a second.</summary>
    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (hasGlibc)
            TrimAllocator(0);
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial void TrimAllocator(nuint bytesKept);

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial void SetAllocatorOption(int option, int value);
}
