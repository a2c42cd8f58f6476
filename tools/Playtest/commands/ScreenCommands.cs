namespace Kestrane.Playtest;

/// <summary>Checks of what the interface shows, as a player would read it.</summary>
internal static class ScreenCommands
{
    /// <summary>Some label on show says exactly this.</summary>
    [Command("reads")]
    public static void Reads(string text)
    {
        if (!Stage.FindAll<Label>().Exists(label => label.Text == text))
            throw new PlaytestFailure($"nothing reads '{text}'");
    }

    /// <summary>The middle of a widget lies within a part of the window, in fractions from its top left.</summary>
    [Command("within")]
    public static void Within(string name, float left, float top, float right, float bottom)
    {
        var middle = WidgetCommands.Locate(name) / Screen.Size;
        if (!new Rect(new(left, 1 - bottom), new(right, 1 - top)).Contains(middle))
            throw new PlaytestFailure($"'{name}' is at {middle.X:F2} {1 - middle.Y:F2}");
    }

    /// <summary>No widget on show reaches out of the window, other than by scrolling, and no text out of its box.</summary>
    [Command("fits")]
    public static void Fits()
    {
        var window = new Rect(-Vector2.One, Screen.Size + Vector2.One);
        foreach (var widget in Stage.FindAll<Widget>().Where(widget => widget.IsUsable))
        {
            var area = widget.Get<UiRect>().ScreenArea;
            if (widget.FindInParents<ScrollView>() is null && !(window.Contains(area.Min) && window.Contains(area.Max)))
                throw new PlaytestFailure($"'{widget.Object.Name}' reaches off the screen");
        }
        if (Stage.FindAll<Label>().Find(label => label.Overflows) is { } cramped)
            throw new PlaytestFailure($"'{cramped.Text}' overflows");
    }

    [Value("menus")]
    public static int Menus() => Stage.FindAll<UIDynamicMenuInstance>().Count;

    /// <summary>In decibels.</summary>
    [Value("music")]
    public static float Music() => Mixer.GetDecibels(MixerGroup.Music);
}
