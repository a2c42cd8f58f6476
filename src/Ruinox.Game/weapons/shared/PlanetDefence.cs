namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>What the planet's own guns leave alone, whoever fired it.</summary>
public static class PlanetDefence
{
    /// <summary>
    /// Not one of the planet's defenders, a worm that has lost its head and is no more than the debris of one, or a
    /// weapon riding on an orbiting moon.
    /// </summary>
    public static bool MayTarget(WeaponBase weapon) =>
        weapon.Object.Tag != Mine.DefensiveTag
        && !(weapon is Spaceworm worm && !worm.spacewormHead.Exists())
        && !weapon.FindInParents<VoxelMoonOrbitalInit>().Exists();
}
