namespace Kestrane.AI;

/// <summary>Hands routes out one at a time, in the order they were asked for.</summary>
public sealed class PathfindingRequestManager : Singleton<PathfindingRequestManager>
{
    /// <summary>Receives the finder's own list of way points, nearest the target first, which the next search reuses.</summary>
    public delegate void PathCallback(List<Vector3> wayPoints, bool success);

    private readonly Queue<PathRequest> pathRequestQueue = new();
    private PathRequest currentPathRequest;
    private PathfindingManager pathfindingManager = null!;
    private bool isProcessingPath;

    protected override void OnStart() => pathfindingManager = Get<PathfindingManager>();

    /// <summary>An A* search answers inside this call; a jump-point search a frame after it starts.</summary>
    public static void RequestPath(Vector3 pathStart, Vector3 pathEnd, PathCallback callback)
    {
        instance.pathRequestQueue.Enqueue(new PathRequest(pathStart, pathEnd, callback));
        instance.TryProcessNext();
    }

    public void FinishedProcessingPath(List<Vector3> path, bool success)
    {
        currentPathRequest.callback(path, success);
        isProcessingPath = false;
        TryProcessNext();
    }

    private void TryProcessNext()
    {
        if (isProcessingPath || !pathRequestQueue.TryDequeue(out currentPathRequest))
            return;
        isProcessingPath = true;
        pathfindingManager.StartFindPath(currentPathRequest.pathStart, currentPathRequest.pathEnd);
    }

    private readonly record struct PathRequest(Vector3 pathStart, Vector3 pathEnd, PathCallback callback);
}
