/*
 * Describes a giant machine whose surface is Circuitry in place of clouds. The properties give its
 * look, and Describe adds what the look cannot: the world shield as its mechanic.
 */
using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>A computer the size of a giant, which mends itself until its shield's generator is destroyed.</summary>
internal sealed class MainframeEntry : GiantEntry
{
    protected override Colour Accent => Colour.Hex("#38E8D0");

    protected override Listing Listing => new(SystemType.Unknown, Order: 480, PlanetSubTypes.GasGiant);

    protected override Physique Physique => new(Kilometres: 60_000, EarthMasses: 80, Density: 4220, Days: 2);

    protected override float Scale => 1;

    protected override Air Air => new(Colour.Hex("#2AA8B8"), Haze: 0.3f);

    protected override Vector3 Tilt => new(0, -28, 12);

    protected override Colour Glow => Colour.Hex("#28F0E0");

    protected override float Gloss => 0.4f;

    protected override PlanetSurface Surface => new Circuitry(plate: Colour.Hex("#4A5662"));

    /// <summary>
    /// The array is assigned whole, so a second mechanic belongs in this list; a later assignment
    /// would drop the shield.
    /// </summary>
    protected override void Describe(PlanetObject planet)
    {
        planet.planetRuinoxMechanics = [Shields.WorldShield];
        planet.isNew = true;
    }
}
