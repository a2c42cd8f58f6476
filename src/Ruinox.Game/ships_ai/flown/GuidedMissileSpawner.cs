namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>Puts the player at the controls of a craft that is heading for the point picked, and is gone.</summary>
public sealed class GuidedMissileSpawner : WeaponBase
{
    /// <summary>A template.</summary>
    internal PlayerFighter guidedMissile = null!;

    public override void OnSpawn(Vector3 hitPos, WeaponData? weaponSettings, bool incrementWeaponsFired)
    {
        var eye = Camera.Main!.Transform;
        var craft = guidedMissile.Instantiate(eye.Position - eye.Up, Quaternion.Facing(hitPos - eye.Position));
        craft.IsFiredByPlayer = true;
        craft.OnSpawn(hitPos, data, incrementWeaponsFired: true);
        Destroy();
    }
}
