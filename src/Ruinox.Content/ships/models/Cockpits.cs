/*
 * Builds the player's craft from painted parts joined with +, nose towards +z and up along +y.
 * Four of them start from Fuselage and add wings and engines of their own, while Missile is turned
 * on its own profile. Parts that come in pairs are modelled on the +x side and doubled by Mirror,
 * and parts on the centre line are added outside it so that they are made once. Plates are
 * outlined in x and z and lie flat until a turn about z raises them.
 */
using static Kestrane.Content.Shipyard;

namespace Kestrane.Content;

/// <summary>The craft that the player flies. They are about a unit and a half long, and made to be seen from behind.</summary>
internal static class Cockpits
{
    /// <summary>
    /// The z of the nozzles, for Pod and Missile alike. Their bodies end at -0.56 and -0.55, so a
    /// change to either length needs one here too, or the flame parts from the hull. Racer
    /// stretches its fuselage before the pods are added, which leaves its engines at this z.
    /// </summary>
    public const float Tail = -0.68f;

    private static readonly Colour Glass = Colour.Hex("#123A58");

    /// <summary>Gull wings with a gun under each, twin engines and twin tails.</summary>
    public static Model Starfighter(Colour livery, Colour flame) =>
        Fuselage(Hulls.White, livery)
        + (
            Plate(0.05f, (0.1f, 0.3f), (0.46f, -0.05f), (0.46f, -0.5f), (0.1f, -0.5f)).Turn(z: 8).Paint(Hulls.White)
            + (
                Plate(0.04f, (0, -0.05f), (0.46f, -0.42f), (0.46f, -0.62f), (0, -0.5f)).Paint(Hulls.White)
                + Plate(0.05f, (0.22f, -0.22f), (0.38f, -0.35f), (0.38f, -0.61f), (0.22f, -0.57f)).Paint(livery)
                + Lamp(flame).Move(x: 0.47f, z: -0.55f)
            )
                .Turn(z: -16)
                .Move(0.45f, 0.064f)
            + Model.Cone(0.04f, 0.8f, tipRadius: 0.018f, sides: 8).Move(0.46f, 0.04f, 0.05f).Paint(Hulls.Dark)
            + Fin(0.36f, lean: 70).Move(0.2f, 0.08f).Paint(livery)
            + Pod(0.105f, Hulls.Steel, flame).Move(x: 0.2f)
        ).Mirror();

    /// <summary>A crescent wing, and two prongs with the beam between them.</summary>
    public static Model Lancer(Colour livery, Colour flame) =>
        Fuselage(Hulls.White, livery)
        + (
            Plate(
                    0.06f,
                    (0.1f, -0.05f),
                    (0.5f, -0.05f),
                    (0.8f, 0.45f),
                    (0.86f, -0.05f),
                    (0.58f, -0.46f),
                    (0.1f, -0.56f)
                )
                .Turn(z: -7)
                .Paint(Hulls.White)
            + Plate(0.075f, (0.6f, -0.1f), (0.79f, 0.3f), (0.83f, -0.05f), (0.57f, -0.42f), (0.45f, -0.44f))
                .Turn(z: -7)
                .Paint(livery)
            + Plate(0.07f, (0.12f, 0), (0.26f, 0), (0.2f, 0.8f), (0.1f, 1.15f)).Paint(Hulls.Dark)
            + Model.Box(0.02f, 0.085f, 0.7f).Move(x: 0.15f, z: 0.5f).Paint(flame.Brightened(2))
        ).Mirror()
        + Fin(0.42f, lean: 90).Move(y: 0.08f).Paint(livery)
        + Pod(0.15f, Hulls.Dark, flame);

    /// <summary>Wings and a tail of metal feathers, and fuel tanks for the torch in its beak.</summary>
    public static Model Firebird(Colour livery, Colour flame)
    {
        // Fixed, whatever the livery, and passed to Fuselage as well, so that nose, feather tips
        // and tanks match.
        var gold = Colour.Hex("#F0B040");
        // The gold tip is thicker than the feather, 0.04 against 0.03, so that it stands proud of
        // the livery where they overlap.
        var feather =
            Plate(0.03f, (0, 0.07f), (0.6f, 0.1f), (0.9f, -0.04f), (0.55f, -0.09f), (0, -0.06f)).Paint(livery)
            + Plate(0.04f, (0.62f, 0.09f), (0.92f, -0.04f), (0.58f, -0.085f), (0.68f, 0)).Paint(gold);
        // Each feather is smaller, swept further back and set lower than the last. At i = 0 it is
        // full size and turned -8 degrees; at i = 4 it is 0.64 of the size, turned 52 degrees and
        // 0.032 lower. The small drop keeps overlapping feathers out of one plane. Move comes last
        // so that the roots' spacing is neither scaled nor turned.
        var wing = feather.Repeat(
            5,
            (one, i) => one.Scale(1 - 0.09f * i).Turn(y: 15 * i - 8).Move(0.08f, -0.008f * i, 0.12f - 0.06f * i)
        );
        // The tail feather is swept back by the turn about y while it is still flat, and only then
        // lifted about z; in the other order it would point elsewhere.
        return Fuselage(livery, gold)
            + (
                wing.Turn(z: 14)
                + feather.Scale(0.6f).Turn(y: 68).Turn(z: 50).Move(0.05f, 0.08f, -0.35f)
                + Model.Capsule(0.075f, 0.55f, sides: 10).Move(0.17f, -0.07f, -0.3f).Paint(gold)
            ).Mirror()
            + Pod(0.13f, Hulls.Dark, flame);
    }

