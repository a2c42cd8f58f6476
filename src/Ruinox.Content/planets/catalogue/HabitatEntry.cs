/*
 * Holds what inhabited hoops have in common: their physical figures, air and interior, and helpers
 * for painting the two sides. Derived classes supply the rest and can call Countryside for land
 * and sea, and Plate for the hull. Bearing turns a position round an axis into a fraction, from
 * which a place for Plate can be scaled.
 */
using static Kestrane.Content.Skins;

namespace Kestrane.Content;

/// <summary>A hoop that was built to be lived in: plated without, and with land and sea within.</summary>
internal abstract class HabitatEntry : RockyPlanetEntry
{
    protected override Physique Physique => new(Kilometres: 10_000, EarthMasses: 0.1f, Density: 1140, Days: 0.2f);

    protected override Air Air => new(Colour.Hex("#80B8FF"), Haze: 0.15f);

    protected override Interior Interior =>
        new(
            Crust: Colour.Hex("#8894A0"),
            Mantle: Colour.Hex("#58626C"),
            Depths: Colour.Hex("#343A42"),
            CoreRadius: 4,
            CoreHeat: 0
        );

    /// <summary>
    /// The caller makes the Landscape, and so chooses its seed. The last step sets the glow
    /// outright, in place of any that the earlier steps left.
    /// </summary>
    protected static Landscape Countryside(Landscape land) =>
        land.Bedrock(
                relief: 1,
                roughness: 0.55f,
                Colour.Hex("#D0C488"),
                Colour.Hex("#C8C080"),
                Colour.Hex("#589440"),
                Colour.Hex("#2C6834"),
                Colour.Hex("#98907C")
            )
            .Sea(level: -0.1f, Colour.Hex("#30A0C0"), Colour.Hex("#14488C"))
            .Settled(0.8f)
            .Regions(Colour.Hex("#FFFFFFE0"), share: 0.2f, size: 0.3f, softness: 0.07f)
            .With((_, ref ground) => ground.Glow = 0.13f);

    /// <param name="place">Round the hoop and along its axis, in plates.</param>
    protected static void Plate(Vector2 place, ref Ground ground)
    {
        // The whole part names the plate and seeds its luck and shade; the rest gives the distance
        // from its centre, 0 to 0.5 each way.
        var plate = Int3.Floor(new Vector3(place, 0));
        var within = Vector2.Abs(place - new Vector2(plate.X + 0.5f, plate.Y + 0.5f));
        float luck = Hash.Unit(plate.X, plate.Y);
        float lamp = luck > 0.72f ? Within(MathF.Max(within.X - 0.34f, within.Y - 0.07f), 0.03f) : 0;
        ground.Colour = Colour.Hex("#242A32");
        // The plate covers up to 0.45 from its centre, leaving a dark seam a tenth of a plate wide
        // between neighbours. Halving X as an integer gives pairs such as 2 and 3 one shade.
        ground.Coat(
            Colour.Mix(Colour.Hex("#586470"), Colour.Hex("#A8B4C0"), Hash.Unit(plate.X / 2, plate.Y, 1)),
            Within(MathF.Max(within.X, within.Y) - 0.45f, 0.04f),
            0.25f
        );
        ground.Coat(Colour.Hex("#70D8FF"), lamp);
        ground.Glow = lamp * 0.7f;
    }

    /// <summary>From 0 to 1 round an axis.</summary>
    protected static float Bearing(float across, float along) => 0.5f + float.Atan2Pi(across, along) / 2;
}
