using System.Runtime;

namespace Kestrane.Engine.Platform;

/// <summary>Gives back what a finished scene held, at a moment when a pause goes unseen.</summary>
public static class Memory
{
    private static readonly List<Array> Buffers = [];
    private static bool _sweepAfterDraw;

    /// <summary>How often <see cref="Compact"/> has run. A host that keeps copies of collected assets frees them after each.</summary>
    public static int Compactions { get; private set; }

    /// <summary>
    /// Collects everything, large arrays included, and packs what is left together, so that the room it frees goes back to
    /// the system rather than waiting, committed, for allocations that may never come. Takes some tens of milliseconds.
    /// </summary>
    public static void Compact()
    {
        lock (Buffers)
            Buffers.ForEach(Array.Clear);
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Compactions++;
    }

    /// <summary>
    /// Collects everything, without packing, at the end of the next frame that is drawn, this one if it is: what its
    /// draw let go of once the device had it, and the objects destroyed at its end, become room for the next large
    /// allocations instead of lying dead beneath them. About 10 ms, so ask for it in a frame that is long already.
    /// </summary>
    public static void SweepAfterDraw() => _sweepAfterDraw = true;

    /// <summary>The frame's last step.</summary>
    internal static void EndFrame(bool drawn)
    {
        if (!_sweepAfterDraw || !drawn)
            return;
        _sweepAfterDraw = false;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: false);
    }

    /// <summary>
    /// Shared buffers of query results, emptied before each <see cref="Compact"/>: what the last query found would
    /// otherwise outlive its scene or planet. Only for buffers that nobody reads across a frame.
    /// </summary>
    public static void Empties(params Array[] buffers)
    {
        lock (Buffers)
            Buffers.AddRange(buffers);
    }
}
