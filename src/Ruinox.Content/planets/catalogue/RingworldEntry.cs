/*
 * Describes an inhabited hoop in which one Turning, Band, serves the mesh, the chart and the
 * Landscape, so paint and shape stay together. The whole hoop is plated first, then countryside is
 * inset on its inner face.
 */
using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>A ribbon of country on the inside of a hoop.</summary>
internal sealed class RingworldEntry : HabitatEntry
{
    private static readonly Turning Band = Turning.Hoop(inner: 21.9f, outer: 25.1f, bottom: -2.9f, top: 2.9f);

    public override int Population => 5200;

    protected override Colour Accent => Colour.Hex("#78C8F0");

    protected override Listing Listing => new(SystemType.Unknown, Order: 430, PlanetSubTypes.Artificial);

    protected override PlanetForm Form =>
        new(new VoxelTypeRingworld(), new(51, 9, 51))
        {
            Skin = () => Band.Skin(256),
            Chart = Band.Point,
            Outward = point => 0.9f - MathF.Abs(point.Y) / 12,
            Tilt = new(-8, 0, 16),
            Size = 1.35f,
            HasRim = false,
        };

    /// <summary>
    /// Y plus radius keeps changing across both walls and rims, so plates run on round the corners.
    /// The inset takes the wall at 21.9 and stops 0.4 short of each edge, leaving a plated border.
    /// </summary>
    protected override PlanetSurface Surface =>
        new Landscape(seed: 430, Band.Point)
            .Painted(
                (point, ref ground) =>
                    Plate(new(Bearing(point.X, point.Z) * 72, (point.Y + Radius(point)) / 1.45f), ref ground)
            )
            .Inset(point => Radius(point) < 22 && MathF.Abs(point.Y) < 2.5f, fineness: 2.2f, Countryside);

    private static float Radius(Vector3 point) => (point with { Y = 0 }).Length();
}
