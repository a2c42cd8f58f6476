/*
 * Builds a portal with six jointed arms and a piece of planet that is hauled towards it. Arm makes
 * one figure that Pose and Grow place on sockets round the portal. Summon creates the Tentacles
 * first, because each arm's tip refers to it, then gives it the renderers, joints and animator.
 * Two kinds of animator run: each arm plays its own grasp, while the one on the weapon opens and
 * closes the portal, hauls the piece and calls Tentacles. They are tied together only by shared
 * times, so their keys must be changed together.
 */
namespace Kestrane.Content;

/// <summary>Six arms unfurl from a whirlpool, seize a piece of the planet and drag it through.</summary>
internal sealed class TentaclesEntry : MonsterEntry
{
    private const int Arms = 6;
    private const float JointLength = 0.95f;
    /// <summary>
    /// The moment the arms close, in Grow, and the planet is damaged, in Graph.
    /// </summary>
    private const float Strike = 3.3f;
    private const float Seconds = 7;

    private static readonly Colour Abyss = Colour.Hex("#30F0B0");
    private static readonly Colour Skin = Colour.Hex("#7A2468");
    private static readonly Colour Sucker = Colour.Hex("#F0A8A0");
    private static readonly string[] Joints = Figure.Chain("Joint", 12);

    public override int Order => 20;

    public override string VariantOf => "SpaceWorm";

    protected override Unlock Unlock => Unlock.AtLevel(9);

    protected override Icon Portrait =>
        new(() => Posed)
        {
            From = new(0.3f, 0.45f, 1),
            Centre = new(0, 0, 3),
            Radius = 7.5f,
        };

    /// <summary>
    /// Comes to 11.4, one joint length beyond the last joint, so the tip has flesh past it.
    /// </summary>
    private static float Length => Joints.Length * JointLength;

    /// <summary>Straight along +z, with its suckers below.</summary>
    private static Figure Arm
    {
        get
        {
            // The figure is built once and shared by the picture and all six arms; BuildOn makes
            // fresh joints for each.
            if (field is not null)
                return field;
            // Joints come first, because a parent, and later Drape and Attach, look them up by
            // name and throw if one is missing.
            var arm = new Figure();
            foreach (var (index, joint) in Joints.Index())
                arm.Joint(joint, index == 0 ? null : Joints[index - 1], 0, 0, index * JointLength);
            var flesh = Model
                .Tube(
                    [.. Enumerable.Range(0, 49).Select(step => Vector3.Forward * Length * step / 48)],
                    Girth,
                    sides: 12
                )
                .Paint(skin => Colour.Mix(Skin, Sucker.Brightened(0.8f), -skin.Normal.Y * 1.5f - 0.2f));
            var cup = Model
                .Lathe([(0.3f, -0.1f), (0.38f, 0.22f), (0.22f, 0.24f), (0, 0.08f)], sides: 8)
                .Paint(Sucker)
                .Turn(x: 90)
                .Move(y: -0.95f);
            // The cup and spot are placed for an arm of radius 1, at y -0.95 and 0.98. The repeat
            // below scales them by the girth at their place, so they stay on the surface as the
            // arm thins.
            var spot = Anatomy.Bead(0.17f, 0.1f, 0.25f, Abyss.Brightened(1.8f), sides: 6).Move(y: 0.98f);
            // Tilting by 26 degrees to alternate sides makes two staggered rows. Scaling comes
            // before the move along z, or the spacing would shrink too.
            var studs = (cup + spot).Repeat(
                36,
                (stud, index) =>
                    stud.Turn(z: index % 2 == 0 ? 26 : -26).Scale(Girth(index / 37f)).Move(z: Length * index / 37)
            );
            // Attach clears the colour's alpha to leave the studs smooth, while Drape keeps the
            // grain on the flesh.
            return field = arm.Drape(flesh, Joints).Attach(studs, Joints);

            // Falls from 0.824 at the root to 0.024 at the tip, so it stays above zero over the
            // whole arm.
            static float Girth(float along) => 0.8f * (1.03f - MathF.Pow(along, 1.3f));
        }
    }

