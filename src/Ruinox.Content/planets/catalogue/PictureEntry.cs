/*
 * Describes the world that can wear a player's picture, and gives it a ruled globe to show without
 * one. Describe marks the planet object as custom textured, while Graticule colours the ground
 * point by point for the Landscape.
 */
using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>A blank globe, ruled like a drawing board, until the player wraps a picture round it.</summary>
internal sealed class PictureEntry : RockyPlanetEntry
{
    protected override Colour Accent => Colour.Hex("#C8D8F0");
    protected override Listing Listing => new(SystemType.Custom, Order: 510, PlanetSubTypes.Pictured);
    protected override Physique Physique => new(Kilometres: 12_000, EarthMasses: 0.8f, Density: 5300, Days: 1);
    protected override Air Air => new(Colour.Hex("#A8C8F0"), Haze: 0.3f);
    protected override PlanetSurface Surface => new Landscape(seed: 510).With(Graticule);

    protected override Interior Interior =>
        new(
            Crust: Colour.Hex("#8A8480"),
            Mantle: Colour.Hex("#64544A"),
            Depths: Colour.Hex("#3A302C"),
            CoreRadius: 9,
            CoreHeat: 8
        );

    protected override void Describe(PlanetObject planet) => planet.planetType = PlanetType.CustomTexture;

    /// <summary>
    /// Rules 24 by 12 squares, 15 degrees a side. The even 24 keeps the chequers alternating where
    /// the last column meets the first.
    /// </summary>
    private static void Graticule(Vector3 direction, ref Ground ground)
    {
        var square = Globe.Uv(direction) * new Vector2(24, 12);
        // Distance to the nearest line: 0 on it and 0.5 midway between two.
        var offLine = Vector2.Abs(square - Vector2.Round(square));
        bool isDark = ((int)square.X + (int)square.Y) % 2 == 0;
        ground.Colour = isDark ? Colour.Hex("#24466E") : Colour.Hex("#2E5884");
        // The edges are reversed, so the line is solid up to 0.012 of a square and gone by 0.035.
        ground.Coat(Colour.Hex("#B8DCF8"), Scalar.SmoothStep(0.035f, 0.012f, MathF.Min(offLine.X, offLine.Y)));
    }
}
