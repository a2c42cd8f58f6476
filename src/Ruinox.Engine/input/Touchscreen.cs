using System.Runtime.InteropServices;

namespace Kestrane.Engine.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Still,
    Ended,
}

/// <summary>One finger. Its position and this frame's movement are in pixels from the bottom left.</summary>
public readonly record struct Touch(long Finger, TouchPhase Phase, Vector2 Position, Vector2 Movement);

/// <summary>The fingers on the screen in this frame. A mouse is never among them.</summary>
public static class Touchscreen
{
    private static readonly List<Touch> Fingers = [];

    /// <summary>In the order they came down. A lifted finger stays for the frame in which it ended.</summary>
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(Fingers);

    internal static void BeginFrame()
    {
        Fingers.RemoveAll(touch => touch.Phase == TouchPhase.Ended);
        foreach (ref var touch in CollectionsMarshal.AsSpan(Fingers))
            touch = touch with { Phase = TouchPhase.Still, Movement = Vector2.Zero };
    }

    /// <summary>False when the finger has already begun or ended in this frame, and this must wait for the next.</summary>
    internal static bool TrySet(long finger, Vector2 position, bool down)
    {
        foreach (ref var touch in CollectionsMarshal.AsSpan(Fingers))
        {
            if (touch.Finger != finger)
                continue;
            if (touch.Phase is TouchPhase.Began or TouchPhase.Ended)
                return false;
            var movement = touch.Movement + position - touch.Position;
            touch = new(finger, down ? TouchPhase.Moved : TouchPhase.Ended, position, movement);
            return true;
        }
        if (down)
            Fingers.Add(new(finger, TouchPhase.Began, position, Vector2.Zero));
        return true;
    }

    internal static void Reset() => Fingers.Clear();
}
