/*
 * Flies a bolt from launch to a single impact. OnSpawn prepares the player's shot and
 * SpawnedByFighter a gun's; both end up in Launch, which clears the state left by an earlier
 * flight. OnAfterFrame then holds the speed and counts down the lifetime, while contacts, particle
 * hits and stalling all lead to ApplyDamage. _destroyed lets that act once per flight, and
 * RemoveObject returns the bolt to the pool.
 */
using Kestrane.SystemRuinox;

namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>A bolt that flies straight, at the speed in its own <see cref="WeaponBase.data"/>, and hurts what it touches.</summary>
public sealed class LaserBlast : WeaponBase
{
    private const float LaunchForce = 10000;
    private const float StalledSpeed = 5;
    private const float CrowdedWithin = 3;
    private const float StepBack = 2;
    private const float GroundShare = 0.2f;

    // The size of its impact effect: on a ship, from a ship's gun, and for each unit of the player's intensity.
    private const float ShipImpactScale = 0.25f;
    private const float GunImpactScale = 0.5f;
    private const float ImpactScalePerIntensity = 0.4f;

    /// <summary>These take the player's colour.</summary>
    internal ParticleSystem[] _particles = [];
    internal float _aliveTime = 5;

    /// <summary>The player's shot is the first of a burst.</summary>
    internal bool _spawnAdditionalLaserBlasts;
    internal int _spawnAdditionalBlastsCount = 3;
    internal float _delayBetweenSpawnLaserBlasts = 0.4f;

    private float _currentAliveTime;
    /// <summary>
    /// True from Launch to the end of the first OnAfterFrame, while the speed is still no sign of a
    /// stall.
    /// </summary>
    private bool _firstSpawn = true;
    private bool _shockwave = true;
    private float _impactScale = 1;

    public override void OnSpawn(Vector3 hitPos, WeaponData? weaponSettings, bool incrementWeaponsFired)
    {
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired);
        var settings = weaponSettings ?? data!;
        foreach (var system in _particles)
        {
            system.StartColour = settings.WeaponColour;
            system.Play();
        }
        // A negative amplitude also leaves damageIntensity and damageRange as they were. Otherwise
        // an intensity of 2 gives 4 and 3, with an impact scale of 0.8.
        _shockwave = amplitude >= 0;
        if (_shockwave)
            (damageIntensity, damageRange) = (settings.WeaponIntensity + 2, settings.WeaponIntensity + 1);
        _impactScale = settings.WeaponIntensity * ImpactScalePerIntensity;

