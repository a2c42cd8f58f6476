namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>Flies on for as long as it lives, veering from the ground and breathing fire at what lies ahead.</summary>
public sealed class Dragon : MonsterBase
{
    private const float SpawnInterval = 2;

    // How far it looks: to steer, to start breathing, and to go on.
    private const float SteeringReach = 8;
    private const float KindlingReach = 12;
    private const float BurningReach = 16;

    private const float BreathHold = 0.5f;
    private const float VolumeSpeed = 4;
    private const float GapeSpeed = 10;

    /// <summary>Its rate of turn, about the world's axes.</summary>
    public Vector3 evadeDirection;

    internal ParticleSystem _particles = null!;
    internal Transform _eyes = null!;
    internal Transform _jaw = null!;

    /// <summary>The jaw's local rotation when it gapes.</summary>
    internal Quaternion _jawRotOpen;
    internal AudioClip? _growl;

    private Quaternion _jawRotClosed;
    private float _growlWait;
    private float _volume;
    private float _stopShoot;

    public bool IsBreathing { get; private set; }

    /// <summary>How alarming the last obstacle was.</summary>
    public float hitDistance { get; private set; }

    public override void OnSpawn(Vector3 hitPos, WeaponData? weaponSettings, bool incrementWeaponsFired)
    {
        Place(Transform.Position, facing: hitPos);
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired);
        (_jawRotClosed, _growlWait) = (_jaw.LocalRotation, Rng.Shared.Range(5, 10));
        weaponSettings?.NextSpawn = Time.Now + SpawnInterval;
    }

    /// <summary>Every look that finds nothing shortens the breath, but only one straight ahead ends it.</summary>
    public bool CheckObstacle(Vector3 dir, bool shoot)
    {
        float reach =
            !shoot ? SteeringReach
            : IsBreathing ? BurningReach
            : KindlingReach;
        if (SeesGround(_eyes, dir, reach, SteeringReach, out float alarm))
        {
            hitDistance = alarm;
            return true;
        }
        if ((_stopShoot -= Time.Delta) < 0 && shoot && IsBreathing)
        {
            IsBreathing = false;
            _particles.Stop();
        }
        return false;
    }

    public void ShouldGrowl()
    {
        if (IsBreathing || (_growlWait -= Time.Delta) > 0)
            return;
        if (Time.Scale <= 1)
            Play3dSound(_growl, Transform.Position);
        _growlWait = Rng.Shared.Range(10, 20);
    }

    public void ShootBeam()
    {
        _stopShoot = BreathHold;
        if (IsBreathing)
            return;
        if (!_shootAudioSource.Exists())
            _shootAudioSource = CapturePassiveAudio(_shootSound, loopAudio: true);
        _particles.Play();
        (_volume, IsBreathing) = (0, true);
    }

    /// <summary>It snaps open and sinks shut.</summary>
    public void MoveJaw(bool open) =>
        _jaw.LocalRotation = Quaternion.Mix(
            _jaw.LocalRotation,
            open ? _jawRotOpen : _jawRotClosed,
            Time.Delta * (open ? GapeSpeed : 1)
        );

    public void HandleShootAudio()
    {
        if (!_shootAudioSource.Exists())
            return;
        _volume = Scalar.MoveTowards(_volume, IsBreathing ? 1 : 0, VolumeSpeed * Time.Delta);
        _shootAudioSource.Volume = _volume * AudioController.defaultVolume;
        if (_volume > 0)
            return;
        ReleaseAudioSource(_shootAudioSource);
        _shootAudioSource = null;
    }
}
