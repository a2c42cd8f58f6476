/*
 * Runs a timed life that starts in OnSpawn, which lifts the hole off the ground and sizes it.
 * OnUpdate then advances _timer, from which Age, size, volume and reach follow, and removes the
 * hole once Age passes 1. In the middle of that life a Repair hole mends the planet on each
 * update, while a Destroy hole calls Bite at intervals, and Bite hands what it caught to Seize. A
 * Harmless one just follows its size curve.
 */
namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>Opens just above the ground, eats or regrows everything within a widening sphere, and closes.</summary>
public sealed class BlackHole : WeaponBase
{
    private const float Height = 2;

    // The part of its life in which it acts.
    private const float Opens = 0.15f;
    /// <summary>
    /// With a _length of 5 it acts between 0.75 and 4.25 seconds.
    /// </summary>
    private const float Closes = 0.85f;

    private const float FirstBiteSeconds = 0.2f;
    private const float BiteSeconds = 0.15f;
    private const float SwallowingDistance = 2;
    private const float PullStrength = 20;
    private const float RepairSpeed = 1.25f;
    private const float RepairIntensity = 2.5f;

    internal ImpactType impactType;

    /// <summary>Its size over its life, both from 0 to 1.</summary>
    internal Curve _curve = null!;
    internal float _scale = 10;

    /// <summary>Its life in seconds.</summary>
    internal float _length = 5;

    private float _timer;
    /// <summary>
    /// Counts down while a Destroy hole is open, so the first bite falls 0.2 seconds after opening
    /// and not after spawning.
    /// </summary>
    private float _damageInterval = FirstBiteSeconds;
    private float _rangeCurrent;

    private float Age => _timer / _length;

    public override void OnSpawn(Vector3 hitPos, WeaponData? weaponSettings, bool incrementWeaponsFired)
    {
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired);
        // A hit at the origin has no direction, so up stands in for it.
        var outwards = hitPos.Normalised == Vector3.Zero ? Vector3.Up : hitPos.Normalised;
        Transform.Position = hitPos + outwards * Height;
        Transform.LookAt(hitPos);
        PlayShootSound(loop: true);
        Swell();
    }

    protected override void OnUpdate()
    {
        _timer += Time.Delta;
        Swell();
        if (Age > 1)
            RemoveGameObject();
        else if (Age is <= Opens or >= Closes)
            return;
        else if (impactType == ImpactType.Repair && PlanetBody is var planet && planet.Exists())
            planet.Repair(_timer * RepairSpeed, Transform.Position, RepairIntensity, minimumRange: 0);
        else if (impactType == ImpactType.Destroy && (_damageInterval -= Time.Delta) <= 0)
            Bite();
    }

    private void Swell()
    {
        float size = _curve.Evaluate(Age);
        Transform.LocalScale = new(_scale * size);
        if (_shootAudioSource.Exists())
            _shootAudioSource.Volume = size;
    }

    private void Bite()
    {
        _damageInterval = BiteSeconds;
        var (centre, range) = (Transform.Position, damageRange * Age);
        var prey = GameController.Control._selectableMask | LayerMask.Of(VantorraLayerMasks.Debris);
        using var caught = Overlap.Sphere(centre, range, prey, QueryOptions.IgnoreTriggers);
        foreach (var collider in caught)
        {
            // One shield collider in reach takes the whole bite: the return below leaves terrain
            // and prey untouched.
            if (collider.Object.Layer != VantorraLayerMasks.Shield)
                continue;
            var shield = collider.Find<Shield>();
            if (shield.Exists())
                shield.ShieldImpact(centre, _rangeCurrent);
            return;
        }

        // Has to be set before Seize runs, which reads it for the moon's crater and for the pull.
        _rangeCurrent = range;
        if (PlanetBody is var planet && planet.Exists())
        {
            planet.RemoveTerrain(centre, range, amplitude, spawnDebris);
            Scorch(planet, centre, damageIntensity * 1.5f, range * 2);
        }
        foreach (var collider in caught)
            Seize(collider, centre);
    }

    private void Seize(Collider prey, Vector3 centre)
    {
        if (MovingVoxels.On(prey.Object) is { } moon)
        {
            moon.RemoveTerrain(centre, _rangeCurrent, amplitude, Object.Layer);
            moon.ApplyForce(centre);
            return;
        }

        var inwards = centre - prey.Transform.Position;
        float distance = inwards.Length();
        var body = prey.Body;
        // The pull is distance * 20 * (range - distance + 1). At range 5 that is 180 at distance 3
        // and 100 at distance 5, where the + 1 keeps it from being zero.
        if (body.Exists())
            body.AddForce(inwards * PullStrength * (_rangeCurrent - distance + 1));
        if (prey.Object.Layer == VantorraLayerMasks.Debris)
        {
            if (distance < SwallowingDistance && prey.TryFind(out WeaponBase? shot))
                shot.DestroyGameObject(shotDown: false);
            return;
        }

        // A hit of nothing still alerts a ship and sets off a mine.
        var damageable = prey.Find<DamageBase>();
        if (damageable.Exists())
            damageable.Damage(centre, 0);
        // A Ball with an _hp of 1 or less is set off by one bite, and blows up when its own _wait
        // has run out.
        if (prey.Object.Layer == VantorraLayerMasks.ExplodeBall && prey.TryFind(out Destroyable? ball))
            ball.Damage(Object, 1);
    }
}
