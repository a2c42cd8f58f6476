namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>A moon that circles the planet until something knocks it down or burns it away.</summary>
public sealed class VoxelMoonOrbital : VoxelAsteroidImplementation
{
    /// <summary>Radians a second round the planet, at any distance.</summary>
    private const float OrbitRate = 0.15f;
    private const float SpinTimesDistance = -7.5f;

    /// <summary>It starts no further than this from the point aimed at, so that its orbit does not run through the camera.</summary>
    internal float _furthestStart = float.PositiveInfinity;

    /// <summary>
    /// One of the planet's own. It comes back with the planet, and never gives way to what is left of the last one.
    /// </summary>
    internal bool _planets;

    public override void OnSpawn(Vector3 hitPos, WeaponData? weaponSettings, bool incrementWeaponsFired)
    {
        Transform.Position = Vector3.MoveTowards(hitPos, Transform.Position, _furthestStart);
        if (!_planets && GiveWay(weaponSettings))
            return;
        LineUp(hitPos);
        Transform.LookAt(PlanetController.planetCentre);
        float distance = MathF.Max(Transform.Position.Length(), 1);
        Launch(Transform.Right * distance * OrbitRate, Vector3.Up * SpinTimesDistance / distance);
        CreateImpactEffect();
        Play3dShootAudio(Transform.Position);
    }
}
