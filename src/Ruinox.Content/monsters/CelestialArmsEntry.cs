namespace Kestrane.Content;

/// <summary>
/// Two arms of starlight at the camera. The first click raises the fists; each click after it throws a hook, left
/// and right in turn, that reaches all the way to the planet. Any change of the camera's layout lowers them.
/// </summary>
internal sealed class CelestialArmsEntry : WeaponEntry
{
    private const string LeftArm = "Left Arm";
    private const string RightArm = "Right Arm";
    private const string LeftFist = "Left Fist";
    private const string RightFist = "Right Fist";
    private const float RaiseSeconds = 0.45f;
    private const float HookSeconds = 0.6f;
    private const float ImpactAt = 0.26f;

    /// <summary>Where a fist stands on guard, in the camera's space, for the left arm.</summary>
    private static readonly Vector3 Guard = new(-2.7f, -1.7f, 7.5f);

    /// <summary>Off the bottom of the picture.</summary>
    private static readonly (float X, float Y, float Z) Lowered = (0, -7, -3);

    /// <summary>From the guard to the fist's farthest, for the left arm: to the ground of a planet seen from the start.</summary>
    private static readonly Vector3 Reach = new(2.2f, 1.4f, 19);

    private static readonly Colour Night = Colour.Hex("#6A58D8");

    public override WeaponCategory Category => WeaponCategory.Monsters;

    public override int Order => 30;

    public override string VariantOf => "PolygonAngel";

    protected override bool IsPermanent => true;

    protected override WeaponSettings Settings =>
        new(Intensity: 4) { Range = 3.5f, Fixed = [UIWeaponCustomisationOptionType.Intensity] };

    protected override Icon Portrait =>
        new(() => Pair(portrait: true))
        {
            From = new(0.2f, 0.3f, 1),
            Centre = Guard with { X = 0 },
            Radius = 4.4f,
        };

    protected override void Build(TemplateBuilder weapon)
    {
        var arms = Pair(portrait: false);
        var model = weapon.Child(arms);
        var animator = new Animator { Graph = Graph, RealTime = true };
        model.Add(animator);
        var driver = new CelestialArmsAnimator { _animator = animator };
        model.Add(driver);
        var weaponPart = new CelestialArms
        {
            overrideAndCallOnFireWhenShooting = true,
            _animator = driver,
            _reach = (Guard + Reach).Z,
            _leftHand = model.Object.Transform.FindChild(LeftArm)!.FindChild(LeftFist)!,
            _rightHand = model.Object.Transform.FindChild(RightArm)!.FindChild(RightFist)!,
            _punchHit = Sounds.HeavyImpact,
            _punchMiss = Sounds.Whoosh,
            _impactSound = Sounds.DeepBoom,
            _damageLayerMask = GameLayers.Targets,
            _impactEffect =
                Blasts.Tinted(Titan.Starlight, 6)
                + Fx.ShockRing(Titan.Starlight, 9)
                + Fx.RockChips(6, count: 14).Slowed(0.7f),
            amplitude = 8,
            spawnDebris = true,
        };
        driver._celestialArms = weaponPart;
        weapon.Add(weaponPart);
    }

    /// <summary>At the camera itself, which the arms' reach is measured from.</summary>
    protected override void Describe(WeaponSpawner entry) => entry.offset = -PlanetCameraRig.SpawnOffset;

    /// <summary>Both arms in their guard; for the menu's picture, only the fists and the forearms' ends, seen from in front.</summary>
    private static SceneObject Pair(bool portrait)
    {
        var pair = new TemplateBuilder("Arms");
        var skin = StockMaterials
            .Lit(Colour.White, metal: 0.2f, roughness: 0.35f)
            .Set("_RimColour", Titan.Starlight.Brightened(1.8f));
        foreach (float side in (float[])[-1, 1])
        {
            var arm = pair.Child(side < 0 ? LeftArm : RightArm);
            var fist = Guard * new Vector3(-side, 1, 1);
            var shoulder = portrait ? fist + new Vector3(side * 1.2f, -1.6f, -5) : new Vector3(side * 6.5f, -6.5f, -26);
            arm.Model(Forearm(shoulder, fist).ToMesh("Arm"), skin);

            // Knuckles to the planet and the back of the hand up, turned a little in towards the other fist.
            var aim = Quaternion.Facing(Vector3.Normalize(fist - shoulder)) * Quaternion.Euler(0, 0, side * 12);
            arm.Child(side < 0 ? LeftFist : RightFist)
                .At(fist)
                .Model(Fist(thumbSide: -side).Turn(aim).ToMesh("Fist"), skin);
        }
        return pair;
    }

