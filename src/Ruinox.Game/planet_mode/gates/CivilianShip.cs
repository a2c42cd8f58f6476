namespace Kestrane.PlanetRuinox;

/// <summary>
/// Traffic between the gates. It thrusts towards the way out that it was given and veers off the planet's terrain,
/// always to its own side. Weapons do not hurt it; a gate takes it in, and it leaves when that gate is gone.
/// </summary>
public sealed class CivilianShip : Component
{
    /// <summary>The share of its speed that it keeps from one physics step to the next.</summary>
    private const float Damping = 0.9f;

    private const float Shortest = 0.00001f;

    /// <summary>The probes, straight ahead first, then fanning out to either side.</summary>
    private static readonly float[] ProbeAngles = [0, 20, -20, 40, -40, 60, -60];

    private static readonly AvoidanceDirectionEnum[] _avoidanceDirectionEnumValues =
        Enum.GetValues<AvoidanceDirectionEnum>();

    internal Transform? _moveToTargetTransform;
    internal float _turnSpeed = 1;

    /// <summary>Its thrust.</summary>
    internal float _speed = 15;

    /// <summary>How far ahead its probes reach.</summary>
    internal float _collisionReactionDistance = 20;
    internal LayerMask _avoidanceLayerMask;

    /// <summary>Degrees that it veers off terrain at the probes' reach, and more for each unit closer.</summary>
    internal float _avoidanceAngle = 55;
    internal float _spherecastRadius = 2;
    internal AvoidanceDirectionEnum _avoidanceDirection;

    private RigidBody _rigidbody = null!;

    public enum AvoidanceDirectionEnum
    {
        Up,
        Down,
        Left,
        Right,
    }

    private bool IsVerticalRaycast => _avoidanceDirection is AvoidanceDirectionEnum.Up or AvoidanceDirectionEnum.Down;

    private bool ShouldReverseAvoidanceAngle =>
        _avoidanceDirection is AvoidanceDirectionEnum.Down or AvoidanceDirectionEnum.Right;

    public void SetTarget(Transform target)
    {
        Transform.Rotation = Quaternion.Facing(target.Position - Transform.Position);
        _moveToTargetTransform = target;
        _avoidanceDirection = GetRandomAvoidanceDirection();
    }

    /// <summary>The first probe that meets the planet's terrain, in the order of <see cref="ProbeAngles"/>.</summary>
    public bool GetVoxelCollisionAhead(out Vector3 hitPoint)
    {
        foreach (float angle in ProbeAngles)
        {
            if (Raycast(out hitPoint, angle))
                return true;
        }
        hitPoint = Vector3.Zero;
        return false;
    }

    public bool Raycast(out Vector3 hitPoint, float rotateXAxis)
    {
        var direction = RotateDirection(rotateXAxis, Transform.Forward);
        int hits = PhysicsWorld.SphereCastAll(
            Transform.Position,
            _spherecastRadius,
            direction,
            PhysicsUtility.raycastHits,
            _collisionReactionDistance,
            _avoidanceLayerMask
        );
        return HasVoxelChunk(hits, out hitPoint);
    }

    /// <summary>Turns a probe about a world axis: x for ships that veer up or down, y for those that veer sideways.</summary>
    public Vector3 RotateDirection(float angle, Vector3 direction)
    {
        var turn = IsVerticalRaycast ? Quaternion.Euler(angle, 0, 0) : Quaternion.Euler(0, angle, 0);
        var turned = turn * direction;
        return turned.Length() <= Shortest ? Vector3.Zero : turned.Normalised;
    }

    /// <summary>The first of the shared hits that belongs to the planet's terrain; other ships and gates do not count.</summary>
    public static bool HasVoxelChunk(int length, out Vector3 point)
    {
        foreach (var hit in PhysicsUtility.raycastHits.AsSpan(0, length))
        {
            if (hit.Object.FindInChildren<VoxelChunk>(includeInactive: true).Exists())
            {
                point = hit.Point;
                return true;
            }
        }
        point = Vector3.Zero;
        return false;
    }

    public void EvadeCollision(Vector3 voxelCentre) =>
        TurnTowards(Quaternion.Facing(voxelCentre - Transform.Position) * GetAvoidanceRotation(voxelCentre));

    public void FaceTowardsExit() =>
        TurnTowards(Quaternion.Facing(_moveToTargetTransform!.Position - Transform.Position));

    /// <summary>At least <see cref="_avoidanceAngle"/>, and a degree more for each unit that the terrain is closer.</summary>
    public Quaternion GetAvoidanceRotation(Vector3 voxelCentre)
    {
        float nearer = Vector3.Distance(Transform.Position, voxelCentre) - _collisionReactionDistance;
        float angle = _avoidanceAngle + (nearer < 0 ? -nearer : 0);
        if (ShouldReverseAvoidanceAngle)
            angle = -angle;
        return IsVerticalRaycast ? Quaternion.Euler(angle, 0, 0) : Quaternion.Euler(0, angle, 0);
    }

    protected override void OnCreate() => _rigidbody = Get<RigidBody>();

    protected override void OnPhysicsStep()
    {
        // Its way out has gone with the gates of the last planet, and nothing else would ever take it in.
        if (!_moveToTargetTransform.Exists())
        {
            Object.Destroy();
            return;
        }
        if (GetVoxelCollisionAhead(out var terrain))
            EvadeCollision(terrain);
        else
            FaceTowardsExit();
        _rigidbody.Velocity *= Damping;
        _rigidbody.AddForce(Transform.Forward * _speed);
    }

    private static AvoidanceDirectionEnum GetRandomAvoidanceDirection() =>
        Rng.Shared.Pick(_avoidanceDirectionEnumValues);

    private void TurnTowards(Quaternion goal) =>
        Transform.Rotation = Quaternion.Mix(Transform.Rotation, goal, Scalar.Clamp01(Time.Delta * _turnSpeed));
}
