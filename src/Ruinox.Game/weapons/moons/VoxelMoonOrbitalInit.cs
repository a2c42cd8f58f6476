namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>A planet's own moons, which it scatters round their orbits and launches. Turrets and ships leave them alone.</summary>
public sealed class VoxelMoonOrbitalInit : Component
{
    internal VoxelMoonOrbital[] _voxelMoonOrbital = [];

    protected override void OnStart()
    {
        foreach (var moon in _voxelMoonOrbital)
        {
            moon.Transform.Orbit(Transform.Position, Vector3.Up, Rng.Shared.Range(-180, 180));
            moon.OnSpawn(Transform.Position, null, incrementWeaponsFired: false);
        }
    }
}
