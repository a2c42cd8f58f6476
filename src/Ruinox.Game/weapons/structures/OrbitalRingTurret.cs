/*
 * Runs the gun from OnPhysicsStep: ShouldStartShooting keeps or finds a target, starts or stops
 * the particles and gives a direction, and RotateTurretAndBarrel turns towards it, or towards the
 * mount's forward if there is no target. GetClosestTarget chooses by distance and a trial aim, and
 * ValidateTarget checks the choice again on each step. The target and the borrowed audio source
 * are kept between steps. The barrel is a ring piece of its own, so setup, damage and heals are
 * passed on to it.
 */
namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>
/// A gun on the defence ring. Each physics step it picks the nearest weapon that it may shoot, leads it, swings its
/// base and barrel towards that point within their limits, and fires its particle guns while the barrel is on target.
/// </summary>
public sealed class OrbitalRingTurret : OrbitalRingBase
{
    /// <summary>
    /// Vectors shorter than this are taken to have no direction.
    /// </summary>
    private const float Degenerate = 0.00001f;

    internal float turretRange = 20;
    internal OrbitalRingBase barrel = null!;

    /// <summary>The first one's speed is the shots' speed, for leading a target.</summary>
    internal ParticleSystem[] particles = [];
    internal AudioClip[] shootSound = [];
    /// <summary>
    /// Filters weapons only; the player's fighter is considered whatever its layer.
    /// </summary>
    internal LayerMask _targetLayerMasks;
    internal float _turretRotationSpeed = 20;
    internal float _barrelRotationSpeed = 20;
    internal float _fireAngle = 15;

    /// <summary>The base's least and greatest yaw, and the barrel's pitch, in degrees.</summary>
    internal Vector2 _turretClamp = new(-180, 180);
    internal Vector2 _barrelClamp = new(-90, 90);

    private RigidBody? _target;
    /// <summary>
    /// Borrowed from AudioController, and kept after firing stops until the sound has played out.
    /// </summary>
    private AudioSource? _passiveAudio;

    public bool HasTarget => _target.Exists();

    /// <summary>Its barrel is a part of the ring too, and is hit with it.</summary>
    public override void Initialise(OrbitalRingController ring, int pieceIndex)
    {
        base.Initialise(ring, pieceIndex);
        // The barrel needs the ring and index itself, since its inherited Damage does nothing
        // without a controller.
        barrel.Initialise(ring, pieceIndex);
    }

    public override void DamageMesh(Vector3 impactPos, float damage, float range)
    {
        base.DamageMesh(impactPos, damage, range);
        // The barrel keeps its own hit points and measures its own distance from the impact.
        barrel.DamageMesh(impactPos, damage, range);
    }

    public override void HealMesh(Vector3 impactPos, float intensity, float range)
    {
        base.HealMesh(impactPos, intensity, range);
        barrel.HealMesh(impactPos, intensity, range);
    }

    /// <summary>
    /// Chooses afresh even if the present target is still valid. Left alone, the gun stays on a
    /// valid target although a nearer one appears.
    /// </summary>
    public void UpdateTarget() => _target = GetClosestTarget();

    protected override void OnPhysicsStep() =>
        RotateTurretAndBarrel(ShouldStartShooting(out var direction) ? direction : GetDefaultTargetDirection());

    protected override void OnDisable()
    {
        base.OnDisable();
        StopParticles();
    }

    private Vector3 Muzzle => barrel.Transform.Position;

    /// <summary>What it stands on, whose bearing it takes when it has nothing to aim at.</summary>
    private Transform Mount => Transform.Parent.Exists() ? Transform.Parent : Transform;

    private Vector3 GetDefaultTargetDirection() => Mount.Forward;

