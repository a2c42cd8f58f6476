/*
 * Runs each platform as a small state machine that the physics step advances, from approach to
 * turning, firing and departure, and never back. OnSpawn must come first: it fixes the aim point,
 * the stopping point and the number of shots that the later states rely on. While firing, each
 * physics step offers at most one shot, which goes out only if its time has come and the count
 * shared by all platforms allows it. Hits return by another path: NukePlatformParticle calls
 * ParticleBlast for each one, whatever state the platform is in.
 */
namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>
/// A missile battery that flies in, stops short of the picked point, faces it, fires its missiles from each of its
/// fire points in turn, three groups in all, and then turns its back on the planet and leaves.
/// </summary>
public sealed class NukePlatform : ShipBase
{
    /// <summary>Between the ends of two frames, all platforms together fire no more than this.</summary>
    private const int MostMissilesAFrame = 10;
    private const float ApproachPerStep = 120;
    private const float StandOff = 10;
    private const float FacedWithin = 5;
    private const float Stopped = 0.1f;
    private const float FirstShotDelay = 1;
    private const float ShotInterval = 0.3f;
    private const float GroupPause = 2.5f;
    private const float BrakingRate = 40;
    private const float DepartSpeed = 6;
    private const float LeavesAt = 130;
    private const float BlastIntensityShare = 0.5f;
    private const float BlastRangeShare = 3;

    private static int firedMissilesFrame;

    /// <summary>Its missiles, one burst a shot.</summary>
    internal ParticleSystem _nukePs = null!;
    internal LineRenderer[] _lineRenderer = [];

    /// <summary>The blast, moved to each hit.</summary>
    internal ParticleSystem _particles = null!;
    internal ParticleSystem _fireEffect = null!;

    /// <summary>In its own space.</summary>
    internal Vector3[] _firePoint = [];
    internal int _numMissilesBeforeRetreat = 18;

    private CannonState _cannonState;
    private Vector3 _aimPos;
    private int _missilesLeft;
    /// <summary>
    /// The game time from which the shots of the current group are timed.
    /// </summary>
    private float _fireWait;
    private int _missileNum = 6;
    /// <summary>
    /// Index of the fire point for the next shot; it equals _missileNum once a group is complete.
    /// </summary>
    private int _currentMissile;

    public enum CannonState
    {
        MoveToPlanet,
        RotateToFace,
        CheckFire,
        Depart,
    }

    public CannonState State => _cannonState;

    public int MissilesLeft => _missilesLeft;

