namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>A cube of blocks that flies ever faster. It harms nothing, but shoves whatever is in its way.</summary>
public sealed class BloxelAsteroid : LargeBody
{
    private const float LaunchSpeed = 4;
    private const float GainPerSecond = 0.1f;

    /// <summary>Wedged in a crater, it would otherwise gain speed without end.</summary>
    private const float TopSpeed = 60;

    private Vector3 _velocity;

    public override void OnSpawn(Vector3 hitPos, WeaponData? weaponSettings, bool incrementWeaponsFired)
    {
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired);
        LineUp(hitPos);
        if (GiveWay(weaponSettings))
            return;
        Get<MeshCollider>().Mesh = Get<MeshRenderer>().Mesh;
        Rigidbody!.Velocity = _velocity = Transform.Forward * LaunchSpeed;
        Rigidbody.AngularVelocity = Rng.Shared.InSphere();
        Play3dShootAudio(Transform.Position);
    }

    protected override void OnUpdate()
    {
        if (_velocity.Length() < TopSpeed)
            _velocity *= 1 + GainPerSecond * Time.Delta;
        Rigidbody!.Velocity = _velocity;
        base.OnUpdate();
    }
}
