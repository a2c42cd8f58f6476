/*
 * Moves a particle swarm to a point and turns some of its particle collisions into small bites.
 * OnSpawn measures the distance to the mark, and UpdateMovement uses that up, waits, then
 * reverses. Collisions arrive separately through OnParticlesHit, which picks bites at random and
 * sends them to the DamageArea override. That gathers the colliders around the point and lets Bite
 * decide, for each one, between terrain, debris and anything else that can be damaged.
 */
namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>A cloud of particles that flies to its mark, gnaws there for a while and backs away. Its bites leave little heat.</summary>
public sealed class LocustSwarm : MonsterBase
{
    private const float Speed = 10;
    private const float PausedPitch = 0.1f;
    private const float BiteHeat = 0.25f;
    private const float ScorchMargin = 0.2f;

    // Out of ten hits.
    private const int Bites = 6;
    private const int HeardBites = 2;

    /// <summary>A part of the swarm, moved to each bite.</summary>
    internal ParticleSystem _impactParticles = null!;

    private ParticleSystem _particles = null!;
    private bool _alive;
    private float _dist;
    private float _timeToLeave = 10;

    /// <summary>
    /// Needs _alive as well, so that a swarm whose particles are not yet playing does not count as
    /// spent before OnSpawn.
    /// </summary>
    public bool IsSpent => _alive && !_particles.IsPlaying;

    public override void OnSpawn(Vector3 hitPos, WeaponData? weaponSettings, bool incrementWeaponsFired)
    {
        StartHumming();
        // Looking at the mark first makes Up relative to the flight line, so the next step drops
        // the swarm one unit below it. The distance is measured only after that move.
        Transform.LookAt(hitPos);
        Place(Transform.Position - Transform.Up, facing: hitPos);
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired);
        (_alive, _dist) = (true, Vector3.Distance(Transform.Position, hitPos));
        if (PlanetController.currentPlanetStatic?.planetType == PlanetObject.PlanetType.Star)
            _particles.Collision.LifetimeLoss = 1;
    }

    public void UpdateMovement()
    {
        float stride = Time.Delta * Speed;
        // Arrival is judged by distance covered, not by position: a mark 30 away takes 3 seconds,
        // and the overshoot is less than one stride. It later backs off without turning round.
        if (_dist > 0)
        {
            _dist -= stride;
            Transform.Position += Transform.Forward * stride;
        }
        else if ((_timeToLeave -= Time.Delta) <= 0)
            Transform.Position -= Transform.Forward * stride;
    }

    public override bool DamageArea(
        Vector3 hitPos,
        float intensity,
        float range,
        bool shockwave,
        bool checkShield = true
    )
    {
        if (!Game.Exists())
            return false;
        bool removed = false;
        using (var caught = Overlap.Sphere(hitPos, 2 * range, Game._bodyMaskSurface, QueryOptions.IgnoreTriggers))
        {
            // The |= operator does not short-circuit, so every collider is bitten even after one
            // has lost terrain.
            foreach (var collider in caught)
                removed |= Bite(collider, hitPos, intensity, range);
        }
        DetonateBall(hitPos);
        return removed;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _particles = Get<ParticleSystem>();
    }

    /// <summary>Its first frame is in real time, so that it shows even when summoned into a paused game.</summary>
    protected override void OnAfterFrame() => _particles.RealTime = false;

    protected override void OnParticlesHit(SceneObject struck, ReadOnlySpan<ParticleHit> hits)
    {
        // One roll settles both questions: 0 and 1 bite aloud, 2 to 5 bite silently, and 6 to 9 do
        // nothing.
        int roll = Rng.Shared.Range(0, 10);
        if (roll >= Bites || Game.pitch < PausedPitch)
            return;
        // Only the first hit is used, so one call makes at most one bite however many particles
        // landed.
        var point = hits[0].Point;
        DamageArea(point, damageIntensity, damageRange, shockwave: false);
        _impactParticles.Transform.Position = point;
        _impactParticles.Play();
        if (roll < HeardBites)
            Play3dImpactSound(point);
    }

    private bool Bite(Collider collider, Vector3 point, float intensity, float range)
    {
        int layer = collider.Object.Layer;
        // Of all the shields, they gnaw only at a shield ship's.
        if (layer == VantorraLayerMasks.Shield && !collider.FindInParents<ShieldShip>().Exists())
            return false;
        bool shielded = false;
        ProcessShieldImpact(ref shielded, out bool getsThrough, collider, point, range * intensity);
        if (!getsThrough)
            return false;

        if (collider.TryFind(out VoxelChunk? chunk) && chunk.voxelBase is var planet && planet.Exists())
        {
            // The scorch reaches past the hole: with a range of 2 it is given 2.2, while solid
            // ground is dug with 1 and a gas giant with the full 2. On solid ground a result of 1
            // still counts as nothing removed.
            Scorch(planet, point, intensity, range + ScorchMargin);
            return layer == VantorraLayerMasks.GasGiant
                ? planet.RemoveTerrain(point, range, amplitude, spawnDebris)
                : planet.RemoveTerrainReducedHeat(point, range / 2, amplitude, spawnDebris, BiteHeat) > 1;
        }
        if (layer == VantorraLayerMasks.Debris)
        {
            if (collider.Find<DebrisPiece>() is var debris && debris.Exists())
                debris.ApplyForce(point, intensity, range, amplitude);
        }
        else if (collider.FindInParents<DamageBase>() is var damageable && damageable.Exists())
            damageable.Damage(point, 1);
        // Only lost terrain is reported, so pushing debris or hurting something also ends here.
        return false;
    }
}
