namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>One pooled rock of a shower, which scorches a wide and shallow patch.</summary>
public sealed class MeteorShower : WeaponBase
{
    private const float PullPerMass = 1e-4f;
    private const float SpeedSpread = 2f / 3;
    private const float BlastReach = 3;

    private static readonly Vector3 Tumble = new(0.01f, 0, 0.01f);

    /// <summary>Each launch draws its speed around the last one, which a pooled rock keeps for its next.</summary>
    internal float _speed = 1;
    internal TrailRenderer _trail = null!;

    private ParticleSystem? _particles;

    /// <summary>
    /// The authored speed. Drawn around itself launch after launch, a speed sinks towards nothing: after sixty launches
    /// half the rocks of a long shower would hang in the sky. So the drift stays within one draw of this.
    /// </summary>
    private float _authoredSpeed;

    /// <param name="particles">The impact effect, which a whole shower shares.</param>
    public void OnSpawn(Vector3 hitPos, float intensity, ParticleSystem? particles)
    {
        base.OnSpawn(hitPos, null, incrementWeaponsFired: true);
        (_particles, _destroyed, objectHP) = (particles, false, 1);
        damageIntensity = damageRange = intensity;
        Transform.LocalScale = new(intensity * Rng.Shared.Range(0.1f, 0.3f));
        Transform.LookAt(hitPos, up: Rng.Shared.OnSphere());
        _speed = Scalar.Clamp(
            _speed * Rng.Shared.Range(1 - SpeedSpread, 1 + SpeedSpread),
            _authoredSpeed * (1 - SpeedSpread),
            _authoredSpeed * (1 + SpeedSpread)
        );
        Rigidbody!.Velocity = Transform.Forward * _speed;
        Rigidbody.AddTorque(Tumble);
        _trail.Clear();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _authoredSpeed = _speed;
    }

    public override void RemoveGameObject()
    {
        _destroyed = true;
        Unspawn();
    }

    protected override void OnPhysicsStep()
    {
        if (HasStrayed)
            RemoveGameObject();
        else
            Rigidbody!.AddForce(-Transform.Position.Normalised * PlanetController.GetPlanetMass() * PullPerMass);
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (_destroyed)
            return;
        DamageArea(Transform.Position, damageIntensity / 2, damageRange * BlastReach, shockwave: false);
        Play3dDestroyedSound(Transform.Position);
        RemoveGameObject();
        if (!_particles.Exists())
            return;
        _particles.Transform.Position = contact.Point;
        _particles.Play();
    }
}
