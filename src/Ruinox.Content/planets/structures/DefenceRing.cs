/*
 * Builds the templates for a breakable ring of armed girders. Register stores Build under the
 * mechanic's name, and Build hands an OrbitalRingController one plain and one armed girder. Both
 * come from Piece, which adds a torn cap at each end and, if armed, two guns. Pieces are modelled
 * about the planet's centre, so a turn about the y axis is enough to bring one to its place in the
 * ring. Dress takes a shorter path and repeats the same girder model into a single mesh.
 */
using static Kestrane.Foundation.VantorraLayerMasks;

namespace Kestrane.Content;

/// <summary>
/// The defence ring: thirty-six girders of ten degrees each round the planet, with a gun above and below every third.
/// Name it in a planet's <see cref="PlanetObject.planetRuinoxMechanics"/>.
/// </summary>
internal sealed class DefenceRing : IAssetSource
{
    public const string Mechanic = "DefenceRing";

    private const float Radius = 22;
    private const int Pieces = 36;
    /// <summary>
    /// Half of one girder, in degrees. Pieces times twice this must stay 360, here 36 × 10, or the
    /// ring would gap or overlap.
    /// </summary>
    private const float HalfSpan = 5;
    private const float GirderRadius = 0.5f;
    private const int ArcPoints = 7;
    /// <summary>
    /// Goes into both the painted lights and the controller, so that the two agree.
    /// </summary>
    private const float Hue = 0.55f;
    private const float ShotSpeed = 45;
    private const float Reach = 20;

    private static readonly Colour Plating = Colour.Hex("#8E98A4");
    private static readonly Colour Trim = Colour.Hex("#3A424C");

    /// <summary>Brighter than white, so that it glows.</summary>
    private static readonly Colour Lights = Colour.Hsv(Hue, 0.6f, 1).Brightened(2.2f);
    private static readonly Colour Molten = new(2.6f, 0.9f, 0.3f);
    private static readonly Colour Tracer = Colour.Hex("#8CF0FF");

    /// <summary>What its guns shoot at: missiles, balls and ships.</summary>
    private static readonly LayerMask Quarry = LayerMask.Of(Projectile, ExplodeBall, VantorraLayerMasks.UFO);

    /// <summary>How far from the planet's centre its girders reach.</summary>
    public const float OuterRadius = Radius + GirderRadius * 2;

    public void Register() => AssetLibrary.Register($"PlanetRuinoxMechanics/{Mechanic}", Build);

    /// <summary>Puts the whole ring round a picture of a planet, as one still model without its guns.</summary>
    public static void Dress(TemplateBuilder planet) =>
        planet.Child("Defence Ring").Model(Girder.Around(Pieces, Vector3.UnitY).ToMesh("Defence Ring"), Metal);

    private static SceneObject Build()
    {
        var ring = new TemplateBuilder("Defence Ring").Add(new DestroyOnReset());
        return ring.Add(
            new OrbitalRingController
            {
                ringSegment = Piece("Girder", armed: false),
                ringPoint = Piece("Gun Girder", armed: true),
                hue = Hue,
            }
        );
    }

    private static OrbitalRingBase Piece(string name, bool armed)
    {
        var piece = new TemplateBuilder(name).OnLayer(Station);
        // Girder is built anew at each read, so it is read once here and the one mesh serves for
        // both drawing and collision.
        var girder = Girder.ToMesh(name);
        piece.Model(girder, Metal).Solid(Shape.Concave(girder));
        var part = new OrbitalRingBase
        {
            damagePiecePrevious = Cap(piece, "Previous Cap", -HalfSpan),
            damagePieceNext = Cap(piece, "Next Cap", HalfSpan),
            destroyEffect = Blasts.Tinted(Colour.Hex("#FF9040"), 3) + Fx.Shards(4, Plating, count: 14),
        };
        if (armed)
        {
            // The mounts sit at the middle of the arc, on the girder's top and bottom. Half a turn
            // about z points the lower gun's up side down, yet leaves its forward side facing out.
            part.turretTop = Gun(piece.Child("Top Mount").At(0, GirderRadius, Radius));
            part.turretBottom = Gun(piece.Child("Bottom Mount").At(0, -GirderRadius, Radius).Turned(0, 0, 180));
        }
        return piece.Add(part).Get<OrbitalRingBase>();
    }

