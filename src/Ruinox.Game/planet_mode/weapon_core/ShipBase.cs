namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>
/// A ship. It warps in with one impulse towards the picked point, leaves its brain a distance and a turn to work off,
/// and goes out with a small blast of its own. Its template must have a rigid body.
/// </summary>
public abstract class ShipBase : WeaponBase
{
    /// <summary>Two of a kind placed nearer than this are one shot too many.</summary>
    private const float CrowdedWithin = 1;

    /// <summary>Its turrets' shots pass through these.</summary>
    public Collider? _shieldCollider;
    public Collider? _shipCollider;

    internal SceneObject? _warpOutGfx;

    /// <summary>A part of the ship, played in preference to <see cref="_warpOutGfx"/>.</summary>
    internal ParticleSystem? _warpOutParticles;
    internal AudioClip? _warpInSound;
    internal AudioClip? _warpOutSound;
    protected internal AudioClip? _engineSound;

    internal float _timeResetAiStateAfterReceiveDamage = 3;
    internal float _speed = 1;

    /// <summary>How far short of the picked point it stops.</summary>
    internal float _offsetFromPickPosition = 6;

    /// <summary>For <see cref="LineUp"/>. Straight from the camera, a large ship would hide its own work.</summary>
    internal float _entryDegrees;

    protected float _travelDistanceLeft;

    private Vector3 _lastPosition;
    private Action? _resetAiState;

    /// <summary>The turn that its brain has still to make, in Euler degrees.</summary>
    public Vector3 TargetRotationAmount { get; private set; }

    public float TravelSpeed => _speed;

    public float TravelDistanceLeft => _travelDistanceLeft;

    public bool HasDistanceToTravelLeft => _travelDistanceLeft > 0;

    public void SetTargetRotationAmount(Vector3 rotationAmount) => TargetRotationAmount = rotationAmount;

    public override Vector3 GetTargetPos() => _target.Exists() ? _target.Transform.Position : _targetMovePosition;

    /// <summary>Turn it to face the picked point before calling this.</summary>
    public override void OnSpawn(Vector3 hitPos, WeaponData? weaponSettings, bool incrementWeaponsFired)
    {
        base.OnSpawn(hitPos, weaponSettings, incrementWeaponsFired);
        PlayEngineSound();
        PlayWarpInAudio();
        _lastPosition = Rigidbody!.Position;
        _targetMovePosition = ArrivalPoint;
        _travelDistanceLeft = Vector3.Distance(Transform.Position, _targetMovePosition);
        SetVelocity();
        InitTargetRotationAmount();
    }

    public override void Damage(Vector3 hitPos, float damage)
    {
        if (_destroyed || (objectHP -= damage) > 0)
            return;
        StatisticsController.ShipsDestroyed++;
        DestroyGameObject(shotDown: false);
        DamageArea(Transform.Position, intensity: 1, range: 1, shockwave: true, checkShield: false);
    }

    /// <summary>A ship always shows its destroyed effect.</summary>
    public override void DestroyGameObject(bool shotDown) => base.DestroyGameObject(shotDown: false);

    public override void ApplyForce(Vector3 forcePos, float intensity, float range, float amplitude)
    {
        base.ApplyForce(forcePos, intensity, range, amplitude);
        OnReceivedDamage();
    }

    public void PlayEngineSound() => CapturePassiveAudio(_engineSound, loopAudio: true);

    public void PlayWarpInAudio() => Play3dSound(_warpInSound, Transform.Position);

    public void PlayWarpOutSound() => Play3dSound(_warpOutSound, Transform.Position);

    public void CreateWarpOutEffect()
    {
        if (_warpOutParticles.Exists() && !_warpOutParticles.IsPlaying)
            _warpOutParticles.Play();
        else
            CreateEffect(_warpOutGfx, null, Transform.Rotation);
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (!HasDistanceToTravelLeft)
            return;
        var position = Rigidbody!.Position;
        _travelDistanceLeft = MathF.Max(0, _travelDistanceLeft - Vector3.Distance(position, _lastPosition));
        _lastPosition = position;
    }

    /// <summary>
    /// Takes it back when another of its kind already sits on the spot, and returns the shot to those held back. True
    /// if it was taken back.
    /// </summary>
    protected bool TakeBackIfCrowded(WeaponData? weaponSettings)
    {
        if (!IsCrowded(CrowdedWithin, LayerMask.Of(Object.Layer)))
            return false;
        weaponSettings?.PausedWeapons -= 1;
        RemoveGameObject();
        return true;
    }

    /// <summary>Swings it round the picked point towards the nearer edge of the screen, and faces it at that point.</summary>
    protected void LineUp(Vector3 hitPos)
    {
        var eye = Camera.Main!.Transform;
        var back = Transform.Position - hitPos;

        // Near the planet's rim it first rises halfway to overhead, or its beam would only graze the ground.
        float slant = Vector3.Angle(back, hitPos);
        float rise = slant < 90 ? slant / 2 : 0;
        Transform.Position = hitPos + Vector3.TurnTowards(back, hitPos, rise).Normalised * back.Length();
        float swing = MathF.Max(0, _entryDegrees - rise);
        Transform.Orbit(hitPos, eye.Up, Vector3.Dot(eye.Right, hitPos) < -1 ? swing : -swing);
        Transform.LookAt(hitPos);
    }

    /// <summary>Where it flies to once spawned: by default short of the picked point, on its way in.</summary>
    protected virtual Vector3 ArrivalPoint => _pickPosition - Transform.Forward * _offsetFromPickPosition;

    /// <summary>Sends it towards its destination, more gently in fast-forward so that it can still brake.</summary>
    protected virtual void SetVelocity()
    {
        var heading = (_targetMovePosition - Transform.Position).Normalised;
        Rigidbody!.AddImpulse(heading * (_speed / MathF.Max(Time.Scale, 1) * Rigidbody.Mass));
    }

    /// <summary>Works out the turn that will face it from its destination to the picked point.</summary>
    protected virtual void InitTargetRotationAmount()
    {
        var facing = (_pickPosition - _targetMovePosition).Normalised;
        TargetRotationAmount = PhysicsUtility.ClampWithin180Degrees(TurnTo(Quaternion.Facing(facing, -facing)));
    }

    /// <summary>Sets its brain the turn that will put the planet behind it.</summary>
    protected void PlanTurnOutwards() => TargetRotationAmount = TurnTo(Quaternion.Facing(Transform.Position));

    /// <summary>In Euler degrees, and not always the short way round.</summary>
    protected Vector3 TurnTo(Quaternion goal) =>
        PhysicsUtility.ClampWithin180Degrees(goal.EulerAngles)
        - PhysicsUtility.ClampWithin180Degrees(Transform.EulerAngles);

    /// <summary>Puts off <see cref="OnResetAiState"/> until the blasts have stopped for a while.</summary>
    protected virtual void OnReceivedDamage()
    {
        CancelCalls(_resetAiState ??= OnResetAiState);
        if (IsAlive)
            CallAfter(_timeResetAiStateAfterReceiveDamage, _resetAiState);
    }

    protected virtual void OnResetAiState() { }
}
