/*
 * Throws itself like a ball and releases its contents when it is removed. RemoveGameObject picks
 * one entry of _weapons and spawns its whole quantity, unless _spawnNoWeapon is set. That flag is
 * set by a planet reset, and by the first release so that a second removal gives nothing.
 */
namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>A gift-wrapped ball with other weapons inside.</summary>
public sealed class Present : Ball
{
    private const float LaunchForce = 2000;

    /// <summary>How far above it the contents appear, and how far below it they are aimed.</summary>
    private const float Unwrapping = 3;

    internal PresentWeapons[] _weapons = [];
    internal ColourCombinations[] colourCombinations = [];

    private bool _spawnNoWeapon;

    public override void OnSpawn(Vector3 hitPos, WeaponData? weaponSettings, bool incrementWeaponsFired)
    {
        IncrementWeaponsFired(1);
        Throw(hitPos, LaunchForce);
        var (wrapping, ribbon) = Rng.Shared.Pick(colourCombinations);
        Get<MeshRenderer>().OwnMaterial.Set("_WrappingColour", wrapping).Set("_RibbonColour", ribbon);
    }

    public override void OnPlanetReset()
    {
        // Set before the base call, so that a removal during the reset releases nothing.
        _spawnNoWeapon = true;
        base.OnPlanetReset();
    }

    public override void RemoveGameObject()
    {
        base.RemoveGameObject();
        if (_spawnNoWeapon)
            return;
        _spawnNoWeapon = true;
        var gift = Rng.Shared.Pick(_weapons);
        // Up is the direction away from the world's origin. A present at (0, 50, 0) scatters its
        // contents around (0, 53, 0) and aims them at (0, 47, 0).
        var (centre, up) = (Transform.Position, Transform.Position.Normalised * Unwrapping);
        for (int i = 0; i < gift.Quantity; i++)
        {
            gift.Template.Instantiate(centre + up + Rng.Shared.InSphere() * gift.Quantity, Transform.Rotation)
                .OnSpawn(centre - up, gift.Settings, incrementWeaponsFired: true);
        }
    }

    [Shared]
    public sealed record PresentWeapons(WeaponBase Template, WeaponData Settings, int Quantity);

    public readonly record struct ColourCombinations(Colour Wrapping, Colour Ribbon);
}
