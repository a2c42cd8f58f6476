/*
 * Builds a dog that gallops in a loop until Beam is set, then plays one timed visit of 8 seconds.
 * Summon makes the figure, the eye beams, the paw effects and an animator over two clips. Both
 * clips come from Gallop, which swings the legs by an effort that Visit lowers once the dog
 * arrives. Visit also calls SpaceShiba at set moments for footfalls, barks, the start and stop of
 * the stare, and leaving.
 */
namespace Kestrane.Content;

/// <summary>Bounds in beside the planet, wags, barks, and scribbles on it with its stare.</summary>
internal sealed class SpaceShibaEntry : MonsterEntry
{
    private const float StrideSeconds = 0.45f;
    private const float Arrived = 1.1f;
    private const float StareFrom = 1.9f;
    private const float StareUntil = 6.4f;
    private const float VisitSeconds = 8;

    /// <summary>It stops right under the camera, so it trots on to where it is seen from the side.</summary>
    private static readonly Vector3 Stand = new(8.2f, 3.5f, 12.5f);

    /// <summary>
    /// The order is shared: Summon fills footIndex from it, and Footfall takes an index into it.
    /// </summary>
    private static readonly string[] Paws = ["Forepaw R", "Forepaw L", "Hind paw R", "Hind paw L"];

    public override int Order => 40;

    protected override void Pose(TemplateBuilder picture) =>
        Dogs.Shiba.BuildOn(picture, Dogs.Fur.Set("_EyeGlow", 0.15f));

    protected override MonsterBase Summon(TemplateBuilder weapon)
    {
        var dog = Dogs.Shiba.BuildOn(weapon.Child("Dog").Scaled(0.85f), Dogs.Fur.Set("_EyeGlow", 0));
        // Lies midway between the eyes, so turning Sweep below it swings both beams about one
        // point.
        var gaze = dog["Head"].Child("Gaze").At(Dogs.Eye with { X = 0 });
        var sweep = gaze.Child("Sweep");
        dog["Chest"].Engines(Dogs.Stare, 0.4f, 2.2f, Dogs.Jet, Dogs.Jet with { X = -Dogs.Jet.X });

        // Footfalls 0 and 3 are a diagonal pair, the right forepaw and the left hind paw.
        var run = Gallop(MotionClip.Loop(StrideSeconds), _ => 1)
            .At<SpaceShiba>(0.1f, shiba => shiba.Footfall(0))
            .At<SpaceShiba>(0.3f, shiba => shiba.Footfall(3));
        weapon.Add(
            new Animator { Graph = new MotionGraph(run).Toggle(run, Visit(), "Beam", fade: 0.3f) },
            out var animator
        );
        return new SpaceShiba
        {
            animator = animator,
            meshRenderer = dog.Skin,
            gaze = gaze.Transform,
            eyeBeams =
            [
                .. Figure.Sides.Select(eye =>
                    EyeBeam(sweep.Child("Eye").At(Dogs.Eye.X * eye.Sign, 0, 0).Turned(0, 2 * eye.Sign, 0))
                ),
            ],
            footIndex = [.. Paws.Select(paw => dog[paw].Child("Pad").At(0, -1.1f, 0).Transform)],
            footFall = weapon.Effect("Footfall", Fx.ShockRing(Dogs.Stare, 2.5f) + Fx.Embers(Dogs.Stare, 3, count: 8)),
            beamImpact = weapon.Effect(
                "Impact",
                (Fx.Flash(Dogs.Stare, 2.2f) + Fx.Sparks(Fx.Flame, 9, count: 2)).Slowed(0.6f)
            ),
            bork = Sounds.Bark,
            step = Sounds.PawStep,
            _impactSound = Sounds.LaserBeam,
            objectHP = 500,
            damageIntensity = 0.6f,
            damageRange = 3,
            amplitude = 1.6f,
        };
    }

    /// <summary>
    /// Starts with no points, so there is no line to draw until some are given.
    /// </summary>
    private static LineRenderer EyeBeam(TemplateBuilder eye) =>
        eye.Line(Beams.Core(Dogs.Stare).Set("_Core", 0.28f), width: 1.1f)
            .With<LineRenderer>(line => (line.PointCount, line.DrawOrder) = (0, Fx.SmokeOrder + 5))
            .Get<LineRenderer>();

