using System.Runtime.InteropServices;
using Kestrane.Localisation;

namespace Kestrane.AI;

/// <summary>
/// Sends the walker wherever the player clicks on the plane of its start, draws the route it follows and the cells of
/// the grid that block it, and switches between the two searches.
/// </summary>
public sealed class PathfindingShowcase : Component
{
    public const string WayPointsKey = "LAB_WAY_POINTS";
    public const string NoWayKey = "LAB_NO_WAY";

    /// <summary>The side of the box drawn in each blocked cell.</summary>
    private const float CellMark = 0.3f;

    internal PathfindingTest walker = null!;
    internal Transform target = null!;
    internal PathfindingManager finder = null!;
    internal Label result = null!;
    internal Material blockedMaterial = null!;

    /// <summary>Where the walker starts again when the search is switched, and where it is then sent.</summary>
    internal Vector3 start;
    internal Vector3 firstGoal;

    private readonly List<Vector3> _line = [];
    private SceneObject? _cells;

    /// <summary>Starts the walker again from the beginning, with the other search.</summary>
    public void UseJumpPoints(bool jumpPoints)
    {
        if (finder.jumpPointSearch == jumpPoints)
            return;
        finder.jumpPointSearch = jumpPoints;

        // A* leaves its parents on the cells, and a jump-point search from a cell that has one prunes as if it had come
        // that way.
        PathfindingGrid.ResetGrid();

        // The body moves at the next physics step, so the search, which starts from the walker, is told too.
        var body = walker.Get<RigidBody>();
        (body.Position, body.Velocity, walker.Transform.Position) = (start, Vector3.Zero, start);
        Send(firstGoal);
    }

    protected override void OnStart()
    {
        // What a planet being set does in the game: the grid is mapped, and the walker sent to its target, by A*, which
        // answers at once.
        PlanetController.PlanetResetEvent();
        ShowResult(walker.Path.Count > 0, walker.Path.Count);
        DrawGrid();
    }

    protected override void OnUpdate()
    {
        if (Mouse.WasPressed() && !UiInput.IsPointerOver && Camera.Main.Exists())
        {
            Ray ray = Camera.Main.ScreenRay(Mouse.Position);
            float height = start.Y - ray.Origin.Y;
            if (ray.Direction.Y * height > 0)
                Send(ray.Origin + ray.Direction * (height / ray.Direction.Y));
        }
        DrawRoute();
    }

    private void Send(Vector3 point)
    {
        var corner = PathfindingGrid.offset;
        target.Position = Vector3.Clamp(point, corner, corner + PathfindingGrid.gridSize);
        PathfindingRequestManager.RequestPath(walker.Transform.Position, target.Position, OnPathFound);
    }

    private void OnPathFound(List<Vector3> wayPoints, bool success)
    {
        ShowResult(success, wayPoints.Count);
        walker.OnPathFound(wayPoints, success);
    }

    private void ShowResult(bool success, int wayPoints) =>
        result.Text = success
            ? UILocalisedText.Format(WayPointsKey, wayPoints)
            : UILocalisedText.ObtainTranslation(NoWayKey);

    private void DrawRoute()
    {
        _line.Clear();
        _line.Add(walker.Transform.Position);
        for (int i = walker.TargetIndex; i >= 0 && i < walker.Path.Count; i--)
            _line.Add(walker.Path[i]);
        if (_line.Count == 1)
            _line.Add(walker.Transform.Position);
        Get<LineRenderer>().SetPoints(CollectionsMarshal.AsSpan(_line));
    }

    /// <summary>A small box in each blocked cell that has a walkable neighbour: the walls as the search sees them.</summary>
    private void DrawGrid()
    {
        var boxes = new List<Model>();
        var box = Model.Box(CellMark, CellMark, CellMark);
        foreach (var node in PathfindingGrid.grid)
        {
            if (!node.walkable && node.neighbours.Any(next => next.walkable))
                boxes.Add(box.Move(node.worldPosition));
        }
        if (_cells.Exists())
            _cells.Destroy();
        _cells = new TemplateBuilder("Blocked cells").Model(
            Model.Merge(boxes).ToMesh("Blocked cells"),
            blockedMaterial
        );
        _cells.Launch(Transform);
    }
}