    /// <summary>A forearm of night sky from somewhere behind the camera to the wrist, ringed with starlight at the cuff.</summary>
    private static Model Forearm(Vector3 shoulder, Vector3 fist)
    {
        var along = Vector3.Normalize(fist - shoulder);
        var wrist = fist - along * WristBehindKnuckles;
        var path = Enumerable.Range(0, 8).Select(i => Vector3.Lerp(shoulder, wrist, i / 7f)).ToArray();
        var forearm = Model.Tube(path, share => Scalar.Mix(1.6f, 0.8f, share * share), sides: 18);
        var cuff = Model
            .Torus(0.9f, 0.16f, sides: 18, tubeSides: 6)
            .Turn(Quaternion.Facing(along))
            .Move(wrist - along * 1.6f);
        return forearm.Paint(Starry) + cuff.Paint(Titan.Starlight.Brightened(2));
    }

    /// <summary>How far the forearm reaches into the hand, behind its middle.</summary>
    private const float WristBehindKnuckles = 0.9f;

    private const float FistSize = 1.3f;

    /// <summary>
    /// A clenched fist, about its middle, with the knuckles along +z, the back of the hand up and the thumb towards
    /// <paramref name="thumbSide"/> on x, wrapped under the curled fingers.
    /// </summary>
    private static Model Fist(float thumbSide)
    {
        var hand = Rounded(new(0.95f, 0.62f, 0.85f)).Move(0, 0, -0.35f);
        var fingers = Model.Merge(
            Enumerable
                .Range(0, 4)
                .Select(finger =>
                {
                    // The index finger is beside the thumb, and the middle one reaches farthest.
                    float x = thumbSide * (0.69f - finger * 0.46f);
                    float longer =
                        finger == 1 ? 0.08f
                        : finger == 3 ? -0.1f
                        : 0;
                    var curl = Model.Tube(
                        [
                            new(x, 0.28f, 0.35f),
                            new(x, 0.18f, 0.95f + longer),
                            new(x, -0.25f, 1.1f + longer),
                            new(x, -0.58f, 0.72f + longer),
                        ],
                        0.25f,
                        sides: 10
                    );
                    var knuckle = Model.Sphere(0.3f, sides: 12).Scale(1.1f, 0.7f, 1).Move(x, 0.3f, 0.6f + longer);
                    return curl + knuckle;
                })
        );
        var thumb =
            Model.Sphere(0.5f, sides: 12).Scale(0.9f, 0.8f, 1.2f).Move(thumbSide * 0.8f, -0.22f, -0.35f)
            + Model.Tube(
                [
                    new(thumbSide * 0.92f, -0.25f, -0.3f),
                    new(thumbSide * 1.02f, -0.4f, 0.35f),
                    new(thumbSide * 0.62f, -0.66f, 0.88f),
                    new(thumbSide * 0.12f, -0.74f, 1.02f),
                ],
                share => Scalar.Mix(0.32f, 0.24f, share),
                sides: 10
            );
        return (hand + fingers + thumb).Scale(FistSize).Paint(Knuckled);
    }

    /// <summary>A box with its corners worn round, like the back of a hand, of the given half sizes.</summary>
    private static Model Rounded(Vector3 half) =>
        Model
            .Sphere(1, sides: 20)
            .Warp(point => new Vector3(Squarish(point.X), Squarish(point.Y), Squarish(point.Z)) * half);

    private static float Squarish(float coordinate) =>
        MathF.CopySign(MathF.Pow(MathF.Abs(coordinate), 0.55f), coordinate);

    /// <summary>Night that lightens to dusk towards the fist.</summary>
    private static Colour Starry(ModelVertex vertex) =>
        Colour.Mix(Night, Colour.Hex("#22185E"), Scalar.Clamp01(-vertex.Position.Z / 20));

