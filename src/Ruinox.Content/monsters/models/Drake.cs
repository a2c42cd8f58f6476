/*
 * Builds a skinned dragon and the looping clip that flies it. Figure lays down the chest as root,
 * runs the neck and tail along their lines of orbs, and hands over to Head, Wing and Legs, the
 * last two once for each side. Flight then moves the joints by the names given there, so a joint
 * renamed in one must be renamed in the other. Belly colours the skin by where it lies and which
 * way it faces. The figure is kept after its first read, while the clip is made anew at each.
 */
using static Kestrane.Content.Anatomy;

namespace Kestrane.Content;

/// <summary>The dragon's body: crimson, gold beneath, eleven units long and thirteen across.</summary>
internal static class Drake
{
    private static readonly Colour Crimson = Colour.Hex("#A81C1C");
    private static readonly Colour Char = Colour.Hex("#3A1216");
    private static readonly Colour Gold = Colour.Hex("#E8B058");
    /// <summary>
    /// Besides the wing membranes, this colours the plate at the tail's end and the floor of the
    /// mouth.
    /// </summary>
    private static readonly Colour Web = Colour.Hex("#E8622A");
    private static readonly Colour Ember = Colour.Hex("#FFB020").Brightened(3);

    /// <summary>
    /// Three joints need the four orbs of NeckLine, and the six of the tail need seven, as each
    /// joint spans two neighbouring orbs. Change a count and its line together.
    /// </summary>
    private static readonly string[] Neck = Figure.Chain("Neck", 3);
    private static readonly string[] Tail = Figure.Chain("Tail", 6);

    /// <summary>
    /// Drives both the flesh and the spines of Ridge, which sets two on each span, so six here. The
    /// first orb is sunk in the chest, and the last lies just behind the head's centre at (0, 1.1,
    /// 2.85), so moving it means moving the head in Figure.
    /// </summary>
    private static readonly Orb[] NeckLine =
    [
        new(0, 0.15f, 0.8f, 0.55f),
        new(0, 0.4f, 1.55f, 0.4f),
        new(0, 0.85f, 2.15f, 0.33f),
        new(0, 1.1f, 2.8f, 0.33f),
    ];
    /// <summary>
    /// The first orb also ends the chest's ridge, so the spines run on without a gap. Ridge takes
    /// their height from the radius, 0.22 + 0.6 × radius: about 0.51 at the root, where the radius
    /// is 0.48, and less as the tail thins.
    /// </summary>
    private static readonly Orb[] TailLine =
    [
        new(0, 0, -1.6f, 0.48f),
        new(0, -0.08f, -2.4f, 0.38f),
        new(0, -0.15f, -3.2f, 0.3f),
        new(0, -0.15f, -4, 0.23f),
        new(0, -0.08f, -4.8f, 0.17f),
        new(0, 0.05f, -5.5f, 0.12f),
        new(0, 0.15f, -6.2f, 0.09f),
    ];

    public static Material Scales => Hide(Colour.Hex("#C0502A"), grain: 7, roughness: 0.42f, "SKINNED", "SCALES");

    /// <summary>
    /// Spines are attached to the same joints as the flesh beneath them, so they bend with it.
    /// Within enlarges the head by 1.25 about its centre: the jaw's hinge, written as (0, -0.16,
    /// 0.1), lands at (0, 0.9, 2.975). The neck has to come before the head, which hangs from its
    /// last joint.
    /// </summary>
    public static Figure Figure =>
        field ??= new Figure(grain: 0.065f) { Markings = Belly }
            .Limb("Chest", null, Crimson, new(0, 0, 0.3f, 0.78f), new(0, 0.02f, -1.4f, 0.5f))
            .Flesh("Chest", Crimson, new(0, -0.3f, 0.5f, 0.58f))
            .Limbs(Neck, "Chest", Crimson, NeckLine)
            .Limbs(Tail, "Chest", Crimson, TailLine)
            .Attach(Ridge(NeckLine), Neck)
            .Attach(Ridge([new(0, 0, 0.5f, 0.75f), new(0, 0, -0.5f, 0.66f), TailLine[0]]), "Chest")
            .Attach(Ridge(TailLine), Tail)
            .Attach(
                Shipyard
                    .Plate(0.08f, (0, 0), (0.55f, 0.2f), (0, -1.2f), (-0.55f, 0.2f))
                    .Move(0, 0.14f, -6.1f)
                    .Paint(Web),
                Tail[^1]
            )
            .Within(new(0, 1.1f, 2.85f), 1.25f, Head)
            .Pair(Wing)
            .Pair(Legs);

