namespace Kestrane.AI;

/// <summary>A body that asks for a route and steers along it, braking to rest at the end.</summary>
public sealed class PathfindingTest : Component
{
    private const float TurnRate = 20;
    private const float Grip = 5;

    /// <summary>Within this of the last way point it stops; within <see cref="PassDistance"/> of any other it moves on.</summary>
    private const float ArriveDistance = 1.5f;
    private const float PassDistance = 1;
    private const float StillDistance = 1e-5f;

    internal float moveSpeed = 5;

    private float currentSpeed;

    /// <summary>A copy of the last route found, nearest the target first.</summary>
    private readonly List<Vector3> path = [];

    /// <summary>The way point being approached; -1 for none.</summary>
    private int targetIndex = -1;
    private Vector3 movePos;
    private RigidBody rb = null!;
    private PathfindingNode? currentNode;

    public IReadOnlyList<Vector3> Path => path;

    public int TargetIndex => targetIndex;

    public Vector3 MovePos => movePos;

    protected override void OnStart()
    {
        rb = Get<RigidBody>();
        movePos = Transform.Position;
    }

    public void SetMovePos(Vector3 position)
    {
        currentNode = PathfindingGrid.NodeFromWorldPoint(Transform.Position);
        PathfindingRequestManager.RequestPath(Transform.Position, position, OnPathFound);
    }

    public void OnPathFound(List<Vector3> wayPoints, bool success)
    {
        if (!success || wayPoints.Count == 0)
            return;
        path.Clear();
        path.AddRange(wayPoints);
        targetIndex = path.Count - 1;
        movePos = path[targetIndex];
    }

    protected override void OnUpdate()
    {
        if (currentNode is null)
            return;
        currentNode = PathfindingGrid.NodeFromWorldPoint(Transform.Position);
        currentSpeed = moveSpeed * (1 - currentNode.movementPenalty / 10f);
        rb.AngularVelocity = Vector3.Zero;
        if (targetIndex >= 0 && path.Count > 0)
            movePos = path[targetIndex];

        Vector3 position = Transform.Position;
        Vector3 toward = movePos - position;
        Vector3 direction = toward.Length() > StillDistance ? toward.Normalised : Vector3.Zero;
        Vector3 ahead = position + Transform.Forward;
        Transform.LookAt(ahead + (position + direction - ahead) * Scalar.Clamp01(TurnRate * Time.Delta));

        float distance = toward.Length();
        float grip = Scalar.Clamp01(Grip * Time.Delta);
        if (distance < ArriveDistance && targetIndex <= 0)
        {
            rb.Velocity += -rb.Velocity * grip;
            movePos = position;
            targetIndex = -1;
        }
        else if (distance >= PassDistance)
            rb.Velocity += (Transform.Forward * currentSpeed - rb.Velocity) * grip;
        else
            targetIndex--;
    }
}
