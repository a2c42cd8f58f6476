namespace Kestrane.Foundation;

/// <summary>A component that hears of every planet reset for as long as it is enabled.</summary>
public abstract class OnPlanetResetCallback : Component
{
    public abstract void OnPlanetReset();

    private PlanetController.PlanetReset? _onReset;

    protected override void OnEnable() => PlanetController.onPlanetReset += _onReset ??= OnPlanetReset;

    protected override void OnDisable() => PlanetController.onPlanetReset -= _onReset;
}