    /// <summary>
    /// Made on first use, then shared by the ring's models.
    /// </summary>
    private static Material Metal => field ??= StockMaterials.Lit(Colour.White, metal: 0.55f, roughness: 0.35f);

    /// <summary>Ten degrees of girder, centred on +z, with a band of lights on its inner face.</summary>
    private static Model Girder
    {
        get
        {
            // The light tube is centred at 21.575 with radius 0.15, so it reaches in to 21.425,
            // just past the girder's own 21.5, and shows. The trim likewise reaches out to 22.55
            // against 22.5.
            var arc = Arc(Radius);
            return Model.Tube(arc, GirderRadius, sides: 6).Paint(Plating)
                + Model.Tube(Arc(Radius - GirderRadius * 0.85f), GirderRadius * 0.3f, sides: 4).Paint(Lights)
                + Model.Tube(Arc(Radius + GirderRadius * 0.7f), GirderRadius * 0.4f, sides: 4).Paint(Trim);
        }
    }

    /// <summary>
    /// Both ends are included, so neighbouring girders meet: seven points run from -5 to 5 degrees
    /// in steps of 10 / 6, about 1.67. The 1f matters, as whole-number division would put all but
    /// the last point at -5.
    /// </summary>
    private static Vector3[] Arc(float radius) =>
        [
            .. Enumerable
                .Range(0, ArcPoints)
                .Select(i => Scalar.Mix(-HalfSpan, HalfSpan, i / (ArcPoints - 1f)) * Scalar.DegreesToRadians)
                .Select(angle => new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * radius),
        ];

    /// <summary>
    /// The torn end that shows where a neighbour has fallen. Hidden until then; a healing beam on it reaches the
    /// fallen piece.
    /// </summary>
    private static OrbitalRingBase Cap(TemplateBuilder piece, string name, float degrees)
    {
        // Uses the same angles as Arc, so the cap lands on the girder's end. The quarter turn
        // faces it along the ring, away from its own girder: at 5 degrees it sits near (1.92, 0,
        // 21.92) and is turned to 95, at -5 to -95.
        float angle = degrees * Scalar.DegreesToRadians;
        var end =
            Model.Disc(GirderRadius * 1.05f, sides: 6).TwoSided().Paint(Molten)
            + Model.Cone(GirderRadius * 0.6f, 0.5f, sides: 5).Paint(Molten);
        var cap = piece
            .Child(name)
            .At(new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * Radius)
            .Turned(0, degrees + (degrees > 0 ? 90 : -90), 0)
            .OnLayer(Station)
            .Model(end.ToMesh(name), Metal)
            .Solid(Shape.Sphere(GirderRadius * 1.3f));
        return cap.Add(new OrbitalRingBase { damagePiece = true }).Get<OrbitalRingBase>();
    }

