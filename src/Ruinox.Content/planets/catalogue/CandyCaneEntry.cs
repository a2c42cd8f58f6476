/*
 * Models a striped cane as a straight stick that is bent afterwards. Stick is the turned profile,
 * and Bent maps its points onto the finished shape, for the skin and the chart alike, so the two
 * stay aligned. FromSpine measures from the finished cane's centre line, while Stripe paints on
 * the straight stick, before any bending.
 */
using static Kestrane.Content.Skins;
using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>Peppermint all the way through.</summary>
internal sealed class CandyCaneEntry : RockyPlanetEntry
{
    private const float Bend = 10;
    private const float Thickness = 5.65f;

    /// <summary>Along z: where the crook starts, and where the foot is.</summary>
    private const float Shoulder = 9;
    private const float Foot = -25;
    private const float Shaft = Shoulder - Foot;
    /// <summary>
    /// The crook is half a circle of radius Bend along its centre line, so the stick is 34 + 10π,
    /// about 65.4 long.
    /// </summary>
    private const float Length = Shaft + Bend * MathF.PI;

    /// <summary>The stick before it is bent.</summary>
    private static readonly Turning Stick = new(
        (0, 0),
        (Thickness - 0.3f, 0),
        (Thickness, 0.3f),
        (Thickness, Length - 0.3f),
        (Thickness - 0.3f, Length),
        (0, Length)
    );

    protected override Colour Accent => Colour.Hex("#F04850");

    /// <summary>The first shaped world in the menu: the others of its kind share what it readies.</summary>
    public override bool LooksReadiedWithMode => true;

    protected override Listing Listing => new(SystemType.Unknown, Order: 460, PlanetSubTypes.Festive);

    protected override Physique Physique => new(Kilometres: 12_000, EarthMasses: 0.14f, Density: 1590, Days: 1);

    protected override PlanetForm Form =>
        new(new VoxelTypeCandyCane { OffsetCandyCane = new(0, 0, -Shoulder), chopBottom = Foot + 1 }, new(35, 15, 55))
        {
            Skin = () => Stick.Skin(64).Warp(Bent, crease: 180),
            Chart = uv => Bent(Stick.Point(uv)),
            Outward = point => 0.85f * FromSpine(point) / Thickness,
            Tilt = new(-62, -50, 42),
            Size = 1.5f,
        };

    protected override PlanetSurface Surface => new Landscape(seed: 460, Stick.Point).With(Stripe);

    protected override Interior Interior =>
        new(
            Crust: Colour.Hex("#F4E8E8"),
            Mantle: Colour.Hex("#E86870"),
            Depths: Colour.Hex("#F8F0EC"),
            CoreRadius: 4,
            CoreHeat: 0
        );

    /// <summary>
    /// Up to Shaft the angle is 0 and the stick only shifts to x = -10. Past it the angle grows to
    /// π at Length, so the centre line passes (0, 0, 19) halfway round and ends at (10, 0, 9).
    /// </summary>
    private static Vector3 Bent(Vector3 point)
    {
        var (over, across) = MathF.SinCos(MathF.Max(point.Y - Shaft, 0) / Bend);
        // Stays positive because Thickness is less than Bend: the inner side keeps a radius of
        // 4.35 and does not fold through itself.
        float radius = Bend - point.X;
        return new(-radius * across, -point.Z, Foot + MathF.Min(point.Y, Shaft) + radius * over);
    }

    /// <summary>
    /// At (0, 0, 24.65) the length is 15.65, less Bend leaves 5.65, which is Thickness, so Outward
    /// gives 0.85 at the skin and 0 on the spine.
    /// </summary>
    private static float FromSpine(Vector3 point) =>
        new Vector2(new Vector2(point.X, MathF.Max(point.Z - Shoulder, 0)).Length() - Bend, point.Y).Length();

    private static void Stripe(Vector3 point, ref Ground ground)
    {
        // The bearing runs from -1 to 1, so doubling it makes a jump of 4 at the seam, two whole
        // periods of the sine, and the stripes meet. The term in y winds them along the stick.
        float twist = float.Atan2Pi(point.X, point.Z) * 2 + point.Y * 3;
        ground.Colour = Colour.Hex("#FAF4F0");
        ground.Coat(Colour.Hex("#D8141E"), Within(float.SinPi(twist) + 0.15f, softness: 0.2f));
        // The sine tops 0.97 for about 8% of each period, which makes a thin green line amid the
        // white.
        ground.Coat(Colour.Hex("#20984C"), Within(0.97f - float.SinPi(twist), softness: 0.04f));
        ground.Sea = 1;
    }
}
