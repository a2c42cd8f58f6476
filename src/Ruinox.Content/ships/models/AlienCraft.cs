/*
 * Builds the alien hulls as meshes: each method joins painted primitives with +, takes the colour
 * of its lights from the caller and keeps nothing between calls. All are laid out around the z
 * axis, because Around and Turn(z) copy and turn parts about it. Mothership and Saucer then end in
 * Upright, which stands that axis up, so whatever lies at negative z comes out underneath. Probe
 * skips that step and faces +z, with its eye in front and its nozzle behind.
 */
using static Kestrane.Content.Shipyard;

namespace Kestrane.Content;

/// <summary>The hulls that nobody on Earth built. The round ones lie level, and fire downwards.</summary>
internal static class AlienCraft
{
    /// <summary>
    /// Shared by the mothership and the saucer, so a change recolours both.
    /// </summary>
    private static readonly Colour Chitin = Colour.Hex("#675C8E");
    private static readonly Colour Brass = Colour.Hex("#D9A845");

    /// <summary>An open crown eight units across, whose talons close under a caged heart. What it fires at shows through it.</summary>
    public static Model Mothership(Colour glow, int talons)
    {
        var light = glow.Brightened(1.7f);
        // The profile is pairs of radius and z, and ends on the point where it began, which makes
        // a closed ring with a hole 1.55 in radius. Lamps come in sixes for each talon, so 5
        // talons give 30 and the pattern repeats evenly from limb to limb.
        var crown =
            Model
                .Lathe(
                    [(1.55f, 0), (1.8f, -0.22f), (2.5f, -0.02f), (2.1f, 0.2f), (1.75f, 0.27f), (1.55f, 0)],
                    sides: 48,
                    crease: 20
                )
                .Paint(Chitin)
            + Model.Torus(1.55f, 0.04f, sides: 48, tubeSides: 6).Paint(light)
            + Model.Box(0.2f, 0.035f, 0.3f).Move(x: 2.2f, z: 0.03f).Around(talons * 6).Paint(light);
        // Both ends of this profile touch the axis, so the shell has no holes. The lit ball hangs
        // out below it, from z -0.06 down to -0.78.
        var heart =
            Model
                .Lathe(
                    Spline.Profile((0, -0.3f), (0.55f, -0.1f), (0.62f, 0.15f), (0.3f, 0.5f), (0.1f, 0.8f), (0, 1.4f))
                )
                .Paint(Chitin)
            + Model.Torus(0.52f, 0.04f).Move(z: 0.33f).Paint(light)
            + Model.Sphere(0.36f).Move(z: -0.42f).Paint(light);
        // One limb, drawn along +x: a strut from heart to crown, a talon that curls down and
        // inwards, and a horn. The talon thins from 0.224 to 0.004, as 1.02 rather than 1 keeps
        // its tip from shrinking to nothing. The horn is lofted along z, so two turns lay it along
        // x, and its reach of 4 sets the crown's width of eight.
        var limb =
            Model
                .Tube(
                    Spline.Through(new(0.4f, 0, 0.2f), new(1.1f, 0, 0.5f), new(1.9f, 0, 0.2f)),
                    along => 0.07f + 0.09f * along,
                    sides: 6
                )
                .Paint(Hulls.Dark)
            + Model
                .Tube(
                    Spline.Through(new(2.1f, 0, 0), new(1.8f, 0, -0.7f), new(1.1f, 0, -1.25f), new(0.4f, 0, -1.5f)),
                    along => 0.22f * (1.02f - along),
                    sides: 6
                )
                .Paint(Hulls.Dark)
            + Model
                .Loft(
                    Outline.Circle(4),
                    new(1.45f, 0.05f, 0.05f, 0.2f),
                    new(2.05f, 0.42f, 0.36f, 0.1f),
                    new(2.65f, 0.5f, 0.26f),
                    new(4, 0.01f, 0.01f, -0.7f)
                )
                .Turn(y: 90)
                .Turn(x: 90)
                .Faceted()
                .Paint(Colour.Mix(Chitin, Hulls.White, 0.25f))
            + Model.Sphere(0.1f, sides: 8).Move(x: 2.05f, z: 0.44f).Paint(light);
        // Upright has to come last, since Around would otherwise copy the limbs about the wrong
        // axis.
        return (crown + heart + limb.Around(talons)).Upright();
    }

    /// <summary>A silver lens with a lit dome and a ring of lamps.</summary>
    public static Model Saucer(Colour glow) =>
        (
            Model
                .Lathe(
                    [
                        (0, -0.13f),
                        (0.22f, -0.13f),
                        (0.62f, -0.02f),
                        (0.62f, 0.02f),
                        (0.42f, 0.09f),
                        (0.24f, 0.13f),
                        (0, 0.13f),
                    ],
                    sides: 24
                )
                .Paint(Colour.Hex("#8E97AC"))
            + Model.Sphere(0.2f, sides: 14).Move(z: 0.12f).Paint(glow.Brightened(1.6f))
            + Model.Torus(0.23f, 0.035f, sides: 16, tubeSides: 6).Move(z: 0.13f).Paint(Chitin)
            + Model.Box(0.3f, 0.09f, 0.16f, bevel: 0.035f).Move(x: 0.54f).Around(3).Paint(Chitin)
            + Model.Sphere(0.04f, sides: 6).Move(x: 0.47f, z: 0.07f).Around(6).Turn(z: 30).Paint(glow.Brightened(2.5f))
            + Model.Cylinder(0.16f, 0.04f, sides: 12).Move(z: -0.14f).Paint(glow.Brightened(2.5f))
        ).Upright();

    /// <summary>A brass tick: a faceted belly, one eye and four jointed claws.</summary>
    public static Model Probe(Colour glow) =>
        Model
            .Lathe([(0, -0.3f), (0.1f, -0.28f), (0.19f, -0.1f), (0.16f, 0.06f), (0.08f, 0.15f), (0, 0.15f)], sides: 8)
            .Faceted()
            .Paint(Brass)
        + Model.Torus(0.18f, 0.022f, sides: 8, tubeSides: 4).Move(z: -0.1f).Paint(glow.Brightened(2.2f))
        + Model.Sphere(0.07f, sides: 8).Move(z: 0.15f).Paint(glow.Brightened(3))
        + Plate(0.05f, (0.13f, -0.06f), (0.38f, -0.04f), (0.36f, 0.17f), (0.17f, 0.4f), (0.28f, 0.07f), (0.13f, 0.04f))
            .Around(4)
            .Turn(z: 45)
            .Paint(Hulls.Steel)
        + Nozzle(0.06f, glow).Move(z: -0.36f);
}
