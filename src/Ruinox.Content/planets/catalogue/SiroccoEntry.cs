/*
 * Describes a lightly settled desert, built as one chain of ground steps over bedrock. The salt
 * pans are flattened patches, the water is confined to deep hollows by a low sea level, and the
 * dunes are laid after both. Like its sibling entries it holds no state.
 */
using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>Seas of dunes between red mesas and pans of salt.</summary>
internal sealed class SiroccoEntry : RockyPlanetEntry
{
    /// <summary>
    /// Set apart from the 0.12 given to Settled below; neither number is worked out from the other.
    /// </summary>
    public override int Population => 45;

    protected override Colour Accent => Colour.Hex("#F0BC68");

    protected override Listing Listing => new(SystemType.Alpha_Centauri, Order: 120, PlanetSubTypes.Desert);

    protected override Physique Physique => new(Kilometres: 10_900, EarthMasses: 0.6f, Density: 5290, Days: 1.6f);

    protected override Air Air => new(Colour.Hex("#F0C898"), Haze: 0.8f);

    /// <summary>
    /// The seed is 123 although Order is 120, so don't bring them into line: another seed would
    /// make different land.
    /// </summary>
    protected override PlanetSurface Surface =>
        new Landscape(seed: 123)
            .Bedrock(
                relief: 1.3f,
                roughness: 0.56f,
                Colour.Hex("#EAC488"),
                Colour.Hex("#DCA860"),
                Colour.Hex("#E4B46C"),
                Colour.Hex("#D8A05C"),
                Colour.Hex("#D09450"),
                Colour.Hex("#8C4428"),
                Colour.Hex("#5E3020")
            )
            .Regions(Colour.Hex("#F6ECD8E0"), share: 0.05f, size: 0.45f, softness: 0.03f, flatten: 0.9f)
            .Sea(level: -0.7f, Colour.Hex("#30B8B0"), Colour.Hex("#107080"))
            .Dunes(spacing: 0.04f, height: 0.32f)
            .Settled(0.12f);

    protected override Interior Interior =>
        new(
            Crust: Colour.Hex("#D0A060"),
            Mantle: Colour.Hex("#9A5434"),
            Depths: Colour.Hex("#4C3028"),
            CoreRadius: 10,
            CoreHeat: 8
        );
}
