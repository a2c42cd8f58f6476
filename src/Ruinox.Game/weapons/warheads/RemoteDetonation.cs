namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>
/// A charge that flies in like a missile, sticks to whatever it meets and waits for the player's button. Blasts wear it
/// down like the balls they set off; shot down, it does not blast.
/// </summary>
public sealed class RemoteDetonation : Destroyable
{
    private const float LandingShare = 1 / 3f;
    private const float BlastReach = 5;

    /// <summary>Those not yet set off, in the order they were fired.</summary>
    private static readonly List<RemoteDetonation> _instances = [];

    /// <summary>In degrees a physics step.</summary>
    internal float _rotateSpeed = 5;
    internal float _moveSpeed = 5;
    internal ParticleSystem? _engine;

    /// <summary>Blinks once it has stuck.</summary>
    internal ParticleSystem _beacon = null!;

    private float timeToDetonate = float.PositiveInfinity;

    /// <summary>It has stuck to something.</summary>
    public bool HasLanded { get; private set; }

    /// <summary>Sets off every waiting charge, so many game seconds apart.</summary>
    public static void Detonate(float delayDetonation)
    {
        for (int i = 0; i < _instances.Count; i++)
            _instances[i].timeToDetonate = Time.Now + i * delayDetonation;
        _instances.Clear();
    }

    public override void OnSpawn(Vector3 hitPos, WeaponData? weaponSettings, bool incrementWeaponsFired)
    {
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired: true);
        _instances.Add(this);
        RemoteDetonationController.ShouldShowDetonateButton(_instances.Count);
        Rigidbody!.Velocity = Rigidbody.AngularVelocity = Vector3.Zero;
        Transform.Rotation = Rng.Shared.Rotation();
        Play3dShootAudio(Transform.Position);
    }

    /// <summary>A hit from a blast that sets off balls, or from a black hole.</summary>
    public override void Damage(SceneObject objectHit, float damage) => Damage(Transform.Position, damage);

    protected override void OnPhysicsStep()
    {
        if (_destroyed || !Rigidbody.Exists())
            return;
        if (timeToDetonate < Time.Now)
            Explode();
        else if (!HasLanded)
            Rigidbody.Home(ref _pickPosition, _rotateSpeed, _moveSpeed);
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (HasLanded || _destroyed)
            return;
        HasLanded = true;
        Rigidbody!.Velocity = Rigidbody.AngularVelocity = Vector3.Zero;
        Play3dImpactSound(contact.Point);
        CreateEffect(_impactEffect, Transform.Position, Transform.Rotation);
        if (_engine.Exists())
            _engine.StopAndClear();
        _beacon.Play();
        if (contact.Object.TryFind(out RigidBody? carrier))
            Object.Add(new FixedJoint { Connected = carrier });
        else
            Rigidbody.IsKinematic = true;
        DamageArea(Transform.Position, damageIntensity, damageRange * LandingShare, shockwave: true);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _instances.Remove(this);
        RemoteDetonationController.ShouldShowDetonateButton(_instances.Count);
    }

    private void Explode()
    {
        DestroyGameObject(shotDown: false);
        DamageArea(Transform.Position, damageIntensity, damageRange * BlastReach, shockwave: true);
    }
}