    /// <summary>
    /// The body, wings and legs all beat at two cycles, with phases and lags that keep them from
    /// moving in step. Keep the cycles whole, so that the end of the loop meets its start.
    /// </summary>
    public static MotionClip Flight
    {
        get
        {
            var clip = MotionClip
                .Loop(3)
                .Bob("Chest", new(0, 0.22f, 0), cycles: 2, phase: 0.4f)
                .Ripple(Neck, new(4, 0, 0), cycles: 2)
                .Swing("Head", new(-8, 0, 0), cycles: 2, phase: -0.12f)
                .Swing("Head", new(0, 9, 0))
                .Ripple(Tail, new(0, 13, 0))
                .Ripple(Tail, new(5, 0, 0), cycles: 2);
            // A turn about z lifts one wing and drops the other, so it is multiplied by the side's
            // sign to make both beat together; turns about x act alike on both sides and need
            // none. The lag passes the beat outward from arm to hand. The result of the chain is
            // dropped, so this relies on the calls changing the clip itself.
            foreach (var (side, sign) in Figure.Sides)
                clip.Ripple(["Arm" + side, "Forearm" + side, "Hand" + side], new(0, 0, 19 * sign), cycles: 2, lag: 0.1f)
                    .Swing("Arm" + side, new(-6, 0, 9 * sign), cycles: 2, phase: 0.1f)
                    .Swing("Thigh" + side, new(9, 0, 0), cycles: 2, phase: -0.2f)
                    .Swing("Foreleg" + side, new(12, 0, 0), cycles: 2);
            return clip;
        }
    }

    private static Colour Belly(ModelVertex skin)
    {
        // Bands the gold between 0.6 and 1 of its brightness, repeating every 2π / 22, or about
        // 0.29 units, along the body.
        float plates = 0.8f + 0.2f * MathF.Sin(skin.Position.Z * 22);
        // Both weights must hold, as they are multiplied: the skin has to face down and lie near
        // the middle. The second has its edges in falling order, so it is 1 within 0.4 of the
        // midline and 0 beyond 0.55; the lower thigh, centred at x = 0.7, gets no gold along its
        // middle.
        float beneath =
            Scalar.SmoothStep(0.3f, 0.6f, -skin.Normal.Y) * Scalar.SmoothStep(0.55f, 0.4f, MathF.Abs(skin.Position.X));
        // Darkens skin that faces up, by 60% at most. Gold is mixed in afterwards and, at full
        // weight, replaces this.
        var back = Colour.Mix(skin.Colour, Char, Scalar.SmoothStep(0.7f, 1, skin.Normal.Y) * 0.6f);
        return Colour.Mix(back, Gold.Brightened(plates).WithAlpha(0.2f), beneath);
    }

    /// <summary>Swept spines along the top of a run of flesh.</summary>
    private static Model Ridge(Orb[] line) =>
        Model.Merge(
            from span in line.Zip(line.Skip(1))
            from along in (float[])[0, 0.5f]
            let radius = float.Lerp(span.First.Radius, span.Second.Radius, along)
            let root = Vector3.Lerp(span.First.Centre, span.Second.Centre, along) + Vector3.Up * radius * 0.8f
            let height = 0.22f + radius * 0.6f
            select Horn(
                    height * 0.36f,
                    Char,
                    Gold,
                    root,
                    root + new Vector3(0, 0.6f, -0.15f) * height,
                    root + new Vector3(0, 1, -0.7f) * height
                )
                .Scale(0.5f, 1, 1)
        );

