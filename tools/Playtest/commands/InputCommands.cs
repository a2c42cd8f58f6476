namespace Kestrane.Playtest;

/// <summary>The mouse, keyboard and window. Each command lets the frames pass in which the game sees its events.</summary>
internal static class InputCommands
{
    public enum Stroke
    {
        Down,
        Up,
    }

    [Command("move")]
    public static void Move(float x, float y) => MoveTo(new Vector2(x, 1 - y) * Screen.Size);

    [Command("click")]
    public static void Click(float x, float y)
    {
        Move(x, y);
        Down();
        Up();
    }

    [Command("drag")]
    public static void Drag(float fromX, float fromY, float toX, float toY, int frames)
    {
        Move(fromX, fromY);
        Down();
        for (float frame = 1; frame <= frames; frame++)
            Move(float.Lerp(fromX, toX, frame / frames), float.Lerp(fromY, toY, frame / frames));
        Up();
    }

    [Command("down")]
    public static void Down(MouseButton button = MouseButton.Left)
    {
        InputFeed.SetButton(button, held: true);
        Game.Frames(1);
    }

    [Command("up")]
    public static void Up(MouseButton button = MouseButton.Left)
    {
        InputFeed.SetButton(button, held: false);
        Game.Frames(1);
    }

    /// <summary>
    /// Two fingers side by side about the middle of the window, their gap going from one fraction of the window's width
    /// to another, while the button is held there as a touch holds it.
    /// </summary>
    [Command("pinch")]
    public static void Pinch(float fromGap, float toGap, int frames)
    {
        var middle = Screen.Size / 2;
        MoveTo(middle);
        Fingers(fromGap, down: true);
        Down();
        for (float frame = 1; frame <= frames; frame++)
        {
            Fingers(float.Lerp(fromGap, toGap, frame / frames), down: true);
            Game.Frames(1);
        }
        Fingers(toGap, down: false);
        Up();

        void Fingers(float gap, bool down)
        {
            var apart = new Vector2(gap * Screen.Size.X / 2, 0);
            InputFeed.SetTouch(1, middle - apart, down);
            InputFeed.SetTouch(2, middle + apart, down);
        }
    }

    [Command("wheel")]
    public static void Wheel(int notches)
    {
        for (int i = 0; i < Math.Abs(notches); i++)
        {
            InputFeed.TurnWheel(Math.Sign(notches));
            Game.Frames(1);
        }
    }

    [Command("key")]
    public static void Strike(Key name, Stroke? stroke = null)
    {
        InputFeed.SetKey(name, held: stroke != Stroke.Up);
        Game.Frames(1);
        if (stroke is null)
            Strike(name, Stroke.Up);
    }

    [Command("type")]
    public static void Type(string[] text)
    {
        InputFeed.Type(string.Join(' ', text));
        Game.Frames(1);
    }

    [Command("resize")]
    public static void Resize(int width, int height)
    {
        if (width < 1 || height < 1)
            throw new PlaytestFailure("a window needs a width and a height");
        Device.Desktop.ResizeWindow(width, height);
        Game.Frames(1);
    }

    /// <param name="pixel">From the bottom left.</param>
    public static void MoveTo(Vector2 pixel)
    {
        InputFeed.MoveMouse(pixel);
        Game.Frames(1);
    }
}
