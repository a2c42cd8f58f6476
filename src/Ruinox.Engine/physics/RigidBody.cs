namespace Kestrane.Engine.Physics;

/// <summary>
/// Lets the simulation move an object, with the colliders on it and its children as its shape. There is no gravity,
/// and a body never sleeps. Its pose and its transform's are one: write either, and the velocity is kept.
/// </summary>
public sealed class RigidBody : Component
{
    private const float LightestMass = 1e-7f;

    private Motion? _motion;

    public float Mass
    {
        get;
        set
        {
            field = value > LightestMass ? value : LightestMass;
            _motion?.Reweigh();
        }
    } = 1;

    /// <summary>A kinematic body ignores forces, impacts and its velocity. Turning it on stops the body.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (value && !field)
                (Velocity, AngularVelocity) = (default, default);
            field = value;
        }
    }

    /// <summary>Impacts and torques cannot spin it. Its rotation and angular velocity can still be set.</summary>
    public bool ResistsSpin
    {
        get;
        set
        {
            field = value;
            _motion?.Reweigh();
        }
    }

    /// <summary>Whether the transform glides between physics steps, up to one step behind <see cref="Position"/>.</summary>
    public bool Interpolate { get; set; } = true;

    /// <summary>The fraction of its velocity lost each second.</summary>
    public float Drag { get; set; }

    /// <summary>The fraction of its spin lost each second.</summary>
    public float AngularDrag { get; set; }

    /// <summary>In radians a second.</summary>
    public float MaxAngularSpeed { get; set; } = 7;

    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Setting it is a jump. See also <see cref="MoveTo"/>.</summary>
    public Vector3 Position
    {
        get => Motion.Pose.Position;
        set => Motion.Pose.SetPosition(value, glide: false);
    }

    public Quaternion Rotation
    {
        get => Motion.Pose.Rotation;
        set => Motion.Pose.SetRotation(value, glide: Time.InPhysicsStep);
    }

    /// <summary>In the world.</summary>
    public Vector3 CentreOfMass => Position + Rotation * Motion.Balance.Centre;

    internal Motion Motion => _motion ??= new Motion(this);

    /// <summary>
    /// Moves the body at once, as one stride of a continuous motion: it is drawn gliding there, and a kinematic body
    /// knocks things aside at the speed of the move.
    /// </summary>
    public void MoveTo(Vector3 position)
    {
        Motion.Stride += position - Position;
        Motion.Pose.SetPosition(position, glide: Time.InPhysicsStep);
    }

    /// <summary>Acts throughout the next physics step.</summary>
    public void AddForce(Vector3 force) => Motion.Force += force;

    /// <summary>Changes the velocity by the impulse over the mass, at the next physics step.</summary>
    public void AddImpulse(Vector3 impulse) => Motion.Impulse += impulse;

    /// <summary>Acts about the world's axes throughout the next physics step.</summary>
    public void AddTorque(Vector3 torque) => Motion.Torque += torque;

    /// <summary>Acts about the body's own axes throughout the next physics step.</summary>
    public void AddLocalTorque(Vector3 torque) => AddTorque(Rotation * torque);

    /// <summary>
    /// A force away from a point that fades to nothing at the radius, measured to the body's nearest side. With a
    /// radius of 0 it does not fade. A body right on the point is thrown along its own up axis.
    /// </summary>
    public void AddExplosionForce(float strength, Vector3 centre, float radius)
    {
        Vector3 offset = CentreOfMass - centre;
        float distance = offset.Length();
        foreach (Proxy part in Motion.Parts)
            if (part.IsPlaced && !part.Collider.IsTrigger)
                distance = MathF.Min(distance, Vector3.Distance(part.Bounds.ClosestPoint(centre), centre));

        Vector3 away = offset.Normalised == Vector3.Zero ? Rotation * Vector3.Up : offset.Normalised;
        AddForce(away * strength * (radius > 0 ? Scalar.Clamp01(1 - distance / radius) : 1));
    }

    protected override void OnEnable()
    {
        Simulation.Current.Add(Motion);
        ClaimColliders(Transform);
    }

    protected override void OnDisable() => Simulation.Current.Remove(Motion);

    protected override void OnDestroy() => _motion?.Discard();

    /// <summary>Has the colliders of a branch look again for the body they belong to.</summary>
    private static void ClaimColliders(Transform branch)
    {
        foreach (Component component in branch.Object.Components)
            if (component is Collider collider)
                collider.Proxy.Moved();
        foreach (Transform child in branch.Children)
            ClaimColliders(child);
    }
}
