namespace Kestrane.PlanetRuinox;

/// <summary>A brush's page. Each brush keeps its own size and direction, which are the painter's while the page is open.</summary>
public sealed class UIBrush : Component
{
    internal PlanetCreator painter = null!;

    /// <summary>On to raise land or add people, off to take them away.</summary>
    internal Toggle adds = null!;
    internal Slider size = null!;

    protected override void OnCreate()
    {
        adds.Changed += _ => Apply();
        size.Changed += _ => Apply();
    }

    protected override void OnEnable() => Apply();

    private void Apply()
    {
        painter.SetBrushIntensity(adds.IsOn ? 1 : -1);
        painter.SetBrushRange(size.Value);
    }
}