        // The camera's target, if there is one, takes precedence over the point that was picked.
        var followed = CameraController.controller!.target;
        Transform.LookAt(followed.Exists() ? followed.Position : hitPos);
        var kin = LayerMask.Of(Object.Layer);
        // Only the count matters, not what the buffer holds: anything found on the bolt's own
        // layer makes it start 2 units further back.
        if (PhysicsWorld.OverlapSphere(Transform.Position, CrowdedWithin, PhysicsUtility.singleCollider, kin) > 0)
            Transform.Position -= Transform.Forward * StepBack;
        // Comes after the aiming and the step back, because it copies the pose to the rigidbody,
        // and before the force, because it zeroes the velocity.
        Launch();
        Rigidbody!.AddForce(Transform.Forward * LaunchForce);
        Play3dShootAudio(Transform.Position);
        if (_spawnAdditionalLaserBlasts)
            SpawnAdditionalLaserBlasts();
    }

    public override void SpawnedByFighter(
        Vector3 hitPos,
        Colour blastColor,
        Collider? firedByCollider,
        Collider? shieldCollider,
        Transform? parent
    )
    {
        base.SpawnedByFighter(hitPos, blastColor, firedByCollider, shieldCollider, parent);
        (_shockwave, _impactScale) = (false, parent.Exists() ? GunImpactScale : 1);
        // The trail would otherwise draw a streak from where the bolt was last used.
        var trail = Find<TrailRenderer>();
        if (trail.Exists())
            trail.Clear();
        Launch();
    }

    protected override void OnAfterFrame()
    {
        // Read before the velocity is overwritten below, since that would hide a bolt that
        // something has stopped. Passing its own object ends it with an impact effect and no
        // damage to another weapon. The speed in data must be at least 5, or the bolt would count
        // as stalled on its second frame.
        if (!_firstSpawn && Rigidbody!.Velocity.Length() < StalledSpeed)
            ApplyDamage(Object);
        (Rigidbody!.Velocity, Rigidbody.AngularVelocity) = (Transform.Forward * data!.WeaponSpeed, Vector3.Zero);
        _firstSpawn = false;
        if (_currentAliveTime > 0)
            _currentAliveTime -= Time.Delta;
        else
            RemoveObject();
    }

    protected override void OnContactEnter(Contact contact) => OnCollided(contact.Collider.Object);

    protected override void OnHitByParticles(ParticleSystem source, ReadOnlySpan<ParticleHit> hits) =>
        OnCollided(source.Object);

    /// <summary>
    /// Clears the flag that OnSpawn reads, so it has to run before the extra bolt spawns; with the
    /// flag left on, each extra bolt would start a burst of its own.
    /// </summary>
    private static void PreSpawnAdditionalBlast(WeaponBase weapon)
    {
        var blast = weapon.Find<LaserBlast>();
        if (blast.Exists())
            blast._spawnAdditionalLaserBlasts = false;
    }

    private void Launch()
    {
        (_returnedToPool, _destroyed, _firstSpawn, _currentAliveTime) = (false, false, true, _aliveTime);
        (Rigidbody!.Position, Rigidbody.Rotation) = (Transform.Position, Transform.Rotation);
        Rigidbody.Velocity = Vector3.Zero;
    }

    /// <summary>The extra bolts are copies of the weapon selected, so a burst released by something else has none.</summary>
    private void SpawnAdditionalLaserBlasts()
    {
        if (WeaponController.selectedWeapon is not LaserBlast)
            return;
        for (int shot = 1; shot <= _spawnAdditionalBlastsCount; shot++)
        {
            // With the defaults the three extras follow at 0.4, 0.8 and 1.2 seconds after the
            // first.
            float delay = shot * _delayBetweenSpawnLaserBlasts;
            WeaponController.instance.DelaySpawnWeapon(IsFiredByPlayer, _pickPosition, delay, PreSpawnAdditionalBlast);
        }
    }

    /// <summary>A shield takes the hit by itself, and the bolt stalls against it.</summary>
    private void OnCollided(SceneObject other)
    {
        if (other.Layer != VantorraLayerMasks.Shield)
            ApplyDamage(other);
    }

    private void ApplyDamage(SceneObject objectHit)
    {
        if (_destroyed)
            return;
        // Set before any damage is dealt, so that a further contact, or a blast that comes back to
        // this bolt, does nothing.
        _destroyed = true;
        var position = Rigidbody!.Position;
        if (!objectHit.TryFindInParents(out WeaponBase? weapon))
        {
            // What is not a weapon takes a fifth of the intensity as area damage, so 4 becomes
            // 0.8, but a Body is heated with the full amount.
            DamageArea(position, damageIntensity * GroundShare, damageRange, _shockwave);
            var body = objectHit.Find<Body>();
            if (body.Exists())
                body.ChangeTemperature(damageRange, position, damageIntensity);
        }
        else if (weapon != this)
            weapon.Damage(position, damageIntensity);

        var effect = CreateImpactEffect(position);
        if (effect.Exists())
        {
            effect.Transform.LocalScale = new(
                objectHit.Layer == VantorraLayerMasks.UFO ? ShipImpactScale : _impactScale
            );
            // The effect faces the world's origin, whichever way the bolt was flying.
            effect.Transform.LookAt(Vector3.Zero);
        }
        Play3dDestroyedSound(position);
        RemoveObject();
    }

    private void RemoveObject()
    {
        // Needed for a bolt that timed out, which never went through ApplyDamage: a late contact
        // must not make it strike.
        _destroyed = true;
        Unspawn();
    }
}
