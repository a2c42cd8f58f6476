/*
 * Stages a giant that throws four timed punches from beside the planet and then fades. Punches is
 * the single script: Summon hands its points to Celestial, and Bout turns its times into damage
 * cues and its sides into motion. Effort and FistAt read the same Thrust curve, so the chest,
 * head, arms and knuckles all peak at the moment a cue fires. Everything is a function of the
 * clip's time, with no state kept between frames.
 */
namespace Kestrane.Content;

/// <summary>Looms up at the planet's left, lands four ever heavier blows, and is gone.</summary>
internal sealed class CelestialEntry : MonsterEntry
{
    /// <summary>
    /// Leaves room for the last punch, which lands at 5.6 and is back on guard at 6.25, before the
    /// fade is cued at 6.5.
    /// </summary>
    private const float BoutSeconds = 7;

    // The picked point is at about (0, 5, 20), and the planet's centre at (0, 0, 34).
    private static readonly Vector3 Corner = new(-23, -4.5f, 35.5f);
    private static readonly Quaternion Facing = Quaternion.Euler(0, 118, 0);

    /// <summary>
    /// Points are in the weapon's space, and Sign picks the arm. A punch moves its arm from 0.7
    /// before Time to 0.65 after, so punches of one arm need at least 1.35 between them or their
    /// thrusts add up; the closest here are 2.2 apart.
    /// </summary>
    private static readonly (float Time, float Sign, Vector3 Point)[] Punches =
    [
        (1.9f, -1, new(-10.5f, 6, 26.5f)),
        (3, 1, new(-9, 1, 23)),
        (4.1f, -1, new(-6, 10, 25.5f)),
        (5.6f, 1, new(-3, 5, 21)),
    ];

    /// <summary>How far a fist has gone from its guard to its mark, by the seconds since it lands.</summary>
    private static readonly Curve Thrust = Curve.Smooth((-0.7f, 0), (-0.25f, -0.3f), (0, 1), (0.15f, 1), (0.65f, 0));

    public override int Order => 20;

    public override string VariantOf => "PolygonAngel";

    protected override Unlock Unlock => Unlock.AtLevel(10);

    protected override Icon Portrait =>
        new(() => Posed)
        {
            From = new(0.4f, 0.1f, 1),
            Centre = new(0, 7, 4),
            Radius = 16,
        };

    protected override void Pose(TemplateBuilder picture) => Titan.Figure.BuildOn(picture, Titan.Sky);

    protected override MonsterBase Summon(TemplateBuilder weapon)
    {
        var stage = weapon.Child("Giant").At(Corner);
        stage.Transform.LocalRotation = Facing;
        var giant = Titan.Figure.BuildOn(stage, Titan.Sky.Set("_Transparency", 0));
        var knuckles = stage.Child("Knuckles");
        var celestial = new Celestial
        {
            _ai = new AICelestial(),
            _meshRenderer = giant.Skin,
            _particles = giant["Chest"]
                .PlayingEffect(
                    "Stardust",
                    Fx.Embers(Titan.Starlight, 12, count: 1)
                        .With(dust => dust.Shape = EmitterShape.Sphere(9))
                        .Streaming(40)
                ),
            _fistPos = knuckles.Transform,
            _punchPos = [.. Punches.Select(punch => punch.Point)],
            objectHP = 1000,
            damageIntensity = 4,
            damageRange = 9,
            amplitude = 3,
            _shootSound = Sounds.TitanVoice,
            _impactSound = Sounds.HeavyImpact,
            _impactEffect = Blasts.Energy(Titan.Starlight, 9) + Blasts.Medium + Fx.RockChips(18, count: 20),
        };
        // Made after celestial, which its CelestialFist refers to, and hung from the weapon rather
        // than the stage, so the giant's turn doesn't carry over to it.
        celestial._fistImpact = weapon
            .Child("Fist")
            .At(Corner)
            .OnLayer(VantorraLayerMasks.WeaponEnergy)
            .KinematicBody(Shape.Sphere(1.5f))
            .Add(new CelestialFist { celestial = celestial })
            .Get<RigidBody>();
        weapon.Add(new Animator { Graph = new(Bout()) });
        return celestial;
    }

    /// <summary>
    /// The knuckles follow whichever arm has the greater effort. The head counters the twist using
    /// the quaternion's Y, the sine of half the angle: at 24 degrees that is 0.208, and times 80 it
    /// turns the head back about 16.6.
    /// </summary>
    private static MotionClip Bout()
    {
        var bout = MotionClip
            .Once(BoutSeconds)
            .Move("Chest", Lunge)
            .Turn("Chest", time => Twist(time).EulerAngles)
            .Turn("Head", time => new(12, -Twist(time).Y * 80, 0))
            .Ripple(Titan.Wisp, new(8, 0, 10), cycles: 3)
            .Move("Knuckles", time => FistAt(time, Scalar.Sign(Effort(time, 1) - Effort(time, -1))))
            .At<Celestial>(BoutSeconds - 0.5f, giant => giant.FadeOut());
        foreach (var (side, sign) in Figure.Sides)
            bout.Turn("Arm" + side, time => ArmAt(time, sign).Arm.EulerAngles)
                .Turn("Forearm" + side, time => ArmAt(time, sign).Forearm.EulerAngles);
        foreach (var punch in Punches)
            bout.At<Celestial>(punch.Time, giant => giant.PunchDamage());
        return bout;
    }

    /// <summary>
    /// Sums the thrust of one arm's punches: 0 on guard, -0.3 at the wind-up, 1 on landing. Signs
    /// are compared exactly, so anything but -1 or 1 matches no punch.
    /// </summary>
    private static float Effort(float time, float sign)
    {
        float effort = 0;
        foreach (var punch in Punches)
            effort += punch.Sign == sign ? Thrust.Evaluate(time - punch.Time) : 0;
        return effort;
    }

    private static Quaternion Twist(float time) => Quaternion.Euler(0, 24 * (Effort(time, -1) - Effort(time, 1)), 0);

    /// <summary>
    /// Sits 3 back on guard, comes forward to 0 as a blow lands, and bobs by half a unit
    /// throughout.
    /// </summary>
    private static Vector3 Lunge(float time) =>
        new(0, 0.5f * MathF.Sin(time * 4), 3 * (Effort(time, -1) + Effort(time, 1)) - 3);

    /// <summary>In the giant's own space.</summary>
    private static Vector3 FistAt(float time, float sign)
    {
        var guard = new Vector3(7 * sign, 7, 7);
        var fist = guard;
        foreach (var punch in Punches)
        {
            // The mark is brought into the giant's space by undoing Corner and Facing, so the
            // first punch, at height 6, is at 10.5 here. A thrust of 1 cancels the guard and
            // leaves exactly the mark.
            if (punch.Sign == sign)
                fist += (Facing.Inverted * (punch.Point - Corner) - guard) * Thrust.Evaluate(time - punch.Time);
        }
        return fist;
    }

    /// <summary>
    /// Takes the chest's lunge and twist back out of the target, so the fist still meets its mark
    /// while the body moves under it.
    /// </summary>
    private static (Quaternion Arm, Quaternion Forearm) ArmAt(float time, float sign) =>
        Titan.Reach(Twist(time).Inverted * (FistAt(time, sign) - Lunge(time)), sign);
}
