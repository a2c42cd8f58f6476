/*
 * Builds two skinned dogs out of orbs, each a centre and a radius, with hard parts such as eyes,
 * kit and jet pack fastened to named joints. Each figure starts at a root joint and adds children
 * after their parents, then calls the shared Head inside Within, which sets a head modelled about
 * the origin in its place and size. Pair takes a part written for the +x side and gives it to both
 * sides. Underside and Pinstripes recolour the skin vertex by vertex as each figure's Markings. A
 * figure is built at its first read and then kept, so its callers share one instance.
 */
using static Kestrane.Content.Anatomy;

namespace Kestrane.Content;

/// <summary>The two dogs: a shiba in a jet pack, on all fours, and a beagle in baseball kit, on its hind legs.</summary>
internal static class Dogs
{
    /// <summary>
    /// The shiba's jets use this colour as it stands, while its irises use it brightened by 4, so a
    /// change here shifts both.
    /// </summary>
    public static readonly Colour Stare = Colour.Hex("#40D8FF");

    /// <summary>Of the shiba's right eye from its head's joint, and of its right jet from its chest's.</summary>
    public static readonly Vector3 Eye = new(0.5f, 0.3f, 1.05f),
        Jet = new(0.62f, 1.4f, -2.2f);

    /// <summary>
    /// Ginger is the shiba's coat, and Tan and Liver are the beagle's; Cream, Coal and Pink go into
    /// the Head that both share.
    /// </summary>
    private static readonly Colour Ginger = Colour.Hex("#DE8432");
    private static readonly Colour Cream = Colour.Hex("#F8ECD6");
    private static readonly Colour Tan = Colour.Hex("#B87436");
    private static readonly Colour Liver = Colour.Hex("#5C341C");
    private static readonly Colour Coal = Colour.Hex("#141113");
    private static readonly Colour Pink = Colour.Hex("#E8707C");
    /// <summary>
    /// A red worn by both dogs: the collars, the ends of the jet pack, and the beagle's sleeves,
    /// cap brim and bat band. Recolouring one dog's kit through this field recolours the other's.
    /// </summary>
    private static readonly Colour Kit = Colour.Hex("#D0282C");
    private static readonly Colour Navy = Colour.Hex("#24448C");

    /// <summary>
    /// Calls Hide again at each read, unlike the figures below, which are kept after the first.
    /// </summary>
    public static Material Fur => Hide(Colour.Hex("#8A8FA8"), grain: 3, roughness: 0.8f, "SKINNED");

    /// <summary>
    /// The head is modelled with a skull of about radius 1, then enlarged by 1.15 and set at (0,
    /// 2.1, 2.6). Its eye, modelled at (0.43, 0.22, 0.88), so ends up about (0.49, 0.25, 1.01) from
    /// the head's joint, just behind the point that Eye gives; move one and the other must follow.
    /// Limbs takes one more orb than it has names, since each joint spans two neighbouring orbs:
    /// three orbs for the foreleg's two joints, four for the hind leg's three.
    /// </summary>
    public static Figure Shiba =>
        field ??= new Figure(grain: 0.11f) { Markings = Underside }
            .Limb("Chest", null, Ginger, new(0, 0, 1, 1.3f), new(0, 0.1f, -0.4f, 1.12f))
            .Limb("Hips", "Chest", Ginger, new(0, 0.1f, -0.4f, 1.1f), new(0, 0.2f, -1.8f, 1.05f))
            .Limb("Neck", "Chest", Ginger, new(0, 0.4f, 1.5f, 1.05f), new(0, 1.5f, 2.2f, 0.92f))
            .Flesh("Neck", Cream, new(0, -0.2f, 1.75f, 0.85f), new(0, 1, 2.55f, 0.72f))
            .Limb("Tail", "Hips", Ginger, new(0, 0.7f, -2.4f, 0.32f), new(0, 1.3f, -3.05f, 0.48f))
            .Flesh("Tail", Ginger, new(0, 1.3f, -3.05f, 0.48f), new(0.1f, 2.05f, -2.9f, 0.55f))
            .Flesh("Tail", Cream, new(0.1f, 2.1f, -2.85f, 0.5f), new(0.25f, 2.3f, -2.15f, 0.48f))
            .Flesh("Tail", Cream, new(0.25f, 2.3f, -2.15f, 0.48f), new(0.45f, 1.7f, -1.9f, 0.3f))
            .Attach(
                Model.Torus(1.02f, 0.15f).Turn(x: -55).Move(0, 0.95f, 1.98f).Paint(Kit)
                    + Bead(0.24f, 0.24f, 0.07f, Colour.Hex("#FFC83C")).Move(0, 0.1f, 2.92f),
                "Neck"
            )
            .Attach(JetPack, "Chest")
            .Within(new(0, 2.1f, 2.6f), 1.15f, head => Head(head, Ginger, Stare.Brightened(4)).Pair(PrickedEar))
            .Pair(side =>
                side.Limbs(
                        ["Foreleg", "Forepaw"],
                        "Chest",
                        Ginger,
                        new(0.72f, -0.3f, 1.3f, 0.6f),
                        new(0.72f, -1.7f, 1.25f, 0.35f),
                        new(0.72f, -2.85f, 1.35f, 0.29f)
                    )
                    .Flesh("Forepaw", Cream, new(0.72f, -2.95f, 1.35f, 0.32f), new(0.72f, -3, 1.7f, 0.32f))
                    .Limbs(
                        ["Thigh", "Shin", "Hind paw"],
                        "Hips",
                        Ginger,
                        new(0.62f, -0.05f, -1.85f, 0.82f),
                        new(0.78f, -1.35f, -1.6f, 0.45f),
                        new(0.78f, -2.1f, -2.35f, 0.29f),
                        new(0.78f, -2.9f, -2.25f, 0.27f)
                    )
                    .Flesh("Hind paw", Cream, new(0.78f, -2.97f, -2.25f, 0.3f), new(0.78f, -3, -1.9f, 0.31f))
            );

