namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>A single missile. It sets off in any direction, curves in to the point picked, and acts once on what it meets.</summary>
public abstract class Warhead : WeaponBase
{
    /// <summary>In degrees a physics step.</summary>
    internal float _rotateSpeed = 5;
    internal float _moveSpeed = 5;
    internal ParticleSystem? _engine;

    public bool HasLanded { get; private set; }

    public override void OnSpawn(Vector3 hitPos, WeaponData? weaponSettings, bool incrementWeaponsFired)
    {
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired);
        Transform.Rotation = Rng.Shared.Rotation();
        Play3dShootAudio(Transform.Position);
    }

    protected abstract void Land(Contact contact);

    protected override void OnPhysicsStep()
    {
        if (HasLanded)
            return;
        Rigidbody!.Home(ref _pickPosition, _rotateSpeed, _moveSpeed);
    }

    protected override void OnContactEnter(Contact contact)
    {
        if (HasLanded || _destroyed)
            return;
        HasLanded = true;
        Rigidbody!.Velocity = Rigidbody.AngularVelocity = Vector3.Zero;
        Land(contact);
    }

    /// <summary>Shows and sounds the landing, and puts the engine out.</summary>
    protected void TouchDown()
    {
        CreateEffect(_impactEffect, Transform.Position, Transform.Rotation);
        Play3dImpactSound(Transform.Position);
        if (_engine.Exists())
            _engine.StopAndClear();
    }

    /// <summary>Leaves only its payload, where it is: nothing to see, to move or to shoot down.</summary>
    protected void Bury()
    {
        TouchDown();
        Rigidbody!.IsKinematic = true;
        Get<Collider>().Enabled = Get<MeshRenderer>().Enabled = false;
    }
}
