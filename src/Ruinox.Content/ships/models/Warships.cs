/*
 * Builds the human ships and the station from painted parts joined with +, all facing +z with +y
 * up. Sections give a z, a half width, a half height and, where there is a fourth figure, a shift
 * in y. Paired parts are modelled on the +x side and mirrored, rings of parts are copied by
 * Around, and parts on the centre line are joined once. Hulls that are lofted or turned first are
 * often left bare, and are painted in the return, where the pieces meet.
 */
using static Kestrane.Content.Shipyard;

namespace Kestrane.Content;

/// <summary>The hulls that people build: plates, girders and nozzles.</summary>
internal static class Warships
{
    /// <summary>
    /// Battleship puts a nozzle at each of these. The outer two share their x and y with the
    /// outriggers' hulls, so they must move together. The array is readonly but its elements are
    /// not, and a write to one would shift the nozzles of the battleships built after it.
    /// </summary>
    public static readonly Vector3[] BattleshipNozzles =
    [
        new(0, 0, -2.75f),
        new(-0.98f, -0.05f, -2.55f),
        new(0.98f, -0.05f, -2.55f),
    ];

    /// <summary>
    /// Brightened already, so that its users paint with it as it is.
    /// </summary>
    private static readonly Colour Window = Colour.Hex("#FFE2A8").Brightened(1.7f);
    /// <summary>
    /// The one cross-section for the keel, tower and engines of the battleship; each loft scales it
    /// by its own sections.
    /// </summary>
    private static readonly Vector2[] Girder = Outline.Rectangle(chamfer: 0.7f);

    /// <summary>Five and a half units long: a hammer-headed prow, a gun deck, a tower and two outrigged engines.</summary>
    public static Model Battleship(Colour paint, Colour livery, Colour flame)
    {
        // Covers z -2.45 to 2.5. The prow carries the length on to 2.95.
        var keel = Model.Loft(
            Girder,
            new(-2.45f, 0.42f, 0.34f),
            new(-2, 0.58f, 0.42f),
            new(-0.5f, 0.56f, 0.38f),
            new(0, 0.42f, 0.3f),
            new(1.9f, 0.34f, 0.26f),
            new(2.5f, 0.2f, 0.16f)
        );
        // The right half of the hammerhead. It stops at x 0.12, so that mirroring leaves a slot
        // 0.24 wide down the middle, with a lit strip on each wall.
        var prow =
            Plate(0.36f, (0.12f, 1.75f), (0.75f, 1.55f), (0.92f, 1.8f), (0.8f, 2.45f), (0.3f, 2.95f), (0.12f, 2.4f))
                .Paint(paint)
            + Plate(0.4f, (0.56f, 1.7f), (0.72f, 1.66f), (0.66f, 2.4f), (0.52f, 2.55f)).Paint(livery)
            + Model.Box(0.05f, 0.12f, 0.5f).Move(x: 0.12f, z: 2.3f).Paint(flame.Brightened(2));
        // The shift in y lifts the sections, whose roof comes to 0.82, just under the bridge. The
        // window box is narrower than the bridge but 0.02 deeper, so the glass shows by 0.01 at
        // front and back and not at the sides. The mast is mirrored here because the tower as a
        // whole is not.
        var tower =
            Model
                .Loft(
                    Girder,
                    new(-1.9f, 0.2f, 0.1f, 0.42f),
                    new(-1.6f, 0.3f, 0.26f, 0.56f),
                    new(-1, 0.3f, 0.26f, 0.56f),
                    new(-0.65f, 0.2f, 0.08f, 0.4f)
                )
                .Paint(paint)
            + Model.Box(0.86f, 0.17f, 0.42f, bevel: 0.05f).Move(y: 0.92f, z: -1.25f).Paint(paint)
            + Model.Box(0.72f, 0.05f, 0.44f).Move(y: 0.93f, z: -1.25f).Paint(Window)
            + Model.Cone(0.03f, 0.7f, sides: 5).Upright().Move(0.14f, 1.3f, -1.38f).Mirror().Paint(Hulls.Steel);
        // The pylon starts at x 0.4, inside the keel, and runs out to the engine. The livery band
        // is 0.03 larger than the engine's hull each way, so it stands just proud. The vane is
        // tilted down about its root before it is moved out; the other order would swing it about
        // the keel.
        var outrigger =
            Plate(0.14f, (0.4f, -0.3f), (1, -1.1f), (1, -2), (0.4f, -1.8f)).Paint(Hulls.Dark)
            + Model
                .Loft(Girder, new(-2.3f, 0.26f, 0.28f), new(-1.1f, 0.26f, 0.28f), new(-0.5f, 0.1f, 0.12f))
                .Move(0.98f, -0.05f)
                .Paint(paint)
            + Model.Box(0.55f, 0.59f, 0.28f, bevel: 0.1f).Move(0.98f, -0.05f, -1.5f).Paint(livery)
            + Plate(0.07f, (0, -1.6f), (0.6f, -2.2f), (0.6f, -2.55f), (0, -2.25f))
                .Turn(z: -25)
                .Move(1.2f, -0.1f)
                .Paint(livery);
        // Both rows step inwards as they go forwards, by 0.015 in 0.5 and 0.005 in 0.17, because
        // the keel narrows from 0.42 to 0.34. Keep the two slopes alike, or the windows drift from
        // the blocks behind them.
        var flank =
            Model
                .Box(0.14f, 0.26f, 0.4f, bevel: 0.04f)
                .Move(0.4f, 0.03f, 0.15f)
                .Row(3, new(-0.015f, 0, 0.5f))
                .Paint(Hulls.Steel)
            + Model.Box(0.02f, 0.035f, 0.09f).Move(0.475f, 0.05f, 0.05f).Row(8, new(-0.005f, 0, 0.17f)).Paint(Window);
        // The turn of -90 degrees hangs it under the keel, from y -0.3 down to -0.95.
        var fin = Plate(0.1f, (0.3f, 0), (0.95f, -1.2f), (0.95f, -1.6f), (0.3f, -1.9f)).Turn(z: -90).Paint(paint);
        // The nozzles are already listed for both sides, so they stay out of Mirror, which would
        // double them. An x of exactly 0 marks the middle one, which gets a radius of 0.32 instead
        // of 0.23.
        return keel.Paint(Colour.Mix(paint, Hulls.Dark, 0.45f))
            + Plate(0.08f, (-0.26f, -0.5f), (0.26f, -0.5f), (0.2f, 2.1f), (-0.2f, 2.1f)).Move(y: 0.28f).Paint(paint)
            + (prow + outrigger + flank).Mirror()
            + tower
            + fin
            + Model.Merge(BattleshipNozzles.Select(at => Nozzle(at.X == 0 ? 0.32f : 0.23f, flame).Move(at)));
    }

