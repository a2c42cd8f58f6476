/*
 * Exercises the path search on small grids: the cost heap, cell lookup and neighbours, both search
 * modes, and a walker following its answer. Build launches the finder and scans the grid; Ask then
 * sends one request and returns its only answer. Rocks count only if they exist when the grid is
 * scanned, so a test calls Block before Build or hands Build a predicate. The grid and the request
 * manager are reached through static members, so a test works with one grid at a time. Way points
 * run backwards: index 0 is the target end.
 */
using Kestrane.AI;

namespace Kestrane.Tests.AI;

public sealed class PathfindingTests : EngineTest
{
    /// <summary>
    /// Shared by the rocks and the grid's unwalkable mask, so a rock placed with the default layer
    /// blocks its cell.
    /// </summary>
    private const int Wall = VantorraLayerMasks.Body;

    private PathfindingManager _finder = null!;
    private readonly List<(List<Vector3> WayPoints, bool Success)> _answers = [];

    public override void Dispose()
    {
        Layers.Reset();
        base.Dispose();
    }

    [Fact]
    public void TheHeapServesTheLowestCostFirstAndBreaksTiesOnTheEstimate()
    {
        // Seven nodes go into a heap with room for eight. Three of them share a total of 30, as
        // 30+0, 25+5 and 5+25, so only hCost can order them: 0, then 5, then 25.
        var heap = new Heap<PathfindingNode>(8);
        foreach (int cost in new[] { 50, 40, 30, 20, 10 })
            heap.Add(new PathfindingNode(true, default, 0, 0, 0) { gCost = cost });
        var near = new PathfindingNode(true, default, 0, 0, 0) { gCost = 5, hCost = 25 };
        var far = new PathfindingNode(true, default, 0, 0, 0) { gCost = 25, hCost = 5 };
        heap.Add(far);
        heap.Add(near);
        Assert.True(heap.Contains(near));

        var order = new List<(int, int)>();
        // The tuple's first element does the removal and binds the node, and C# evaluates left to
        // right, so the second element reads the same node.
        while (heap.Count > 0)
            order.Add((heap.RemoveFirst() is var node ? node.fCost : 0, node.hCost));
        Assert.Equal([(10, 0), (20, 0), (30, 0), (30, 5), (30, 25), (40, 0), (50, 0)], order);
        Assert.False(heap.Contains(near));
    }

    [Fact]
    public void TheGridCountsItsCellsAndTheirNeighboursAndMapsPointsFromItsOwnCorner()
    {
        // The grid sits off the origin, with its corner at (90, -45, 4.5), so a lookup that
        // ignored the grid's position would fail below.
        Build(new Vector3(20, 10, 5), at: new Vector3(100, -40, 7));

        Assert.Equal((20, 10, 5), (PathfindingGrid.gridSizeX, PathfindingGrid.gridSizeY, PathfindingGrid.gridSizeZ));
        // Neighbours are the surrounding block of cells less the cell itself: 2*2*2-1 = 7 in a
        // corner, 3*2*2-1 = 11 on an edge, 3*3*2-1 = 17 on a face and 3*3*3-1 = 26 inside.
        Assert.Equal(7, PathfindingGrid.NodeFromIndex(0, 0, 0).neighbours.Length);
        Assert.Equal(11, PathfindingGrid.NodeFromIndex(3, 0, 0).neighbours.Length);
        Assert.Equal(17, PathfindingGrid.NodeFromIndex(3, 4, 0).neighbours.Length);
        Assert.Equal(26, PathfindingGrid.NodeFromIndex(3, 4, 2).neighbours.Length);

        var cell = PathfindingGrid.NodeFromIndex(6, 3, 1);
        Assert.Same(cell, PathfindingGrid.NodeFromWorldPoint(cell.worldPosition));
        // A point outside the grid is clamped on each axis separately: X and Z go to their last
        // cells, 19 and 4, and Y goes to 0.
        Assert.Same(PathfindingGrid.NodeFromIndex(19, 0, 4), PathfindingGrid.NodeFromWorldPoint(new(500, -500, 500)));
    }

    [Fact]
    public void TheMiddleOfATwoCellAxisRoundsToTheFirstCell()
    {
        Build(new Vector3(2, 1, 1));
        Assert.Same(PathfindingGrid.NodeFromIndex(0, 0, 0), PathfindingGrid.NodeFromWorldPoint(Vector3.Zero));
    }

