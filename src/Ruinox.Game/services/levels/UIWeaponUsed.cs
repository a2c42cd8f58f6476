namespace Kestrane.Progression;

/// <summary>One weapon in the planet-destroyed dialog, with the number of times it was used.</summary>
public sealed class UIWeaponUsed : Component
{
    internal Image weaponIcon = null!;
    internal Label value = null!;
}