    /// <summary>
    /// Written about the head's own centre, before Figure enlarges it. The lower fangs belong to
    /// the jaw, so that they move as it opens, and are added outside Pair, hence their own Mirror;
    /// the upper ones are inside Pair and need none. Each row steps inward as it goes forward to
    /// follow the narrowing snout: the lower runs from x = 0.14 at z = 0.5 to 0.095 at 0.95.
    /// </summary>
    private static void Head(Figure head) =>
        head.Limb("Head", Neck[^1], Crimson, new(0, 0, 0, 0.33f), new(0, 0, 0.4f, 0.24f))
            .Joint("Jaw", "Head", 0, -0.16f, 0.1f)
            .Attach(
                Model
                    .Loft(
                        Outline.Rounded(2.6f, 12),
                        Section.Flowing(
                            new(0, 0.46f, 0.26f, -0.2f),
                            new(0.45f, 0.38f, 0.16f, -0.27f),
                            new(0.95f, 0.26f, 0.12f, -0.27f),
                            new(1.06f, 0.1f, 0.06f, -0.26f)
                        )
                    )
                    .Paint(skin => skin.Normal.Y > 0.8f ? Web : Colour.Mix(Crimson, Gold, -skin.Normal.Y))
                    + Fang(0.028f, new(0.14f, -0.23f, 0.5f), new(0.14f, -0.11f, 0.52f))
                        .Row(4, new(-0.015f, 0, 0.15f))
                        .Mirror()
                    + Horn(0.06f, Crimson, Gold, new(0, -0.3f, 0.8f), new(0, -0.52f, 0.6f))
                        .Row(3, new(0, -0.01f, -0.22f)),
                "Jaw"
            )
            .Attach(Horn(0.06f, Char, Ivory, new(0, 0.08f, 0.92f), new(0, 0.24f, 0.92f), new(0, 0.36f, 0.82f)), "Head")
            .Pair(side =>
                side.Flesh("Head", Crimson, new(0.09f, -0.02f, 0.4f, 0.16f), new(0.06f, -0.04f, 1.02f, 0.11f))
                    .Flesh("Head", Char, new(0.22f, 0.22f, 0.1f, 0.1f), new(0.13f, 0.15f, 0.5f, 0.06f))
                    .Flesh("Head", Char, new(0.09f, 0.05f, 1, 0.06f))
                    .Attach(
                        Bead(0.055f, 0.05f, 0.11f, Ember).Turn(12, -22).Move(0.235f, 0.09f, 0.36f)
                            + Horn(
                                0.1f,
                                Char,
                                Ivory,
                                new(0.18f, 0.2f, 0.05f),
                                new(0.3f, 0.42f, -0.3f),
                                new(0.36f, 0.5f, -0.7f),
                                new(0.34f, 0.78f, -1.05f)
                            )
                            + Horn(
                                0.075f,
                                Crimson,
                                Ivory,
                                new(0.26f, 0, 0),
                                new(0.45f, 0.05f, -0.25f),
                                new(0.56f, 0.18f, -0.55f)
                            )
                            + Horn(0.06f, Crimson, Ivory, new(0.24f, -0.14f, 0), new(0.5f, -0.22f, -0.4f))
                            + Fang(0.032f, new(0.2f, -0.1f, 0.45f), new(0.2f, -0.26f, 0.44f))
                                .Row(5, new(-0.02f, 0, 0.145f)),
                        "Head"
                    )
            );