    [Fact]
    public void OnlySolidsOnTheBlockingLayersBlockCells()
    {
        // Three objects sit in cells 0, 2 and 4, but only the first is both solid and on the
        // blocking layer. The second has the wrong layer and the third is a trigger.
        Block(new(0.5f, 0.5f, 0.5f));
        Block(new(2.5f, 0.5f, 0.5f), layer: Layers.Default);
        new TemplateBuilder("Trigger").At(4.5f, 0.5f, 0.5f).OnLayer(Wall).Trigger(Shape.Sphere(0.1f)).Object.Launch();
        Build(new Vector3(6, 1, 1), at: new Vector3(3, 0.5f, 0.5f));

        Assert.Equal(
            [false, true, true, true, true, true],
            Enumerable.Range(0, 6).Select(x => PathfindingGrid.IsWalkableAt(x, 0, 0))
        );
        // An index off the grid answers false instead of throwing.
        Assert.False(PathfindingGrid.IsWalkableAt(-1, 0, 0));
    }

    [Theory, InlineData(false), InlineData(true)]
    public void AnEndInTheSameCellAsTheStartIsOneWayPoint(bool jumpPoints)
    {
        Build(new Vector3(8, 8, 8), jumpPoints);
        // Both points lie in cell (0, 0, 0). The way point is the exact target asked for, not the
        // cell's centre at (0.5, 0.5, 0.5).
        var answer = Ask(new(0.1f, 0.2f, 0.1f), new(0.3f, 0.4f, 0.2f));
        Assert.True(answer.Success);
        Assert.Equal([new(0.3f, 0.4f, 0.2f)], answer.WayPoints);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void ATargetInABlockedCellMovesToItsNearestFreeNeighbour(bool jumpPoints)
    {
        Block(new(6.5f, 0.5f, 0.5f));
        Build(new Vector3(8, 4, 4), jumpPoints, at: new Vector3(4, 2, 2));
        var answer = Ask(new(0.5f, 1.5f, 0.5f), new(6.5f, 0.5f, 0.5f));
        Assert.True(answer.Success);
        // Index 0 is where the route ends. It has to be the centre of a cell next to the blocked
        // one; the check accepts whichever neighbour was picked.
        Assert.NotEqual(new(6.5f, 0.5f, 0.5f), answer.WayPoints[0]);
        Assert.Contains(
            answer.WayPoints[0],
            PathfindingGrid.NodeFromIndex(6, 0, 0).neighbours.Select(n => n.worldPosition)
        );
    }

    /// <summary>Both ends unresolvable once passed for the same cell, and so for a route.</summary>
    [Theory, InlineData(false), InlineData(true)]
    public void EndsWithNoFreeCellNearThemHaveNoRoute(bool jumpPoints)
    {
        // Only columns 3 to 6 stay free. Cell 1 has neighbours in columns 0 to 2 and cell 10 in
        // columns 9 to 11, so neither end can be moved to a free cell. The last request, from
        // column 4 to column 6, shows that the free part still works.
        Build(
            new Vector3(12, 3, 3),
            jumpPoints,
            at: new Vector3(6, 1.5f, 1.5f),
            blocked: cell => cell.X > 6 || cell.X < 3
        );

        Assert.Equal((false, 0), Summary(Ask(new(1.5f, 1.5f, 1.5f), new(10.5f, 1.5f, 1.5f))));
        Assert.Equal((false, 0), Summary(Ask(new(4.5f, 1.5f, 1.5f), new(10.5f, 1.5f, 1.5f))));
        Assert.True(Ask(new(4.5f, 1.5f, 1.5f), new(6.5f, 1.5f, 1.5f)).Success);
    }

    [Fact]
    public void ARouteAskedForFromAnAnswerIsFoundOnAnOpenGrid()
    {
        Build(new Vector3(10, 3, 10));
        // Stays null if the inner callback never runs, and Assert.True fails on null as well as on
        // false. No frame is run before that check, so both answers must arrive inside the outer
        // RequestPath call.
        bool? second = null;
        PathfindingRequestManager.RequestPath(
            new(0.5f, 0.5f, 0.5f),
            new(9.5f, 0.5f, 9.5f),
            (_, first) =>
            {
                Assert.True(first);
                PathfindingRequestManager.RequestPath(
                    new(9.5f, 0.5f, 9.5f),
                    new(0.5f, 2.5f, 0.5f),
                    (_, ok) => second = ok
                );
            }
        );
        Assert.True(second);
    }

    [Fact]
    public void AStraightRunOfThreeStepsIsJustTheTarget()
    {
        Build(new Vector3(8, 4, 4), at: new Vector3(4, 2, 2));
        Assert.Equal(
            [PathfindingGrid.NodeFromIndex(3, 0, 0).worldPosition],
            Ask(new(0.5f, 0.5f, 0.5f), PathfindingGrid.NodeFromIndex(3, 0, 0).worldPosition).WayPoints
        );
    }

    /// <summary>The jump-point search only stops where something is in the way, so these targets lie straight ahead.</summary>
    [Fact]
    public void JumpPointAnswersComeAFrameAfterEachStartsInTheOrderAsked()
    {
        Build(new Vector3(10, 3, 10), jumpPoints: true);
        var heard = new List<string>();
        // Both requests are made before a frame runs. Nothing may be heard yet, and then each
        // frame delivers exactly one answer, so the second request waits for the first.
        foreach (string name in new[] { "first", "second" })
            PathfindingRequestManager.RequestPath(
                new(0.5f, 0.5f, 0.5f),
                new(9.5f, 0.5f, 0.5f),
                (points, ok) => heard.Add($"{name} {ok} {points[0]}")
            );
        Assert.Empty(heard);
        Frames();
        Assert.Equal(["first True <9.5, 0.5, 0.5>"], heard);
        Frames();
        Assert.Equal(["first True <9.5, 0.5, 0.5>", "second True <9.5, 0.5, 0.5>"], heard);
    }

    /// <summary>Seeded flat grids with about as many cells blocked as it takes to cut them apart.</summary>
    [Fact]
    public void AStarFindsARouteExactlyWhenAFloodFillReachesTheTarget()
    {
        // The fixed seed gives the same 24 grids on each run, with 40 to 65 percent of the cells
        // blocked. The start and target corners are left free.
        var random = new Random(7);
        int found = 0;
        for (int round = 0; round < 24; round++)
        {
            double share = 0.4 + 0.25 * random.NextDouble();
            var blocked = new HashSet<Int3>();
            for (int x = 0; x < 8; x++)
            for (int z = 0; z < 8; z++)
                if (random.NextDouble() < share && (x, z) is not (0, 0) and not (7, 7))
                    blocked.Add(new(x, 0, z));

            // Shut down before each rebuild, so that a round does not begin with the rocks of the
            // one before.
            GameLoop.ShutDown();
            Build(new Vector3(8, 1, 8), blocked: blocked.Contains);
            // The fill walks the grid's own neighbour lists and walkable flags, so both searches
            // agree on which steps exist, diagonals included.
            bool reachable = FloodFill(new(0, 0, 0)).Contains(new Int3(7, 0, 7));
            var answer = Ask(new(0.5f, 0.5f, 0.5f), new(7.5f, 0.5f, 7.5f));
            Assert.Equal(reachable, answer.Success);
            found += reachable ? 1 : 0;
        }
        // Guards the test itself: at least 4 rounds must have a route and at least 4 must have
        // none, or one outcome would hardly be tried.
        Assert.InRange(found, 4, 20);
    }

    [Fact]
    public void TheWalkerTakesTheWayPointsNearestItFirstAndStopsAtTheTarget()
    {
        Build(new Vector3(30, 4, 30), at: Vector3.Zero);
        var walker = SceneObject.Spawn("Walker").Add(new RigidBody()).Object.Add(new PathfindingTest());
        walker.Transform.Position = new(-10, 0, -10);
        Frames();
        walker.SetMovePos(walker.Transform.Position);

        // Listed target first, so the walker at (-10, 0, -10) starts with index 2, the corner
        // nearest it, and counts down.
        var (target, cornerA, cornerB) = (new Vector3(10, 0, 10), new Vector3(10, 0, -10), new Vector3(0, 0, -10));
        walker.OnPathFound([target, cornerA, cornerB], true);
        // A failed answer must leave the current route alone; if it cleared it, the visits below
        // would not begin at 2.
        walker.OnPathFound([], false);
        var visited = new List<int>();
        // Gives up after 1200 frames. The index is read after each frame, so the -1 that ends the
        // route is recorded before the loop condition stops it.
        for (int frame = 0; frame < 60 * 20 && walker.TargetIndex >= 0; frame++)
        {
            Frames();
            if (visited.LastOrDefault(-1) != walker.TargetIndex)
                visited.Add(walker.TargetIndex);
        }
        Assert.Equal([2, 1, 0, -1], visited);
        Seconds(2);
        Assert.InRange(Vector3.Distance(walker.Transform.Position, target), 0, 1.5f);
        Assert.True(walker.Get<RigidBody>().Velocity.Length() < 0.1f);
        Assert.Equal(walker.Transform.Position, walker.MovePos, new Vector3Near(0.1f));
    }

    /// <summary>
    /// Launches the grid and finder, places a rock in each cell the predicate picks, and scans
    /// again. The size should be whole numbers, as cells are one unit wide and the loops round it.
    /// </summary>
    private void Build(Vector3 size, bool jumpPoints = false, Vector3? at = null, Func<Int3, bool>? blocked = null)
    {
        // Unless told otherwise the grid's corner is at the origin, so a cell's centre is its index plus a half.
        Vector3 middle = at ?? size / 2;
        var builder = new TemplateBuilder("Pathfinding")
            .At(middle)
            .Add(new PathfindingGrid { gridWorldSize = size, unwalkableLayers = LayerMask.Of(Wall) })
            .Add(new PathfindingManager { jumpPointSearch = jumpPoints }, out _finder)
            .Add(new PathfindingRequestManager());
        builder.Object.Launch();
        Frames();
        _finder = builder.Object.Find<PathfindingManager>()!;

        Vector3 corner = middle - size / 2;
        if (blocked is not null)
            for (int x = 0; x < Scalar.Round(size.X); x++)
            for (int y = 0; y < Scalar.Round(size.Y); y++)
            for (int z = 0; z < Scalar.Round(size.Z); z++)
                if (blocked(new(x, y, z)))
                    Block(corner + new Vector3(x + 0.5f, y + 0.5f, z + 0.5f));
        // The rocks above were launched after the grid, so it has to be made again for its cells
        // to see them.
        _finder.Get<PathfindingGrid>().CreateGrid();
    }

    /// <summary>A speck that blocks the one cell it sits in the middle of.</summary>
    private static void Block(Vector3 at, int layer = Wall) =>
        new TemplateBuilder("Rock").At(at).OnLayer(layer).Solid(Shape.Sphere(0.05f)).Object.Launch();

    /// <summary>
    /// Runs up to three frames, and only while no answer has come: the plain search answers within
    /// the call, the jump-point search a frame later. The points are copied into a new list, and
    /// Assert.Single fails if the callback ran twice or not at all.
    /// </summary>
    private (List<Vector3> WayPoints, bool Success) Ask(Vector3 from, Vector3 to)
    {
        _answers.Clear();
        PathfindingRequestManager.RequestPath(from, to, (points, ok) => _answers.Add(([.. points], ok)));
        for (int frame = 0; frame < 3 && _answers.Count == 0; frame++)
            Frames();
        return Assert.Single(_answers);
    }

    /// <summary>
    /// Takes the count because a tuple holding a List would compare it by reference.
    /// </summary>
    private static (bool, int) Summary((List<Vector3> WayPoints, bool Success) answer) =>
        (answer.Success, answer.WayPoints.Count);

    /// <summary>
    /// Breadth-first. Add returns false for a cell already reached, which keeps a cell from being
    /// queued twice and ends the loop. The starting cell is taken as free without a check.
    /// </summary>
    private static HashSet<Int3> FloodFill(Int3 from)
    {
        var reached = new HashSet<Int3> { from };
        var queue = new Queue<Int3>([from]);
        while (queue.TryDequeue(out var cell))
            foreach (var next in PathfindingGrid.NodeFromIndex(cell.X, cell.Y, cell.Z).neighbours)
                if (next.walkable && reached.Add(next.Cell))
                    queue.Enqueue(next.Cell);
        return reached;
    }

    private sealed class Vector3Near(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors within the tolerance count as equal, so they must share a hash; a constant is
        /// the simple way to ensure that.
        /// </summary>
        public int GetHashCode(Vector3 vector) => 0;
    }
}
