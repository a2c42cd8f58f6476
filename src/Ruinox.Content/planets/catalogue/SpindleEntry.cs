/*
 * Describes an inhabited drum that is modelled upright and then laid along Z. Lying is applied to
 * both the mesh and the chart, and the Landscape reads the turned chart through Figure. Turning
 * just one of them would part the paint from the shape.
 */
using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>An open drum, with fields and lakes all round its inside.</summary>
internal sealed class SpindleEntry : HabitatEntry
{
    private static readonly Turning Drum = Turning.Hoop(inner: 10.9f, outer: 14.1f, bottom: -17.85f, top: 16.85f);

    public override int Population => 2600;

    protected override Colour Accent => Colour.Hex("#A8C0D8");

    protected override Listing Listing => new(SystemType.Unknown, Order: 435, PlanetSubTypes.Artificial);

    protected override Unlock Unlock => Unlock.AtLevel(4);

    protected override PlanetForm Form =>
        new(new VoxelTypeCylinder(), new(31, 31, 37))
        {
            Skin = () => Drum.Skin(96).Turn(Lying),
            Chart = uv => Lying * Drum.Point(uv),
            Outward = point => 0.6f + MathF.Abs(point.XY.Length() - 12.5f) / 4,
            Tilt = new(12, -34, 0),
            Size = 1.35f,
            HasRim = false,
        };

    /// <summary>
    /// XY length is the distance from the drum's axis once it lies along Z. The inner wall is at
    /// 10.9, so the test against 11 picks it out for countryside and leaves the rest plated.
    /// </summary>
    protected override PlanetSurface Surface =>
        new Landscape(seed: 435, Figure.Chart)
            .Painted(
                (point, ref ground) =>
                    Plate(new(Bearing(point.X, point.Y) * 30, (point.Z + point.XY.Length()) / 1.9f), ref ground)
            )
            .Inset(point => point.XY.Length() < 11, fineness: 1.3f, Countryside);

    private static Quaternion Lying => Quaternion.Euler(90, 0, 0);
}