    private bool ShouldStartShooting(out Vector3 targetDirection)
    {
        targetDirection = Vector3.Zero;
        if (!_target.Exists())
            _target = GetClosestTarget();
        // A target that fails is dropped and the gun idles for this step; the search for another
        // comes on the next.
        if (!ValidateTarget())
        {
            StopParticles();
            _target = null;
            return false;
        }
        // Needs at least one entry in particles, whose first speed sets the lead.
        var toLead = LeadPoint(_target!, ShotSpeed(particles[0])) - Muzzle;
        if (toLead.Length() >= Degenerate)
            targetDirection = toLead.Normalised;
        // The angle is taken before this step's turn, because OnPhysicsStep rotates only after
        // this method returns.
        if (Angle(barrel.Transform.Forward, targetDirection) > _fireAngle)
            StopParticles();
        else
            PlayParticles();
        return true;
    }

    private bool ValidateTarget()
    {
        if (!_target.Exists() || !_target.Object.IsAwake)
            return false;
        float distance = Vector3.Distance(_target.Position, Muzzle);
        if (distance >= turretRange)
            return false;
        // The fighter needs only to be awake and in range; the line of sight below is tested for
        // weapons alone.
        if (_target.FindInParents<PlayerFighter>().Exists())
            return true;
        var weapon = _target.FindInParents<WeaponBase>();
        // The ray takes in all layers, so anything solid in front of the weapon spoils the shot.
        // Both sides are looked up through parents, so a hit on a child collider still counts.
        // Checking that the weapon exists keeps two failed lookups from passing as a match.
        return PhysicsWorld.Raycast(
                Muzzle,
                (_target.Position - Muzzle).Normalised,
                out var hit,
                turretRange,
                LayerMask.All,
                QueryOptions.IgnoreTriggers
            )
            && weapon.Exists()
            && hit.Collider.FindInParents<WeaponBase>() == weapon
            && IsFairGame(weapon);
    }

    private RigidBody? GetClosestTarget()
    {
        RigidBody? candidate = null;
        float best = float.MaxValue;
        var fighter = PlayerFighter.fighter;
        // The fighter enters without a range test, and a weapon must be nearer to displace it.
        // With a range of 20, a fighter at 30 loses to a suitable weapon at 12; with no such
        // weapon it is returned, and ValidateTarget turns it down.
        if (fighter.Exists() && fighter.Rigidbody.Exists())
            (candidate, best) = (fighter.Rigidbody, Vector3.Distance(fighter.Transform.Position, Muzzle));
        foreach (var damageable in GetDamageBaseDictionary())
        {
            if (
                damageable is not WeaponBase weapon
                || !weapon.Object.IsAwake
                || weapon.Object.Layer == VantorraLayerMasks.WeaponEnergy
                || !_targetLayerMasks.Contains(weapon.Object.Layer)
                || !weapon.IsAlive
                || !IsFairGame(weapon)
            )
                continue;
            float distance = Vector3.Distance(weapon.Transform.Position, Muzzle);
            if (distance >= turretRange || distance >= best)
                continue;
            // The trial aim comes last, so it is run only for a weapon that would become the new
            // best.
            if (weapon.TryFindInChildren(out RigidBody? body) && CheckCanFireAtTarget(body))
                (candidate, best) = (body, distance);
        }
        return candidate;
    }

    /// <summary>Nor a shield ship's generator.</summary>
    private static bool IsFairGame(WeaponBase weapon) =>
        PlanetDefence.MayTarget(weapon)
        && !(weapon.Object.Layer == VantorraLayerMasks.PowerSource && weapon is ShieldShip);

    /// <summary>Whether the guns could come to bear on it, turned as far as they would need to be.</summary>
    private bool CheckCanFireAtTarget(RigidBody body)
    {
        // The trial turns the real transforms, so both rotations are saved here and put back
        // before returning.
        var (turretWas, barrelWas) = (Transform.Rotation, barrel.Transform.Rotation);
        var direction = (LeadPoint(body, ShotSpeed(particles[0])) - Muzzle).Normalised;
        // The yaw and pitch limits are not applied in this trial.
        Aim(Quaternion.Facing(direction, Up), Quaternion.Facing(direction, Up));
        float angle = Angle(barrel.Transform.Forward, direction);
        (Transform.Rotation, barrel.Transform.Rotation) = (turretWas, barrelWas);
        return angle <= _fireAngle;
    }

