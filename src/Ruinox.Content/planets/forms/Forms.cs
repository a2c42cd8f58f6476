/*
 * Pairs each shared density shape with its grid and, but for the ball, with a skin and strata to
 * match. Static initialisers run from top to bottom, so Disc and Ring must stay above the forms
 * that take their Point, and Flat above Bowl, which copies it.
 */
using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>The forms that several planets share. Each skin's figures follow from its density shape's.</summary>
internal static class Forms
{
    private const int StandardWidth = 31;

    /// <summary>From the ice wall at the rim, which is the south of its maps, in to the north pole.</summary>
    private static readonly Turning Disc = new(
        (22.85f, -0.5f),
        (23.15f, 0.1f),
        (22.9f, 0.65f),
        (22.3f, 0.85f),
        (0, 0.85f)
    );

    private static readonly Turning Ring = new(Turning.Trace(96, DonutSection));

    public static PlanetForm Ball { get; } = new(new VoxelTypeStandard(), new(StandardWidth));

    /// <summary>
    /// Outward takes the largest coordinate, so the strata nest as cubes. The rock's face counts as
    /// 12.75, and the skin's lies just outside at 12.82.
    /// </summary>
    public static PlanetForm Cube { get; } =
        new(new VoxelTypeCube(), new(StandardWidth))
        {
            Kind = PlanetType.Cube,
            Skin = CubeSkin,
            Outward = point => Vector3.Abs(point).LargestComponent / 12.75f,
            Tilt = new(-6, -24, 4),
            Size = 1.2f,
            HasRim = false,
        };

    public static PlanetForm Flat { get; } =
        new(new VoxelTypeFlat(), new(51, 35, 51))
        {
            Kind = PlanetType.Flat,
            Skin = () => Disc.Skin(192),
            Chart = Disc.Point,
            Outward = point => 0.96f + point.Y / 22,
            Tilt = new(-16, 0, 0),
            Size = 1.25f,
            HasRim = false,
            ShowsRock = true,
        };

    /// <summary>The flat world, bent up at the rim.</summary>
    public static PlanetForm Bowl { get; } =
        Flat with
        {
            Kind = PlanetType.Basic,
            IsCurved = true,
            Skin = () => Disc.Skin(192).Warp(point => point + Vector3.Up * TerrainMesh.CurveLift(point), crease: 180),
            Tilt = new(5, 0, -10),
        };

    public static PlanetForm Donut { get; } =
        new(new VoxelTypeDonut(), new(49, 15, 49))
        {
            Kind = PlanetType.Donut,
            Skin = () => Ring.Skin(144).Inflated(0.08f),
            Chart = Ring.Point,
            Outward = point => new Vector2(((point with { Y = 0 }).Length() - 14.85f) / 7.85f, point.Y / 6.3f).Length(),
            Tilt = new(-28, 0, 10),
            Size = 1.35f,
            Give = 3,
        };

    /// <summary>Once round the dough, from the inner equator by way of the underside.</summary>
    private static (float Radius, float Y) DonutSection(float share)
    {
        // The cosine crowds points towards the inner and outer equators, where the section is
        // steepest. At a share of 0.25 the phase is 0.5, which gives radius 14.85 and height
        // -6.32, the lowest point; at 0.5 the radius is widest, about 22.7.
        var (side, outward) = float.SinCosPi(share * 2);
        float phase = (1 - outward) / 2;
        return (7 + 5 * MathF.PI * phase, -MathF.CopySign(MathF.Sqrt(40 * MathF.Abs(float.SinPi(phase))), side));
    }

    private static Model CubeSkin()
    {
        const float half = 12.82f,
            rounding = 0.8f;
        var flat = new Vector3(half - rounding);
        // One face at z = half; four turns about y make the sides, and two about x the top and
        // bottom.
        var face = Model.Patch(44, 44, (u, v) => new Vector3(u * 2 - 1, v * 2 - 1, 1) * half);
        return (face.Around(4, Vector3.Up) + face.Turn(x: 90) + face.Turn(x: -90)).Map(vertex =>
        {
            // Clamping to a smaller cube leaves only the part that sticks out, whose direction is
            // the normal. A face's centre stays at 12.82, while a corner is drawn in to about
            // 12.48 on each axis. Each vertex has a coordinate at 12.82, beyond 12.02, so the
            // normal is never of zero length.
            var inner = Vector3.Clamp(vertex.Position, -flat, flat);
            var normal = (vertex.Position - inner).Normalised;
            return vertex with { Position = inner + normal * rounding, Normal = normal };
        });
    }
}
