namespace Kestrane.SystemRuinox;

/// <summary>A part of the interface that the bodies' captions fade away from, rather than write over.</summary>
public sealed class UIKeepCaptionsClear : Component
{
    private static readonly List<UIKeepCaptionsClear> Parts = [];

    /// <param name="area">In pixels.</param>
    public static bool AnyOver(Rect area)
    {
        foreach (var part in Parts)
            if (part.IsShown && !part.Get<UiRect>().ScreenArea.Intersection(area).IsEmpty)
                return true;
        return false;
    }

    protected override void OnEnable() => Parts.Add(this);

    protected override void OnDisable() => Parts.Remove(this);

    /// <summary>Not faded out by any group that holds it.</summary>
    private bool IsShown
    {
        get
        {
            for (var place = Transform; place is not null; place = place.Parent)
                if (place.Object.Find<UiGroup>() is { Alpha: <= 0 })
                    return false;
            return true;
        }
    }
}
