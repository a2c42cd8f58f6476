/*
 * Builds the guardians' hulls and the solar sail that Satellite shares with SiegeEngines.Cannon.
 * Satellite and ShieldCarrier face +z with a nozzle behind, and repeat one modelled part by Mirror
 * or Around. NetFrame makes one side and one pylon, then copies both six times. A hexagon's sides
 * are as long as its radius, and their middles lie at the radius times the root of 0.75, so a
 * radius of 4 puts them at 3.46; the turn of 30 degrees sets each side between two pylons.
 */
using static Kestrane.Content.Shipyard;

namespace Kestrane.Content;

/// <summary>The ships that guard a planet.</summary>
internal static class Wardens
{
    /// <summary>
    /// The lit ball is placed from this, 0.1 behind it, and its front reaches 0.94. The gun's cone
    /// has its own figures and ends at 0.85, the ball's centre, so move both together.
    /// </summary>
    public const float SatelliteMuzzle = 0.95f;

    private static readonly Colour Foil = Colour.Hex("#E0A838");
    private static readonly Colour Cells = Colour.Hex("#2450B0");

    /// <summary>A wing of solar cells on a boom, from the origin along +x. It faces along z, with a twist.</summary>
    public static Model Sail(float length, float width, Colour tip)
    {
        // The gap between the origin and the panel. The strut is 1.4 times as long, so it runs
        // 0.05 into the panel at one end and 0.05 past the origin at the other.
        const float Boom = 0.25f;
        // Must agree with the four cells in Row below. A length of 1.5 gives 0.375, of which a
        // cell fills 0.33.
        float pitch = length / 4;
        // The lower cell nearest the boom. The second row is 0.48 of the width higher, which
        // centres the pair at -0.24 and 0.24. Cells are twice as thick as the panel, so they show
        // on both faces.
        var cell = Model.Box(pitch * 0.88f, width * 0.42f, 0.06f).Move(x: Boom + pitch / 2, y: width * -0.24f);
        // The twist is about the boom's own line, so it has to be done here, before a caller moves
        // the sail off the x axis.
        return (
            Model.Box(length, width, 0.03f).Move(x: Boom + length / 2).Paint(Hulls.White)
            + cell.Row(4, new(pitch, 0, 0)).Row(2, new(0, width * 0.48f, 0)).Paint(Cells)
            + Model.Box(0.08f, width * 1.06f, 0.09f).Move(x: Boom + length).Paint(tip)
            + Model.Box(Boom * 1.4f, 0.08f, 0.08f).Move(x: Boom / 2).Paint(Hulls.Steel)
        ).Turn(x: 25);
    }

    /// <summary>A box in gold foil between two sails, with a gun in the middle of its dish.</summary>
    public static Model Satellite(Colour glow) =>
        Model.Cylinder(0.34f, 0.8f, sides: 6).Faceted().Move(z: -0.15f).Paint(Foil)
        + Model.Lathe((0.1f, 0.25f), (0.32f, 0.32f), (0.5f, 0.5f)).TwoSided().Paint(Hulls.White)
        + Model.Cone(0.11f, 0.6f, tipRadius: 0.06f, sides: 8).Move(z: 0.55f).Paint(Hulls.Dark)
        + Model.Icosphere(0.09f, 1).Move(z: SatelliteMuzzle - 0.1f).Paint(glow.Brightened(2.5f))
        + Sail(length: 1.15f, width: 0.62f, glow.Brightened(1.6f)).Move(x: 0.3f, z: -0.15f).Mirror()
        + Model.Cone(0.025f, 0.6f, sides: 5).Upright().Move(y: 0.6f, z: -0.3f).Paint(Hulls.White)
        + Nozzle(0.16f, glow).Move(z: -0.72f);

    /// <summary>A hub with six arms that spread forwards, each ending in a projector.</summary>
    public static Model ShieldCarrier(Colour glow, Colour livery)
    {
        // One arm, along +x, with its root at 0.5 inside the hub's 0.8. The projector's ball
        // reaches z 0.87, ahead of everything else on the ship.
        var arm =
            Plate(0.3f, (0.5f, -0.9f), (1.4f, -0.55f), (2.1f, 0.4f), (1.85f, 0.5f), (1.2f, -0.1f), (0.5f, -0.3f))
                .Paint(Hulls.White)
            + Plate(0.36f, (1.15f, -0.66f), (1.43f, -0.58f), (1.7f, -0.2f), (1.3f, -0.02f)).Paint(livery)
            + Model.Cylinder(0.22f, 0.3f, sides: 8).Move(x: 2, z: 0.5f).Paint(Hulls.Dark)
            + Model.Icosphere(0.17f, 1).Move(x: 2, z: 0.7f).Paint(glow.Brightened(2.4f));
        // The hub and the ring have six sides to suit the six arms, so change the three counts
        // together. The ring, at z -0.3, passes through the arms.
        return Model
                .Lathe([(0, -1.5f), (0.45f, -1.5f), (0.8f, -0.9f), (0.8f, -0.2f), (0, -0.2f)], sides: 6)
                .Faceted()
                .Paint(Hulls.Steel)
            + arm.Around(6)
            + Model.Torus(1.3f, 0.06f, sides: 6, tubeSides: 5).Move(z: -0.3f).Paint(Hulls.Dark)
            + Nozzle(0.36f, glow).Move(z: -1.8f);
    }

    /// <summary>A six-sided frame with a pylon at each corner.</summary>
    public static Model NetFrame(float radius, Colour glow) =>
        (
            Model
                .Box(0.12f, radius, 0.16f, bevel: 0.03f)
                .Move(x: radius * MathF.Sqrt(0.75f))
                .Turn(z: 30)
                .Paint(Hulls.Steel)
            + (
                Plate(0.3f, (-0.25f, -0.25f), (0.3f, -0.35f), (0.8f, 0), (0.3f, 0.35f), (-0.25f, 0.25f))
                    .Paint(Hulls.White)
                + Model.Box(0.2f, 0.4f, 0.74f, bevel: 0.05f).Move(x: 0.2f).Paint(Hulls.Dark)
                + Model.Icosphere(0.15f, 1).Move(x: -0.28f).Paint(glow.Brightened(2.5f))
            ).Move(x: radius)
        ).Around(6);
}
