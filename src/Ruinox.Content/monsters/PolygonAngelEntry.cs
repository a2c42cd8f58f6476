/*
 * Builds a seraph-shaped monster and the motion graph that runs its visit. Pose and Summon share
 * the Seraph figure; Summon adds a body, an animator, effects and a beam that starts switched off.
 * The graph moves in one direction: glide, unfold, attack, fold, leave. Control passes back and
 * forth: conditions such as Transition, Attack and Leave move the graph on, while the clips call
 * PolygonAngel to play sounds, start the attack and leave. The names that the clips move must
 * match the children and joints built here and in Seraph.
 */
namespace Kestrane.Content;

/// <summary>Descends in state, takes one of three forms, and passes judgement.</summary>
internal sealed class PolygonAngelEntry : MonsterEntry
{
    private const float UnfoldSeconds = 1.6f;
    private const float LeaveSeconds = 3;

    /// <summary>For each form, how its three right wings are turned, and the turns of the whole wheel of them in a cycle.</summary>
    private static readonly (Vector3[] Wings, int Spins)[] Forms =
    [
        ([new(0, -30, 10), new(0, -34, 0), new(0, -30, -10)], 0),
        ([new(0, -12, 22), new(0, -12, 0), new(0, -12, -22)], 1),
        ([new(0, 15, 34), new(0, 10, 42), new(0, 5, 48)], 0),
    ];

    public override int Order => 50;

    public override Vector3 SeenFrom => new(0.3f, 0.1f, 1);

    protected override WeaponSettings Settings => new() { Range = 9 };

    protected override void Pose(TemplateBuilder picture) => Seraph.Figure.BuildOn(picture, Seraph.Facets);

    protected override MonsterBase Summon(TemplateBuilder weapon)
    {
        // It stops square between the camera and its mark, so its body keeps to one side and looks across.
        var stage = weapon.Child("Angel").At(4.6f, -0.6f, 2).Turned(-2, -21, 0);
        Seraph.Figure.BuildOn(stage, Seraph.Facets);
        // The sphere sits 1.5 behind the stage along the way it faces, so the centre must be
        // worked out after the stage has been placed and turned.
        weapon.Body(mass: 50, Shape.Sphere(1.4f, stage.Transform.LocalPosition - stage.Transform.Forward * 1.5f));
        weapon.Add(new Animator { Graph = Graph() }, out var animator);
        weapon.PlayingEffect(
            "Motes",
            Fx.Embers(Seraph.Radiance, 2.5f, count: 1).Streaming(14),
            stage.Transform.LocalPosition
        );
        return new PolygonAngel
        {
            _ai = new AIPolygonAngel(),
            animator = animator,
            eyes = weapon.Child("Eyes").Transform,
            beam = Beam(stage.Child("Beam").At(Seraph.Focus)),
            objectHP = 500,
            amplitude = 0.3f,
            transitionSound = Sounds.Apparition,
            detransitionSound = Sounds.Apparition,
            chargeSound = Sounds.AngelCharge,
            fireSound = Sounds.AngelBeam,
            _shootSound = Sounds.Apparition,
            _idleSound = Sounds.Choir,
            _destroyedSound = Sounds.IceShatter,
            _destroyedEffect = Blasts.Energy(Seraph.Radiance, 7) + Fx.Shards(10, Colour.White, count: 40),
        };
    }

    /// <summary>
    /// Both renderers start disabled and are handed to the beam component by reference. The width
    /// curve swells from 0.3 to 4.5 within the first 0.08, falls to 3, then settles at 3.4.
    /// </summary>
    private static PolygonAngelBeam Beam(TemplateBuilder muzzle)
    {
        var light = Seraph.Radiance;
        var beam = new PolygonAngelBeam
        {
            beamCurve = Curve.Smooth((0, 0.3f), (0.08f, 4.5f), (0.3f, 3), (1, 3.4f)),
            lineRenderer = new()
            {
                Material = Beams.Core(light).Set("_Core", 0.3f),
                DrawOrder = Fx.SmokeOrder + 5,
                Enabled = false,
                WidthCurve = Curve.Linear((0, 0.5f), (1, 1.6f)),
            },
            meshRenderer = new()
            {
                Mesh = Model.Lathe([(0.5f, 0), (2.2f, 1)], sides: 6).ToMesh("Radiance"),
                Material = new Material("monsters/radiance").Set("_Color", light),
                Enabled = false,
            },
            chargeParticles = muzzle.Effect("Charge", BeamFlares.Charge(light, 0.7f).Lasting(3)),
            fireParticles = muzzle.Effect("Fire", BeamFlares.Muzzle(light, 0.6f)),
            impactParticles = muzzle.Effect(
                "Impact",
                Fx.Flash(light, 5).Slowed(0.5f) + Fx.Sparks(light, 18, count: 3) + Fx.Cinders(Fx.Flame, 14, count: 1)
            ),
        };
        // The initialiser only makes the renderers; here they get their objects. The sheath has a
        // child of its own, while the line shares the muzzle with the beam.
        muzzle.Child("Sheath").Add(beam.meshRenderer);
        muzzle.Add(beam.lineRenderer).Add(beam);
        return beam;
    }