    private void RotateTurretAndBarrel(Vector3 targetDirection)
    {
        var facing = Quaternion.Facing(targetDirection, Up);
        // The speeds are blend rates, not degrees a second: at 20, a step of 0.02 seconds covers
        // 0.4 of the remaining turn.
        float step = Time.PhysicsStep;
        Aim(
            Quaternion.Mix(Transform.Rotation, facing, step * _turretRotationSpeed),
            Quaternion.Mix(barrel.Transform.Rotation, facing, step * _barrelRotationSpeed),
            clamped: true
        );
    }

    /// <summary>Turns the base only about its own up, and the barrel only up and down.</summary>
    private void Aim(Quaternion turretTo, Quaternion barrelTo, bool clamped = false)
    {
        // The full rotation is set first, then read back as local angles so that only the yaw is
        // kept. The base goes before the barrel, whose local pitch would otherwise be read against
        // the old bearing if it hangs from the base.
        Transform.Rotation = turretTo;
        float yaw = Wrap(Transform.LocalEulerAngles.Y);
        Transform.LocalEulerAngles = new(0, clamped ? Scalar.Clamp(yaw, _turretClamp.X, _turretClamp.Y) : yaw, 0);
        barrel.Transform.Rotation = barrelTo;
        float pitch = Wrap(barrel.Transform.LocalEulerAngles.X);
        barrel.Transform.LocalEulerAngles = new(
            clamped ? Scalar.Clamp(pitch, _barrelClamp.X, _barrelClamp.Y) : pitch,
            0,
            0
        );
    }

    private void PlayParticles()
    {
        foreach (var gun in particles)
        {
            // Only a stopped gun is started, so steady fire is not restarted on each step.
            if (gun.IsStopped)
            {
                gun.Play();
                CaptureAudio();
            }
            // Each gun is pointed by its own shot speed, which may differ from the first one's.
            if (_target.Exists())
                gun.Transform.LookAt(LeadPoint(_target, ShotSpeed(gun)));
        }
    }

    private void StopParticles()
    {
        foreach (var gun in particles)
            gun.Stop();
        // This method runs on each step without a valid shot, which gives ReleaseAudio the
        // repeated calls it needs to finish.
        ReleaseAudio();
    }

    private void CaptureAudio()
    {
        // If fire resumes before the last sound has ended, the source still held is looped again
        // instead of a second being borrowed.
        if (_passiveAudio.Exists())
        {
            _passiveAudio.Loop = true;
            if (!_passiveAudio.IsPlaying)
                _passiveAudio.Play();
        }
        else if (shootSound.Length > 0 && AudioController.controllerExists)
            _passiveAudio = AudioController.controller.CapturePassiveAudio(
                Transform,
                Rng.Shared.Pick(shootSound),
                loopAudio: true
            );
    }

    private void ReleaseAudio()
    {
        if (!_passiveAudio.Exists())
            return;
        // The first call only ends the loop, so the clip is not cut short. A later call, once it
        // is silent, hands the source back and forgets it.
        _passiveAudio.Loop = false;
        if (_passiveAudio.IsPlaying)
            return;
        if (AudioController.controllerExists)
            AudioController.controller.ReleaseAudioSource(_passiveAudio);
        _passiveAudio = null;
    }

    private Vector3 Up => Mount.Up;

    /// <summary>Slow motion does not change where it aims.</summary>
    private static Vector3 LeadPoint(RigidBody body, float shotSpeed) =>
        body.CentreOfMass + body.Velocity * Time.PhysicsStep * shotSpeed / MathF.Max(Time.Scale, 1);

    private static float ShotSpeed(ParticleSystem gun) => gun.StartSpeed.Max;

    /// <summary>
    /// Brings angles from 0 to 360 into the signed range that the limits use: 350 becomes -10,
    /// while 180 stays.
    /// </summary>
    private static float Wrap(float degrees) => degrees > 180 ? degrees - 360 : degrees;

    /// <summary>
    /// A vector with no direction gives 0, which the callers take as on target.
    /// </summary>
    private static float Angle(Vector3 from, Vector3 to) =>
        from.Length() < Degenerate || to.Length() < Degenerate ? 0 : Vector3.Angle(from, to);
}
