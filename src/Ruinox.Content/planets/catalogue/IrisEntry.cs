/*
 * Describes a frozen planet with one round sea centred on Pupil. Surface lays plain rock, then Eye
 * works out each point's distance from Pupil and sets sea, shore and ice by it. Settled comes
 * after Eye, when the sea and the ice are already in place.
 */
using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>It never turns from its sun, which has melted one round sea in the ice.</summary>
internal sealed class IrisEntry : RockyPlanetEntry
{
    /// <summary>Between the sun and where the player starts.</summary>
    private static readonly Vector3 Pupil = Globe.Direction(18, 26);

    public override int Population => 410;

    protected override Colour Accent => Colour.Hex("#58B8E8");

    protected override Listing Listing => new(SystemType.TRAPPIST_1, Order: 320, PlanetSubTypes.Eyeball);

    protected override Physique Physique => new(Kilometres: 11_700, EarthMasses: 0.69f, Density: 4890, Days: 6.1f);

    protected override Air Air => new(Colour.Hex("#88B8F0"), Haze: 0.7f);

    protected override PlanetSurface Surface =>
        new Landscape(seed: 320)
            .Bedrock(relief: 0.6f, roughness: 0.62f, Colour.Hex("#8C8478"), Colour.Hex("#A8A49C"))
            .With(Eye)
            .Settled(0.9f);

    protected override Interior Interior =>
        new(
            Crust: Colour.Hex("#B0C4D0"),
            Mantle: Colour.Hex("#64605C"),
            Depths: Colour.Hex("#403430"),
            CoreRadius: 10,
            CoreHeat: 8
        );

    /// <summary>
    /// Distance is measured straight through a unit sphere, and height is added to it to make the
    /// shore ragged. Sea is full within 0.58 and gone by 0.6, while ice starts at 0.64 and is full
    /// at 0.86. At 0.61 there is neither, which leaves a thin green ring.
    /// </summary>
    private static void Eye(Vector3 direction, ref Ground ground)
    {
        float outward = Vector3.Distance(direction, Pupil) + ground.Height * 0.13f;
        // The noise changes quickly round Pupil and slowly away from it, so its streaks run
        // outwards.
        float rays = Noise.Fractal(direction.Across(Pupil).Normalised * 7 + direction * 2, 3);
        var shallows = Colour.Mix(Colour.Hex("#1468A8"), Colour.Hex("#48D0C8"), (outward - 0.3f) * 3 + rays);

        ground.Sea = Scalar.SmoothStep(0.6f, 0.58f, outward);
        ground.Ice = Scalar.SmoothStep(0.64f, 0.86f, outward);
        ground.Coat(Colour.Hex("#38602C"), Scalar.SmoothStep(0.72f, 0.62f, outward));
        // Water goes over the green, which would otherwise cover the whole sea. It is darkest
        // within 0.2 and wholly shallows from 0.3.
        ground.Coat(Colour.Mix(Colour.Hex("#040C28"), shallows, Scalar.SmoothStep(0.2f, 0.3f, outward)), ground.Sea);
        // Levels the sea bed, and must wait until outward has read the height.
        ground.Height *= 1 - ground.Sea;
    }
}
