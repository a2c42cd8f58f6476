/*
 * Describes a bowl-shaped world whose landscape is charted onto the bowl. Slope tilts the
 * bedrock's heights up towards the rim, so the sea that follows it in the chain gathers at the
 * bottom.
 */
using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>A garden in a bowl, with a sea where the water has run to.</summary>
internal sealed class ChaliceEntry : RockyPlanetEntry
{
    public override int Population => 780;

    protected override Colour Accent => Colour.Hex("#58D8C8");

    protected override Listing Listing => new(SystemType.Unknown, Order: 425, PlanetSubTypes.Anomaly);

    protected override Physique Physique => new(Kilometres: 9500, EarthMasses: 0.2f, Density: 2660, Days: 1);

    protected override Air Air => new(Colour.Hex("#80C8FF"), Haze: 0.3f);

    protected override PlanetForm Form => Forms.Bowl;

    /// <summary>
    /// Slope has to stand between Bedrock, whose relief it adds to, and Sea, which fills what then
    /// lies below height 0.
    /// </summary>
    protected override PlanetSurface Surface =>
        new Landscape(seed: 425, Forms.Bowl.Chart)
            .Bedrock(
                relief: 1.1f,
                roughness: 0.58f,
                Colour.Hex("#6CA844"),
                Colour.Hex("#3C8038"),
                Colour.Hex("#588840"),
                Colour.Hex("#8C8870")
            )
            .Painted(Slope)
            .Sea(level: 0, Colour.Hex("#38C0C0"), Colour.Hex("#10508C"))
            .Settled(0.5f);

    protected override Interior Interior =>
        new(
            Crust: Colour.Hex("#8C8068"),
            Mantle: Colour.Hex("#6C5C4C"),
            Depths: Colour.Hex("#484040"),
            CoreRadius: 19,
            CoreHeat: 8
        );

    private static void Slope(Vector3 point, ref Ground ground)
    {
        float outward = point.Length();
        // Neutral at 11 from the centre, lower inside and higher outside: a point at 21 gains
        // 0.85, enough for rock to begin showing.
        ground.Height += (outward - 11) * 0.085f;
        // The edges run backwards, so sand is full at heights up to 0.03 and gone by 0.1, a beach
        // just above the sea.
        ground.Coat(Colour.Hex("#E0D49C"), Scalar.SmoothStep(0.1f, 0.03f, ground.Height));
        ground.Coat(Colour.Hex("#8C8478"), Scalar.SmoothStep(0.8f, 1.1f, ground.Height));
        ground.Ice = Scalar.SmoothStep(0.95f, 1.5f, ground.Height);
    }
}
