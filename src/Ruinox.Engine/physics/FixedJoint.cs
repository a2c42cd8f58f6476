using Jitter2.Dynamics.Constraints;

namespace Kestrane.Engine.Physics;

/// <summary>
/// Welds this object's body to another as they stand at the next physics step, adding a body if there is none. The two
/// stop colliding. The joint destroys itself when it breaks or the other body is gone.
/// </summary>
public sealed class FixedJoint : Component
{
    private (BallSocket Anchor, FixedAngle Angle)? _weld;
    private RigidBody _body = null!;
    private Motion? _partner;

    /// <summary>With none, the body is welded to the world.</summary>
    public RigidBody? Connected
    {
        get;
        set
        {
            Release();
            field = value;
        }
    }

    public float BreakForce { get; set; } = float.PositiveInfinity;

    public float BreakTorque { get; set; } = float.PositiveInfinity;

    protected override void OnCreate() => _body = Find<RigidBody>() ?? Object.Add(new RigidBody());

    protected override void OnEnable() => Simulation.Current.Joints.Add(this);

    protected override void OnDisable()
    {
        Release();
        Simulation.Current.Joints.Remove(this);
    }

    /// <summary>Makes or drops the weld, so that it holds exactly while both bodies are in play.</summary>
    internal void Prepare(Solver solver)
    {
        bool orphaned = !_body.Exists() || (Connected != null && !Connected.Exists());
        if (orphaned)
            DestroyComponent();
        if (IsDoomed || !_body.Motion.IsLive || Connected is { Motion.IsLive: false } || Connected == _body)
            Release();
        else if (_weld is null)
        {
            _partner = Connected?.Motion;
            _weld = solver.Weld(_body.Motion, _partner);
            _body.Motion.JoinTo(_partner, joined: true);
        }
    }

    internal void BreakIfStrained(float step)
    {
        if (
            _weld is var (anchor, angle)
            && (anchor.Impulse.Length() > BreakForce * step || angle.Impulse.Length() > BreakTorque * step)
        )
        {
            Release();
            DestroyComponent();
        }
    }

    private void Release()
    {
        if (_weld is not var (anchor, angle))
            return;
        Solver.Remove(anchor);
        Solver.Remove(angle);
        _body.Motion.JoinTo(_partner, joined: false);
        (_weld, _partner) = (null, null);
    }
}
