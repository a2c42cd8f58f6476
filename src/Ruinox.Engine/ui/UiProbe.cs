namespace Kestrane.Engine.Ui;

/// <summary>Why a click on the middle of a widget would not reach it, from the nearest miss to the furthest.</summary>
public enum PressObstacle
{
    None,
    Disabled,
    Covered,
    OffScreen,
    Hidden,
    Missing,
}

/// <summary>A widget as a player sees it. <paramref name="Middle"/> is in pixels from the bottom left.</summary>
public readonly record struct WidgetSighting(
    Widget? Widget,
    Vector2 Middle,
    PressObstacle Obstacle,
    SceneObject? CoveredBy = null
)
{
    public override string ToString() =>
        Obstacle switch
        {
            PressObstacle.None => "ready",
            PressObstacle.OffScreen => "off screen",
            PressObstacle.Covered when CoveredBy is not null => $"covered by '{CoveredBy.Name}'",
            _ => Obstacle.ToString().ToLowerInvariant(),
        };
}

/// <summary>Looks over the interface on behalf of scripts and tests.</summary>
public static class UiProbe
{
    /// <summary>The widget with this object name; of several, the one nearest to being pressable.</summary>
    public static WidgetSighting Find(string name) =>
        SightAll(widget => widget.Object.Name == name)
            .DefaultIfEmpty(new WidgetSighting(null, default, PressObstacle.Missing))
            .MinBy(sighting => sighting.Obstacle);

    /// <summary>Every widget that can be pressed now.</summary>
    public static List<Widget> Pressable() =>
        [.. SightAll(_ => true).Where(seen => seen.Obstacle == PressObstacle.None).Select(seen => seen.Widget!)];

    private static IEnumerable<WidgetSighting> SightAll(Func<Widget, bool> wanted)
    {
        UiSystem.Arrange();
        var widgets = UiSystem.Canvases.SelectMany(canvas => canvas.FindAllInChildren<Widget>(includeInactive: true));
        return widgets.Distinct().Where(wanted).Select(Sight);
    }

    private static WidgetSighting Sight(Widget widget)
    {
        int index = UiSystem.Arrangement.IndexOf(widget.Object);
        if (index < 0 || UiSystem.Arrangement.Placements[index] is not { IsVisible: true } place)
            return new(widget, default, PressObstacle.Hidden);

        var middle = place.ScreenArea.Centre;
        if (!place.Clip.Contains(middle))
            return new(widget, middle, PressObstacle.OffScreen);
        if (!place.BlocksPointer || !widget.IsUsable)
            return new(widget, middle, PressObstacle.Disabled);

        var front = UiInput.ObjectAt(middle);
        bool reached = Dispatch.Nearest<Widget>(front) == widget.Object;
        return reached ? new(widget, middle, PressObstacle.None) : new(widget, middle, PressObstacle.Covered, front);
    }
}