    private static void Wing(Figure wing)
    {
        // These points place the joints as well as the mesh, so the wing folds where its bones
        // meet.
        Vector3 shoulder = new(0.5f, 0.45f, 0.4f),
            elbow = new(1.8f, 1.05f, 0.1f),
            wrist = new(3.3f, 1.7f, 1.2f);
        // Ordered from the outermost finger to the body, as neighbours are paired into panels:
        // five tips make four. The last is the web's inner corner and gets no bone.
        Vector3[] tips =
        [
            new(6.6f, 1.7f, -0.2f),
            new(5.5f, 1.1f, -1.9f),
            new(3.9f, 0.8f, -2.6f),
            new(2, 0.55f, -2.2f),
            new(0.3f, 0.25f, -1.7f),
        ];
        // The arm thins from a radius of 0.24 at the shoulder to 0.11 at the wrist, where the bead
        // covers the meeting of arm and fingers.
        var bones =
            Model.Tube(Spline.Through(shoulder, elbow, wrist), along => 0.24f - 0.13f * along, sides: 8).Paint(Crimson)
            + Bead(0.16f, 0.15f, 0.16f, Crimson).Move(wrist)
            + Horn(
                0.1f,
                Char,
                Ivory,
                wrist,
                wrist + new Vector3(0, 0.15f, 0.4f),
                wrist + new Vector3(-0.15f, 0.05f, 0.7f)
            );
        // Nine points at step / 7.5 run to 8 / 7.5, about 1.07, so the curve is asked for a little
        // past the tip, where its bow turns slightly negative.
        foreach (var tip in tips[..^1])
            bones += Model
                .Tube(
                    [.. Enumerable.Range(0, 9).Select(step => Rib(tip, step / 7.5f))],
                    along => 0.1f - 0.085f * along,
                    sides: 6
                )
                .Paint(Char);

        // The patch after the panels closes the gap between the last rib and the arm. Its far edge
        // goes from wrist to elbow for u up to 0.5, then on to the shoulder, so u = 0.25 is
        // halfway along the forearm. At u = 0 both edges meet at the wrist.
        var web =
            Model.Merge(tips.Zip(tips.Skip(1), (outer, inner) => Panel(outer, inner, scallop: 0.2f)))
            + Model
                .Patch(
                    8,
                    6,
                    (u, v) =>
                        Vector3.Lerp(
                            Rib(tips[^1], u),
                            u < 0.5f ? Vector3.Lerp(wrist, elbow, 2 * u) : Vector3.Lerp(elbow, shoulder, 2 * u - 1),
                            v
                        ),
                    crease: 180
                )
                .Paint(Colour.Mix(Crimson, Web, 0.3f));
        // Each joint must follow its parent. Chest is among the joints that carry the mesh, as the
        // web's inner edge starts at the shoulder.
        wing.Joint("Arm", "Chest", shoulder.X, shoulder.Y, shoulder.Z)
            .Joint("Forearm", "Arm", elbow.X, elbow.Y, elbow.Z)
            .Joint("Hand", "Forearm", wrist.X, wrist.Y, wrist.Z)
            .Flesh("Chest", Crimson, new(0.45f, 0.35f, 0.4f, 0.4f))
            .Attach(bones + web, "Chest", "Arm", "Forearm", "Hand");

        // A straight line from wrist to tip, bowed by a sine that is zero at both ends. For the
        // first tip, halfway is (4.95, 1.7, 0.5) plus the whole bow, giving (5.2, 1.95, 0.8).
        // Bones and web both use it, so they stay together.
        Vector3 Rib(Vector3 tip, float along) =>
            Vector3.Lerp(wrist, tip, along) + new Vector3(0.25f, 0.25f, 0.3f) * float.SinPi(along);

        // Here u crosses from one finger to the next and v runs out from the wrist. At u = 0.5 a
        // scallop of 0.2 stops the edge at 0.8 of the way out, and the middle billows up by 0.15.
        // Both effects vanish at u = 0 and 1, so adjoining panels share the same rib.
        Model Panel(Vector3 outer, Vector3 inner, float scallop) =>
            Model
                .Patch(
                    8,
                    8,
                    (u, v) =>
                        Rib(Vector3.Lerp(outer, inner, u), v * (1 - scallop * float.SinPi(u)))
                        + Vector3.Up * 0.15f * v * float.SinPi(u),
                    crease: 180
                )
                .Paint(skin =>
                    Colour.Mix(Crimson.Brightened(0.7f), Web, skin.Uv.Y * (0.35f + 0.75f * float.SinPi(skin.Uv.X)))
                );
    }

    /// <summary>
    /// Each leg has a single joint, with its lower parts added as flesh, so Flight swings it
    /// stiffly in one piece. Every stretch begins at the centre where the last one ended, and the
    /// talons are turned before being moved, so that they pivot at their roots.
    /// </summary>
    private static void Legs(Figure legs) =>
        legs.Limb("Thigh", "Chest", Crimson, new(0.42f, -0.1f, -1.2f, 0.42f), new(0.7f, -0.8f, -1, 0.22f))
            .Flesh("Thigh", Crimson, new(0.7f, -0.8f, -1, 0.2f), new(0.7f, -0.95f, -1.85f, 0.12f))
            .Flesh("Thigh", Char, new(0.7f, -0.95f, -1.85f, 0.12f), new(0.7f, -1.35f, -2.05f, 0.14f))
            .Attach(Talons.Turn(x: 95).Move(0.7f, -1.38f, -2.05f), "Thigh")
            .Limb("Foreleg", "Chest", Crimson, new(0.55f, -0.35f, 0.6f, 0.28f), new(0.72f, -0.95f, 0.3f, 0.15f))
            .Flesh("Foreleg", Char, new(0.72f, -0.95f, 0.3f, 0.14f), new(0.62f, -1.1f, 1, 0.12f))
            .Attach(Talons.Turn(x: 20).Move(0.62f, -1.1f, 1.03f), "Foreleg");

    /// <summary>
    /// The claws share a root at the origin, so turning them by -32, 0 and 32 degrees spreads them
    /// from one point.
    /// </summary>
    private static Model Talons =>
        Horn(0.07f, Char, Ivory, default, new(0, 0.02f, 0.28f), new(0, -0.18f, 0.46f))
            .Repeat(3, (claw, index) => claw.Turn(y: 32 * (index - 1)));
}
