namespace Kestrane.UI;

/// <summary>
/// Rearranges a screen when it starts and whenever the orientation is published. The base scales the scene's canvases;
/// an override calls it and then moves the screen's own elements, most easily with <see cref="Oriented{T}"/> poses.
/// </summary>
public class UIDynamicDeviceMode : Component
{
    private const float WidestTablet = 1.61f;
    private const float MatchWidth = 0;
    private const float MatchHeight = 1;
    private const float MatchWhileTurned = 0.7f;

    internal Vector2 landscapeResolution = new(2560, 1440);
    internal Vector2 portraitResolution = new(1440, 2560);

    private List<Canvas> allScalers = [];

    /// <summary>How a landscape canvas scales in a window too wide to count as a tablet's.</summary>
    protected virtual float WideMatch => MatchHeight;

    /// <summary>The window is nearer to a square than 16:9 is, as 16:10 and 4:3 are.</summary>
    public static bool CheckDeviceTablet() => MathF.Max(Screen.Aspect, 1 / Screen.Aspect) < WidestTablet;

    public virtual void ConfigurePortrait() =>
        Scale(
            portraitResolution,
            CheckDeviceTablet() ? MatchHeight
                : Screen.IsPortrait ? MatchWidth
                : MatchWhileTurned
        );

    // A window can be dragged tall while landscape is fixed, and then only its width will do.
    public virtual void ConfigureLandscape() =>
        Scale(landscapeResolution, CheckDeviceTablet() || Screen.IsPortrait ? MatchWidth : WideMatch);

    public void OnScreenOrientationChanged(UIDeviceOrientationEnum deviceOrientation)
    {
        if (deviceOrientation == UIDeviceOrientationEnum.Landscape)
            ConfigureLandscape();
        else if (deviceOrientation == UIDeviceOrientationEnum.Portrait)
            ConfigurePortrait();
    }

    protected override void OnStart()
    {
        if (!ScreenOrientationListener.instanceExists)
            return;
        OnScreenOrientationChanged(ScreenOrientationListener.instance.UIDeviceOrientation);
        MessageBroker<UIDeviceOrientationEnum>.Subscribe(OnScreenOrientationChanged, this);
    }

    private void Scale(Vector2 resolution, float match)
    {
        // Canvases that outlive the scene, such as the transition's, keep their own scaling.
        if (allScalers.Count == 0)
            allScalers = Stage.FindAll<Canvas>(includeInactive: true).FindAll(c => !c.Transform.Root.Object.Persistent);
        foreach (var canvas in allScalers)
            (canvas.ReferenceResolution, canvas.Match) = (resolution, match);
    }
}