    /// <summary>Always counts as one shot fired.</summary>
    public override void OnSpawn(Vector3 hitPos, WeaponData? weaponSettings, bool incrementWeaponsFired)
    {
        Transform.LookAt(hitPos);
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired: true);
        _missilesLeft = _numMissilesBeforeRetreat;
        var settings = weaponSettings ?? data;
        if (settings is not null)
        {
            foreach (var line in _lineRenderer)
                line.StartColour = line.EndColour = settings.WeaponColour;
            damageIntensity *= settings.WeaponIntensity;
            amplitude *= settings.WeaponIntensity;
        }
        (_aimPos, _cannonState, _currentMissile) = (hitPos, CannonState.MoveToPlanet, 0);
        // Needs the LookAt above, since Forward is the line of approach. With the target 50 units
        // ahead, this point lies 40 units ahead.
        _pickPosition = hitPos - StandOff * Transform.Forward;
        _missileNum = _firePoint.Length;
        (Rigidbody!.Position, Rigidbody.Rotation) = (Transform.Position, Transform.Rotation);
    }

    /// <summary>Leaves the planet behind, and is gone once it is far enough away.</summary>
    public override void Depart()
    {
        var outwards = Transform.Position.Normalised * DepartSpeed;
        // Closes only a share of the gap to the outward velocity on each call, so it must be
        // called every step: 2% at a step of 0.02 seconds.
        Rigidbody!.Velocity += (outwards - Rigidbody.Velocity) * Scalar.Clamp01(Time.PhysicsStep);
        if (Transform.Position.Length() > LeavesAt)
            RemoveGameObject();
    }

    /// <summary>A missile has hit something there.</summary>
    public void ParticleBlast(Vector3 position)
    {
        DamageArea(position, damageIntensity * BlastIntensityShare, damageRange * BlastRangeShare, shockwave: false);
        _particles.Transform.Position = position;
        _particles.Play();
        Play3dImpactSound(Transform.Position);
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        float step = Time.PhysicsStep;
        switch (_cannonState)
        {
            case CannonState.MoveToPlanet:
                Rigidbody!.Velocity = Transform.Forward * (step * ApproachPerStep);
                // Z turns negative once the point is behind, so overshooting it still ends the
                // approach, and a platform spawned nearer than StandOff ends it on its first step.
                if (Transform.PointToLocal(_pickPosition).Z <= 0)
                    (_cannonState, _pickPosition) = (CannonState.RotateToFace, Transform.Position + Transform.Forward);
                break;
            case CannonState.RotateToFace:
                Stop(step);
                FaceAimPosition(step);
                if (IsFacingAim() && Rigidbody!.Velocity.Length() < Stopped)
                    (Rigidbody.Velocity, _cannonState, _fireWait) = (
                        Vector3.Zero,
                        CannonState.CheckFire,
                        Time.Now + FirstShotDelay
                    );
                break;
            case CannonState.CheckFire:
                Stop(step);
                FaceAimPosition(step);
                FireMissiles();
                break;
            case CannonState.Depart:
                Transform.Rotation = Quaternion.Mix(Transform.Rotation, Quaternion.Facing(Transform.Position), step);
                Depart();
                break;
        }
        // The states turn only the Transform, so the body is given the same rotation here.
        Rigidbody!.Rotation = Transform.Rotation;
    }

    protected override void OnAfterFrame() => firedMissilesFrame = 0;

    /// <summary>A star burns it up.</summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Layer == VantorraLayerMasks.Star)
            DestroyGameObject(shotDown: false);
    }

    private void Stop(float step)
    {
        // At a step of 0.02 seconds this is 0.8, so a speed of 2.4 falls to 0.48 and then 0.096,
        // below Stopped. The clamp keeps a long step from reversing the motion.
        float share = Scalar.Clamp01(BrakingRate * step);
        Rigidbody!.Velocity -= Rigidbody.Velocity * share;
        Rigidbody.AngularVelocity -= Rigidbody.AngularVelocity * share;
    }

    /// <summary>
    /// Each step covers a fraction of the remaining angle, so the turn slows as it nears the aim;
    /// hence the tolerance of FacedWithin.
    /// </summary>
    private void FaceAimPosition(float step) =>
        Transform.Rotation = Quaternion.Mix(Transform.Rotation, Quaternion.Facing(_aimPos - Transform.Position), step);

    private bool IsFacingAim()
    {
        var (forward, toAim) = (Transform.Forward, _aimPos - Transform.Position);
        // On top of the aim point there is no direction to compare, and that counts as facing.
        return forward.LengthSquared() * toAim.LengthSquared() < 1e-15f || Vector3.Angle(forward, toAim) < FacedWithin;
    }

    private void FireMissiles()
    {
        if (Time.Now <= _fireWait + _currentMissile * ShotInterval || firedMissilesFrame >= MostMissilesAFrame)
            return;
        // The shot that finds the group complete restarts the index and still fires, from point 0.
        // The next then waits GroupPause plus one ShotInterval, 2.8 seconds.
        if (_currentMissile >= _missileNum)
            (_currentMissile, _fireWait) = (0, Time.Now + GroupPause);
        // Without fire points nothing is launched, but the shot is still counted below, so the
        // platform does leave in the end.
        if (_missileNum > 0)
        {
            var muzzle = Transform.PointToWorld(_firePoint[_currentMissile]);
            _nukePs.Transform.Position = _fireEffect.Transform.Position = muzzle;
            _nukePs.Play();
            _fireEffect.Play();
        }
        PlayShootSound(loop: false);
        (_currentMissile, _missilesLeft, firedMissilesFrame) = (
            _currentMissile + 1,
            _missilesLeft - 1,
            firedMissilesFrame + 1
        );
        if (_missilesLeft <= 0)
            _cannonState = CannonState.Depart;
    }
}
