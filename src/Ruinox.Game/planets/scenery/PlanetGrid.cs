namespace Kestrane.Planets;

/// <summary>
/// Hides the protective box whenever a planet is set or reset. Hidden, it hears of no more resets until the sliders
/// show it again.
/// </summary>
public sealed class PlanetGrid : OnPlanetResetCallback
{
    public override void OnPlanetReset()
    {
        Transform.LocalScale = Vector3.Zero;
        Object.Active = false;
    }
}
