/*
 * Turns the thrown moon into one that orbits. Build scales the weapon to 0.55 and passes it to
 * Moons.Build with a VoxelMoonOrbital, the orbiting mass and a chill of 9. Path colours both the
 * impact and the ring in the portrait.
 */
namespace Kestrane.Content;

/// <summary>Gives the planet a moon, to admire or to shoot at.</summary>
internal sealed class OrbitingMoonEntry : ThrownMoonEntry
{
    private static readonly Colour Path = Colour.Hex("#7FC4FF");

    public override int Order => 30;

    /// <summary>
    /// The ring is a child, so its turn of 72 leaves the moon as it is, while Roll tilts the whole
    /// picture.
    /// </summary>
    protected override Icon Portrait =>
        new(() =>
            Moons
                .Whole()
                .Child(
                    "Orbit",
                    orbit =>
                        orbit
                            .Turned(72, 0, 0)
                            .Model(Model.Torus(8, 0.16f, sides: 48).ToMesh(), StockMaterials.Unlit(Path))
                )
        )
        {
            Roll = -30,
        };

    protected override void Build(TemplateBuilder weapon) =>
        Moons.Build(
            weapon.Scaled(0.55f),
            new VoxelMoonOrbital
            {
                damageRange = 2.4f,
                _furthestStart = 9,
                _impactEffect = Fx.Flash(Path, 9) + Fx.Bubble(Path, 9).Slowed(1.5f),
                _shootSound = Sounds.WarpIn,
                _celestialWeaponForGhostAchievement = true,
            },
            Moons.OrbitingMass,
            chill: 9
        );
}
