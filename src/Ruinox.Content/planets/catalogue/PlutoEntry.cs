/*
 * Describes an icy dwarf world whose one special feature, the pale heart, is drawn by a method of
 * its own. Surface lays bedrock, tints it with patches and pits it with craters, then passes the
 * ground to Heart. Heart has to come last, because it covers the colour and presses down the
 * height that the earlier steps left.
 */
using static Kestrane.Content.Skins;
using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>Tarry red highlands beside a heart of frozen nitrogen.</summary>
internal sealed class PlutoEntry : RockyPlanetEntry
{
    protected override Colour Accent => Colour.Hex("#E0B894");

    protected override Listing Listing => new(SystemType.Sol, Order: 95, PlanetSubTypes.Icy);

    protected override Physique Physique => new(Kilometres: 2377, EarthMasses: 0.0022f, Density: 1854, Days: 6.39f);

    protected override Air Air => new(Colour.Hex("#78A8F0"), Haze: 0.25f);

    protected override PlanetSurface Surface =>
        new Landscape(seed: 95)
            .Bedrock(
                relief: 0.6f,
                roughness: 0.66f,
                Colour.Hex("#8E7460"),
                Colour.Hex("#C0A488"),
                Colour.Hex("#D8CCB8")
            )
            .Patch(Globe.Direction(85, 0), radius: 0.6f, Colour.Hex("#C8BC9CB0"), softness: 0.4f)
            .Patch(Globe.Direction(-2, -26), radius: 0.46f, Colour.Hex("#4A1E16F4"), softness: 0.22f)
            .Patch(Globe.Direction(-14, 58), radius: 0.36f, Colour.Hex("#5A281AE8"), softness: 0.3f)
            .Patch(Globe.Direction(-10, -125), radius: 0.45f, Colour.Hex("#4A1E16E8"), softness: 0.3f)
            .Craters(largest: 0.08f, density: 0.3f, freshness: 0.6f)
            .With(Heart);

    protected override Interior Interior =>
        new(
            Crust: Colour.Hex("#D4C4B0"),
            Mantle: Colour.Hex("#7C94A4"),
            Depths: Colour.Hex("#4A403C"),
            CoreRadius: 5,
            CoreHeat: 1.5f
        );

    /// <summary>
    /// Works out a signed distance, below 0 inside the heart, and turns it into a coat of ice. The
    /// absolute value mirrors one slanting stroke about the line east = 0, so a single lobe makes
    /// both halves.
    /// </summary>
    private static void Heart(Vector3 direction, ref Ground ground)
    {
        float east = direction.X - 0.3f + direction.Y * 0.25f;
        var place = new Vector2(MathF.Abs(east), direction.Y - 0.12f) * 1.15f;
        // The stroke's half-width grows from 0.07 at place.Y = -0.3 to 0.24 near 0.12, giving a
        // pointed foot and round shoulders.
        float outside =
            FromStroke(place, new(0.19f, 0.14f), new(0, -0.2f)) - Scalar.Mix(0.07f, 0.24f, (place.Y + 0.3f) * 2.4f);
        // Distance uses X and Y alone, so without the test on Z a second heart would show on the
        // far side.
        if (direction.Z > 0 || outside > 0.3f)
            return;

        // The western lobe is smooth ice with a sharp shore, and the eastern one only frost on the hills.
        float frayed = Scalar.SmoothStep(-0.05f, 0.2f, east);
        float shore = outside + Noise.Fractal(direction * 6, 5, gain: 0.65f) * (0.2f + frayed * 0.35f);
        float plain = Within(shore, softness: 0.015f + frayed * 0.07f) * (1 - frayed * 0.3f);
        ground.Coat(Colour.Hex("#F4E8D8F0"), plain);
        // Full ice keeps 8% of the height; the eastern lobe, where plain stops at 0.7, keeps about
        // 36%.
        ground.Height *= 1 - plain * 0.92f;
    }
}
