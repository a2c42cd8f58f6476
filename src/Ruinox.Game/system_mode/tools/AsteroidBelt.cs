/*
 * Flies a pooled asteroid by adding the pull of gravity to its own velocity each frame, until a
 * contact, a particle hit or a trigger ends it through Hit. The _destroyed flag lets only the
 * first of these count, and a delayed call then hands the object back to the pool. OnSpawn must
 * run on each reuse, since it clears that flag.
 */
namespace Kestrane.SystemRuinox;

/// <summary>One sprayed asteroid. It feels every body, pulls on none, and bursts on the first thing that it touches.</summary>
public sealed class AsteroidBelt : Component
{
    private const float ScatterSpeed = 2;
    private const float LingerSeconds = 0.1f;

    public Vector3 velocity;

    internal SceneObject _explosionEffect = null!;
    internal AudioClip _explosionSound = null!;

    private bool _destroyed;

    public RigidBody Rigidbody => Get<RigidBody>();

    /// <summary>Sets it off from where it has been put.</summary>
    public void OnSpawn()
    {
        velocity = Rng.Shared.InSphere() * ScatterSpeed;
        (Transform.LocalScale, Transform.Rotation) = (new(Rng.Shared.Range(0.2f, 0.3f)), Rng.Shared.Rotation());
        _destroyed = false;
        Get<TrailRenderer>().Clear();
    }

    public void ReturnToPool() => Poolable.TryPool(Object);

    /// <summary>
    /// A return still pending from Hit must not fire once the object is disabled, perhaps into its
    /// next flight.
    /// </summary>
    protected override void OnDisable() => CancelCalls();

    protected override void OnUpdate()
    {
        if (!_destroyed)
            Rigidbody.Velocity = velocity += GravityController.PullAt(Rigidbody.Position) * Time.Delta;
    }

    protected override void OnContactEnter(Contact contact) => Hit(bursts: true);

    protected override void OnHitByParticles(ParticleSystem source, ReadOnlySpan<ParticleHit> hits) =>
        Hit(bursts: true);

    protected override void OnTriggerEnter(Collider other)
    {
        bool swallowed = other.Object.Tag is BlackHoleOrbital.Tag or Wormhole.Tag;
        // Tests _destroyed before Hit sets it, so a later trigger during the linger makes no
        // second sound.
        if (!_destroyed && !swallowed && AudioController.controllerExists)
            AudioController.controller.PlaySound3D(_explosionSound, Transform.Position);
        Hit(bursts: !swallowed);
    }

    private void Hit(bool bursts)
    {
        if (_destroyed)
            return;

        _destroyed = true;
        if (bursts)
            _explosionEffect.Instantiate(Transform.Position, Quaternion.Identity);
        Get<TrailRenderer>().Clear();
        CallAfter(LingerSeconds, ReturnToPool);
    }
}
