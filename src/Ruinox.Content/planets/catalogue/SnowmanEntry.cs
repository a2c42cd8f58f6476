/*
 * Describes a snowman whose body, filling and clothes are all placed from one table of balls.
 * Section takes the outline from Balls, Body turns it about the Y axis, and Form and Surface share
 * Body so that snow and mesh agree. Clothes adds the separate models, with Lump setting coal on a
 * chosen ball and Arm making a stick.
 */
using static Kestrane.Planets.PlanetObject;

namespace Kestrane.Content;

/// <summary>Three balls of snow, dressed for the weather.</summary>
internal sealed class SnowmanEntry : RockyPlanetEntry
{
    private static readonly Colour Coal = Colour.Hex("#1C1C22");
    private static readonly Colour Wool = Colour.Hex("#C82028");

    private static readonly (float Y, float Radius)[] Balls = [(-9, 9.65f), (3, 7.65f), (13, 4.65f)];
    /// <summary>
    /// Must stay below Balls: static fields are set in the order written, and Section reads Balls.
    /// </summary>
    private static readonly Turning Body = new(Turning.Trace(120, Section));

    protected override Colour Accent => Colour.Hex("#E8F4FF");

    protected override Listing Listing => new(SystemType.Unknown, Order: 445, PlanetSubTypes.Festive);

    protected override Physique Physique => new(Kilometres: 11_000, EarthMasses: 0.11f, Density: 940, Days: 1);

    protected override PlanetForm Form =>
        new(new VoxelTypeSnowman(), new(23, 41, 23))
        {
            Skin = () => Body.Skin(96),
            Chart = Body.Point,
            Trinkets = Clothes,
            Outward = point => 0.85f * Balls.Min(ball => Vector3.Distance(point, Vector3.Up * ball.Y) / ball.Radius),
            Tilt = new(6, -14, 0),
            Size = 1.45f,
        };

    protected override PlanetSurface Surface =>
        new Landscape(seed: 445, Body.Point).Bedrock(
            relief: 0.5f,
            roughness: 0.7f,
            Colour.Hex("#D0DCEC"),
            Colour.Hex("#F4F8FC")
        );

    protected override Interior Interior =>
        new(
            Crust: Colour.Hex("#F0F4FA"),
            Mantle: Colour.Hex("#C8DCEC"),
            Depths: Colour.Hex("#98BCD8"),
            CoreRadius: 4,
            CoreHeat: 0
        );

    protected override void Describe(PlanetObject planet) => planet.achievementPlanet = AchievementPlanets.Snowman;

    /// <summary>
    /// Runs from the foot at -18.65 to the crown at 17.65, the exact ends of the lowest and highest
    /// balls. At each height the widest ball wins. The floor of 0 keeps rounding at the ends from
    /// giving the root of a negative number.
    /// </summary>
    private static (float Radius, float Y) Section(float share)
    {
        float y = -0.5f - 18.15f * float.CosPi(share);
        float radius = MathF.Sqrt(
            MathF.Max(Balls.Max(ball => ball.Radius * ball.Radius - (y - ball.Y) * (y - ball.Y)), 0)
        );

        // Snow is packed round the waist, where the voxels are too coarse for a sharp crease.
        return (radius + 0.6f * Scalar.SmoothStep(2.4f, 0, MathF.Abs(y + 1.4f)), y);
    }

    /// <summary>
    /// The hat's band is chosen by Z, the lathe's axis until Upright stands it up, so it is painted
    /// first; likewise the hat is tilted before it is moved, or it would swing about the origin.
    /// The scarf at 9.8 covers the crease between the upper balls. The mouth's five lumps lie at
    /// -13, -22, -25, -22 and -13 degrees north, which curves it into a smile.
    /// </summary>
    private static IEnumerable<Model> Clothes() =>
        [
            Model
                .Lathe([(0, 0), (5.2f, 0), (5.2f, 0.5f), (3.2f, 0.6f), (3.3f, 1.9f), (3.6f, 6), (0, 6)], sides: 32)
                .Paint(Coal)
                .PaintWhere(point => point.Z is > 0.6f and < 1.9f, Wool)
                .Upright()
                .Turn(z: 7)
                .Move(y: 16),
            Model.Cone(0.85f, 4.6f).Turn(y: 180).Move(0, 13, -6.6f).Paint(Colour.Hex("#F07818")),
            Model.Torus(4, 1.15f).Upright().Move(y: 9.8f).Paint(Wool),
            Model
                .Tube([new(2.4f, 9.8f, -3.8f), new(3.2f, 8, -5.4f), new(3.8f, 5.5f, -6.6f), new(4, 2.5f, -7)], 0.85f)
                .Paint(Wool),
            Arm(),
            Arm().Scale(-1, 1, 1),
            .. new[] { -24, 24 }.Select(east => Lump(2, 20, east, 0.58f)),
            .. new[] { -2, -1, 0, 1, 2 }.Select(step => Lump(2, -25 + step * step * 3, step * 15, 0.32f)),
            .. new[] { 30, 8, -14 }.Select(north => Lump(1, north, 0, 0.72f)),
        ];

    /// <summary>
    /// Centred on the ball's surface, so about half of each lump is sunk in the snow.
    /// </summary>
    private static Model Lump(int ball, float north, float east, float size) =>
        Model
            .Icosphere(size, 1)
            .Move(Vector3.Up * Balls[ball].Y + Globe.Direction(north, east) * Balls[ball].Radius)
            .Paint(Coal);

    /// <summary>
    /// The shoulder is 7.2 from the middle ball's centre, inside its radius of 7.65, so the open
    /// end is hidden. Both twigs spring from a point on the stick.
    /// </summary>
    private static Model Arm() =>
        (
            Model.Tube([new(7, 4.5f, 0), new(11, 6, 0), new(15.5f, 10, 0)], along => 0.5f - along * 0.25f)
            + Model.Tube([new(13, 7.8f, 0), new(16.4f, 7.6f, 0)], 0.25f)
            + Model.Tube([new(13, 7.8f, 0), new(13.2f, 10.8f, 0)], 0.25f)
        ).Paint(Colour.Hex("#6A4428"));
}
