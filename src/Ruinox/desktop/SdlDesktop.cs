using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Kestrane.Threading;
using SDL;
using static SDL.SDL3;

namespace Kestrane.Desktop;

/// <summary>The player's real desktop.</summary>
internal sealed unsafe class SdlDesktop(GameWindow window) : IDesktop
{
    /// <summary>Tells the engine about this machine and this user.</summary>
    public static void DescribeDevice()
    {
        IgnoreUnusableDataHome();
        Device.DataFolder =
            SDL_GetPrefPath("Kestrane", "Ruinox")
            ?? throw new HostException($"Ruinox cannot make a folder for its saves ({SDL_GetError()}).");
        Device.MemoryMegabytes = SDL_GetSystemRAM();

        int count;
        SDL_Locale** locales = SDL_GetPreferredLocales(&count);
        if (count > 0 && PtrToStringUTF8(locales[0]->language) is { Length: 2 } language)
            Device.Language = Device.LanguageOf(language, PtrToStringUTF8(locales[0]->country));
        SDL_free(locales);
    }

    /// <summary>
    /// A data home that is empty or relative is to be ignored, as if it were not set. Left in place, it would put the
    /// saves under the root of the file system, where a player may not write, or under whichever folder the game was
    /// started from.
    /// </summary>
    private static void IgnoreUnusableDataHome()
    {
        const string DataHome = "XDG_DATA_HOME";
        if (Environment.GetEnvironmentVariable(DataHome) is { } path && !Path.IsPathRooted(path))
            SDL_UnsetEnvironmentVariable(SDL_GetEnvironment(), DataHome);
    }

    /// <summary>A window turned on its side may be taller than the display, and then keeps only its shape.</summary>
    public void ResizeWindow(int width, int height)
    {
        const float MostOfDisplay = 0.92f;
        SDL_Rect room;
        float fit = SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(window.Handle), &room)
            ? MathF.Min(
                1,
                MathF.Min((float)room.w / width, (float)room.h / height) * window.PixelDensity * MostOfDisplay
            )
            : 1;
        window.Resize(Scalar.Round(width * fit), Scalar.Round(height * fit));
        SDL_SetWindowPosition(window.Handle, Centred, Centred);
    }

    private int Centred => (int)(SDL_WINDOWPOS_CENTERED_MASK | (uint)SDL_GetDisplayForWindow(window.Handle));

    public bool Open(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    /// <summary>Flashes the window too, which is all that a desktop without the freedesktop notifier gets.</summary>
    public bool Notify(string title, string text)
    {
        SDL_FlashWindow(window.Handle, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);
        try
        {
            Process.Start("notify-send", ["--app-name=Ruinox", "--", title, text]).Dispose();
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    /// <remarks>The dialog answers on a thread of its own, so the answer reaches the game through the dispatcher.</remarks>
    public void PickFile(string[] extensions, Action<string?> picked, Action? unavailable = null)
    {
        if (!MainThreadDispatcher.instanceExists)
        {
            picked(null);
            return;
        }
        var dispatcher = MainThreadDispatcher.instance;

        // SDL reads the filter until it answers.
        var filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        filter->name = filter->pattern = (byte*)
            Marshal.StringToCoTaskMemUTF8(string.Join(';', extensions.Select(extension => extension.TrimStart('.'))));
        Action<string?, bool> finish = (path, opened) =>
            dispatcher.Enqueue(() =>
            {
                Marshal.FreeCoTaskMem((nint)filter->pattern);
                NativeMemory.Free(filter);
                if (opened || unavailable is null)
                    picked(path);
                else
                    unavailable();
            });
        SDL_ShowOpenFileDialog(
            &OnPicked,
            GCHandle.ToIntPtr(GCHandle.Alloc(finish)),
            window.Handle,
            filter,
            1,
            (byte*)null,
            false
        );
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnPicked(nint request, byte** files, int filter)
    {
        if (files == null)
            Log.Warning($"The file dialog did not open: {SDL_GetError()}");
        string? path = files == null ? null : PtrToStringUTF8(files[0]);
        var handle = GCHandle.FromIntPtr(request);
        var finish = (Action<string?, bool>)handle.Target!;
        handle.Free();
        finish(path, files != null);
    }
}