    /// <param name="effort">From 0 to 1, at each moment of the clip.</param>
    private static MotionClip Gallop(MotionClip clip, Func<float, float> effort)
    {
        clip.Turn("Chest", Rock(7, 0.25f)).Turn("Hips", Rock(-12, 0.4f)).Turn("Neck", Rock(-6, 0.25f));
        foreach (var (side, sign) in Figure.Sides)
        {
            // The lead is a share of a stride, so right and left legs are 0.12 strides apart,
            // about 0.05 seconds.
            float lead = 0.06f * sign;
            clip.Turn("Foreleg" + side, Rock(48, lead))
                .Turn("Forepaw" + side, Rock(30, lead - 0.2f))
                .Turn("Thigh" + side, Rock(42, lead + 0.55f))
                .Turn("Shin" + side, Rock(22, lead + 0.4f))
                .Turn("Ear" + side, Rock(14, 0));
        }
        return clip;

        // The sine repeats exactly once per StrideSeconds, which lets the run loop without a jump.
        // An effort of 0.1 cuts the foreleg's 48 degrees to 4.8.
        Func<float, Vector3> Rock(float degrees, float phase) =>
            time => new(degrees * effort(time) * float.SinPi(2 * (time / StrideSeconds + phase)), 0, 0);
    }

    private static MotionClip Visit()
    {
        // Effort falls from 1 to 0.1 between 0.7 and 1.3 seconds. The move's step begins at -1.1,
        // so at time 0 the dog is already half way to Stand and at its fastest; from there it only
        // slows. The head holds one turn throughout the stare and leaves the scribbling to Sweep,
        // whose sines are 0 at StareFrom and run at different rates.
        var visit = Gallop(
                MotionClip.Once(VisitSeconds),
                time => 1 - 0.9f * Scalar.SmoothStep(Arrived - 0.4f, Arrived + 0.2f, time)
            )
            .Move("Dog", time => Stand * Scalar.SmoothStep(-Arrived, Arrived, time))
            .Turn("Dog", (0.3f, 0, 0, 0), (Arrived + 0.2f, 0, -72, -8))
            .Bob("Dog", new(0, 0.2f, 0), cycles: 4)
            .Swing("Tail", new(0, 10, 22), cycles: 26)
            .Turn(
                "Head",
                (Arrived, 0, 0, 0),
                (1.4f, -12, -35, 0),
                (StareFrom, 4, 6, 0),
                (StareUntil, 4, 6, 0),
                (6.9f, -8, -55, 18),
                (VisitSeconds, -8, -55, 12)
            )
            .Turn(
                "Sweep",
                time => new(9 * MathF.Sin((time - StareFrom) * 3.1f), 12 * MathF.Sin((time - StareFrom) * 1.9f), 0)
            )
            .At<SpaceShiba>(StareFrom, shiba => shiba.StartBeam())
            .At<SpaceShiba>(StareUntil, shiba => shiba.StopBeam())
            .AtEnd<SpaceShiba>(shiba => shiba.Leave());
        // Gives footfalls at 0.4, 0.6, 0.8 and 1 second, before the dog arrives at 1.1. The index
        // is new on each pass, so each callback keeps its own paw.
        foreach (var (index, _) in Paws.Index())
            visit.At<SpaceShiba>(0.4f + 0.2f * index, shiba => shiba.Footfall(index));
        // One bark moves the jaw from 0.05 before to 0.28 after, so barks must be over 0.33
        // seconds apart: the second ends at 7.28 and the third begins at 7.35.
        foreach (float bark in (float[])[1.35f, 7, 7.4f])
            visit
                .Turn("Jaw", (bark - 0.05f, 0, 0, 0), (bark + 0.08f, 28, 0, 0), (bark + 0.28f, 0, 0, 0))
                .At<SpaceShiba>(bark, shiba => shiba.Bark());
        return visit;
    }
}