    /// <summary>Both arms hang from "Swing", and hold the bat at "Grip".</summary>
    public static Figure Beagle =>
        field ??= new Figure(grain: 0.1f) { Markings = Pinstripes }
            .Limb("Hips", null, Colour.White, new(0, -0.9f, 0, 1.3f), new(0, -0.3f, 0.1f, 1.3f))
            .Limb("Chest", "Hips", Colour.White, new(0, 0, 0.1f, 1.25f), new(0, 1.1f, 0.1f, 1.15f))
            .Limb("Neck", "Chest", Tan, new(0, 1.9f, 0.15f, 0.75f), new(0, 2.6f, 0.25f, 0.72f))
            .Limb("Tail", "Hips", Liver, new(0, -1.4f, -1, 0.3f), new(0, -1.1f, -2.1f, 0.27f))
            .Flesh("Tail", Cream, new(0, -1.1f, -2.1f, 0.27f), new(0, -0.1f, -2.6f, 0.16f))
            .Joint("Swing", "Chest", 0, 1.3f, 0.2f)
            .Joint("Grip", "Swing", 0, 0.9f, 2.5f)
            .Attach(Model.Torus(1.28f, 0.14f).Upright().Move(y: -1.15f).Paint(Navy), "Hips")
            .Attach(Model.Torus(0.8f, 0.16f).Upright().Move(0, 2.02f, 0.15f).Paint(Kit), "Neck")
            .Within(
                new(0, 3.3f, 0.4f),
                1.3f,
                head => Head(head, Tan, Colour.Hex("#8A4A14")).Pair(FloppyEar).Attach(Cap, "Head")
            )
            .Pair(side =>
                side.Flesh("Swing", Kit, new(1.2f, 1.3f, 0.2f, 0.56f), new(1.4f, 0.9f, 1.05f, 0.46f), softness: 0.1f)
                    .Flesh("Swing", Tan, new(1.4f, 0.8f, 1.35f, 0.37f), new(0.5f, 0.88f, 2.3f, 0.32f))
                    .Flesh("Swing", Cream, new(0.22f, 0.9f, 2.5f, 0.42f))
                    .Limbs(
                        ["Thigh", "Shin"],
                        "Hips",
                        Tan,
                        new(0.7f, -1.6f, 0, 0.8f),
                        new(1.15f, -2.6f, 0.6f, 0.52f),
                        new(1.15f, -3.7f, -0.1f, 0.34f)
                    )
                    .Flesh("Shin", Cream, new(1.15f, -3.9f, -0.1f, 0.38f), new(1.3f, -3.95f, 0.8f, 0.42f))
            );

