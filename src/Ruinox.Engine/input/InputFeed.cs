namespace Kestrane.Engine.Input;

/// <summary>
/// The one way in for input, from a window or a script. Events keep their order, and one that would hide an earlier
/// one, such as the release of a quick click, waits for the next frame.
/// </summary>
public static class InputFeed
{
    private static readonly Queue<Event> Waiting = [];

    private enum Kind
    {
        Move,
        Button,
        Wheel,
        Key,
        Text,
        Touch,
    }

    /// <summary>In pixels from the bottom left.</summary>
    public static void MoveMouse(Vector2 position) => Waiting.Enqueue(new(Kind.Move, Point: position));

    public static void SetButton(MouseButton button, bool held) =>
        Waiting.Enqueue(new(Kind.Button, (long)button, held));

    public static void TurnWheel(float notches) => Waiting.Enqueue(new(Kind.Wheel, Point: new(0, notches)));

    /// <summary>Holding a key that is already held is a key repeat.</summary>
    public static void SetKey(Key key, bool held) => Waiting.Enqueue(new(Kind.Key, (long)key, held));

    public static void Type(string text) => Waiting.Enqueue(new(Kind.Text, Text: text));

    public static void SetTouch(long finger, Vector2 position, bool down) =>
        Waiting.Enqueue(new(Kind.Touch, finger, down, position));

    internal static void BeginFrame()
    {
        Mouse.BeginFrame();
        Keyboard.BeginFrame();
        Touchscreen.BeginFrame();
        while (Waiting.TryPeek(out var next) && TryApply(next))
            Waiting.Dequeue();
    }

    internal static void Reset()
    {
        Waiting.Clear();
        Mouse.Reset();
        Keyboard.Reset();
        Touchscreen.Reset();
        BeginFrame();
    }

    private static bool TryApply(in Event input)
    {
        switch (input.Kind)
        {
            case Kind.Move:
                return Mouse.TryMove(input.Point);
            case Kind.Button:
                return Mouse.TrySet((MouseButton)input.Code, input.Held);
            case Kind.Key:
                return Keyboard.TrySet((Key)input.Code, input.Held);
            case Kind.Touch:
                return Touchscreen.TrySet(input.Code, input.Point, input.Held);
            case Kind.Wheel:
                Mouse.Wheel += input.Point.Y;
                return true;
            default:
                Keyboard.Text += input.Text;
                return true;
        }
    }

    private readonly record struct Event(
        Kind Kind,
        long Code = 0,
        bool Held = false,
        Vector2 Point = default,
        string? Text = null
    );
}
