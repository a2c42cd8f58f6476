using System.Runtime.InteropServices;

namespace Kestrane.Desktop;

/// <summary>
/// The C library's heap, which the graphics driver allocates from. A software driver keeps its textures, buffers and
/// compiled shaders there, and the C library holds on to the pages they leave free unless asked to return them.
/// </summary>
internal static partial class NativeHeap
{
    private static bool _trims = OperatingSystem.IsLinux();

    /// <summary>Returns the heap's free pages to the system. A few milliseconds; does nothing where there is no such call.</summary>
    public static void Trim()
    {
        if (!_trims)
            return;
        try
        {
            malloc_trim(0);
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library other than GNU's, which has no such call.
            _trims = false;
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int malloc_trim(nuint pad);
}
