namespace Kestrane.Engine.Platform;

/// <summary>The window's drawing area, in pixels. Screen points count from its bottom left.</summary>
public static class Screen
{
    public static event Action? Resized;

    public static int Width { get; private set; } = 1280;
    public static int Height { get; private set; } = 720;
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;
    public static bool IsPortrait => Height > Width;

    /// <summary>False while the player is in another window. The host sets it.</summary>
    public static bool HasFocus { get; set; } = true;

    /// <summary>Records the size that the window has taken. The game asks for one through <see cref="Device.Desktop"/>.</summary>
    public static void SetSize(int width, int height)
    {
        if (width < 1 || height < 1 || (width, height) == (Width, Height))
            return;
        (Width, Height) = (width, height);
        Resized?.Invoke();
    }
}
