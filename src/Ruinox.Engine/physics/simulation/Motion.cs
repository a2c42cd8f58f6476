using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Kestrane.Engine.Physics;

/// <summary>A rigid body as the simulation sees it. Each step it is loaded into the solver, and read back after.</summary>
internal sealed class Motion(RigidBody body)
{
    private List<Motion>? _joined;
    private Balance _balance;
    private bool _weighed;
    private bool _solverKnowsMass;
    private Vector3 _startCentre;

    public RigidBody Body => body;

    public Transform Transform => body.Transform;

    public BodyPose Pose { get; } = new(body.Transform);

    public List<Proxy> Parts { get; } = [];

    /// <summary>Its twin in the solver, which has no shapes: contacts are found here and handed over.</summary>
    public SolverBody? Twin { get; set; }

    /// <summary>Its place in the simulation's list, or -1 while it is switched off.</summary>
    public int Index { get; set; } = -1;

    public bool IsLive => Index >= 0;

    public bool IsDynamic => !body.IsKinematic;

    public Vector3 Force { get; set; }

    public Vector3 Impulse { get; set; }

    public Vector3 Torque { get; set; }

    /// <summary>How far <see cref="RigidBody.MoveTo"/> has taken it since the last step.</summary>
    public Vector3 Stride { get; set; }

    /// <summary>Its velocity as it went into this step's contacts.</summary>
    public Vector3 Approach { get; private set; }

    /// <summary>How many of its parts the tunnel guard is sweeping in this step.</summary>
    public int GuardedParts { get; set; }

    /// <summary>How far the last step moved its centre of mass.</summary>
    public Vector3 Travel { get; private set; }

    public Balance Balance
    {
        get
        {
            if (!IsLive)
                return new Balance(Vector3.Zero, Vector3.One);
            Simulation.Current.Space.Refresh();
            if (!_weighed)
                (_balance, _weighed) = (Balance.Of(Parts, Transform), true);
            return _balance;
        }
    }

    public void Reweigh() => _weighed = _solverKnowsMass = false;

    public void Attach(Proxy part)
    {
        Parts.Add(part);
        Reweigh();
    }

    public void Detach(Proxy part)
    {
        Parts.Remove(part);
        Reweigh();
    }

    public bool IsJoinedTo(Motion? other) => _joined is not null && other is not null && _joined.Contains(other);

    public void JoinTo(Motion? other, bool joined)
    {
        if (other is null)
            return;
        if (joined)
        {
            (_joined ??= []).Add(other);
            (other._joined ??= []).Add(this);
        }
        else
        {
            _joined?.Remove(other);
            other._joined?.Remove(this);
        }
    }

    /// <summary>Spends the forces gathered since the last step, and hands the result to the solver.</summary>
    public void Load(float step)
    {
        SolverBody twin = Twin!;
        (Vector3 position, Quaternion rotation) = Pose.Current;
        Balance balance = Balance;
        Vector3 inverseInertia = body.ResistsSpin ? Vector3.Zero : Vector3.One / (balance.Inertia * body.Mass);
        if (!_solverKnowsMass)
            twin.SetMassInertia(
                new JSymmetricMatrix(inverseInertia.X, 0, 0, inverseInertia.Y, 0, inverseInertia.Z),
                1 / body.Mass,
                setAsInverse: true
            );
        _solverKnowsMass = true;

        Approach = Stride / step;
        Vector3 spin = Vector3.Zero;
        if (IsDynamic)
        {
            Approach = (body.Velocity + (Impulse + Force * step) / body.Mass) * Scalar.Clamp01(1 - body.Drag * step);
            spin = body.AngularVelocity + rotation * (rotation.Inverted * Torque * inverseInertia) * step;
            spin = (spin * Scalar.Clamp01(1 - body.AngularDrag * step)).ClampedTo(body.MaxAngularSpeed);
        }
        DropForces();
        if (!(Approach + spin).AllFinite)
        {
            Log.Error($"{body} was stopped: its velocity or a force on it is not a number.");
            Approach = spin = Vector3.Zero;
        }

        MotionType type = IsDynamic ? MotionType.Dynamic : MotionType.Kinematic;
        if (twin.MotionType != type)
            twin.MotionType = type;
        twin.Data.Position = _startCentre = position + rotation * balance.Centre;
        twin.Data.Velocity = Approach;
        twin.Data.AngularVelocity = spin;
        twin.Orientation = rotation;
    }

    /// <summary>Takes the solver's answer as the body's new velocity and true pose.</summary>
    public void Unload()
    {
        Travel = Vector3.Zero;
        if (!IsDynamic)
            return;

        ref RigidBodyData solved = ref Twin!.Data;
        (body.Velocity, body.AngularVelocity) = (solved.Velocity, solved.AngularVelocity);
        Travel = (Vector3)solved.Position - _startCentre;

        (Vector3 position, Quaternion rotation) = Pose.Current;
        Quaternion turned = body.AngularVelocity == Vector3.Zero ? rotation : solved.Orientation;
        Pose.Advance(new Pose(position + Travel + (rotation * _balance.Centre - turned * _balance.Centre), turned));
    }

    /// <summary>Gives back the part of this step's travel that would have gone through something.</summary>
    public void HoldBack(Vector3 overshoot)
    {
        Travel -= overshoot;
        Pose.Advance(Pose.Current with { Position = Pose.Current.Position - overshoot });
    }

    /// <summary>Leaves play. The twin is kept, idle, for a pooled object's next outing.</summary>
    public void Rest()
    {
        DropForces();
        (Index, Travel) = (-1, default);
        Pose.Track(false);
        Twin!.Data.Velocity = Twin.Data.AngularVelocity = JVector.Zero;
        foreach (Proxy part in Parts)
            part.Moved();
    }

    public void Discard()
    {
        Twin?.World.Remove(Twin);
        Twin = null;
    }

    private void DropForces() => Force = Impulse = Torque = Stride = Vector3.Zero;
}
