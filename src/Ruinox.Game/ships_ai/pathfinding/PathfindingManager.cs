namespace Kestrane.AI;

/// <summary>
/// Finds a route of way points through the walkable cells of the <see cref="PathfindingGrid"/> beside it, by A* at once or
/// by a jump-point search that answers a frame later.
/// </summary>
public sealed partial class PathfindingManager : Component
{
    /// <summary>A straight step, and the step cost that stands in for a diagonal one.</summary>
    private const int StraightCost = 10;
    private const int DiagonalCost = 14;

    /// <summary>Ends with a smaller difference count as the same step.</summary>
    private const float SameStep = 1e-10f;

    internal bool jumpPointSearch;

    private PathfindingRequestManager requestManager = null!;
    private PathfindingGrid grid = null!;
    private Heap<PathfindingNode> openSet = new(0);

    /// <summary>The route found, nearest the target first; and the way points made of it, also nearest the target first.</summary>
    private readonly List<PathfindingNode> path = [];
    private readonly List<Vector3> wayPoints = [];

    /// <summary>A node whose <see cref="PathfindingNode.setIndex"/> equals this was closed by the search that is running.</summary>
    private int searchIndex;

    protected override void OnStart()
    {
        requestManager = Get<PathfindingRequestManager>();
        grid = Get<PathfindingGrid>();
        grid.Initialise();
        openSet = new Heap<PathfindingNode>(PathfindingGrid.MaxSize);
    }

    public void StartFindPath(Vector3 startPos, Vector3 targetPos)
    {
        // Raised first: an answer given inside this call may ask for the next route at once.
        searchIndex++;
        if (jumpPointSearch)
            StartRoutine(CalculatePath(startPos, targetPos));
        else
            FindPath(startPos, targetPos);
    }

    /// <summary>A cost in tenths of a straight step, which the searches use both for a step and for the estimate of the rest.</summary>
    /// <remarks>It charges diagonals unevenly (28 for x and y, 24 for either with z, 38 for all three); routes are tuned to it.</remarks>
    public static int GetDistance(PathfindingNode a, PathfindingNode b)
    {
        int ax = Math.Abs(a.gridX - b.gridX);
        int ay = Math.Abs(a.gridY - b.gridY);
        int az = Math.Abs(a.gridZ - b.gridZ);
        if (ax > ay && ax > az)
            return DiagonalCost * (ay + az) + StraightCost * (ax - Math.Min(ay, az));
        if (ay > ax && ay > az)
            return DiagonalCost * (ax + az) + StraightCost * (ay - Math.Min(ax, az));
        return DiagonalCost * (ax + ay) + StraightCost * az;
    }

    private void FindPath(Vector3 startPos, Vector3 targetPos)
    {
        wayPoints.Clear();
        var (startNode, targetNode) = ResolveEnds(startPos, ref targetPos);
        if (targetNode is null || startNode is null)
        {
            requestManager.FinishedProcessingPath(wayPoints, false);
            return;
        }
        if (startNode == targetNode)
        {
            wayPoints.Add(targetPos);
            requestManager.FinishedProcessingPath(wayPoints, true);
            return;
        }

        openSet.Clear();
        openSet.Add(startNode);
        startNode.gCost = 0;
        while (openSet.Count > 0)
        {
            var node = openSet.RemoveFirst();
            node.setIndex = searchIndex;
            if (node == targetNode)
            {
                RetracePath(startNode, targetNode, targetPos);
                requestManager.FinishedProcessingPath(wayPoints, true);
                return;
            }
            foreach (var neighbour in node.neighbours)
            {
                if (!neighbour.walkable || neighbour.setIndex == searchIndex)
                    continue;
                int cost = node.gCost + GetDistance(node, neighbour) + StraightCost * neighbour.movementPenalty;
                bool open = openSet.Contains(neighbour);
                if (open && cost >= neighbour.gCost)
                    continue;
                (neighbour.gCost, neighbour.hCost, neighbour.parent) = (cost, GetDistance(neighbour, targetNode), node);
                if (open)
                    openSet.UpdateItem(neighbour);
                else
                    openSet.Add(neighbour);
            }
        }
        requestManager.FinishedProcessingPath(wayPoints, false);
    }

    /// <summary>
    /// The target position, then the two ends of each turn of the route. The first and last straight runs leave no
    /// corner, so a walker may cut those corners.
    /// </summary>
    private void RetracePath(PathfindingNode startNode, PathfindingNode targetNode, Vector3 targetPos)
    {
        path.Clear();
        for (var node = targetNode.parent; node is not null && node != startNode; node = node.parent)
            path.Add(node);

        wayPoints.Add(targetPos);
        Vector3 lastStep = Vector3.Zero;
        for (int i = 1; i < path.Count - 1; i++)
        {
            Vector3 step = path[i].Cell - path[i + 1].Cell;
            if ((step - lastStep).LengthSquared() >= SameStep)
                wayPoints.AddRange(path[i].worldPosition, path[i + 1].worldPosition);
            lastStep = step;
        }
    }

    /// <summary>
    /// The cells of the two ends. An end in a blocked cell moves to its nearest walkable neighbour, or is missing; a
    /// target that moves takes that cell's centre.
    /// </summary>
    private (PathfindingNode? Start, PathfindingNode? Target) ResolveEnds(Vector3 startPos, ref Vector3 targetPos)
    {
        var start = PathfindingGrid.NodeFromWorldPoint(startPos);
        var target = PathfindingGrid.NodeFromWorldPoint(targetPos);
        if (!start.walkable)
            start = NearestWalkableNeighbour(start);
        if (!target.walkable)
        {
            target = NearestWalkableNeighbour(target);
            if (target is not null)
                targetPos = target.worldPosition;
        }
        return (start, target);
    }

    /// <summary>The nearest across the ground: height does not count, and the first of equals wins.</summary>
    private static PathfindingNode? NearestWalkableNeighbour(PathfindingNode node)
    {
        const float FarEnough = 1000;
        PathfindingNode? nearest = null;
        float best = FarEnough;
        foreach (var neighbour in node.neighbours)
        {
            var apart = new Vector2(
                neighbour.worldPosition.X - node.worldPosition.X,
                neighbour.worldPosition.Z - node.worldPosition.Z
            ).Length();
            if (neighbour.walkable && apart < best)
                (nearest, best) = (neighbour, apart);
        }
        return nearest;
    }
}
