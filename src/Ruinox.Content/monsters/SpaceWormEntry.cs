/*
 * Builds a worm from a head with four mandibles and a row of ring segments. Pose lays out a fixed
 * curl for the picture, while Summon makes a kinematic body for the head and for each segment and
 * gives them to one Spaceworm. The head and segments also hold that Spaceworm, so it is created
 * first and its animator, particles and pieces are filled in afterwards. Jaws builds the graph
 * that moves the mandibles by name. The meshes and the armour material are made on first use and
 * then shared.
 */
using static Kestrane.Content.Anatomy;

namespace Kestrane.Content;

/// <summary>Bores in to the core, riddles the planet with tunnels and swims off.</summary>
internal sealed class SpaceWormEntry : MonsterEntry
{
    /// <summary>
    /// Does not count the head, so spacewormPieces holds 23 bodies.
    /// </summary>
    private const int Segments = 22;

    private static readonly Colour Chitin = Colour.Hex("#6C4A8C");
    private static readonly Colour Gristle = Colour.Hex("#261A34");
    private static readonly Colour Gullet = Colour.Hex("#B02838");
    private static readonly Colour Venom = Colour.Hex("#9CFF40");
    /// <summary>
    /// Head names its children from this list and Jaws bends them by the same names. The count of
    /// four also matches the 90-degree steps in Head.
    /// </summary>
    private static readonly string[] Mandibles = Figure.Chain("Mandible", 4);

    public override int Order => 20;

    /// <summary>
    /// One material serves the skull, mandibles and rings, so a property set on it would show on
    /// all of them.
    /// </summary>
    private static Material Armour => field ??= Hide(Colour.Hex("#6A5A90"), grain: 5, roughness: 0.33f, "SCALES");

    /// <summary>A plate that flares backwards over the next, with a glowing seam, a crest and paddles.</summary>
    private static Mesh Ring =>
        field ??= (
            Plate(Spline.Profile((0.6f, -0.55f), (1.08f, -0.5f), (1.02f, 0.1f), (0.7f, 0.8f), (0, 0.9f)))
            + Bead(0.82f, 0.82f, 0.95f, Gristle).Move(z: -0.3f)
            + Model.Torus(0.98f, 0.045f, 20, 6).Move(z: -0.6f).Paint(Venom.Brightened(1.6f))
            + Horn(0.3f, Chitin, Ivory, new(0, 0.85f, 0.1f), new(0, 1.45f, -0.15f), new(0, 1.8f, -0.75f))
                .Scale(0.6f, 1, 1)
            + (
                Horn(0.2f, Gristle, Ivory, new(0.85f, -0.3f, 0), new(1.4f, -0.45f, -0.15f), new(1.7f, -0.7f, -0.7f))
                + Bead(0.08f, 0.13f, 0.2f, Venom.Brightened(2), 8).Move(1, 0.28f, -0.1f)
            ).Mirror()
        ).ToMesh("Segment");

    /// <summary>
    /// The gullet starts at z 0.8, where the plate's rim ends, and narrows inwards to z 0.3, behind
    /// the ring of fangs.
    /// </summary>
    private static Mesh Skull =>
        field ??= (
            Plate(Spline.Profile((0, -1.2f), (1.1f, -1), (1.36f, -0.3f), (1.2f, 0.5f), (0.98f, 0.8f)))
            + Model.Lathe((1, 0.8f), (0.7f, 0.65f), (0.35f, 0.3f)).Paint(Gullet)
            + Bead(0.42f, 0.42f, 0.15f, Venom.Brightened(2.5f)).Move(z: 0.3f)
            + Fang(0.1f, new(0, 0.92f, 0.75f), new(0, 0.75f, 1.05f), new(0, 0.48f, 1.12f)).Around(12)
            + Horn(0.28f, Chitin, Ivory, new(0, 1.1f, -0.3f), new(0, 1.75f, -0.8f), new(0, 1.95f, -1.7f)).Around(8)
            + Bead(0.15f, 0.1f, 0.22f, Venom.Brightened(3), 8).Move(0, 1.22f, 0.42f).Around(4)
        ).ToMesh("Head");

    /// <summary>Hinged at the origin, with the mouth below it.</summary>
    private static Mesh Mandible =>
        field ??= (
            Model
                .Loft(
                    Outline.Circle(10),
                    Section.Flowing(
                        new(-0.1f, 1.1f, 0.3f),
                        new(0.6f, 1.05f, 0.34f, 0.05f),
                        new(1.4f, 0.5f, 0.24f, -0.25f),
                        new(2, 0.03f, 0.03f, -0.8f)
                    )
                )
                .Paint(skin => skin.Normal.Y < -0.3f ? Gullet : Colour.Mix(Chitin, Ivory, skin.Position.Z - 1))
            + Fang(0.08f, new(0.4f, -0.05f, 0.5f), new(0.36f, -0.5f, 0.5f)).Row(3, new(-0.11f, -0.1f, 0.42f)).Mirror()
        ).ToMesh("Mandible");

