/*
 * Builds two forms of one thunder weapon. Build makes a storm that lives for 12 seconds under a
 * cloud effect, and Special makes a thrown form that lives for 4. Both pass through Charge, which
 * gives them the same lightning line, sounds, impact and damage.
 */
namespace Kestrane.Content;

/// <summary>A storm that batters a whole region for eight seconds. Through the crosshair the player throws the bolts.</summary>
internal sealed class LightningEntry : WeaponEntry
{
    /// <summary>
    /// Sets both the storm's life and the length of its effect: the cloud gets 12 - 2.6 = 9.4
    /// seconds and the lightning 12 - 3 = 9, so both stop before the weapon does. Keep it above 3,
    /// or the lightning's time falls to zero or less.
    /// </summary>
    private const float StormSeconds = 12;

    private static readonly Colour Bolt = Colour.Hex("#8FA4FF");
    private static readonly Colour Cloud = Colour.Hex("#3A3F58");

    public override WeaponCategory Category => WeaponCategory.Phenomena;

    public override int Order => 25;

    protected override Icon Portrait => new(Thunderhead) { From = Vector3.Back };

    /// <summary>
    /// Each read builds a new template and a new VortexFPS. This form gets no cloud effect and no
    /// idle sound, as only Build adds those.
    /// </summary>
    protected override SceneObject Special => Charge(new("ThrownLightning"), new VortexFPS { _aliveTime = 4 });

    /// <summary>A turning wheel of cloud, lit from within.</summary>
    private static Effect Storm =>
        Fx.Smoke(3.2f, Cloud, count: 1)
            .With(system =>
                (system.Shape, system.StartSpeed, system.Orbit) = (
                    EmitterShape.Ring(2.6f, hollow: 0.45f),
                    (-0.6f, 0),
                    (60, 110)
                )
            )
            .Drawn(look => (look.Opacity, look.ErosionOverLife, look.Lift) = (1.6f, null, 0))
            .Streaming(22)
            .Lasting(StormSeconds - 2.6f)
            .Carried()
        + (Fx.Arcs(Bolt, 3, count: 1) + Fx.Flash(Bolt, 3).Drawn(look => look.Heat = 1.4f))
            .With(system => system.Shape = EmitterShape.Ring(2.2f, hollow: 0))
            .Streaming(11)
            .Lasting(StormSeconds - 3);

    protected override void Build(TemplateBuilder weapon) =>
        Charge(weapon, new Vortex { _aliveTime = StormSeconds, _idleSound = Sounds.RumbleLoop })
            .PlayingEffect("Storm", Storm);

    /// <summary>
    /// Writes into the thunderer it is given, so each caller must pass a new one. Callers set only
    /// what differs, such as the life time; the fields below are overwritten. The builder is
    /// returned so that Build can go on to add the cloud.
    /// </summary>
    private static TemplateBuilder Charge(TemplateBuilder weapon, Thunderer thunderer)
    {
        thunderer._lineRenderer = new LineRenderer
        {
            Material = StockMaterials.Beam(Bolt).Set("_Intensity", 1.6f),
            WidthCurve = Curve.Linear((0, 0.6f), (1, 1)),
            StartWidth = 0,
            EndWidth = 0,
            DrawOrder = Fx.SmokeOrder + 5,
        };
        thunderer._shockSound = [Sounds.ThunderClap, Sounds.ThunderClap, Sounds.EnergyBlast];
        thunderer._impactEffect = Blasts.Energy(Bolt, 3.2f) + Fx.Cinders(Fx.Flame, 6, count: 6);
        (thunderer.damageRange, thunderer.damageIntensity, thunderer.amplitude) = (3.6f, 3, 6);
        return weapon.OnLayer(VantorraLayerMasks.WeaponEnergy).Add(thunderer._lineRenderer).Add(thunderer);
    }

    private static SceneObject Thunderhead()
    {
        // Z is the size of each ball and not a depth: (-0.4, 1.1, 0.75) becomes a sphere of size
        // 0.75 at x -0.4, y 1.1.
        Vector3[] billows =
        [
            new(-1.1f, 0.75f, 0.55f),
            new(-0.4f, 1.1f, 0.75f),
            new(0.45f, 1, 0.65f),
            new(1.1f, 0.7f, 0.5f),
            new(0, 0.65f, 0.55f),
        ];
        var cloud = Model.Merge(billows.Select(billow => Model.Sphere(billow.Z).Move(billow.X, billow.Y)));
        var bolt = Model.Extrude(
            0.1f,
            (-0.1f, 0.5f),
            (-0.6f, -0.7f),
            (-0.1f, -0.6f),
            (-0.5f, -1.9f),
            (0.6f, -0.2f),
            (0.1f, -0.3f),
            (0.5f, 0.5f)
        );
        // The portrait is seen from Vector3.Back, so the bolt is pulled that way to stand out from
        // the cloud.
        var model = cloud.Paint(Cloud.Brightened(2.2f)) + bolt.Move(z: -0.7f).Paint(Bolt.Brightened(3));
        return new TemplateBuilder("Thunderhead").Model(
            model.ToMesh(),
            StockMaterials.Lit(Colour.White, metal: 0, roughness: 1)
        );
    }
}
