namespace Kestrane.Content;

/// <summary>The missiles that come by the dozen, which ships and platforms launch too.</summary>
internal static class Salvos
{
    public static readonly Colour Livery = Colour.Hex("#D8402F");
    public static readonly Colour SwarmLivery = Colour.Hex("#2F8FE0");
    public static readonly Colour SwarmFlame = Colour.Hex("#5FB8FF");

    private const float Speed = 13;
    private const float BurstSeconds = 8;

    /// <summary>Tames the game's pull, which would land a small salvo before it could be seen.</summary>
    private const float PullShare = 0.22f;

    /// <summary>At scale 1. Its ring of fire spreads over the ground that the missile was diving at.</summary>
    public static Effect Blast => Blasts.Small + Fx.Afterglow(Fx.Flame, 2) + Fx.FlatRing(Fx.Flame, 4).Slowed(2.2f);

    /// <summary>One template, so that every launcher shares one pool.</summary>
    public static Poolable PooledMissile => field.Exists() ? field : field = BuildPooledMissile();

    /// <summary>A burst of particle missiles that waits to be aimed and fired.</summary>
    public static NukeParticle ParticleBurst(bool countsAsPlayers = true)
    {
        var burst = new TemplateBuilder("Missile Swarm");
        burst
            .Child("Target")
            .Add(
                new ParticleForceField { EndRange = 300, Falloff = Curve.Linear((0, PullShare), (1, PullShare)) },
                out var target
            );
        var missiles = new ParticleSystem
        {
            PlayOnEnable = false,
            Duration = BurstSeconds,
            Lifetime = BurstSeconds,
            Burst = 1,
            Stagger = (0, 0.6f),
            Shape = EmitterShape.Cone(34, radius: 1.2f),
            StartSpeed = (8, 14),
            StartSize = 1,
            // They leave from the camera itself, where at full size they would fill the picture.
            SizeOverLife = Curve.Linear((0, 0), (0.12f, 1)),
            Fields = [target],
            Collision = ParticleCollision.Spent(GameLayers.Targets & ~LayerMask.Of(VantorraLayerMasks.Projectile)),
            HitEffect = Blasts.Tinted(Fx.Flame, 2.6f),
        };
        var look = new ParticleRenderer
        {
            Mesh = Missiles.Dart(SwarmLivery).Burning(SwarmFlame),
            Material = Hulls.Metal,
            Facing = ParticleFacing.Mesh,
            MeshesFaceForward = true,
            TrailSeconds = 0.5f,
            TrailWidth = 0.12f,
            TrailMaterial = new Material("trail").Set("_Color", SwarmFlame.Brightened(1.6f)),
        };
        var salvo = new NukeParticle
        {
            _particleSystem = missiles,
            _psForceField = target,
            _userSpawnedMissiles = countsAsPlayers,
            _destroyedSound = Sounds.SmallBlast,
            damageIntensity = 2,
            damageRange = 0.8f,
            amplitude = 5,
        };
        burst.Add(missiles).Add(look).Add(salvo);
        return salvo;
    }

    private static Poolable BuildPooledMissile()
    {
        var missile = new TemplateBuilder("Missile").Missile(Missiles.Dart(Livery), Fx.Flame, Speed, length: 1.3f);
        return missile
            .Add(
                new Nuke
                {
                    _trail = missile.Object.FindInChildren<TrailRenderer>()!,
                    _moveSpeed = Speed,
                    amplitude = 6,
                    ringDamageIntensity = 6,
                    _shootSound = Sounds.MissileLaunch,
                    _destroyedSound = Sounds.MediumBlast,
                    _destroyedEffect = Blasts.Small,
                }
            )
            .Add(new Poolable())
            .Get<Poolable>();
    }
}
