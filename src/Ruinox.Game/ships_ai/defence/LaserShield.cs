namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>Drifts into place above the planet and stays there. What it stops is up to its template.</summary>
public sealed class LaserShield : ShipBase
{
    private const float Height = 5;

    public override void OnSpawn(Vector3 hitPos, WeaponData? weaponSettings, bool incrementWeaponsFired)
    {
        Transform.LookAt(hitPos);
        _targetMovePosition = hitPos - Transform.Forward * Height;
        Play3dShootAudio(Transform.Position);
    }

    public override bool Fire(Vector3 hitPos, WeaponData? weaponSettings) => true;

    protected override void OnUpdate() =>
        Transform.Position = Vector3.Mix(Transform.Position, _targetMovePosition, Time.Delta);
}
