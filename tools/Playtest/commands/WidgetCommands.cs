namespace Kestrane.Playtest;

/// <summary>The interface, worked through the pointer as a player would.</summary>
internal static class WidgetCommands
{
    private const int ShowingFrames = 60;

    [Command("press")]
    public static void Press(string name)
    {
        InputCommands.MoveTo(Locate(name));
        InputCommands.Down();
        InputCommands.Up();
    }

    /// <summary>Puts the pointer on a widget without pressing it, as a hand that comes to rest there.</summary>
    [Command("rest-on")]
    public static void RestOn(string name) => InputCommands.MoveTo(Locate(name));

    /// <summary>
    /// Presses a widget if it can be pressed within a second, as a player who sees it would, and says whether it was;
    /// for what may rightly not come, such as the button that sets off charges that found no ground.
    /// </summary>
    [Command("press-if-shown")]
    public static void PressIfShown(string name)
    {
        bool shown = Game.TryUntil(() => UiProbe.Find(name).Obstacle == PressObstacle.None, ShowingFrames);
        Console.WriteLine($"{name} {(shown ? "pressed" : "not shown")}");
        if (shown)
            Press(name);
    }

    /// <summary>Waits until a widget can be pressed and has come to rest, such as one in a window that is still opening.</summary>
    [Command("await")]
    public static void Await(string name, int frames = 300)
    {
        WidgetSighting last = default;
        if (!Game.TryUntil(IsReadyAndStill, frames))
            Locate(name);

        bool IsReadyAndStill()
        {
            (var before, last) = (last, UiProbe.Find(name));
            return last.Obstacle == PressObstacle.None && last == before;
        }
    }

    /// <summary>Prints the middle of a widget in pixels from the top left, for tools that move the real pointer.</summary>
    [Command("where")]
    public static void Where(string name)
    {
        var middle = Locate(name);
        Console.WriteLine($"where {name} {middle.X:F0} {Screen.Height - middle.Y:F0}");
    }

    /// <summary>
    /// The widgets that can be pressed and wear the selected colour, by name and joined by commas, or none: the
    /// keyboard's item in a menu, and whatever is chosen or open.
    /// </summary>
    [Value("lit")]
    public static string Lit()
    {
        var lit = UiProbe
            .Pressable()
            .Where(widget => widget.Face.Exists() && widget.Face.Colour == MasterController.Control.selectedColour)
            .Select(widget => widget.Object.Name);
        return string.Join(',', lit) is { Length: > 0 } names ? names : "none";
    }

    [Listing("widgets")]
    public static IEnumerable<string> Widgets() => UiProbe.Pressable().Select(widget => widget.Object.Name);

    public static Vector2 Locate(string name) =>
        UiProbe.Find(name) is var sighting && sighting.Obstacle == PressObstacle.None
            ? sighting.Middle
            : throw new PlaytestFailure($"'{name}' is {sighting}");
}