    /// <summary>Upright, with its handle at the origin.</summary>
    public static Model Bat(float length) =>
        Model
            .Lathe(
                Spline.Profile(
                    (0, -0.8f),
                    (0.3f, -0.7f),
                    (0.18f, -0.45f),
                    (0.19f, 1.2f),
                    (0.4f, length * 0.55f),
                    (0.58f, length - 0.7f),
                    (0.46f, length - 0.12f),
                    (0, length)
                )
            )
            .Paint(Colour.Hex("#E0B070"))
            .PaintWhere(at => at.Z < 1.2f, Navy)
            .PaintWhere(at => MathF.Abs(at.Z - length * 0.68f) < 0.25f, Kit)
            .Upright();

    /// <summary>
    /// Jet is measured from the chest's joint, which lies at (0, 0, 1), but parts are placed in the
    /// figure's space, so Forward is added: (0.62, 1.4, -2.2) becomes (0.62, 1.4, -1.2). The red
    /// end is painted before the move, while z still counts from the nozzle; after it, the 1.75
    /// limit would fall elsewhere. Mirror makes the second tank and applies before the plus, so the
    /// strap round the chest is added once.
    /// </summary>
    private static Model JetPack =>
        (
            Model.Capsule(0.42f, 2.1f).Move(z: 1.1f).Paint(Hulls.White).PaintWhere(at => at.Z > 1.75f, Kit)
            + Shipyard.Nozzle(0.3f, Stare)
        )
            .Move(Jet + Vector3.Forward)
            .Mirror() + Model.Torus(1.22f, 0.11f).Scale(1, 1, 2).Move(0, 0.06f, 0.1f).Paint(Navy);

    /// <summary>
    /// Modelled about its own origin, then tipped and raised as one, so the parts stay aligned.
    /// Keep cuts away the lower half of the crown, leaving a dome. The star's centre lies on that
    /// dome: (0.38 / 0.78)² + 0.88² is about 1.01, where 1 is the surface. Resizing the crown
    /// therefore means moving the star, and also the button, whose height of 0.78 is the dome's
    /// own.
    /// </summary>
    private static Model Cap =>
        (
            Bead(0.98f, 0.78f, 1, Navy, sides: 24).Keep(at => at.Y > 0)
            + Bead(0.72f, 0.06f, 0.8f, Kit, sides: 20).Move(z: 0.85f)
            + Bead(0.1f, 0.08f, 0.1f, Kit).Move(y: 0.78f)
            + Model
                .Extrude(0.06f, [.. Outline.Star(5, 0.45f).Select(point => point * 0.24f)])
                .Turn(z: 90)
                .Turn(x: -32)
                .Move(0, 0.38f, 0.88f)
                .Paint(Cream)
        )
            .Turn(x: -14)
            .Move(0, 0.5f, -0.08f);

    /// <summary>About the origin, with a skull of radius 1.</summary>
    private static Figure Head(Figure head, Colour coat, Colour iris) =>
        head.Limb("Head", "Neck", coat, new(0, 0, 0, 0.98f), new(0, 0.02f, 0.1f, 0.92f))
            .Flesh("Head", Cream, new(0, -0.27f, 0.7f, 0.48f), new(0, -0.25f, 1.42f, 0.33f), softness: 0.6f)
            .Flesh("Head", coat, new(0, 0.08f, 0.7f, 0.3f), new(0, -0.08f, 1.25f, 0.22f))
            .Joint("Jaw", "Head", 0, -0.55f, 0.45f)
            .Attach(
                Bead(0.2f, 0.15f, 0.15f, Coal).Move(0, -0.08f, 1.69f)
                    + Bead(0.36f, 0.1f, 0.6f, Coal).Move(0, -0.56f, 1),
                "Head"
            )
            .Attach(
                (
                    Bead(0.37f, 0.18f, 0.72f, Cream, sides: 16).Move(z: 0.4f)
                    + Bead(0.2f, 0.05f, 0.45f, Pink).Turn(x: 10).Move(0, 0.15f, 0.8f)
                    + Fang(0.05f, new(0.2f, 0.08f, 0.85f), new(0.2f, 0.28f, 0.87f)).Mirror()
                )
                    .Turn(x: 14)
                    .Move(0, -0.68f, 0.45f),
                "Jaw"
            )
            .Pair(side =>
                side.Flesh("Head", Cream, new(0.5f, -0.4f, 0.3f, 0.56f))
                    .Flesh("Head", Cream, new(0.32f, 0.5f, 0.74f, 0.15f))
                    .Attach(
                        (
                            Bead(0.2f, 0.17f, 0.1f, Coal)
                            + Bead(0.125f, 0.125f, 0.06f, iris).Move(z: 0.06f)
                            + Bead(0.09f, 0.095f, 0.04f, Coal).Move(z: 0.095f)
                            + Bead(0.035f, 0.035f, 0.03f, Colour.White).Move(0.04f, 0.06f, 0.12f)
                        )
                            .Turn(-8, 27, 12)
                            .Move(0.43f, 0.22f, 0.88f),
                        "Head"
                    )
            );

