/*
 * Describes a cratered asteroid shown among a belt of others. The landscape is finished by
 * SaltSpots, Showpiece adds the belt's likeness to the base model, and Describe sets the belt
 * type, a changed camera zoom and the stray rock mechanic.
 */
using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>The largest of the asteroids, dark and pitted, among a crowd of the others.</summary>
internal sealed class CeresEntry : RockyPlanetEntry
{
    protected override Colour Accent => Colour.Hex("#A89C8E");

    protected override Listing Listing => new(SystemType.Sol, Order: 50, PlanetSubTypes.Rocky);

    protected override Physique Physique => new(Kilometres: 940, EarthMasses: 0.00016f, Density: 2162, Days: 0.38f);

    /// <summary>
    /// Large craters come before small ones, so the small ones pit the large, and the salt goes
    /// last to stay bright over both.
    /// </summary>
    protected override PlanetSurface Surface =>
        new Landscape(seed: 27)
            .Bedrock(relief: 0.9f, roughness: 0.7f, Colour.Hex("#625B54"), Colour.Hex("#8E857A"))
            .Craters(largest: 0.24f, density: 0.9f)
            .Craters(largest: 0.07f, density: 0.5f)
            .With(SaltSpots);

    protected override Interior Interior =>
        new(
            Crust: Colour.Hex("#6E665E"),
            Mantle: Colour.Hex("#8CA0AC"),
            Depths: Colour.Hex("#3C3834"),
            CoreRadius: 5,
            CoreHeat: 2
        );

    protected override SceneObject Showpiece(SurfaceMaps maps)
    {
        var planet = TemplateBuilder.From(base.Showpiece(maps));
        Belts.AddLikeness(planet);
        return planet;
    }

    protected override float? IconRadius => 25;

    protected override void Describe(PlanetObject planet)
    {
        planet.planetType = PlanetType.Belt;
        // Scales the zoom already on the planet, so running Describe twice on one object would
        // apply it twice.
        planet.startCameraZoom *= 1.25f;
        planet.planetRuinoxMechanics = [StrayRock.Mechanic];
    }

    /// <summary>A few specks of salt, far brighter than anything else on it.</summary>
    private static void SaltSpots(Vector3 direction, ref Ground ground)
    {
        // Cells with an id of 0.6 or more get no spot. Leaving out the noise, the weight is 1.5 at
        // a spot's centre, 1 at distance 0.1 and 0.5 at 0.2. At 0.3 both it and the noise reach 0,
        // so the spot fades out without an edge.
        var (distance, _, id) = Noise.Cells(direction * 4);
        if (id < 0.6f && distance < 0.3f)
            ground.Colour = Colour.Mix(
                ground.Colour,
                Colour.White,
                1.5f - distance * 5 + Noise.Smooth(direction * 45) * 0.5f * (1 - distance / 0.3f)
            );
    }
}
