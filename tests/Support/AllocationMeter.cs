namespace TestSupport;

/// <summary>Counts the bytes that this thread allocates from <see cref="Start"/> on.</summary>
/// <remarks>
/// The runtime gives a thread its memory in buffers of about 8 KB. When a background collection, run for any thread,
/// takes a buffer back, the runtime counts the buffer's unused rest as allocated by its thread, so on a busy machine a
/// window in which nothing was allocated could read up to 8 KB. The meter therefore starts on an empty buffer: a
/// collection of its own takes the buffer back, and only the window's first allocation claims a new one.
/// <para>
/// Every window so begins just after a collection, which also shows what the game would make again once a collection
/// has dropped it, such as the runtime's table of an enum's names, every time rather than when a collection comes first.
/// </para>
/// </remarks>
public readonly struct AllocationMeter
{
    private readonly long start;

    private AllocationMeter(long start) => this.start = start;

    public long Bytes => GC.GetAllocatedBytesForCurrentThread() - start;

    public static AllocationMeter Start()
    {
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        return new AllocationMeter(GC.GetAllocatedBytesForCurrentThread());
    }
}
