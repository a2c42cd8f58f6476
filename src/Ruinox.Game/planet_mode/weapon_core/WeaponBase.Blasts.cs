namespace Kestrane.PlanetRuinox.Weapons;

// How its impacts reach everything around them, and how it is pushed by the blasts of others.
public partial class WeaponBase
{
    /// <summary>Objects with this tag do not hurt each other.</summary>
    public const string TentaclesTag = "Tentacles";

    private const float WearPerSecond = 50;
    private const float ShockwaveReach = 3;
    private const float ScorchMargin = 0.2f;

    public float damageIntensity = 5;
    public float damageRange = 10;

    /// <summary>What a beam, drill or creature takes from a damageable object with each hit.</summary>
    public float hpDamage = 5;
    public float ballDamage = 0.5f;
    public float ringDamageRange = 2;
    public float ringDamageIntensity = 1;

    /// <summary>Multiplies every terrain edit. Negative for a weapon that cools or restores.</summary>
    public float amplitude = 1;
    public bool spawnDebris = true;

    internal float _shockwaveSpeed = 1.5f;
    internal float _shockwaveMultiplier = 2;

    /// <summary>The force of a push, for each unit of its intensity.</summary>
    internal float _addExplosionForceScaleModifier = 500;

    /// <summary>Hurts everything within range, then sets off the balls nearby.</summary>
    /// <param name="shockwave">Sends a ring of fire over the surface, and digs twice as wide.</param>
    /// <param name="checkShield">For overrides: here shields are always tested.</param>
    /// <returns>True when rock was worn away, from the planet or a moving voxel body, or a shield took the hit.</returns>
    public virtual bool DamageArea(
        Vector3 hitPos,
        float intensity,
        float range,
        bool shockwave,
        bool checkShield = true
    )
    {
        if (!GameController.Control.Exists())
            return false;
        bool collided = false;
        using (
            var caught = Overlap.Sphere(
                hitPos,
                range,
                GameController.Control._selectableMask,
                QueryOptions.IgnoreTriggers
            )
        )
        {
            foreach (var collider in caught)
                ProcessDamage(collider, ref collided, hitPos, range, intensity, shockwave);
        }
        DetonateBall(hitPos);
        return collided;
    }

    /// <summary>What <see cref="DamageArea"/> does to each collider, done to just one.</summary>
    public virtual bool DamageObject(
        Collider collider,
        Vector3 hitPos,
        float intensity,
        float range,
        bool shockwave,
        bool checkShield = true
    )
    {
        bool collided = false;
        ProcessDamage(collider, ref collided, hitPos, range, intensity, shockwave);
        return collided;
    }

    /// <param name="range">By default, the weapon's own.</param>
    public void DetonateBall(Vector3 detonatePos, float? range = null)
    {
        if (!GameController.Control.Exists())
            return;
        using var caught = Overlap.Sphere(detonatePos, range ?? damageRange, GameController.Control._ballMask);
        foreach (var collider in caught)
        {
            if (collider.Object != Object && collider.TryFind(out Destroyable? ball))
                ball.Damage(collider.Object, ballDamage);
        }
    }

    /// <summary>Pushes this weapon away from a blast and wears it down, the more the nearer it is.</summary>
    public virtual void ApplyForce(Vector3 forcePos, float intensity, float range, float amplitude)
    {
        if (amplitude < 0 || !IsAlive)
            return;
        if (Rigidbody.Exists())
            Rigidbody.AddExplosionForce(_addExplosionForceScaleModifier * intensity, forcePos, range);
        float nearness = 1 - Vector3.Distance(Transform.Position, forcePos) / range;
        objectHP -= nearness * intensity * Time.Delta * WearPerSecond;
        if (!IsAlive)
            DestroyGameObject(shotDown: false);
    }

    /// <summary>Treats one collider as what it is. Never clears <paramref name="collided"/>.</summary>
    protected void ProcessDamage(
        Collider collider,
        ref bool collided,
        Vector3 point,
        float range,
        float intensity,
        bool shockwave
    )
    {
        if (IsKin(collider))
            return;
        var damageable = collider.FindInParents<DamageBase>();
        if (!damageable.Exists())
        {
            ProcessShieldImpact(ref collided, out bool getsThrough, collider, point, range * intensity);
            if (!getsThrough)
                return;
        }
        if (collider.TryFind(out VoxelChunk? chunk))
            collided |= DamagePlanet(chunk.voxelBase, point, range, intensity, shockwave);
        else if (collider.TryFind(out RingObject? ring))
            ring.DamageRing(Transform.Position, point, ringDamageRange, ringDamageIntensity);
        else if (MovingVoxels.On(collider.Object) is { } moon)
            collided |= moon.RemoveTerrain(point, range, amplitude, Object.Layer);
        else if (damageable.Exists())
            damageable.Damage(point, intensity);
    }

    /// <summary>A weapon hurts neither itself, its parts nor what it is part of, and one tentacle does not hurt another.</summary>
    private bool IsKin(Collider collider) =>
        (collider.TryFindInParents(out WeaponBase? owner) && Transform.IsWithin(owner.Transform))
        || (Object.Tag == TentaclesTag && collider.Object.Tag == TentaclesTag);

    private bool DamagePlanet(VoxelBase planet, Vector3 point, float range, float intensity, bool shockwave)
    {
        if (PlanetController.planetShell.Object.Active)
        {
            if (shockwave)
                planet.NewShockwave(intensity, range * ShockwaveReach, point, _shockwaveMultiplier, _shockwaveSpeed);
            else
                planet.ApplyDamage(intensity, range + ScorchMargin, minRange: 0, point, amplitude);
        }
        return planet.RemoveTerrain(point, shockwave ? range : range / 2, amplitude, spawnDebris);
    }
}
