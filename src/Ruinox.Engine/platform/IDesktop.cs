namespace Kestrane.Engine.Platform;

/// <summary>What the game can ask of the desktop around it.</summary>
public interface IDesktop
{
    void ResizeWindow(int width, int height);

    /// <summary>Opens an address in the program that handles it; false if that failed.</summary>
    bool Open(Uri address);

    /// <summary>Hands a message to the desktop's notifier; false if it has none.</summary>
    bool Notify(string title, string text);

    /// <summary>
    /// Shows the file dialog, and later calls back on the main thread with the file, or none if cancelled. Where the desktop
    /// has no dialog to show, <paramref name="unavailable"/> is called in its place, when there is one.
    /// </summary>
    void PickFile(string[] extensions, Action<string?> picked, Action? unavailable = null);
}

/// <summary>The desktop of a run without a window: nothing outside the game opens.</summary>
public class NoDesktop : IDesktop
{
    public virtual void ResizeWindow(int width, int height) => Screen.SetSize(width, height);

    public virtual bool Open(Uri address) => false;

    public virtual bool Notify(string title, string text) => false;

    public virtual void PickFile(string[] extensions, Action<string?> picked, Action? unavailable = null) =>
        picked(null);
}