    protected override void Pose(TemplateBuilder picture)
    {
        Portal(picture);
        for (int index = 0; index < Arms; index++)
        {
            var arm = Arm.BuildOn(Socket(picture, index), Slime());
            // The first five links lean out by 74 degrees in all. From link 5 the turn is reversed
            // and grows from 25 to 55 degrees a link, which curls the tip. The sine of link plus
            // index keeps the arms from matching.
            foreach (var (link, joint) in Joints.Index())
                arm[joint]
                    .Turned(
                        link == 0 ? -30
                            : link < 5 ? -11
                            : link * 5,
                        9 * MathF.Sin(link + index),
                        0
                    );
        }
    }

    protected override MonsterBase Summon(TemplateBuilder weapon)
    {
        // Seen from straight behind, the portal would hide the arms, so it opens to one side and they reach across.
        var ground = Vector3.Forward * (Tentacles.Height + 0.5f);
        var gate = weapon.Tagged(WeaponBase.TentaclesTag).Child("Gate").At(-12.5f, 4, 7).LookingAt(ground).Scaled(1.4f);
        // Holds the arms and the haul but not the portal, so Graph can shrink them away while the
        // portal is still open. It has no offset of its own, which is why a point local to the
        // gate is also right for Haul.
        var reach = gate.Child("Reach");
        var piece = reach
            .Child("Haul")
            .At(gate.Transform.PointToLocal(ground))
            .Child("Piece")
            .Model(
                Rubble.Stone(5).Scale(3).ToMesh("Piece"),
                PlanetMaterials.Debris(Fx.Stone).Set("_Temperature", 0.6f)
            );
        var creature = new Tentacles
        {
            _ai = new AITentacles(),
            _planetPiece = piece.Transform,
            _particles = gate.Effect(
                "Opening",
                Blasts.Energy(Abyss, 6) + Fx.Infall(Abyss, 10, seconds: 1, count: 4).Streaming(5).Lasting(Seconds - 1)
            ),
            _deathParticles = Blasts.Tinted(Abyss, 2.5f),
            objectHP = 400,
            damageIntensity = 1,
            damageRange = 4.2f,
            amplitude = 6,
            _shootSound = Sounds.Implosion,
            _idleSound = Sounds.AbyssMoan,
            _impactSound = Sounds.HeavyImpact,
            _impactEffect = Fx.RockChips(16, count: 30) + Fx.Cinders(Fx.Flame, 14, count: 20) + Fx.Smoke(8, Fx.Stone),
        };
        // Must be an array: the arms are read twice below, and a lazy query would grow a second
        // set.
        Puppet[] arms = [.. Enumerable.Range(0, Arms).Select(index => Grow(Socket(reach, index), index, creature))];
        creature._shaders = [Portal(gate), piece.Get<Renderer>(), .. arms.Select(arm => arm.Skin)];
        // Takes every other joint, from 1 to 11: six for each arm, 36 in all.
        creature._tentaclePoints = [.. arms.SelectMany(arm => arm.Skin.Joints.Where((_, link) => link % 2 == 1))];
        weapon.Add(new Animator { Graph = Graph() }, out creature.animator);
        return creature;
    }

    /// <summary>
    /// Makes a new material on each call, so the arms do not share one.
    /// </summary>
    private static Material Slime(params string[] variants) =>
        Anatomy.Hide(Colour.Hex("#3A8A80"), grain: 4, roughness: 0.28f, ["SKINNED", "SCALES", .. variants]);

    private static Renderer Portal(TemplateBuilder owner) =>
        owner
            .Child("Portal")
            .Scaled(4)
            .Model(
                Model.Disc(1).ToMesh("Portal"),
                new Material("monsters/portal").Set("_Color", Abyss).Set("_Noise", NoiseTextures.Volume)
            )
            .Get<Renderer>();

    /// <summary>
    /// Angles run from 15 to 315 in steps of 60. The turn is on the parent, so the child's offset
    /// points outwards and a turn about x bends any arm in or out.
    /// </summary>
    private static TemplateBuilder Socket(TemplateBuilder owner, int index) =>
        owner.Child("Socket").Turned(0, 0, 360f * index / Arms + 15).Child("Arm").At(0, 1.2f, -0.2f);

