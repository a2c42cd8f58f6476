namespace Kestrane.AI;

// How it flies. These are written for a state's moves.
public static partial class Actions
{
    private const float HoldPull = 0.1f;
    private const float SwingShare = 0.52f;

    // Going round the planet, it aims this far ahead and this much higher than its target.
    private const float DetourDegrees = 35;
    private const float DetourHeight = 5;

    /// <summary>The step at which a turn speed of 1 takes away one radian a second for each radian of error.</summary>
    private const float TuningStep = 0.02f;

    /// <summary>The real seconds that a physics step stands for, by which ships are tuned.</summary>
    private static float RealStep => Time.PhysicsStep / Time.Scale;

    /// <summary>Flies nose first at the target.</summary>
    public static void MoveToPosition(AIController ship) => Fly(ship, ship.ToTarget);

    /// <summary>Flies nose first away from it.</summary>
    public static void MoveOpposite(AIController ship) => Fly(ship, -ship.ToTarget);

    /// <summary>Flies at the target by way of a high arc, for one that may be over the horizon.</summary>
    public static void MoveRoundPlanet(AIController ship)
    {
        var (position, goal) = (ship.Transform.Position, ship.Weapon.GetTargetPos());
        if (Vector3.Angle(position, goal) > DetourDegrees)
            goal = Vector3.TurnTowards(position, goal, DetourDegrees).Normalised * (goal.Length() + DetourHeight);
        Fly(ship, goal - position);
    }

    /// <summary>Slides towards it without turning, the faster the farther it is.</summary>
    public static void MoveOmnidirectional(AIController ship) => Cruise(ship, ship.ToTarget * ship._moveSpeed);

    /// <summary>Circles the planet, facing it.</summary>
    public static void OrbitPosition(AIController ship)
    {
        var pose = ship.Transform;
        float inwards = pose.Position.Length() * Time.PhysicsStep / MathF.PI;
        Cruise(ship, pose.Right * ship._moveSpeed + pose.Forward * inwards);
        Steer(ship, -pose.Position);
    }

    public static void HoldPosition(AIController ship) =>
        ship.Move((ship._holdPos - ship.Transform.Position) * HoldPull, RealStep * ship._acceleration);

    /// <summary>Flies along one of its own directions, and stops turning.</summary>
    public static AIAction MoveDirection(Vector3 direction, float speedMultiplier) =>
        ship =>
        {
            var goal = ship.Transform.DirectionToWorld(direction) * ship._moveSpeed * speedMultiplier;
            ship.Move(goal, RealStep * ship._acceleration);
            Steady(ship, RealStep);
        };

    /// <summary>
    /// Slips towards the nearer edge of the screen. Ships set out from the camera, and one that flew straight would hide
    /// its own work.
    /// </summary>
    public static void SwingWide(AIController ship)
    {
        float side = Scalar.Sign(Vector3.Dot(Camera.Main!.Transform.Right, ship.Weapon.GetTargetPos()));
        ship.Body.Velocity +=
            ship.Transform.Right * (side * SwingShare * ship._moveSpeed * ship._acceleration * RealStep);
    }

    public static AIAction FaceTarget(FaceDirection side) => ship => Face(ship, side, ship.ToTarget);

    public static AIAction FaceAngle(FaceDirection side, Vector3 faceAngle) => ship => Face(ship, side, faceAngle);

    /// <summary>For a ship that hovers on its target, which leaves it no direction to face.</summary>
    public static AIAction FacePlanet(FaceDirection side) => ship => Face(ship, side, -ship.Transform.Position);

    private static void Fly(AIController ship, Vector3 heading)
    {
        Steer(ship, heading);
        Cruise(ship, ship.Transform.Forward * ship._moveSpeed);
    }

    private static void Cruise(AIController ship, Vector3 velocity)
    {
        ship.Move(velocity, RealStep * ship._acceleration);
        ship._holdPos = ship.Transform.Position;
    }

    private static void Steer(AIController ship, Vector3 heading)
    {
        var turn = Quaternion.Facing(heading.Normalised) * ship.Transform.Rotation.Inverted;
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * Scalar.Sign(turn.W);
        float radians = 2 * MathF.Atan2(axis.Length(), MathF.Abs(turn.W));
        var angular = axis.Normalised * radians * (TuningStep / RealStep) * ship._turnSpeed;

        // Its yaw spills into z, which banks it into the turn.
        ship.Body.AngularVelocity = angular + ship._evadeDirection + new Vector3(0, 0, ship.Body.AngularVelocity.Y);
    }

    private static void Face(AIController ship, FaceDirection side, Vector3 direction)
    {
        var wanted = direction.Normalised;
        var turn = Quaternion.Between(side.AxisOf(ship, wanted), wanted);
        var rotation = ship.Body.Rotation;
        ship.Body.Rotation = Quaternion.Mix(rotation, turn * rotation, Time.PhysicsStep * ship._faceSpeed);
        Steady(ship, Time.PhysicsStep);
    }

    private static void Steady(AIController ship, float fraction) =>
        ship.Body.AngularVelocity = Vector3.Mix(ship.Body.AngularVelocity, Vector3.Zero, fraction);
}
