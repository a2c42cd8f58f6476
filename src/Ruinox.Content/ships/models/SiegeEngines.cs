/*
 * Builds the gun ships and some of their separate parts, each from painted primitives joined with
 * +. Lens, Cannon and Killer point along +z, with their parts set around that axis by Around. The
 * Lens starts at z 0.9 with a radius of 0.27, which is inside the ball of radius 1 that it sits
 * on, so no gap shows. Blade keeps its hinge pin at the origin, so turning the model swings the
 * claw about the pin. Cannon borrows its sails from Wardens, so a change to Sail alters it too.
 */
using static Kestrane.Content.Shipyard;

namespace Kestrane.Content;

/// <summary>The ships that are little more than a gun.</summary>
internal static class SiegeEngines
{
    /// <summary>
    /// Lies between the end of the barrel, at 1.75, and the tips of the rails, which Cannon places
    /// 0.15 beyond this value. The barrel and its rings have figures of their own and do not follow
    /// it.
    /// </summary>
    public const float CannonMuzzle = 1.9f;
    /// <summary>
    /// Killer does not read this. Its bell ends at 1.9 and the lit ball in it at 2.12, so anyone
    /// who lengthens them must move this by hand to keep it in front.
    /// </summary>
    public const float KillerMuzzle = 2.6f;

    private static readonly Colour Gunmetal = Colour.Hex("#566070");
    private static readonly Colour Brass = Colour.Hex("#C89A48");

    /// <summary>A stub of a barrel on a ball 1 in radius, along +z.</summary>
    public static Model Lens(Colour glow) =>
        Model
            .Lathe([(0.27f, 0.9f), (0.24f, 1.08f), (0.15f, 1.12f), (0.12f, 1.42f), (0.08f, 1.42f)], sides: 8)
            .Paint(Hulls.White)
        + Model.Icosphere(0.11f, 1).Move(z: 1.42f).Paint(glow.Brightened(1.5f))
        + Model.Torus(0.29f, 0.03f, sides: 10, tubeSides: 4).Move(z: 0.96f).Paint(glow.Brightened(1.3f));

    /// <summary>A drum with a long railed barrel, and four sails of cells set like a mill's.</summary>
    public static Model Cannon(Colour livery, Colour glow)
    {
        // Left unpainted here, and painted where the parts are joined.
        var drum = Model
            .Lathe([(0, -1.3f), (0.36f, -1.3f), (0.52f, -1), (0.52f, -0.1f), (0.34f, 0.2f), (0, 0.2f)], sides: 8)
            .Faceted();
        // The barrel starts at z 0.05, inside the drum that ends at 0.2, so the joint is hidden.
        // Its five rings run from 0.45 to 1.57. The quarter turn puts the two rails above and
        // below instead of at the sides.
        var barrel =
            Model.Cylinder(0.13f, 1.7f, sides: 10).Move(z: 0.9f).Paint(Hulls.Dark)
            + Model
                .Torus(0.19f, 0.045f, sides: 14, tubeSides: 6)
                .Move(z: 0.45f)
                .Row(5, new(0, 0, 0.28f))
                .Paint(glow.Brightened(1.8f))
            + Plate(0.09f, (0.26f, 0), (0.48f, -0.1f), (0.4f, 1.3f), (0.22f, CannonMuzzle + 0.15f))
                .Around(2)
                .Turn(z: 90)
                .Paint(Hulls.White);
        // The boom begins 0.05 short of the sail's own origin, so at 0.45 from the axis, within
        // the drum's radius of 0.52.
        var sail = Wardens.Sail(length: 1.5f, width: 0.72f, livery).Move(x: 0.5f, z: -0.6f);
        // Turning the sails by 45 degrees after Around sets them between the rails, and leaves
        // room for the four brass tanks, which are not turned.
        return drum.Paint(Hulls.White)
            + Model.Cylinder(0.55f, 0.22f, sides: 8).Faceted().Move(z: -0.3f).Paint(livery)
            + barrel
            + sail.Around(4).Turn(z: 45)
            + Model.Capsule(0.14f, 0.7f, sides: 8).Move(x: 0.56f, z: -0.75f).Around(4).Paint(Brass)
            + Nozzle(0.28f, glow).Move(z: -1.55f);
    }

