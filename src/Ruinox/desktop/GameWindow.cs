using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Kestrane.Desktop;

/// <summary>The window and its OpenGL context.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const int SmallestSide = 360;

    private static readonly (int Major, int Minor)[] OpenGlVersions = [(4, 3), (3, 3)];

    private readonly SDL_GLContextState* _context;

    /// <exception cref="HostException">There is no display, or its OpenGL is too old.</exception>
    public GameWindow(int width, int height)
    {
        SDL_SetAppMetadata("Ruinox", Device.AppVersion, "com.kestrane.ruinox");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new HostException("Ruinox needs a display to open its window on, and found none.");

        // The scene is drawn off screen, so the window itself needs only colour.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS,
            (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG
        );
        Handle = SDL_CreateWindow(
            "Ruinox",
            width,
            height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        );
        for (int i = 0; i < OpenGlVersions.Length && Handle != null && _context == null; i++)
        {
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, OpenGlVersions[i].Major);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, OpenGlVersions[i].Minor);
            _context = SDL_GL_CreateContext(Handle);
        }
        if (_context == null)
        {
            Dispose();
            throw new HostException(
                "Ruinox needs OpenGL 3.3 or newer, which this machine's graphics driver does not offer."
            );
        }
        SDL_SetWindowMinimumSize(Handle, SmallestSide, SmallestSide);
        SDL_GL_SetSwapInterval(1);
        SDL_ShowWindow(Handle);
    }

    public SDL_Window* Handle { get; }

    public bool IsMinimised => Is(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>Pixels to a unit of the desktop's own coordinates, in which the pointer and window sizes come.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    /// <summary>0 when the display does not say.</summary>
    public float RefreshRate =>
        SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle)) is var mode && mode != null ? mode->refresh_rate : 0;

    public bool WaitsForDisplay
    {
        get;
        set
        {
            if (field != value)
                SDL_GL_SetSwapInterval(value ? 1 : 0);
            field = value;
        }
    } = true;

    /// <summary>
    /// Another context of the same version, sharing nothing with the window's, for another thread; none if the driver
    /// will not make one. The window's own stays current here.
    /// </summary>
    public SDL_GLContextState* NewContext()
    {
        SDL_GLContextState* context = SDL_GL_CreateContext(Handle);
        SDL_GL_MakeCurrent(Handle, _context);
        return context;
    }

    /// <summary>Makes a context current on the calling thread, or none with null.</summary>
    public bool MakeCurrent(SDL_GLContextState* context) => SDL_GL_MakeCurrent(Handle, context);

    public static void Destroy(SDL_GLContextState* context) => SDL_GL_DestroyContext(context);

    public static GL LoadOpenGl() => GL.GetApi(name => SDL_GL_GetProcAddress(name));

    /// <summary>Asks for a size in pixels. The desktop has the last word.</summary>
    public void Resize(int width, int height)
    {
        SDL_SetWindowFullscreen(Handle, false);
        SDL_SetWindowSize(Handle, Scalar.Round(width / PixelDensity), Scalar.Round(height / PixelDensity));
        SDL_SyncWindow(Handle);
    }

    public void ToggleFullScreen() => SDL_SetWindowFullscreen(Handle, !Is(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    public void Show() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        if (_context != null)
            SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private bool Is(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Handle) & flag) != 0;
}