    /// <summary>A needle in a ring, between two engines too big for it.</summary>
    public static Model Racer(Colour livery, Colour flame) =>
        Fuselage(livery, Hulls.Dark).Scale(0.75f, 0.85f, 1.1f)
        + Model
            .Lathe([(0.4f, -0.5f), (0.44f, -0.38f), (0.41f, -0.2f), (0.39f, -0.38f), (0.4f, -0.5f)], sides: 28)
            .Paint(Hulls.White)
        + (
            Pod(0.14f, livery, flame).Move(x: 0.42f)
            + Plate(0.04f, (0, -0.1f), (0.75f, -0.42f), (0.78f, -0.6f), (0, -0.48f)).Paint(Hulls.Dark)
            + Lamp(flame).Move(x: 0.77f, z: -0.55f)
        ).Mirror();

    /// <summary>A heavy rocket with a seeker in its nose and vanes to steer by.</summary>
    public static Model Missile(Colour livery, Colour flame) =>
        Model
            .Lathe((0, -0.55f), (0.14f, -0.55f), (0.14f, 0.4f), (0.12f, 0.6f), (0.07f, 0.76f), (0, 0.76f))
            .Paint(Hulls.White)
        + Model.Cylinder(0.146f, 0.1f).Move(z: -0.12f).Row(2, new(0, 0, 0.42f)).Paint(livery)
        + Model.Sphere(0.075f, sides: 10).Move(z: 0.76f).Paint(Colour.Hex("#FF3030").Brightened(2))
        + (
            Plate(0.025f, (0.12f, -0.1f), (0.45f, -0.45f), (0.45f, -0.64f), (0.12f, -0.52f)).Paint(livery)
            + Plate(0.02f, (0.1f, 0.56f), (0.28f, 0.4f), (0.28f, 0.33f), (0.1f, 0.35f)).Paint(Hulls.Dark)
        )
            .Around(4)
            .Turn(z: 45)
        + Nozzle(0.12f, flame).Move(z: Tail);

    /// <summary>
    /// The sections run from tail to nose, each with its z, half width, half height and, for the
    /// last, a drop of 0.03. PaintWhere follows Paint because the hull's colour would otherwise
    /// cover the nose. The canopy joins after both, so it keeps its glass in any livery.
    /// </summary>
    private static Model Fuselage(Colour paint, Colour nose) =>
        Model
            .Loft(
                Outline.Rounded(1.8f, 16),
                Section.Flowing(
                    new(-0.6f, 0.08f, 0.06f),
                    new(-0.25f, 0.17f, 0.13f),
                    new(0.25f, 0.12f, 0.1f),
                    new(0.85f, 0.01f, 0.01f, -0.03f)
                )
            )
            .Paint(paint)
            .PaintWhere(point => point.Z > 0.55f, nose)
        + Model.Sphere(1, sides: 14).Scale(0.075f, 0.08f, 0.24f).Move(y: 0.09f, z: 0.1f).Paint(Glass);

    /// <summary>
    /// Only the girth follows the radius; the length is fixed. A radius of 0.14 gives a waist of
    /// 0.154 and a front of 0.112. It is built on the z axis, and the caller moves it out to its
    /// place.
    /// </summary>
    private static Model Pod(float radius, Colour paint, Colour flame) =>
        Model.Lathe((0, -0.56f), (radius, -0.56f), (radius * 1.1f, -0.3f), (radius * 0.8f, 0), (0, 0.02f)).Paint(paint)
        + Nozzle(radius, flame).Move(z: Tail);

    /// <summary>
    /// The height runs along +x until the turn, so a lean of 90 stands the fin upright and less
    /// tips it outwards. At 70, a height of 0.36 ends about 0.34 up and 0.12 out.
    /// </summary>
    private static Model Fin(float height, float lean) =>
        Plate(0.025f, (0, -0.2f), (height, -0.55f), (height, -0.7f), (0, -0.56f)).Turn(z: lean);

    private static Model Lamp(Colour colour) => Model.Capsule(0.022f, 0.2f, sides: 6).Paint(colour.Brightened(2.5f));
}