    /// <summary>A little over a unit long, with wings swept forwards and a gun on each tip.</summary>
    public static Model Fighter(Colour livery, Colour flame)
    {
        var body = Model.Loft(
            Outline.Rounded(1.6f, 12),
            Section.Flowing(
                new(-0.45f, 0.1f, 0.09f),
                new(-0.15f, 0.15f, 0.11f),
                new(0.25f, 0.09f, 0.07f),
                new(0.7f, 0.01f, 0.01f)
            )
        );
        // The right wing, with its gun centred on the tip and reaching z 0.415. The last plate is
        // a tail fin: it is raised 62 degrees about its root and then moved out by 0.05.
        var wing =
            Plate(0.04f, (0.08f, 0), (0.3f, -0.08f), (0.56f, 0.14f), (0.58f, -0.08f), (0.3f, -0.42f), (0.08f, -0.42f))
                .Paint(Hulls.White)
            + Plate(0.055f, (0.36f, -0.04f), (0.5f, 0.08f), (0.51f, -0.16f), (0.36f, -0.34f)).Paint(livery)
            + Model.Cone(0.035f, 0.55f, tipRadius: 0.015f, sides: 6).Move(x: 0.57f, z: 0.14f).Paint(Hulls.Dark)
            + Plate(0.025f, (0.05f, -0.18f), (0.32f, -0.46f), (0.32f, -0.56f), (0.05f, -0.44f))
                .Turn(z: 62)
                .Move(x: 0.05f)
                .Paint(livery);
        // The nose is repainted after the body's coat, and the canopy is joined after both, so
        // neither colours it.
        return body.Paint(Hulls.White).PaintWhere(point => point.Z > 0.46f, livery)
            + Model
                .Sphere(1, sides: 10)
                .Scale(0.06f, 0.06f, 0.17f)
                .Move(y: 0.07f, z: 0.12f)
                .Paint(Colour.Hex("#10283C"))
            + wing.Mirror()
            + Nozzle(0.095f, flame).Move(z: -0.55f);
    }

