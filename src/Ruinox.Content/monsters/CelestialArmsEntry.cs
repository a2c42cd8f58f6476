namespace Kestrane.Content;

/// <summary>
/// Two arms of starlight at the camera. The first click raises the fists; each click after it throws a hook, left
/// and right in turn, that reaches all the way to the planet. Any change of the camera's layout lowers them.
/// </summary>
internal sealed class CelestialArmsEntry : WeaponEntry
{
    private const string LeftArm = "Left Arm";
    private const string RightArm = "Right Arm";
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

    protected override Icon Portrait => new(() => Pair(showcase: true)) { From = new(0.3f, 0.5f, -1) };

    protected override void Build(TemplateBuilder weapon)
    {
        var arms = Pair(showcase: false);
        var model = weapon.Child(arms);
        var animator = new Animator { Graph = Graph, RealTime = true };
        model.Add(animator);
        var driver = new CelestialArmsAnimator { _animator = animator };
        model.Add(driver);
        var weaponPart = new CelestialArms
        {
            overrideAndCallOnFireWhenShooting = true,
            _animator = driver,
            _leftHand = model.Object.Transform.FindChild(LeftArm)!.FindChild("Fist")!,
            _rightHand = model.Object.Transform.FindChild(RightArm)!.FindChild("Fist")!,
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

    /// <summary>Both arms; on show, they stand in their guard, else they start lowered.</summary>
    private static SceneObject Pair(bool showcase)
    {
        var pair = new TemplateBuilder("Arms");
        foreach (float side in (float[])[-1, 1])
        {
            var arm = pair.Child(side < 0 ? LeftArm : RightArm);
            var fist = Guard * new Vector3(-side, 1, 1);
            var shoulder = new Vector3(side * 6.5f, -6.5f, -26);
            arm.Model(
                Limb(shoulder, fist).ToMesh("Arm"),
                StockMaterials
                    .Lit(Colour.White, metal: 0.2f, roughness: 0.3f)
                    .Set("_RimColour", Titan.Starlight.Brightened(1.8f))
            );
            arm.Child("Fist").At(fist);
        }
        return pair;
    }

    /// <summary>A forearm of night sky that tapers back from a fist to somewhere behind the camera.</summary>
    private static Model Limb(Vector3 shoulder, Vector3 fist)
    {
        var path = Enumerable.Range(0, 8).Select(i => Vector3.Lerp(shoulder, fist, i / 7f)).ToArray();
        var forearm = Model.Tube(path, along => Scalar.Mix(1.7f, 0.95f, along), sides: 14);
        var hand =
            Model.Sphere(1.45f, sides: 14).Scale(1.05f, 0.9f, 1.15f).Move(fist + new Vector3(0, 0, 0.8f))
            + Model.Box(2.2f, 0.45f, 0.5f, bevel: 0.2f).Move(fist + new Vector3(0, 0.35f, 2.05f));
        return (forearm + hand).Paint(Starry)
            + Model
                .Torus(1.0f, 0.18f, sides: 16, tubeSides: 6)
                .Move(fist + new Vector3(0, 0, -0.5f))
                .Paint(Titan.Starlight.Brightened(2));
    }

    /// <summary>Night that lightens to dusk towards the fist.</summary>
    private static Colour Starry(ModelVertex vertex) =>
        Colour.Mix(Night, Colour.Hex("#22185E"), Scalar.Clamp01(-vertex.Position.Z / 20));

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
            var left = Hook(LeftArm, -1).At<CelestialArmsAnimator>(ImpactAt, arms => arms.ApplyLeftHookDamage());
            var right = Hook(RightArm, 1).At<CelestialArmsAnimator>(ImpactAt, arms => arms.ApplyRightHookDamage());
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

    /// <summary>Wind up, drive in, land at the impact cue, and draw back to the guard.</summary>
    private static MotionClip Hook(string arm, float side)
    {
        var reach = Reach * new Vector3(-side, 1, 1);
        return MotionClip
            .Once(HookSeconds)
            .Move(
                arm,
                (0, 0, 0, 0),
                (0.08f, -reach.X * 0.15f, -0.6f, -1.5f),
                (ImpactAt, reach.X, reach.Y, reach.Z),
                (0.34f, reach.X * 0.95f, reach.Y * 0.95f, reach.Z * 0.95f),
                (HookSeconds, 0, 0, 0)
            );
    }
}
