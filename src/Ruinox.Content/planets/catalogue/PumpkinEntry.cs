/*
 * Describes a carved pumpkin whose mesh, chart and paint are all worked out from one outline.
 * Section gives that outline, Rind turns it about the Y axis, and both the form and the Landscape
 * take their points from Rind, so the face lands where the mesh is. Rib is shared too: it raises
 * the crests in Ribbed and shades them in Carve. The front is the side of negative Z.
 */
using static Kestrane.Content.Skins;
using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>Hollowed out, carved and lit from within.</summary>
internal sealed class PumpkinEntry : RockyPlanetEntry
{
    private const int Ribs = 14;

    private static readonly Turning Rind = new(Turning.Trace(90, Section));

    protected override Colour Accent => Colour.Hex("#FF8C20");

    protected override Listing Listing => new(SystemType.Unknown, Order: 440, PlanetSubTypes.Festive);

    protected override Unlock Unlock => Unlock.By(AchievementType.PumpkinPlanet);

    protected override Physique Physique => new(Kilometres: 12_000, EarthMasses: 0.25f, Density: 1650, Days: 1);

    protected override PlanetForm Form =>
        new(new VoxelTypePumpkin(), new(33))
        {
            Skin = Ribbed,
            Chart = Rind.Point,
            Trinkets = () => [Stalk()],
            Outward = _ => 0.8f,
            Tilt = new(4, -8, 0),
            Size = 1.15f,
        };

    protected override PlanetSurface Surface => new Landscape(seed: 440, Rind.Point).Painted(Carve);

    protected override Interior Interior =>
        new(
            Crust: Colour.Hex("#E88824"),
            Mantle: Colour.Hex("#F0A838"),
            Depths: Colour.Hex("#F0B848"),
            CoreRadius: 4,
            CoreHeat: 0
        );

    /// <summary>
    /// Traces from the bottom (share 0) to the top (share 1). A ball of 15 is pushed in by up to 5
    /// near the axis, so the foot is at -10.5 while the ring at radius 4.6 hangs lower, at -11.4.
    /// The clamp carries the push smoothly through 0 at the equator.
    /// </summary>
    private static (float Radius, float Y) Section(float share)
    {
        var (outward, down) = float.SinCosPi(share);
        float radius = 15 * outward;
        return (radius, (-15 * down + Math.Clamp(down * 4, -1, 1) * 5 * (1 - radius / 14.5f)) / 0.95f);
    }

    /// <summary>0 in a groove and 1 on a crest.</summary>
    private static float Rib(Vector3 point) =>
        MathF.Pow(MathF.Abs(float.CosPi(float.Atan2Pi(point.X, -point.Z) * Ribs / 2)), 0.6f);

    /// <summary>
    /// Ten columns to a rib. The swelling grows with distance from the axis, from 0.2 at the poles
    /// to 1.25 on a crest at radius 15, so ribs die out at the stalk.
    /// </summary>
    private static Model Ribbed() =>
        Rind.Skin(Ribs * 10).Displace(point => 0.2f + Rib(point) * (point with { Y = 0 }).Length() * 0.07f);

    /// <summary>
    /// The foot at Y = 10 is sunk below the rind's 10.5 there, which leaves no gap. The radius
    /// tapers from 2.5 to 0.9.
    /// </summary>
    private static Model Stalk() =>
        Model
            .Tube(
                [new(0, 10, 0), new(0, 12, 0), new(0.3f, 14, 0), new(1, 15.8f, 0), new(2.4f, 17, 0)],
                along => 0.9f + 1.6f * (1 - along) * (1 - along),
                sides: 7
            )
            .Faceted()
            .Paint(Colour.Hex("#56642A"));

    private static void Carve(Vector3 point, ref Ground ground)
    {
        ground.Colour = Colour.Mix(
            Colour.Hex("#8C3006"),
            Colour.Hex("#F07C14"),
            Rib(point) + Noise.Fractal(point * new Vector3(1.5f, 0.15f, 1.5f), 3) * 0.4f
        );
        ground.Sea = 0.4f;
        // The back is left uncarved; the shapes below ignore Z and would otherwise appear there as
        // well.
        if (point.Z > 0)
            return;

        // Mirroring X lets one eye and half a mouth serve both sides.
        var (x, y) = (MathF.Abs(point.X), point.Y);
        // Taking the larger of two distances keeps what lies inside both: above the sloping base
        // and under the peak at (5.6, 7.9).
        float eye = MathF.Max(3.4f + (x - 5) * 0.16f - y, MathF.Abs(x - 5.6f) * 0.85f + (y - 7.9f) * 0.55f);
        float nose = MathF.Max(0.2f - y, x * 0.85f + (y - 2.7f) * 0.55f);
        float smile = y + 4.2f - x * x * 0.05f;
        float teeth = MathF.Abs(Scalar.Wrap(x, 3.2f) - 1.6f) * 0.75f - 0.6f;
        // The teeth shift the middle line up and down in a zigzag of 0.6 either way. The opening
        // is 2 to each side of it at the centre and closes at x = 10.
        float mouth = (MathF.Abs(smile + teeth) - 2 + x * x * 0.02f) * 0.7f;
        float outside = MathF.Min(MathF.Min(eye, nose), mouth);
        // Cut 0.28 wider than the opening. The bright coat must come second, leaving this dark one
        // as a rim.
        ground.Coat(Colour.Hex("#5A1C04"), Within(outside - 0.28f, 0.14f), rise: -1.2f);
        ground.Coat(Colour.Mix(Colour.Hex("#FF9818"), Colour.Hex("#FFE070"), -outside), Within(outside));
        ground.Glow = Within(outside) * 0.8f;
    }
}
