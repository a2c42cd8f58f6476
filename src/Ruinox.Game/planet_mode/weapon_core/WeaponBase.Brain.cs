namespace Kestrane.PlanetRuinox.Weapons;

// What drives a ship or creature: a brain that runs every frame and physics step, and the hooks of the AI graph.
public partial class WeaponBase
{
    public SceneObject? _target;
    public Vector3 _targetMovePosition;

    public Allegiance? _allegiance;

    internal AIStateBase? _ai;

    /// <summary>While it is off the brain is frozen in its current phase.</summary>
    public bool EnableAi { get; set; } = true;

    public Vector3 TargetMovePosition
    {
        get => _targetMovePosition;
        set => _targetMovePosition = value;
    }

    /// <summary>The point that the graph moves towards, faces and measures from.</summary>
    public virtual Vector3 GetTargetPos() => Vector3.Zero;

    public virtual void Attack() { }

    public virtual void PassiveAttack() { }

    public virtual void DisableWeapon() { }

    public virtual void Arrive() { }

    public virtual void Depart() { }

    public virtual void StartMoveEffect() { }

    public virtual void StopMoveEffect() { }

    public virtual void SpawnObjects() { }

    public virtual void OnWaitToChangeCallback() { }

    public virtual void OnTargetReachedCallback() { }

    public virtual void WithinMinimumRangeCallback() { }

    public virtual bool CheckDepart() => false;

    public virtual bool ShouldChangeUnique() => false;

    public virtual bool TimeActiveEnded() => false;

    protected override void OnUpdate()
    {
        if (EnableAi)
            _ai?.UpdateState(this);
        HandleHoldToFire();
    }

    protected override void OnPhysicsStep()
    {
        if (EnableAi)
            _ai?.UpdateFixedState(this);
    }
}