    /// <summary>
    /// Runs within the head's space, so its numbers are scaled along with the skull.
    /// </summary>
    private static void PrickedEar(Figure side)
    {
        // The sections run along z from -0.2, below the ear's root, to a tip at 0.92 that narrows
        // almost to a point. Upright then stands them up, so that in the scaling of the lining y
        // is the ear's height.
        var ear = Model
            .Loft(
                Outline.Circle(12),
                Section.Flowing(
                    new(-0.2f, 0.7f, 0.4f),
                    new(0.3f, 0.66f, 0.32f),
                    new(0.75f, 0.28f, 0.16f),
                    new(0.92f, 0.02f, 0.02f)
                )
            )
            .Upright();
        // The joint and the last Move share the point (0.52, 0.7, 0), so the ear turns about its
        // own root. Turn comes before Move for the same reason: it tilts the ear while the root is
        // still at the origin.
        side.Joint("Ear", "Head", 0.52f, 0.7f, 0)
            .Drape(
                (
                    ear.Paint(Ginger)
                    + ear.Scale(0.66f, 0.78f, 0.6f).Move(0, 0.04f, 0.09f).Paint(Colour.Mix(Cream, Pink, 0.4f))
                )
                    .Turn(10, 20, -17)
                    .Move(0.52f, 0.7f, 0),
                "Ear"
            );
    }

    /// <summary>
    /// Lowering the bead by 0.75 before turning it puts the pivot near its top: with a half height
    /// of 0.9 it reaches 0.15 above the joint and 1.65 below, so it hangs and swings from there.
    /// </summary>
    private static void FloppyEar(Figure side) =>
        side.Joint("Ear", "Head", 0.85f, 0.5f, 0)
            .Drape(
                Bead(0.14f, 0.9f, 0.48f, Liver, sides: 16).Move(y: -0.75f).Turn(0, -22, 17).Move(0.86f, 0.5f, 0),
                "Ear"
            );

    /// <summary>
    /// Takes the stronger of two weights, so skin turns cream if it faces down or lies low. A
    /// normal with y of -0.55 is halfway between 0.35 and 0.75 and gives an even mix, while below y
    /// = -2.6 the paws are wholly cream whichever way they face.
    /// </summary>
    private static Colour Underside(ModelVertex skin) =>
        Colour.Mix(
            skin.Colour,
            Cream,
            MathF.Max(Scalar.SmoothStep(0.35f, 0.75f, -skin.Normal.Y), Scalar.SmoothStep(1.8f, 2.6f, -skin.Position.Y))
        );

    /// <summary>
    /// Blue tells cloth from coat: the uniform's flesh is pure white, while Cream, the palest coat
    /// colour, has a blue of 214 in 255 and falls under the limit. A coat colour with blue of 0.95
    /// or more would get stripes too. The angle about the vertical axis times 12 gives a stripe
    /// every 30 degrees: 80% navy straight ahead, where the cosine is 1, and plain white 15 degrees
    /// round. The 12 must stay whole, or the stripes would break at the back, where Atan2 jumps
    /// from π to -π.
    /// </summary>
    private static Colour Pinstripes(ModelVertex skin) =>
        skin.Colour.B < 0.95f
            ? skin.Colour
            : Colour
                .Mix(
                    Hulls.White,
                    Navy,
                    Scalar.SmoothStep(0.5f, 1, MathF.Cos(MathF.Atan2(skin.Position.X, skin.Position.Z) * 12)) * 0.8f
                )
                .WithAlpha(0.2f);
}
