namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>The interceptor that a city launches at a ship overhead. It is not pooled: it is destroyed when it is spent.</summary>
public sealed class NukeSecret : WeaponBase
{
    private const float Life = 8;

    /// <summary>The turn limit times the launch's distance from the planet's centre, in degrees a physics step.</summary>
    private const float Agility = 80;

    /// <summary>Of the weapon's own intensity and range: the interceptor hurts only what it strikes.</summary>
    private const float DamageShare = 0.5f;
    private const float RangeShare = 3;

    /// <summary>Interceptors in flight.</summary>
    public static int AliveMissiles;

    internal TrailRenderer? _trail;

    /// <summary>In degrees a physics step.</summary>
    internal float _rotateSpeed = 5;
    internal float _moveSpeed = 5;

    private float _alive = Life;

    /// <summary>Launches it from <paramref name="pos"/> at <paramref name="target"/>, which it chases until one of them is gone.</summary>
    public void OnSpawn(Vector3 pos, SceneObject target)
    {
        AliveMissiles++;
        Transform.SetPose(pos, Quaternion.Facing(target.Transform.Position - pos));
        if (Rigidbody.Exists())
            Rigidbody.Velocity = Rigidbody.AngularVelocity = Vector3.Zero;
        if (_trail.Exists())
            _trail.Clear();
        (_alive, _target, _destroyed) = (Life, target, false);
        _rotateSpeed = Agility / MathF.Max(pos.Length(), 1);
        PlayShootSound();
    }

    protected override void OnPhysicsStep()
    {
        if (_destroyed || !Rigidbody.Exists())
            return;
        if (_target.Exists())
        {
            Rigidbody.FlyTowards(_target.Transform.Position, _rotateSpeed, _moveSpeed);
            if ((_alive -= Time.PhysicsStep) >= 0)
                return;
        }
        Blast();
        RemoveGameObject();
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (_destroyed)
            return;
        Blast();
        // A shield does its own reckoning of what touches it.
        if (contact.Collider.Object.Layer != VantorraLayerMasks.Shield)
            DamageObject(
                contact.Collider,
                Transform.Position,
                damageIntensity * DamageShare,
                damageRange * RangeShare,
                shockwave: false
            );
        RemoveGameObject();
    }

    /// <summary>Shot down: it bursts, but shots cannot say what it would have struck, so it hurts nothing.</summary>
    protected override void OnHitByParticles(ParticleSystem source, ReadOnlySpan<ParticleHit> hits)
    {
        if (_destroyed)
            return;
        Blast();
        RemoveGameObject();
    }

    private void Blast()
    {
        _destroyed = true;
        AliveMissiles--;
        var effect = CreateDestroyedEffect();
        if (effect.Exists())
        {
            effect.Transform.LookAt(Vector3.Zero);
            effect.Transform.LocalScale = new Vector3(damageIntensity * DamageShare);
        }
        Play3dDestroyedSound(Transform.Position);
    }
}
