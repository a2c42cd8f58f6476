namespace Kestrane.Engine.Input;

public enum MouseButton
{
    Left,
    Right,
    Middle,
}

/// <summary>The mouse in this frame. The first finger on a touch screen also moves it and holds its left button.</summary>
public static class Mouse
{
    private const float AxisPerPixel = 0.1f;

    private static Switches _buttons;

    /// <summary>In pixels from the bottom left.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>Pixels moved since the last frame.</summary>
    public static Vector2 Movement { get; private set; }

    /// <summary>The movement in the units that look and orbit speeds are tuned in.</summary>
    public static Vector2 Axes => Movement * AxisPerPixel;

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public static float Wheel { get; internal set; }

    public static bool IsHeld(MouseButton button = MouseButton.Left) => _buttons.IsHeld((int)button);

    public static bool WasPressed(MouseButton button = MouseButton.Left) => _buttons.WasPressed((int)button);

    public static bool WasReleased(MouseButton button = MouseButton.Left) => _buttons.WasReleased((int)button);

    internal static void BeginFrame()
    {
        _buttons.BeginFrame();
        (Movement, Wheel) = (Vector2.Zero, 0);
    }

    /// <summary>A move after a press or release waits a frame, so that the click is seen where it was made.</summary>
    internal static bool TryMove(Vector2 position)
    {
        if (_buttons.AnyChanged && position != Position)
            return false;
        Movement += position - Position;
        Position = position;
        return true;
    }

    internal static bool TrySet(MouseButton button, bool held)
    {
        // The way to the place of a press is no part of the drag that follows.
        if (held && !IsHeld(MouseButton.Left) && !IsHeld(MouseButton.Right))
            Movement = Vector2.Zero;
        return _buttons.TrySet((int)button, held);
    }

    internal static void Reset() => (_buttons, Position) = (default, default);
}