    /// <summary>Six units long: a ribbed reactor behind a bell of a muzzle, with three swept fins.</summary>
    public static Model Killer(Colour glow, Colour livery)
    {
        // From tail to muzzle. The last four points turn back inside the rim, from z 1.9 to 1.4,
        // and so hollow out a mouth half a unit deep, in which the lit ball sits.
        var spine = Model.Lathe(
            [
                (0, -2.9f),
                (0.6f, -2.9f),
                (0.95f, -2.3f),
                (0.95f, -1.3f),
                (0.55f, -0.9f),
                (0.55f, 0.5f),
                (1.05f, 0.9f),
                (1.05f, 1.3f),
                (0.7f, 1.9f),
                (0.5f, 1.9f),
                (0.4f, 1.4f),
                (0, 1.4f),
            ],
            sides: 12,
            crease: 20
        );
        // The root starts at x 0.7 to 0.8, sunk in the reactor's 0.95. The livery plate is the
        // thicker of the two, so it shows on the faces of the grey one.
        var fin =
            Plate(0.2f, (0.8f, -1.2f), (1.6f, -1.9f), (2.3f, -3.7f), (1.5f, -2.9f), (0.7f, -2.7f)).Paint(Gunmetal)
            + Plate(0.26f, (1.45f, -1.85f), (1.65f, -1.95f), (2.2f, -3.4f), (1.7f, -2.7f)).Paint(livery);
        // The four ribs, from z -0.7 to 0.32, fit the narrow waist between -0.9 and 0.5, so a
        // change to the waist must carry them along. The last turn points one of the three fins
        // straight up.
        return spine.Paint(Gunmetal)
            + Model
                .Torus(0.58f, 0.07f, sides: 18, tubeSides: 6)
                .Move(z: -0.7f)
                .Row(4, new(0, 0, 0.34f))
                .Paint(glow.Brightened(1.4f))
            + Model.Box(0.16f, 0.2f, 1.9f, bevel: 0.04f).Move(x: 0.78f, z: -0.2f).Around(6).Paint(Hulls.Steel)
            + Model.Box(0.05f, 0.1f, 0.7f).Move(x: 0.94f, z: -1.8f).Around(12).Paint(glow.Brightened(1.3f))
            + Model.Sphere(0.42f, sides: 14).Move(z: 1.7f).Paint(glow.Brightened(1.8f))
            + fin.Around(3).Turn(z: 90)
            + Nozzle(0.52f, glow).Move(z: -3.3f);
    }

    /// <summary>A claw that is hinged at the origin, and closes over the axis a unit to its left.</summary>
    public static Model Blade(Colour glow, Colour livery) =>
        Plate(0.5f, (-0.15f, -0.1f), (0.35f, 0), (0.5f, 1.1f), (0.05f, 2.3f), (-0.8f, 3.2f), (-0.25f, 2), (-0.1f, 1))
            .Paint(Hulls.Steel)
        + Plate(0.58f, (0.2f, 0.2f), (0.4f, 0.2f), (0.54f, 1.1f), (0.2f, 2), (0.25f, 1.1f)).Paint(livery)
        + Plate(0.16f, (-0.2f, 0.9f), (-0.05f, 0.9f), (-0.2f, 2), (-0.7f, 2.9f), (-0.36f, 1.95f))
            .Paint(glow.Brightened(1.5f))
        + Model.Cylinder(0.24f, 0.66f, sides: 10).Turn(x: 90).Paint(Brass);

    /// <summary>A toothed wheel.</summary>
    public static Model Charger(Colour glow) =>
        Model
            .Lathe([(1.9f, -0.2f), (2.25f, -0.14f), (2.25f, 0.14f), (1.9f, 0.2f), (1.9f, -0.2f)], sides: 36, crease: 25)
            .Paint(Gunmetal)
        + Model.Torus(1.88f, 0.06f, sides: 36, tubeSides: 6).Paint(glow.Brightened(1.5f))
        + (
            Model.Box(0.6f, 0.42f, 0.62f, bevel: 0.1f).Move(x: 2.15f).Paint(Hulls.Steel)
            + Model.Box(0.2f, 0.2f, 0.68f).Move(x: 2.2f).Paint(glow.Brightened(1.5f))
        ).Around(9)
        + Model.Box(1.1f, 0.14f, 0.18f).Move(x: 1.4f).Around(3).Paint(Brass);
}
