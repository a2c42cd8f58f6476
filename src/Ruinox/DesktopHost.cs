using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;
using System.Text;
using static SDL.SDL3;

namespace Kestrane.Desktop;

/// <summary>
/// Runs the engine in a window. <see cref="Play"/> hands it to a player. A script makes one itself and calls
/// <see cref="Step"/>: the real mouse, keyboard and data folder are then left alone, and the window follows the
/// <see cref="Screen"/>. Use it from one thread only.
/// </summary>
public sealed class DesktopHost : IDisposable
{
    /// <summary>The first frame builds and shows the first scene, and the second takes input on it.</summary>
    private const int FirstUsableFrame = 2;

    private readonly GameWindow _window;
    private readonly GlDevice _device;
    private readonly Action _draw;
    private readonly Action _show;

    /// <exception cref="HostException">There is no display, or its OpenGL is too old.</exception>
    public DesktopHost(int width = 1280, int height = 720)
    {
        NativeHeap.Settle();
        DriverThread.AskFor();
        _window = new GameWindow(width, height);
        _device = new GlDevice(GameWindow.LoadOpenGl(), _window);

        // What a desktop draws with says far more about how fast it draws than the computer's make does.
        Device.Model = _device.Renderer;
        _draw = Draw;
        _show = Show;
        Screen.SetSize(width, height);
    }

    /// <summary>Opens a window, calls <paramref name="boot"/> and plays until the player quits. Returns the exit code.</summary>
    /// <param name="onceReady">Work for a spare core, which is held back until the first scene can be used.</param>
    public static int Play(Action boot, Action? onceReady = null)
    {
        Log.Written += (level, message) => Console.Error.WriteLine($"{level}: {message}");
        try
        {
            using var host = new DesktopHost();
            host.RunForPlayer(boot, onceReady);
            return 0;
        }
        catch (HostException problem)
        {
            // On Windows the game has no console to read it in. The box waits for the player, so it is not shown where
            // a console or a script may be reading.
            Console.Error.WriteLine(problem.Message);
            if (OperatingSystem.IsWindows())
                Tell(problem.Message);
            return 1;
        }
    }

    private static unsafe void Tell(string message)
    {
        fixed (
            byte* title = "Ruinox\0"u8,
                text = Encoding.UTF8.GetBytes(message + '\0')
        )
            SDL_ShowSimpleMessageBox((SDL.SDL_MessageBoxFlags)SDL_MESSAGEBOX_ERROR, title, text, null);
    }

    /// <summary>Runs one standard frame, as fast as it can. Leaving out the drawing changes nothing in the game.</summary>
    public void Step(bool draw = true)
    {
        _window.WaitsForDisplay = false;
        WindowEvents.Discard();
        if (_window.PixelSize != (Screen.Width, Screen.Height))
            _window.Resize(Screen.Width, Screen.Height);
        GameLoop.Tick(draw: draw ? _draw : null);
    }

    /// <summary>Saves the picture as it stands, as a PNG or JPEG. No time passes.</summary>
    public void SaveScreenshot(string path) => ImageFile.Save(_device.CaptureScreen(), path);

    /// <summary>Meshes, textures, buffers and programs held on the device.</summary>
    public int GraphicsObjects => _device.AssetCount;

    /// <summary>Programs deleted since the start because nothing had drawn with them for a while.</summary>
    public int ProgramsFreed => _device.ProgramsFreed;

    /// <inheritdoc cref="GlDevice.ReadBack(Icon)"/>
    public byte[]? ReadBack(Icon icon) => _device.ReadBack(icon);

    /// <inheritdoc cref="GlDevice.Retake(Icon)"/>
    public void Retake(Icon icon) => _device.Retake(icon);

    /// <inheritdoc cref="SplatBuffer.Lit"/>
    public int SplatLit() => _device.SplatLit();

    /// <summary>Compiles a shader without drawing anything. False after logging its errors.</summary>
    public bool Compile(Shader shader) => _device.Compile(shader);

    /// <summary>Shuts the game down, with its destruction steps, and closes the window.</summary>
    public void Dispose()
    {
        GameLoop.ShutDown();
        _device.Dispose();
        _window.Dispose();
    }

    private void RunForPlayer(Action boot, Action? onceReady)
    {
        SdlDesktop.DescribeDevice();

        // From the second launch on, spare cores compile the methods that the last one began with.
        ProfileOptimization.SetProfileRoot(Device.DataFolder);
        ProfileOptimization.StartProfile("launch.profile");

        Device.Desktop = new SdlDesktop(_window);
        GameLoop.LetsFramesPass = true;
        var events = new WindowEvents(_window);
        events.Pump();
        boot();
        using var audio = new AudioDevice();

        // Being told to stop counts as closing the window, so that saves are flushed.
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);

        var pacer = new FramePacer(_window);
        while (!GameLoop.QuitRequested)
        {
            float elapsed = pacer.NextFrame();
            events.Pump();
            GameLoop.Tick(elapsed, _window.IsMinimised ? null : _draw);
            if (Time.Frame == FirstUsableFrame)
                Ready(onceReady);
        }
    }

    private static void Ready(Action? spareWork)
    {
        Log.Info($"Ready after {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds:F2} s.");
        if (spareWork is null)
            return;
        Task.Factory.StartNew(spareWork, TaskCreationOptions.LongRunning)
            .ContinueWith(work => Log.Exception(work.Exception!, "Spare work"), TaskContinuationOptions.OnlyOnFaulted);
    }

    private void Show()
    {
        _window.Show();
        _device.Shown();
    }

    /// <summary>A second signal is let through, in case the game is stuck.</summary>
    private static void Quit(PosixSignalContext signal) =>
        (signal.Cancel, GameLoop.QuitRequested) = (!GameLoop.QuitRequested, true);

    private void Draw()
    {
        try
        {
            _device.DrawFrame(_show);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "Drawing");
        }

        // Only now, so that it does not hold up the first picture.
        ParticleAtlas.PaintAhead();
    }
}