    /// <summary>A swivelling base with a twin-barrelled gun on it, facing out from the planet.</summary>
    private static OrbitalRingTurret Gun(TemplateBuilder mount)
    {
        var turret = mount.Child("Turret").OnLayer(Station);
        var housing = (
            Model.Cylinder(0.42f, 0.3f, sides: 10).Upright().Paint(Plating)
            + Model.Sphere(0.32f, sides: 10).Move(y: 0.3f).Paint(Trim)
        ).ToMesh("Turret");
        turret.Model(housing, Metal).Solid(Shape.Sphere(0.45f, new(0, 0.25f, 0)));

        // A child with its own mesh and collider, so that it can tilt by itself while the
        // swivelling base carries it along.
        var barrel = turret.Child("Barrel").OnLayer(Station).At(0, 0.35f, 0);
        var tubes = (
            Model.Cylinder(0.07f, 1.1f, sides: 6).Move(x: 0.12f, z: 0.55f)
            + Model.Cylinder(0.07f, 1.1f, sides: 6).Move(x: -0.12f, z: 0.55f)
            + Model.Box(0.4f, 0.22f, 0.35f).Paint(Trim)
        ).Paint(Plating);
        barrel.Model(tubes.ToMesh("Barrel"), Metal).Solid(Shape.Box(new(0.4f, 0.25f, 1.1f), new(0, 0, 0.5f)));
        var barrelPart = barrel.Add(new OrbitalRingBase { turret = true }).Get<OrbitalRingBase>();

        // The 0.12 matches the sideways offset of the tubes, and Muzzle puts each gun at z 1.15,
        // just beyond the tubes' end at 1.1.
        var guns = new[] { Muzzle(barrel, 0.12f), Muzzle(barrel, -0.12f) };
        return turret
            .Add(
                new OrbitalRingTurret
                {
                    turret = true,
                    barrel = barrelPart,
                    particles = guns,
                    shootSound = [Sounds.GunfireLoop],
                    _targetLayerMasks = Quarry,
                    turretRange = Reach,
                    _turretClamp = new(-170, 170),
                    _barrelClamp = new(-80, 10),
                }
            )
            .Get<OrbitalRingTurret>();
    }

    private static ParticleSystem Muzzle(TemplateBuilder barrel, float side)
    {
        var gun = barrel.Effect($"Gun {side}", Tracers, at: new(side, 0, 1.15f));
        // Wrapping the effect's own object puts the projectile part beside its particle system.
        // Station, the layer of the ring's pieces, is ignored here and absent from the collision
        // mask in Tracers, so shots pass through the ring. Planets and shields are in that mask,
        // so they stop a shot although they are ignored here.
        new TemplateBuilder(gun.Object)
            .OnLayer(WeaponEnergy)
            .Add(
                new RailGunParticleProjectile
                {
                    _impactParticles = barrel.Effect(
                        $"Hit {side}",
                        Fx.Flash(Tracer, 1.2f) + Fx.Sparks(Tracer, 3, count: 6)
                    ),
                    _ignoreLayers = GameLayers.Planets | LayerMask.Of(VantorraLayerMasks.Shield, Station),
                    _impactSound = Sounds.MetalImpact,
                    _removeOnReset = false,
                    damageIntensity = 1,
                    damageRange = 1,
                    spawnDebris = false,
                }
            );
        return gun;
    }

    /// <summary>
    /// The lifetime lets a tracer fly a fifth beyond the turret's range: 20 / 45 × 1.2 is about
    /// 0.53 seconds, or 24 units. With PlayOnEnable off, a gun stays idle until something starts
    /// it.
    /// </summary>
    private static Effect Tracers =>
        new Effect(
            "Tracers",
            () =>
                (
                    new()
                    {
                        PlayOnEnable = false,
                        Looping = true,
                        Rate = 9,
                        Shape = EmitterShape.Cone(1),
                        Lifetime = Reach / ShotSpeed * 1.2f,
                        StartSpeed = ShotSpeed,
                        Collision = ParticleCollision.Spent(
                            Quarry | GameLayers.Planets | LayerMask.Of(VantorraLayerMasks.Shield, MovingVoxel)
                        ),
                    },
                    new()
                    {
                        Sprite = ParticleSprite.Spark,
                        Facing = ParticleFacing.Stretched,
                        Stretch = 0.03f,
                        Heat = 3,
                        DrawOrder = Fx.SmokeOrder + 3,
                    }
                )
        ).With(system => (system.StartSize, system.StartColour) = (0.25f, Tracer));
}
