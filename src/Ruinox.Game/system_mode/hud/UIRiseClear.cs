namespace Kestrane.SystemRuinox;

/// <summary>
/// Lifts a card above whatever part of the interface comes up under it, such as a panel opened where it stands, and lets
/// it down again when that goes. Its place at the start is its place at rest.
/// </summary>
public sealed class UIRiseClear : Component
{
    /// <summary>Between the card and what it rose above, in canvas units.</summary>
    private const float Gap = 20;

    private float _restY;

    protected override void OnStart() => _restY = Get<UiRect>().Position.Y;

    protected override void OnAfterFrame()
    {
        var rect = Get<UiRect>();
        float pixelsPerUnit = Transform.Scale.Y;
        var drop = new Vector2(0, (_restY - rect.Position.Y) * pixelsPerUnit);
        var atRest = rect.ScreenArea;
        atRest = new Rect(atRest.Min + drop, atRest.Max + drop);

        float rise = UIKeepCaptionsClear.RiseToClear(atRest, Gap * pixelsPerUnit, Find<UIKeepCaptionsClear>());
        rect.Position = rect.Position with { Y = _restY + rise / pixelsPerUnit };
    }
}
