namespace Kestrane.SystemRuinox;

/// <summary>
/// A part of the interface that the bodies' captions fade away from, rather than write over, and that a
/// <see cref="UIRiseClear"/> card rises above.
/// </summary>
public sealed class UIKeepCaptionsClear : Component
{
    private static readonly List<UIKeepCaptionsClear> Parts = [];

    /// <summary>
    /// The screen areas of the parts on show, as they were at the first question of frame <see cref="_shownFrame"/>:
    /// every caption asks many times a frame, and working out a part's place walks its layout up to the canvas.
    /// </summary>
    private static readonly List<Rect> Shown = [];
    private static long _shownFrame = -1;

    /// <param name="area">In pixels.</param>
    public static bool AnyOver(Rect area)
    {
        foreach (var part in ShownAreas())
            if (!part.Intersection(area).IsEmpty)
                return true;
        return false;
    }

    /// <summary>
    /// How far, from 0 to 1, a box of that half-size can go along the way from one point to another before it touches
    /// a part of the interface. In pixels.
    /// </summary>
    public static float ClearReach(Vector2 from, Vector2 to, Vector2 halfSize)
    {
        var way = to - from;
        float reach = 1;
        foreach (var area in ShownAreas())
        {
            // Where the way enters the part grown by the half-size, if it does before the reach found so far.
            var (near, far) = (area.Min - halfSize, area.Max + halfSize);
            float enter = 0,
                leave = reach;
            for (int axis = 0; axis < 2 && enter <= leave; axis++)
            {
                if (MathF.Abs(way[axis]) < 1e-6f)
                {
                    if (from[axis] <= near[axis] || from[axis] >= far[axis])
                        leave = -1;
                    continue;
                }
                var (a, b) = ((near[axis] - from[axis]) / way[axis], (far[axis] - from[axis]) / way[axis]);
                (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
            }
            if (enter <= leave)
                reach = enter;
        }
        return reach;
    }

    /// <summary>
    /// How far a box must rise to stand <paramref name="gap"/> over every part that it meets, and over the parts that it
    /// then meets, other than <paramref name="own"/>. In pixels.
    /// </summary>
    public static float RiseToClear(Rect area, float gap, UIKeepCaptionsClear? own)
    {
        float rise = 0;
        for (bool moved = true; moved; )
        {
            moved = false;
            var raised = new Rect(area.Min + new Vector2(0, rise), area.Max + new Vector2(0, rise));
            foreach (var part in Parts)
            {
                if (part == own || !part.IsShown || part.Get<UiRect>().ScreenArea is not { IsEmpty: false } other)
                    continue;
                if (raised.Intersection(other).IsEmpty)
                    continue;
                rise = other.Max.Y + gap - area.Min.Y;
                moved = true;
                break;
            }
        }
        return rise;
    }

    /// <summary>
    /// The band of the screen, between <paramref name="left"/> and <paramref name="right"/>, that no part at its top or
    /// foot covers: what a view can show there unhidden. A part as tall as half the screen stands at a side, and leaves
    /// the band alone. In pixels.
    /// </summary>
    public static Rect OpenBand(Vector2 screen, float left, float right)
    {
        var (foot, top) = (0f, screen.Y);
        foreach (var area in ShownAreas())
        {
            if (area.Height >= screen.Y / 2 || area.Max.X <= left || area.Min.X >= right)
                continue;
            if (area.Centre.Y < screen.Y / 2)
                foot = MathF.Max(foot, area.Max.Y);
            else
                top = MathF.Min(top, area.Min.Y);
        }
        return new(new(left, foot), new(right, top));
    }

    /// <summary>
    /// A part that moves within a frame, as a rising card does, is found where it was at the frame's first question
    /// until the next frame; one that comes or goes is found at once.
    /// </summary>
    private static List<Rect> ShownAreas()
    {
        if (_shownFrame == Time.Frame)
            return Shown;
        _shownFrame = Time.Frame;
        Shown.Clear();
        foreach (var part in Parts)
        {
            if (part.IsShown && part.Get<UiRect>().ScreenArea is { IsEmpty: false } area)
                Shown.Add(area);
        }
        return Shown;
    }

    protected override void OnEnable()
    {
        Parts.Add(this);
        _shownFrame = -1;
    }

    protected override void OnDisable()
    {
        Parts.Remove(this);
        _shownFrame = -1;
    }

    /// <summary>Not faded out by any group that holds it.</summary>
    private bool IsShown
    {
        get
        {
            for (var place = Transform; place.Exists(); place = place.Parent)
                if (place.Object.Find<UiGroup>() is { Alpha: <= 0 })
                    return false;
            return true;
        }
    }
}
