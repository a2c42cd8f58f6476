namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>A charge that sticks to whatever it meets and waits for the player's button. Shot down, it does not blast.</summary>
public sealed class RemoteDetonation : Warhead
{
    private const float LandingShare = 1 / 3f;
    private const float BlastReach = 5;

    /// <summary>Those not yet set off, in the order they were fired.</summary>
    private static readonly List<RemoteDetonation> _instances = [];

    /// <summary>Blinks once it has stuck.</summary>
    internal ParticleSystem _beacon = null!;

    private float timeToDetonate = float.PositiveInfinity;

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
    }

    protected override void Land(Contact contact)
    {
        TouchDown();
        _beacon.Play();
        if (contact.Object.TryFind(out RigidBody? carrier))
            Object.Add(new FixedJoint { Connected = carrier });
        else
            Rigidbody!.IsKinematic = true;
        DamageArea(Transform.Position, damageIntensity, damageRange * LandingShare, shockwave: true);
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (_destroyed || timeToDetonate >= Time.Now)
            return;
        DestroyGameObject(shotDown: false);
        DamageArea(Transform.Position, damageIntensity, damageRange * BlastReach, shockwave: true);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _instances.Remove(this);
        RemoteDetonationController.ShouldShowDetonateButton(_instances.Count);
    }
}