    /// <summary>An eye between three blades.</summary>
    public static Model Drone(Colour livery, Colour flame) =>
        Model.Capsule(0.13f, 0.5f, sides: 10).Paint(Hulls.Steel)
        + Model.Sphere(0.08f, sides: 8).Move(z: 0.2f).Paint(flame.Brightened(2.5f))
        + Plate(0.04f, (0.1f, 0.05f), (0.3f, 0.34f), (0.38f, -0.05f), (0.1f, -0.22f))
            .Turn(z: 90)
            .Around(3)
            .Paint(livery)
        + Nozzle(0.08f, flame).Move(z: -0.32f);

    /// <summary>A wheel on a spindle, with four sails of solar cells. Its hangar is at the front.</summary>
    public static Model Station(Colour livery, Colour glow)
    {
        // From the tail to the hangar's flat face at z 1.35, which the return covers with a lit
        // disc.
        var spindle = Model.Lathe(
            (0, -1.5f),
            (0.14f, -1.5f),
            (0.14f, -1),
            (0.36f, -0.85f),
            (0.36f, -0.45f),
            (0.58f, -0.28f),
            (0.58f, 0.3f),
            (0.32f, 0.55f),
            (0.32f, 0.95f),
            (0.46f, 1.1f),
            (0.46f, 1.35f),
            (0, 1.35f)
        );
        // The rim's profile ends where it starts, which closes the ring. Spokes run from 0.5 to
        // 1.5, so both ends are buried, in the hub at 0.58 and the rim at 1.45. The window bars
        // are 0.5 deep against the rim's 0.48, so they show at front and back, and 44 of them, a
        // multiple of four, meet every spoke in the same way.
        var wheel =
            Model
                .Lathe(
                    [
                        (1.45f, -0.15f),
                        (1.55f, -0.24f),
                        (1.78f, -0.24f),
                        (1.87f, -0.12f),
                        (1.87f, 0.12f),
                        (1.78f, 0.24f),
                        (1.55f, 0.24f),
                        (1.45f, 0.15f),
                        (1.45f, -0.15f),
                    ],
                    sides: 40,
                    crease: 25
                )
                .Paint(Hulls.White)
            + Model.Box(1, 0.15f, 0.15f, bevel: 0.04f).Move(x: 1).Around(4).Paint(Hulls.Steel)
            + Model.Box(0.56f, 0.55f, 0.58f, bevel: 0.1f).Move(x: 1.66f).Around(4).Paint(livery)
            + Model.Box(0.09f, 0.07f, 0.5f).Move(x: 1.66f).Around(44).Paint(Window);
        // The spar starts at 0.15, inside the spindle, whose radius is 0.36 where the sails are
        // set. Five cells from x 1.05 to 2.65 lie on either side of it, in rows at y 0.18 and
        // -0.18.
        var sail =
            Model.Box(2.7f, 0.05f, 0.06f).Move(x: 1.5f).Paint(Hulls.Steel)
            + Model
                .Box(0.36f, 0.27f, 0.025f)
                .Move(1.05f, 0.18f)
                .Row(5, new(0.4f, 0, 0))
                .Row(2, new(0, -0.36f, 0))
                .Paint(Colour.Hex("#2A55B8"))
            + Model.Sphere(0.05f, sides: 6).Move(x: 2.88f).Paint(glow.Brightened(3));
        // The livery band takes z from -0.75 to -0.55, around the middle of the drum that runs
        // from -0.85 to -0.45; move it if the drum moves. The sails are turned 45 degrees to stand
        // between the spokes. The dish at the tail is a single open skin, hence TwoSided.
        return spindle.Paint(Hulls.White).PaintWhere(point => MathF.Abs(point.Z + 0.65f) < 0.1f, livery)
            + wheel
            + sail.Move(z: -0.7f).Around(4).Turn(z: 45)
            + Model.Lathe((0, -1.5f), (0.25f, -1.58f), (0.42f, -1.75f)).TwoSided().Paint(Hulls.Steel)
            + (Model.Cylinder(0.36f, 0.04f).Move(z: 1.35f) + Model.Torus(0.58f, 0.035f).Move(z: -0.25f)).Paint(
                glow.Brightened(2)
            );
    }
}
