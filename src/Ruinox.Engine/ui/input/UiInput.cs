namespace Kestrane.Engine.Ui;

/// <summary>Hands the frame's input to the interface before the game reads it, and tells the game what is in its way.</summary>
public static class UiInput
{
    private static readonly Dictionary<long, Pointer> OtherFingers = [];

    /// <summary>The mouse, which the first finger also works.</summary>
    public static Pointer Pointer { get; private set; } = new();

    /// <summary>Whether the pointer is over anything that blocks it.</summary>
    public static bool IsPointerOver => Pointer.Over is not null;

    /// <summary>Whether the pointer is held and went down on the interface, wherever it has gone since.</summary>
    public static bool HasPointer => Pointer.HoldsInterface;

    /// <summary>The front-most object that blocks the pointer at a pixel, as of the last frame shown.</summary>
    public static SceneObject? ObjectAt(Vector2 pixel) =>
        UiSystem.Arrangement.FrontAt(pixel) is var index and >= 0
            ? UiSystem.Arrangement.Placements[index].Object
            : null;

    /// <summary>Whether any object at a pixel, covered or not, has a <typeparamref name="T"/> on itself or an ancestor.</summary>
    public static bool IsOver<T>(Vector2 pixel)
        where T : class
    {
        var arrangement = UiSystem.Arrangement;
        for (int i = arrangement.FrontAt(pixel); i >= 0; i = arrangement.FrontAt(pixel, limit: i))
        {
            if (arrangement.Placements[i].Object.FindInParents<T>() is not null)
                return true;
        }
        return false;
    }

    internal static void Update()
    {
        UiFocus.DropIfGone();
        bool wasTyping = IsFieldEditing;

        Pointer.Update(Mouse.Position, Mouse.IsHeld());
        FollowOtherFingers();
        if (Mouse.Wheel != 0)
        {
            var list = Dispatch.Nearest<IWheelHandler>(Pointer.Over);
            Dispatch.Send<IWheelHandler, float>(list, Mouse.Wheel, static (handler, turn) => handler.OnWheel(turn));
        }

        // The Enter or Escape that ends the editing must not also press a button or close the menu.
        Keyboard.IsTyping = wasTyping;
        if (IsFieldEditing)
            Dispatch.Send<TextField, int>(UiFocus.Selected, 0, static (field, _) => field.ReadKeys());
        Navigation.Update();
        Keyboard.IsTyping |= IsFieldEditing;
    }

    internal static void Reset()
    {
        Pointer = new();
        OtherFingers.Clear();
    }

    private static bool IsFieldEditing => UiFocus.SelectedWidget is TextField { IsEditing: true };

    /// <summary>So that two sticks and a fire button can be held together.</summary>
    private static void FollowOtherFingers()
    {
        var touches = Touchscreen.Touches;
        for (int i = 0; i < touches.Length; i++)
        {
            var touch = touches[i];
            if (touch.Phase == TouchPhase.Began && i > 0)
                OtherFingers[touch.Finger] = new Pointer();
            if (!OtherFingers.TryGetValue(touch.Finger, out var finger))
                continue;
            finger.Update(touch.Position, down: true);
            if (touch.Phase == TouchPhase.Ended && OtherFingers.Remove(touch.Finger))
                finger.Leave();
        }
    }
}
