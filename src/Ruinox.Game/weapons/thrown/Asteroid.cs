/*
 * Spawning turns the settings into scale, damage and one launch velocity, and the physics step
 * then watches for straying and lights the tail near the centre. The first contact detaches the
 * tail, damages the area, places an impact effect and destroys the rock.
 */
namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>One rock, thrown straight. The larger and faster it is, the wider its crater and its ring of fire.</summary>
public sealed class Asteroid : WeaponBase
{
    private const float UnitsPerSpeed = 10;

    /// <summary>Nearer the centre than this, it burns.</summary>
    private const float EntryRadius = 20;
    private const float Tumble = 0.01f;

    /// <summary>Its tail of fire, which stays behind to burn out.</summary>
    internal ParticleSystem? _particles;

    public override void OnSpawn(Vector3 hitPos, WeaponData? weaponSettings, bool incrementWeaponsFired)
    {
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired);
        // Without settings both are 1. Size 2 and speed 10 give a damageIntensity of 2 * 10 / 5 =
        // 4 and a damageRange of 2 + 10 / 5 = 4.
        var (size, speed) = (weaponSettings?.WeaponIntensity ?? 1, weaponSettings?.WeaponSpeed ?? 1);
        Transform.LookAt(hitPos);
        Transform.LocalScale = new(size * Transform.LocalScale.X);
        (damageIntensity, damageRange) = (size * speed / 5, size + speed / 5);
        Rigidbody!.Velocity = Transform.Forward * speed * UnitsPerSpeed;
        Rigidbody.AddTorque(new Vector3(Tumble, 0, Tumble) / size);
    }

    protected override void OnPhysicsStep()
    {
        if (HasStrayed)
            Destroy();
        else if (_particles.Exists() && !_particles.IsPlaying && Transform.Position.Length() < EntryRadius)
            _particles.Play();
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (_destroyed)
            return;
        // Must come before DestroyGameObject, while the tail is still a child of the rock and
        // would go with it.
        ShedTail();
        DamageArea(Transform.Position, damageIntensity / 10, damageRange + 1, shockwave: true);
        if (CreateImpactEffect() is { Transform: var blast })
        {
            blast.LookAt(Vector3.Zero);
            blast.LocalScale = Transform.LocalScale;
        }
        DestroyGameObject(shotDown: false);
    }

    private void ShedTail()
    {
        if (!_particles.Exists() || _particles.IsStopped)
            return;
        _particles.Stop();
        _particles.DestroyWhenFinished = true;
        _particles.Transform.SetParent(null);
        // Forgetting the tail keeps OnPhysicsStep from playing it again.
        _particles = null;
    }
}
