using System.Runtime.InteropServices;

namespace Kestrane.Desktop;

/// <summary>
/// The C library's heap, which the graphics driver allocates from. A software driver keeps its textures, buffers and
/// compiled shaders there, and the C library holds on to the pages they leave free unless asked to return them.
/// </summary>
internal static partial class NativeHeap
{
    /// <summary>Blocks at least this large get pages of their own, which go back to the system as they are freed.</summary>
    private const int OwnPagesFrom = 1 << 20;

    /// <summary>
    /// Free room at the top of the heap beyond this goes back to the system at once. A software driver sorts each
    /// frame's triangles into tiles in some twenty megabytes that it frees when the frame is drawn: given back, they
    /// came back as pages zeroed on first touch, tens of thousands a frame in a crowded system.
    /// </summary>
    private const int ReturnedBeyond = 32 << 20;

    /// <summary>
    /// The same while planets and scenes are being loaded one after another, when what each of the heaps holds back
    /// would be added to the new and the old assets side by side, at the process's busiest.
    /// </summary>
    private const int ReturnedBeyondWhileLoading = 4 << 20;

    /// <summary>Heaps that threads share. Left to itself the C library makes up to eight for each core.</summary>
    private const int SharedHeaps = 2;

    // The GNU C library's names for its settings.
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;

    private static bool _gnu = OperatingSystem.IsLinux();

    /// <summary>
    /// Fixes the size from which a block gets pages of its own. Left to itself the C library raises it to as much as
    /// 32 MB after a large block is freed, so that a planet's textures, a few megabytes each, are carved from the shared
    /// heap, where what they leave is held long after. Call it before the window and its driver start.
    /// </summary>
    public static void Settle()
    {
        if (!_gnu)
            return;
        try
        {
            if (
                mallopt(MmapThreshold, OwnPagesFrom) == 0
                || mallopt(TrimThreshold, ReturnedBeyond) == 0
                || mallopt(ArenaMax, SharedHeaps) == 0
            )
                Log.Warning("The C library refused the heap's settings.");
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library other than GNU's, which has neither call.
            _gnu = false;
        }
    }

    /// <summary>
    /// Holds free room at the top of the heap for the driver's next frame while play goes on, or returns it at once
    /// while loads follow each other.
    /// </summary>
    public static void HoldFreeRoom(bool hold)
    {
        if (!_gnu)
            return;
        mallopt(TrimThreshold, hold ? ReturnedBeyond : ReturnedBeyondWhileLoading);
    }

    /// <summary>Returns the heap's free pages to the system. A few milliseconds; does nothing where there is no such call.</summary>
    public static void Trim()
    {
        if (!_gnu)
            return;
        try
        {
            malloc_trim(0);
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
        {
            _gnu = false;
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int setting, int value);

    [LibraryImport("libc.so.6")]
    private static partial int malloc_trim(nuint pad);
}