    /// <summary>Each arm spreads, writhes to a beat of its own, and closes on the ground with the others.</summary>
    private static Puppet Grow(TemplateBuilder socket, int index, Tentacles creature)
    {
        // Negative turns spread the arm and positive ones curl it. Joints 1 to 5 go from -7 to 6
        // in the half second before Strike, which is the snap shut.
        var grasp = MotionClip
            .Once(Seconds)
            .Turn(
                Joints[0],
                (0, 0, 0, 0),
                (1.6f, -36, 0, 0),
                (Strike - 0.5f, -48, 0, 0),
                (Strike, -42, 0, 0),
                (5.5f, -60, 0, 0)
            )
            .Bend(
                Joints[1..6],
                (0, 0, 0, 0),
                (1.6f, -4, 0, 0),
                (Strike - 0.5f, -7, 0, 0),
                (Strike, 6, 0, 0),
                (5.5f, 13, 0, 0)
            )
            .Bend(
                Joints[6..],
                (0, 35, 0, 0),
                (1.6f, 16, 0, 0),
                (Strike - 0.5f, 24, 0, 0),
                (Strike, 12, 0, 0),
                (5.5f, 18, 0, 0)
            );
        // The wave fades as the arm closes: 17 at the start, 5.45 just before Strike and 5.5
        // after, so there is no visible jump. Each link lags the one before by 0.75, which sends
        // the wave towards the tip.
        foreach (var (link, joint) in Joints.Index())
            grasp.Turn(
                joint,
                time =>
                    new Vector3(0.4f, 1, 0)
                    * (time < Strike ? 17 - 3.5f * time : 5.5f)
                    * MathF.Sin(time * (3 + 0.2f * index) - link * 0.75f + index * 2)
            );

        // All the arms use the same joint names, so each needs an animator of its own, above its
        // joints.
        var arm = Arm.BuildOn(socket.Add(new Animator { Graph = new(grasp) }), Slime("PORTAL"));
        // Sits on Joint 8, 7.6 along the arm, and not at its very end. The body is kinematic
        // because the clip moves it.
        var tip = arm[Joints[^4]]
            .Child("Tip")
            .Tagged(WeaponBase.TentaclesTag)
            .Body(new RigidBody { IsKinematic = true, Interpolate = false }, Shape.Sphere(0.7f));
        tip.Add(
            new TentacleArm
            {
                _tentacles = creature,
                _particles = tip.Effect("Dust", Fx.Smoke(3, Fx.Stone, count: 2) + Fx.Cinders(Fx.Flame, 6, count: 5)),
                _removeOnReset = false,
                _impactSound = Sounds.Splat,
                damageIntensity = 2,
                damageRange = 3,
                amplitude = 3,
            }
        );
        return arm;
    }

    private static MotionGraph Graph()
    {
        var waiting = MotionClip.Loop(1);
        // Haul moves 3 along -z, which is towards the portal, since the gate looks at the ground.
        var tear = Visit(Seconds)
            .Move("Haul", (Strike + 0.3f, 0, 0, 0), (5.5f, 0, 0, -3))
            .At<Tentacles>(Strike, creature => creature.DamagePlanet());
        // Under Shield the visit is cut to 3.8 seconds and never calls DamagePlanet. Neither visit
        // leads back to waiting.
        return new MotionGraph(waiting)
            .Switch(waiting, Visit(Strike + 0.5f), When.On("Shield"), fade: 0)
            .Switch(waiting, tear, When.On("PlayAnimation"), fade: 0);

        // The arms are gone 0.4 seconds before the end and the portal closes last. Below 3.3
        // seconds the keys for Reach would fall out of order.
        static MotionClip Visit(float seconds) =>
            MotionClip
                .Once(seconds)
                .Scale("Portal", (0, 0.001f), (0.5f, 1), (seconds - 0.5f, 1), (seconds, 0.001f))
                .Scale("Reach", (0.3f, 0.001f), (1.5f, 1), (seconds - 1.8f, 1), (seconds - 0.4f, 0.001f))
                .AtEnd<Tentacles>(creature => creature.PlayAnimation());
    }
}
