namespace Kestrane.Engine.Input;

/// <summary>The keyboard in this frame.</summary>
public static class Keyboard
{
    private static Switches _keys;
    private static ulong _struck;

    /// <summary>Set while a text field has focus. It silences everything but <see cref="WasStruck"/> and <see cref="Text"/>.</summary>
    public static bool IsTyping { get; internal set; }

    /// <summary>The characters typed in this frame.</summary>
    public static string Text { get; internal set; } = "";

    /// <summary>W A S D and the arrows as a stick: x is right, y is up, each -1, 0 or 1.</summary>
    public static Vector2 Stick =>
        new(Either(Key.D, Key.Right) - Either(Key.A, Key.Left), Either(Key.W, Key.Up) - Either(Key.S, Key.Down));

    public static bool IsHeld(Key key) => !IsTyping && _keys.IsHeld((int)key);

    public static bool WasPressed(Key key) => !IsTyping && _keys.WasPressed((int)key);

    /// <summary>Never silenced, so that whatever a key began also ends.</summary>
    public static bool WasReleased(Key key) => _keys.WasReleased((int)key);

    /// <summary>Pressed or repeated in this frame, whether or not the player is typing. For editing and navigation.</summary>
    internal static bool WasStruck(Key key) => (_struck >> (int)key & 1) != 0;

    /// <summary>Held, whether or not the player is typing. For modifiers.</summary>
    internal static bool IsDown(Key key) => _keys.IsHeld((int)key);

    internal static void BeginFrame()
    {
        _keys.BeginFrame();
        (_struck, Text) = (0, "");
    }

    internal static bool TrySet(Key key, bool held)
    {
        if ((held && WasStruck(key)) || !_keys.TrySet((int)key, held))
            return false;
        if (held)
            _struck |= 1UL << (int)key;
        return true;
    }

    internal static void Reset() => (_keys, IsTyping) = (default, false);

    private static int Either(Key a, Key b) => IsHeld(a) || IsHeld(b) ? 1 : 0;
}
