/*
 * Describes a plated artificial world by overriding what RockyPlanetEntry asks for, with Describe
 * writing further details straight onto the planet. Its guns are not built here: DefenceRing
 * registers their template under a name, and the planet carries only that name.
 */
using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>A fortress world girdled by a ring of guns, which shoot down whatever is thrown at it.</summary>
internal sealed class CitadelEntry : RockyPlanetEntry
{
    public override int Population => 2400;

    protected override Colour Accent => Colour.Hex("#8CF0FF");

    protected override Listing Listing => new(SystemType.Unknown, Order: 435, PlanetSubTypes.Artificial);

    protected override Physique Physique => new(Kilometres: 11_200, EarthMasses: 1.1f, Density: 6100, Days: 1.4f);

    protected override PlanetSurface Surface =>
        new Landscape(seed: 29).Plated(
            dark: Colour.Hex("#232A2E"),
            light: Colour.Hex("#9AA69C"),
            conduit: Colour.Hex("#62E6FF")
        );

    protected override Interior Interior =>
        new(
            Crust: Colour.Hex("#7E8A86"),
            Mantle: Colour.Hex("#4A5450"),
            Depths: Colour.Hex("#2A302E"),
            CoreRadius: 7,
            CoreHeat: 7
        );

    protected override void Describe(PlanetObject planet)
    {
        // Sharing the constant keeps this name equal to the one that DefenceRing registers under.
        planet.planetRuinoxMechanics = [DefenceRing.Mechanic];
        planet.planetXP = 120;
        planet.rotation = new(12, 0, -8);
    }
}