    /// <summary>Dusk over the back of the hand, brightening to starlight along the knuckles that land the blow.</summary>
    private static Colour Knuckled(ModelVertex vertex) =>
        Colour.Mix(Night, Titan.Starlight, Scalar.Clamp01((vertex.Position.Z - 0.2f) * 0.9f) * 0.55f);

    private static MotionGraph Graph
    {
        get
        {
            var lowered = MotionClip
                .Loop(1)
                .Move(LeftArm, (0, Lowered.X, Lowered.Y, Lowered.Z))
                .Move(RightArm, (0, Lowered.X, Lowered.Y, Lowered.Z));
            var raise = MotionClip
                .Once(RaiseSeconds)
                .Move(LeftArm, (0, Lowered.X, Lowered.Y, Lowered.Z), (RaiseSeconds, 0, 0, 0))
                .Move(RightArm, (0, Lowered.X, Lowered.Y, Lowered.Z), (RaiseSeconds, 0, 0, 0));
            var guard = MotionClip
                .Loop(2.4f)
                .Bob(LeftArm, new(0, 0.25f, 0))
                .Bob(RightArm, new(0, 0.25f, 0), phase: 0.5f);
            var lower = MotionClip
                .Once(RaiseSeconds)
                .Move(LeftArm, (0, 0, 0, 0), (RaiseSeconds, Lowered.X, Lowered.Y, Lowered.Z))
                .Move(RightArm, (0, 0, 0, 0), (RaiseSeconds, Lowered.X, Lowered.Y, Lowered.Z))
                .AtEnd<CelestialArmsAnimator>(arms => arms.OnFistsLowered());
            var left = Hook(LeftArm, LeftFist, -1)
                .At<CelestialArmsAnimator>(ImpactAt, arms => arms.ApplyLeftHookDamage());
            var right = Hook(RightArm, RightFist, 1)
                .At<CelestialArmsAnimator>(ImpactAt, arms => arms.ApplyRightHookDamage());
            return new MotionGraph(lowered)
                .Switch(lowered, raise, When.On(CelestialArmsAnimator.FistsReady), fade: 0)
                .Switch(raise, guard, When.Ended)
                .Switch(guard, left, When.Triggered(CelestialArmsAnimator.LeftHook), fade: 0.05f)
                .Switch(guard, right, When.Triggered(CelestialArmsAnimator.RightHook), fade: 0.05f)
                .Switch(left, guard, When.Ended)
                .Switch(right, guard, When.Ended)
                .Switch(guard, lower, When.Off(CelestialArmsAnimator.FistsReady), fade: 0.05f)
                .Switch(left, lower, When.Off(CelestialArmsAnimator.FistsReady), fade: 0.05f)
                .Switch(right, lower, When.Off(CelestialArmsAnimator.FistsReady), fade: 0.05f);
        }
    }

    /// <summary>
    /// Cock out to the side, swing in on a curve that turns the fist over, land at the impact cue with a jolt, and
    /// draw back to the guard.
    /// </summary>
    private static MotionClip Hook(string arm, string fist, float side)
    {
        var reach = Reach * new Vector3(-side, 1, 1);
        return MotionClip
            .Once(HookSeconds)
            .Move(
                arm,
                (0, 0, 0, 0),
                (0.08f, -reach.X * 0.6f, -0.5f, -1.8f),
                (0.17f, -reach.X * 0.55f, reach.Y * 0.6f, reach.Z * 0.5f),
                (ImpactAt, reach.X, reach.Y, reach.Z),
                (0.34f, reach.X * 0.93f, reach.Y * 0.93f, reach.Z * 0.93f),
                (HookSeconds, 0, 0, 0)
            )
            .Turn(
                fist,
                (0, 0, 0, 0),
                (0.08f, 10, side * 25, side * 15),
                (0.17f, 0, -side * 20, -side * 40),
                (ImpactAt, -8, 0, -side * 80),
                (0.34f, -6, 0, -side * 75),
                (HookSeconds, 0, 0, 0)
            )
            .Scale(
                fist,
                (0, 1),
                (0.17f, 1.4f),
                (ImpactAt - 0.02f, 1.7f),
                (ImpactAt, 2.1f),
                (0.34f, 1.8f),
                (HookSeconds, 1)
            );
    }
}
