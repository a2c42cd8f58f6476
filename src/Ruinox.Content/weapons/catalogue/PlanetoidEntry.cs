/*
 * Varies the thrown moon: Build takes the inherited Thrown projectile, asks for a lumpy one with a
 * range of 2.6, and gives it to Moons.Build.
 */
namespace Kestrane.Content;

/// <summary>A bare, lumpy moon, which takes a smaller bite and blows up sooner.</summary>
internal sealed class PlanetoidEntry : ThrownMoonEntry
{
    public override int Order => 20;

    protected override Icon Portrait =>
        new(() => new TemplateBuilder(Name).Model(Lumps.ToMesh(), PlanetMaterials.Stony("weapons/moon_rock")));

    /// <summary>
    /// Displaced before it is scaled, so the lumps stretch with the ball.
    /// </summary>
    private static Model Lumps =>
        Model
            .Icosphere(4)
            .Displace(point => 1.5f * Noise.Smooth(point * 0.3f, seed: 3))
            .Scale(1.2f, 0.95f, 1)
            .Turn(z: 35);

    protected override void Build(TemplateBuilder weapon) =>
        Moons.Build(weapon, Thrown(range: 2.6f, lumpy: true), mass: 4000, chill: 0);
}
