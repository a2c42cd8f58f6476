using System.Runtime.InteropServices;

namespace Kestrane.Desktop;

/// <summary>
/// Mesa's drivers can carry out OpenGL calls on a thread of their own, which they do for some games and not for others.
/// For a software driver it is the difference between setting up a frame's triangles beside the game's thread working
/// out the next frame and after it: in a crowded system, a quarter of the frame.
/// </summary>
internal static partial class DriverThread
{
    /// <summary>The setting, which the driver reads from the environment as the first context is made.</summary>
    private const string Setting = "mesa_glthread";

    /// <summary>Asks for it, unless the player's environment has a say already. Call it before the window is made.</summary>
    public static void AskFor()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(Setting) is not null)
            return;
        try
        {
            // The driver reads the C library's copy of the environment, which the runtime's own does not change.
            if (setenv(Setting, "true", overwrite: 0) != 0)
                Log.Warning($"Could not set {Setting} for the graphics driver.");
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without it; the driver decides for itself.
        }
    }

    [LibraryImport("libc.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}
