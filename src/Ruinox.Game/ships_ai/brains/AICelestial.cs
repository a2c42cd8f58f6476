namespace Kestrane.PlanetRuinox.AI.States;

/// <summary>Fades the giant in and out, and keeps its fist's body with its fist.</summary>
public sealed class AICelestial : AIShipBase
{
    public override void UpdateState(WeaponBase weapon)
    {
        var giant = (Celestial)weapon;
        if (!giant.isFadingIn && giant.isTransparent)
            giant.UpdateTimeToRemove();
        giant.UpdateTransparency();
        giant.UpdateFistPosition();
    }
}
