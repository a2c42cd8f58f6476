/*
 * Builds a scaly egg that is run by the Ball rules in their egg mode, and the brood that it leaves
 * behind. Build makes the egg's body and gives it a separate Brood object, which holds a hatchling
 * from Hatchling and a count of nine. Shell takes both its paint and its relief from Inset, so the
 * glowing seams lie in the grooves between the scales.
 */
namespace Kestrane.Content;

/// <summary>Drops to the ground, swells for ten seconds, and bursts into a shoal of hatchlings.</summary>
internal sealed class EggEntry : WeaponEntry
{
    private const float Radius = 0.7f;

    private static readonly Colour Yolk = Colour.Hex("#9CFF3A");
    private static readonly Colour Hide = Colour.Hex("#6A4A9C");

    public override WeaponCategory Category => WeaponCategory.Monsters;

    public override int Order => 90;

    /// <summary>Leathery scales, with the yolk shining between them.</summary>
    private static Model Shell =>
        Model
            .Icosphere(1, 4)
            .Paint(vertex => Colour.Mix(Gadgets.Lamp, Hide, Scalar.SmoothStep(0.02f, 0.16f, Inset(vertex.Position))))
            .Displace(point => 0.2f * MathF.Min(Inset(point), 0.3f))
            .Warp(
                point =>
                    new Vector3(point.X, point.Y, 0) * (0.92f - 0.16f * point.Z) + Vector3.Forward * point.Z * 1.2f,
                crease: 180
            )
            .Scale(Radius);

    /// <summary>
    /// The radius is used for both the mesh and the collider, and the scale of 1.3 applies to both,
    /// which makes the collider 0.91. The brood and each hatchling carry a DestroyOnReset of their
    /// own, since they are objects apart from the egg.
    /// </summary>
    protected override void Build(TemplateBuilder weapon) =>
        weapon
            .OnLayer(VantorraLayerMasks.ExplodeBall)
            .Scaled(1.3f)
            .Model(Shell.ToMesh(Name), Gadgets.Blinking(Yolk, blinksPerSecond: 1, metal: 0))
            .Body(
                new RigidBody
                {
                    Mass = 5,
                    Drag = 0.5f,
                    AngularDrag = 3,
                },
                Shape.Sphere(Radius)
            )
            .Add(
                new Ball
                {
                    _egg = true,
                    _eggSpawn = new TemplateBuilder("Brood")
                        .Add(
                            new Brood
                            {
                                _young = Hatchling(),
                                _count = 9,
                                _spread = 1.8f,
                            }
                        )
                        .Add(new DestroyOnReset()),
                    _hp = 3,
                    damageRange = 2.2f,
                    damageIntensity = 2,
                    amplitude = 4,
                    spawnDebris = false,
                    _shootSound = Sounds.Whoosh,
                    _destroyedSound = Sounds.Splash,
                    _destroyedEffect =
                        Fx.Plasma(Yolk, 5)
                        + Fx.Flash(Yolk, 6)
                        + Fx.Shards(12, Hide, count: 30)
                        + Fx.Mist(6, Yolk)
                        + Fx.Embers(Yolk, 9, count: 40),
                }
            );

    /// <summary>
    /// Zero on the border between two cells, where both distances are equal, and larger towards the
    /// middle of a scale. Shell paints pure lamp up to 0.02 and pure hide from 0.16, and raises the
    /// scale by at most 0.06. Another seed or frequency moves seams and grooves together.
    /// </summary>
    private static float Inset(Vector3 point)
    {
        var (nearest, second, _) = Noise.Cells(point * 1.9f, seed: 4);
        return second - nearest;
    }

    private static SceneObject Hatchling()
    {
        const float Swing = 50;
        // The weight of the hide colour is 0 where the normal's Y is -0.8 and 1 at 0.2, so only
        // the underside turns pale.
        var head =
            Model
                .Sphere(0.42f, sides: 14)
                .Scale(1, 0.85f, 1.3f)
                .Paint(vertex => Colour.Mix(Colour.Hex("#C8E6A0"), Hide, 0.8f + vertex.Normal.Y))
            + Model.Sphere(0.13f, sides: 8).Move(0.24f, 0.14f, 0.36f).Mirror().Paint(Yolk.Brightened(3))
            + Model.Cone(0.08f, 0.5f, sides: 6).Turn(x: -140).Move(0.2f, 0.42f, -0.12f).Mirror().Paint(Hulls.White)
            + Model.Extrude(0.03f, (0.3f, 0.1f), (0.9f, -0.45f), (0.3f, -0.3f)).Turn(x: 90).Mirror().Paint(Yolk);
        // Runs backwards from its own origin, which is where it hinges. The fluke gets a second
        // turn that the fins on the head do not, so it stands upright while they lie flat.
        var tail =
            Model.Lathe([(0, -1.9f), (0.1f, -1), (0.28f, -0.2f), (0, 0.1f)], sides: 8).Paint(Hide)
            + Model
                .Extrude(0.02f, (0, -0.2f), (0.4f, -1.2f), (0, -2.2f), (-0.4f, -1.2f))
                .Turn(x: 90)
                .Turn(z: 90)
                .Paint(Yolk.Brightened(1.3f));

        // The head is the root and carries the rigid body; the tail is a child, so it can swing
        // without turning the head.
        var young = new TemplateBuilder("Dradpole").Model(head.ToMesh("Head"), Hulls.Metal).Add(new RigidBody());
        var body = young.Child("Tail").At(0, 0, -0.3f).Model(tail.ToMesh("Tail"), Hulls.Metal).Transform;
        // The two rotations are the ends of the swing, 50 degrees to either side about the upright
        // axis.
        return young
            .Add(new Dradpole { _body = body, _rots = (Quaternion.Euler(0, -Swing, 0), Quaternion.Euler(0, Swing, 0)) })
            .Add(new DestroyOnReset());
    }
}
