namespace Kestrane.AI;

/// <summary>Flies the weapon beside it by a graph of <see cref="AIState"/>s, and holds all that the graph remembers.</summary>
public sealed class AIController : Component
{
    public AIState _currentState = null!;

    /// <summary>Where it looks and measures from, in its own space.</summary>
    internal Vector3 _eyePos;
    internal float _lookRange = 5;

    internal float _moveSpeed = 5;
    internal float _turnSpeed = 5;
    internal float _faceSpeed = 0.25f;
    internal float _acceleration = 5;

    internal float _reverseIntensity = 5;
    internal float _evasionResetSpeed = 2;
    internal float _evasionIntensity = 1;
    internal float _evasionCheckWait = 0.25f;

    /// <summary>Within this the target counts as reached.</summary>
    internal float _engageDistance = 10;

    /// <summary>How far it shoots, and finds and keeps targets.</summary>
    internal float _disengageDistance = 20;
    internal float _minRange = 5;
    internal float _targetScanTime = 2;
    internal float _waitToChange = 2;

    internal Vector3 _holdPos;

    /// <summary>A turn away from obstacles, which steering adds to its own. It dies away.</summary>
    internal Vector3 _evadeDirection;
    internal float _targetScanTimeCurrent;
    internal float _evasionCheckWaitCurrent;
    internal float _waitToChangeCurrent;

    [field: Transient]
    public WeaponBase Weapon { get; private set; } = null!;

    /// <summary>The game seconds since its last transition.</summary>
    public float TimeInState { get; private set; }

    public RigidBody Body => Weapon.Rigidbody!;

    public Vector3 Eye => Transform.PointToWorld(_eyePos);

    /// <summary>From the ship to the point that it is after.</summary>
    public Vector3 ToTarget => Weapon.GetTargetPos() - Transform.Position;

    public void TransitionToState(AIState nextState)
    {
        if (nextState != AIState.Remain && nextState != _currentState)
            (_currentState, TimeInState) = (nextState, 0);
    }

    /// <summary>Brings its velocity towards a goal by a fraction.</summary>
    public void Move(Vector3 goal, float fraction) => Body.Velocity = Vector3.Mix(Body.Velocity, goal, fraction);

    protected override void OnStart() => (Weapon, _holdPos) = (Get<WeaponBase>(), Transform.Position);

    protected override void OnUpdate()
    {
        TimeInState += Time.Delta;
        _evadeDirection = Vector3.Mix(_evadeDirection, Vector3.Zero, Time.Delta * _evasionResetSpeed);
        _currentState.UpdateState(this);
    }

    protected override void OnPhysicsStep() => _currentState.UpdateFixedState(this);
}
