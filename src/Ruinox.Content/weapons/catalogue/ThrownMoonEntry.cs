/*
 * Sets up a moon to be thrown at a planet, leaving the body, crust and effects to Moons.Build.
 */
namespace Kestrane.Content;

/// <summary>Grinds into the planet, glowing hotter, until it blows up.</summary>
internal class ThrownMoonEntry : WeaponEntry
{
    public override WeaponCategory Category => WeaponCategory.Phenomena;

    public override int Order => 30;

    protected override Icon Portrait => new(() => Moons.Whole());

    protected override void Build(TemplateBuilder weapon) =>
        Moons.Build(weapon, Thrown(range: 4), mass: 4000, chill: 1.2f);

    /// <summary>
    /// Set the range here, before Moons.Build reads it: a range of 4 gives a burst of size 16. A
    /// lumpy moon keeps its plain crust, as isMeteor turns off adapting.
    /// </summary>
    protected static VoxelAsteroid Thrown(float range, bool lumpy = false) =>
        new()
        {
            isMeteor = lumpy,
            damageRange = range,
            _earthMatResource = Moons.Blue,
            _ceresMatResource = Moons.Dusky,
            _asteroidWeapon = Named("Asteroid").Weapon,
            _shootSound = Sounds.Whoosh,
            _celestialWeaponForGhostAchievement = true,
        };
}
