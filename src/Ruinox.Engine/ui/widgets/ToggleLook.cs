namespace Kestrane.Engine.Ui;

/// <summary>Shows the state of the toggle on its object. Between changes it leaves the colours to the game.</summary>
public sealed class ToggleLook : Component
{
    private const float SlideSeconds = 0.12f;

    private bool? _shown;

    public Graphic? Tinted { get; set; }
    public Colour OffColour { get; set; }
    public Colour OnColour { get; set; }

    /// <summary>
    /// Slides from the left end of its parent to the right one, or the other way where the interface reads from the
    /// right.
    /// </summary>
    public UiRect? Knob { get; set; }

    protected override void OnAfterFrame()
    {
        bool isOn = Get<Toggle>().IsOn;
        if (Tinted.Exists() && isOn != _shown)
            Tinted.Colour = isOn ? OnColour : OffColour;
        if (Knob.Exists())
        {
            float step = _shown is null ? 1 : Time.RealDelta / SlideSeconds;
            bool fromRight = Knob.Find<Graphic>() is { Mirrored: true };
            float end = isOn != fromRight ? 1 : 0;
            Knob.AnchorMin = Knob.AnchorMax = new(Scalar.MoveTowards(Knob.AnchorMin.X, end, step), 0.5f);
        }
        _shown = isOn;
    }

    protected override void OnDisable() => _shown = null;
}
