/*
 * Gives Mars and planets like it one shared look, physique and interior. Derived classes add their
 * own listing and details, as MarsEntry does with its moons and achievement. A change to the seed
 * or to any step of Surface therefore alters them all.
 */
namespace Kestrane.Content;

/// <summary>Rust and dark basalt under thin air, with one great canyon and a row of volcanoes.</summary>
internal abstract class MarslikeEntry : RockyPlanetEntry
{
    protected override Colour Accent => Colour.Hex("#E0713F");

    protected override Physique Physique => new(Kilometres: 6779, EarthMasses: 0.107f, Density: 3934, Days: 1.03f);

    protected override Air Air => new(Colour.Hex("#C99377"), Haze: 0.6f);

    /// <summary>
    /// The canyon and volcanoes are placed by fixed directions, not by the seed, so they keep their
    /// positions if it changes. They follow the craters so that they are not pitted by them.
    /// </summary>
    protected override PlanetSurface Surface =>
        new Landscape(seed: 4)
            .Bedrock(relief: 0.7f, roughness: 0.7f, Colour.Hex("#96553A"), Colour.Hex("#BC764C"), Colour.Hex("#DAA677"))
            .Regions(Colour.Hex("#463A38D0"), share: 0.33f, size: 0.6f, softness: 0.09f)
            .Craters(largest: 0.09f, density: 0.22f)
            .Canyon(Globe.Direction(42, 48), Globe.Direction(20, -4), width: 0.04f, Colour.Hex("#61402F"))
            .Volcano(Globe.Direction(32, -38), radius: 0.13f, Colour.Hex("#8A5236"))
            .Volcano(Globe.Direction(26, -20), radius: 0.07f, Colour.Hex("#8A5236"))
            .Volcano(Globe.Direction(11, -24), radius: 0.06f, Colour.Hex("#8A5236"))
            .IceCaps(latitude: 68);

    protected override Interior Interior =>
        new(
            Crust: Colour.Hex("#A5643F"),
            Mantle: Colour.Hex("#6E4636"),
            Depths: Colour.Hex("#3F302D"),
            CoreRadius: 9,
            CoreHeat: 7
        );
}
