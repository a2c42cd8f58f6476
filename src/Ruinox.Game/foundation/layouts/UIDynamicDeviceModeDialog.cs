namespace Kestrane.UI;

/// <summary>
/// Gives the window on its object the size and place of each orientation, and scales it down, contents and all, for as
/// long as it would not fit on the screen.
/// </summary>
public sealed class UIDynamicDeviceModeDialog : UIDynamicDeviceMode
{
    /// <summary>The least room, in canvas units, between the window and each edge of the screen.</summary>
    private const float Clearance = 24;

    /// <summary>The open size; none leaves it as authored. Likewise the place.</summary>
    internal Oriented<Vector2>? outerTweenSize;
    internal Oriented<RectPose>? dialogPosition;

    /// <summary>Raised with whether it is portrait, for a dialog that rearranges its contents as well.</summary>
    public event Action<bool>? Configured;

    public override void ConfigurePortrait() => Configure(portrait: true);

    public override void ConfigureLandscape() => Configure(portrait: false);

    // Every frame, because the canvas may be rescaled after this has heard of a new orientation.
    protected override void OnAfterFrame()
    {
        if (!Object.TryFindInParents(out Canvas? canvas))
            return;
        var fit = (Screen.Size / canvas.Scale - new Vector2(2 * Clearance)) / Get<WindowTween>().rectSize;
        float scale = Scalar.Clamp01(MathF.Min(fit.X, fit.Y));
        if (Transform.LocalScale.X != scale)
            Transform.LocalScale = new(scale);
    }

    private void Configure(bool portrait)
    {
        dialogPosition?.Current.ApplyTo(Get<UiRect>());
        if (outerTweenSize is { } size)
            Get<WindowTween>().Resize(size.Current);
        Configured?.Invoke(portrait);
    }
}
