/*
 * Assembles an angel from separate hard-edged models, each attached to one joint, with no flesh
 * blended between them. Figure sets up a Body root with joints for the robe, halo, lens and a
 * Wheel, then hangs three wings a side from the Wheel. Torso, Robe and Wing are put together from
 * Crystal and Gem, which cut the facets, and Ring makes the glowing hoops. The figure is built at
 * its first read and shared from then on.
 */
namespace Kestrane.Content;

/// <summary>The angel's body, all of cut facets: a robed figure with a halo and three pairs of crystal wings.</summary>
internal static class Seraph
{
    /// <summary>
    /// Brightened wherever it is used on the body, by between 1.6 and 3.
    /// </summary>
    public static readonly Colour Radiance = Colour.Hex("#FFC860");

    /// <summary>Between its hands, where the beam starts.</summary>
    public static readonly Vector3 Focus = new(0, 0.55f, 1.5f);

    /// <summary>
    /// Listed from the upper pair to the lower. Figure zips them with its angles and sizes, and Zip
    /// stops at the shortest list, so a fourth name would get no wing until those lists grow too.
    /// </summary>
    public static readonly string[] Wings = Figure.Chain("Wing", 3);

    private static readonly Colour Marble = Colour.Hex("#DDE2EE");
    private static readonly Colour Gilt = Colour.Hex("#D8A238");
    private static readonly Colour Ice = Colour.Hex("#5C8CE0");

    public static Material Facets => Anatomy.Hide(Colour.Hex("#6878B0"), grain: 1, roughness: 0.3f, "SKINNED");

    /// <summary>
    /// The halo, lens and wings are modelled about the origin and moved to the very point of their
    /// joint, so that they turn about their own centre or root. Change a joint's position and its
    /// model's Move together; the lens takes both from Focus.
    /// </summary>
    public static Figure Figure =>
        field ??= new Figure()
            .Joint("Body", null, 0, 0, 0)
            .Joint("Robe", "Body", 0, 0.1f, 0)
            .Joint("Halo", "Body", 0, 1.75f, -0.25f)
            .Joint("Wheel", "Body", 0, 0.8f, -0.35f)
            .Joint("Lens", "Body", Focus.X, Focus.Y, Focus.Z)
            .Attach(Torso, "Body")
            .Attach(Robe, "Robe")
            .Attach(
                (Ring(0.55f) + Crystal(0.4f, 0.12f).Move(x: 0.62f).Around(8).Paint(Radiance.Brightened(1.6f))).Move(
                    0,
                    1.75f,
                    -0.25f
                ),
                "Halo"
            )
            .Attach(
                (
                    Ring(0.3f)
                    + Ring(0.2f).Move(z: 0.2f)
                    + Crystal(0.16f, 0.06f).Move(x: 0.34f).Around(6).Paint(Gilt)
                    + Model.Icosphere(0.1f, 0).Paint(Radiance.Brightened(3))
                ).Move(Focus),
                "Lens"
            )
            .Pair(side =>
            {
                // The wings are siblings on the Wheel, not a chain, so each turns by itself. They
                // are scaled and turned before the move, which keeps their roots in place: the top
                // one is raised 42 degrees at full size, the lowest dropped 38 at 0.62.
                foreach (var (wing, rise, size) in Wings.Zip([42, 4, -38], [1f, 0.85f, 0.62f]))
                    side.Joint(wing, "Wheel", 0.15f, 0.8f, -0.35f)
                        .Attach(Wing.Scale(size).Turn(0, 12, rise).Move(0.15f, 0.8f, -0.35f), wing);
            });

    /// <summary>
    /// The last group, of shoulder, arm and eye, is written for +x and mirrored; the rest is
    /// central. The arms end at (0.35, 0.52, 1.2), just short of Focus, so moving that point leaves
    /// the hands behind.
    /// </summary>
    private static Model Torso =>
        Gem(Marble, (0, 0), (0.24f, 0.05f), (0.46f, 0.85f), (0.36f, 1.1f), (0.1f, 1.2f), (0.09f, 1.4f))
            .Scale(1, 1, 0.7f)
        + Gem(Marble, (0, 1.3f), (0.2f, 1.5f), (0.25f, 1.75f), (0.15f, 1.95f), (0, 2))
        + Gem(Gilt, (0.2f, -0.05f), (0.34f, 0.08f), (0.24f, 0.22f))
        + Model.Icosphere(0.13f, 0).Move(0, 0.78f, 0.3f).Paint(Radiance.Brightened(2.5f))
        + (
            Crystal(0.75f, 0.4f).Scale(1, 1, 3).Turn(z: 14).Move(0.2f, 1, 0).Paint(Gilt)
            + Model
                .Tube(
                    [new(0.48f, 0.95f, 0), new(0.68f, 0.4f, 0.4f), new(0.35f, 0.52f, 1.2f)],
                    along => 0.14f - 0.06f * along,
                    sides: 4
                )
                .Faceted()
                .Paint(Marble)
            + Model
                .Box(0.1f, 0.035f, 0.06f)
                .Turn(0, 25, 12)
                .Move(0.1f, 1.68f, 0.2f)
                .Paint(Colour.Hex("#60E0FF").Brightened(4))
        ).Mirror();

    /// <summary>
    /// Each crystal is turned to hang down and painted before it is tilted and copied, so the
    /// colour follows its own length: marble at 1.1 below its top, full gilt by 2.1. The copies
    /// around the vertical stand 60 degrees apart.
    /// </summary>
    private static Model Robe =>
        Gem(Marble, (0, -3), (0.5f, -1.5f), (0.42f, -0.5f), (0.24f, 0.1f))
        + Crystal(2.3f, 0.55f)
            .Turn(z: -90)
            .Paint(at => Colour.Mix(Marble, Gilt, -at.Position.Y - 1.1f))
            .Turn(x: -17)
            .Move(z: 0.2f)
            .Around(6, Vector3.Up);

    /// <summary>Along +x, with its feathers hanging below.</summary>
    private static Model Wing =>
        Crystal(2.6f, 0.26f).Scale(1, 1, 3).Paint(Gilt)
        + Model.Merge(
            from index in Enumerable.Range(0, 8)
            let along = index / 7f
            let length = 1 + 1.5f * along
            let feather = Crystal(length, 0.42f)
                .Paint(at => Colour.Mix(Marble, Ice, at.Position.X / length * 1.6f - 0.6f))
                + Crystal(0.42f, 0.13f).Move(x: length + 0.02f).Paint(Radiance.Brightened(1.8f))
            select feather.Turn(x: 18).Turn(z: -72 * (1 - along)).Move(x: 0.5f + 1.6f * along)
        );

    /// <summary>A flat diamond that points along +x from the origin.</summary>
    private static Model Crystal(float length, float width) =>
        Model
            .Lathe([(0, 0), (width / 2, length * 0.62f), (0, length)], sides: 4)
            .Turn(y: 90)
            .Scale(1, 1, 0.3f)
            .Faceted();

    /// <summary>
    /// The profile gives radius and height from the bottom up. Lathe runs it along z, so Upright is
    /// needed to make those heights vertical.
    /// </summary>
    private static Model Gem(Colour colour, params (float Radius, float Y)[] profile) =>
        Model.Lathe(profile, sides: 6).Upright().Faceted().Paint(colour);

    /// <summary>
    /// Lies across the z axis, so it faces forward; its four tube sides give it a square section.
    /// </summary>
    private static Model Ring(float radius) =>
        Model.Torus(radius, 0.03f, sides: 8, tubeSides: 4).Paint(Radiance.Brightened(2.5f));
}