    protected override void Pose(TemplateBuilder picture)
    {
        Head(picture, gape: 35);
        // Never drawn: only its transform is used, as a marker that walks back along the body.
        var spine = new TemplateBuilder("Spine").At(0, 0, -0.5f).Transform;
        for (int index = 1; index < 12; index++)
        {
            // Steps back along the way left by the last turn, so neighbours stay 0.9 apart round
            // the bends. The first ring lands at z -1.4, and sizes shrink from 0.945 to 0.395.
            spine.Position -= spine.Forward * 0.9f;
            picture
                .Child("Segment")
                .At(spine.Position)
                .Scaled(1 - index * 0.055f)
                .Model(Ring, Armour)
                .Transform.LocalRotation = spine.Rotation;
            // Turns after placing, so it affects the next ring. The first six turns bend one way
            // and the rest the other, which makes an S.
            spine.Rotate(new Vector3(index < 7 ? -19 : 16, index < 7 ? -3 : 18, 0));
        }
    }

    protected override MonsterBase Summon(TemplateBuilder weapon)
    {
        var worm = new Spaceworm
        {
            _ai = new AISpaceworm(),
            wormRoar = [Sounds.WormRoar, Sounds.WormShriek],
            hpDamage = 50,
            damageIntensity = 6,
            damageRange = 2.3f,
            amplitude = 5,
            _destroyedEffect = Blasts.Tinted(Venom, 3) + Fx.Shards(6, Chitin),
        };
        var head = Head(weapon.Child("Head"), gape: 0).KinematicBody(Shape.Sphere(0.9f));
        // The animator sits on the head, beside the SpacewormHead that the roar clip calls and
        // above the mandibles it bends.
        head.Add(
                new SpacewormHead
                {
                    _spaceworm = worm,
                    objectHP = 300,
                    _digSound = Sounds.RumbleLoop,
                }
            )
            .Add(new Animator { Graph = Jaws() }, out worm.animator);
        worm._particles = head.Effect(
            "Spoil",
            Fx.Cinders(Fx.Flame, 9, count: 4) + Fx.Smoke(3.5f, Fx.Stone, count: 1),
            at: Vector3.Forward
        );
        // Runs from head to tail, the head at 0, so a segment's index here is the one its girth is
        // worked out from.
        worm.spacewormPieces = [head.Get<RigidBody>(), .. Enumerable.Range(1, Segments).Select(Segment)];
        return worm;

        RigidBody Segment(int index)
        {
            // The cube keeps the body thick until near the tail: 0.91 at segment 11, but 0.3 at
            // 22. Length stays at 1, so the spacing need not change.
            float girth = 1 - 0.7f * MathF.Pow((float)index / Segments, 3);
            return weapon
                .Child("Segment")
                .Scaled(girth, girth, 1)
                .Model(Ring, Armour)
                .KinematicBody(Shape.Sphere(0.5f))
                .Add(new SpacewormPiece { _spaceworm = worm, objectHP = 60 })
                .Get<RigidBody>();
        }
    }

    /// <summary>
    /// The pale share passes 0 where the normal's y is -0.3 and reaches 1 at -0.8, so only faces
    /// turned downwards lighten.
    /// </summary>
    private static Model Plate((float, float)[] profile) =>
        Model
            .Lathe(profile, sides: 16)
            .Paint(skin => Colour.Mix(Chitin, Colour.Hex("#C8A890"), -skin.Normal.Y * 2 - 0.6f));

    /// <summary>
    /// Each hinge turns about z, to 45, 135, 225 or 315 degrees, and carries its mandible out from
    /// the centre. That way one negative x turn opens any mandible outwards, here for the gape and
    /// in the clips of Jaws.
    /// </summary>
    private static TemplateBuilder Head(TemplateBuilder head, float gape)
    {
        foreach (var (index, name) in Mandibles.Index())
            head.Child("Hinge")
                .Turned(0, 0, 45 + 90 * index)
                .Child(name)
                .At(0, 1.02f, 0.6f)
                .Turned(-gape, 0, 0)
                .Model(Mandible, Armour);
        return head.Model(Skull, Armour);
    }

    /// <summary>
    /// The loops begin and end on the same angle, and the roar ends at swim's first angle, -6, so
    /// the joins do not jump. A roar can cut in from any state, but goes back only to swim and only
    /// once Roar is off; chewing then resumes from there if Damage is set.
    /// </summary>
    private static MotionGraph Jaws()
    {
        var swim = MotionClip.Loop(2).Bend(Mandibles, (0, -6, 0, 0), (1, -26, 0, 0), (2, -6, 0, 0));
        var chew = MotionClip.Loop(0.4f).Bend(Mandibles, (0, 4, 0, 0), (0.25f, -48, 0, 0), (0.4f, 4, 0, 0));
        var roar = MotionClip
            .Once(2)
            .Bend(Mandibles, (0, 0, 0, 0), (0.3f, -72, 0, 0), (1.5f, -64, 0, 0), (2, -6, 0, 0))
            .Ripple(Mandibles, new(4, 0, 0), cycles: 18)
            .AtEnd<SpacewormHead>(head => head.ResetRoarAnimation());
        return new MotionGraph(swim)
            .SwitchFromAny(roar, When.On("Roar"))
            .Switch(roar, swim, When.Off("Roar"))
            .Toggle(swim, chew, "Damage");
    }
}