    private static MotionGraph Graph()
    {
        var glide = Beating(MotionClip.Loop(2.6f), cycles: 1, degrees: 16);
        // Moves just as glide does, but is a state of its own: Leave is heard only from here, and
        // no switch leads from here back to an unfold, so the angel attacks once per visit.
        var fold = Beating(MotionClip.Loop(2.6f), cycles: 1, degrees: 16)
            .At<PolygonAngel>(0, angel => angel.PlayDetransitionSound());
        // The rise grows with the square of time, reaching 22.5 at 3 seconds. The body shrinks
        // over the last 0.6 seconds, before Leave is called at the end.
        var leave = Beating(MotionClip.Once(LeaveSeconds), cycles: 3, degrees: 28)
            .Move("Body", time => Vector3.Up * time * time * 2.5f)
            .Scale("Body", (LeaveSeconds - 0.6f, 1), (LeaveSeconds, 0.01f))
            .AtEnd<PolygonAngel>(angel => angel.Leave());
        var graph = new MotionGraph(glide).Switch(fold, leave, When.On("Leave"), fade: 0.4f);
        // Each form gets its own unfold and attack. AttackIndex counts from 1, so index 0 answers
        // to 1 and the third form to 3; another value leaves the angel gliding.
        foreach (var (index, (wings, spins)) in Forms.Index())
        {
            var unfold = Formed(MotionClip.Once(UnfoldSeconds), wings)
                .At<PolygonAngel>(0, angel => angel.PlayTransitionSound())
                .AtEnd<PolygonAngel>(angel => angel.StartAttack());
            // Only the second form has a spin other than 0, so only its wheel turns, once per
            // 4-second cycle at normal pace.
            var attack = Beating(Formed(MotionClip.Loop(4), wings), cycles: 4, degrees: 4)
                .Spin("Wheel", new(0, 0, 360 * spins))
                .Spin("Lens", new(0, 0, -720))
                .PacedBy("AttackSpeed");
            graph
                .Switch(glide, unfold, When.On("Transition") & When.Is("AttackIndex", index + 1), fade: UnfoldSeconds)
                .Switch(unfold, attack, When.On("Attack"))
                .Switch(attack, fold, When.Off("Attack"), fade: 1.2f);
        }
        return graph;
    }

    private static MotionClip Beating(MotionClip clip, float cycles, float degrees)
    {
        // The ripple's result is dropped, so this relies on the clip being changed in place. The
        // sign flips y and z to mirror the left wings: 16 degrees gives 20.8 and 9.6 on the right,
        // and their negatives on the left.
        foreach (var (side, sign) in Figure.Sides)
            clip.Ripple(Seraph.Wings.Select(wing => wing + side), new Vector3(0, 1.3f, 0.6f) * degrees * sign, cycles);
        return clip.Bob("Body", Vector3.Up * degrees / 100, cycles)
            .Swing("Robe", new(degrees / 3, 0, 0), cycles)
            .Spin("Halo", new(0, 0, 90));
    }

    private static MotionClip Formed(MotionClip clip, Vector3[] turns)
    {
        // A mirrored turn keeps its x and flips y and z. Multiplying the whole turn by the sign is
        // right only because the turns in Forms have x at 0. Zip stops at the shorter list, so a
        // form needs one turn for each of Seraph's wings.
        foreach (var (side, sign) in Figure.Sides)
        foreach (var (wing, turn) in Seraph.Wings.Zip(turns))
            clip.Turn(wing + side, _ => turn * sign);
        return clip.Scale("Lens", _ => new(3.2f)).Scale("Halo", _ => new(1.4f)).Scale("Wheel", _ => new(1.15f));
    }
}
