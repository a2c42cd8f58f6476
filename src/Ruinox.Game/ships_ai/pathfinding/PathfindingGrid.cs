namespace Kestrane.AI;

/// <summary>
/// Which cells of a box of space a walker may enter, mapped from the colliders in it. There is one grid a scene, kept in
/// static state, and it is mapped anew whenever a planet is set or reset, because the planet is what stands in the way.
/// </summary>
public sealed class PathfindingGrid : Component
{
    /// <summary>One collider found is enough to block a cell.</summary>
    private static readonly Collider[] Blocker = new Collider[1];

    public static int gridSizeX { get; private set; }
    public static int gridSizeY { get; private set; }
    public static int gridSizeZ { get; private set; }
    public static Vector3 gridSize { get; private set; }

    /// <summary>Indexed [x, y, z]. Empty until the first planet is set.</summary>
    public static PathfindingNode[,,] grid { get; private set; } = new PathfindingNode[0, 0, 0];

    /// <summary>Sent to <see cref="target"/> after each rebuild.</summary>
    internal PathfindingTest? test;
    internal Transform? target;

    internal LayerMask unwalkableLayers;
    internal Vector3 gridWorldSize;

    /// <summary>Half a cell.</summary>
    internal float nodeRadius = 0.5f;

    /// <summary>How many node radii the test box reaches out from a cell's centre on each side.</summary>
    internal float collisionBoundaryMultiplier = 1.5f;

    private bool _listening;

    public float nodeDiameter => 2 * nodeRadius;

    /// <summary>The box's lowest corner.</summary>
    public static Vector3 offset { get; private set; }

    public static int MaxSize => gridSizeX * gridSizeY * gridSizeZ;

    /// <summary>Called by the path finder when it starts.</summary>
    public void Initialise()
    {
        if (!_listening)
            PlanetController.onPlanetReset += CreateGrid;
        _listening = true;
        gridSizeX = Scalar.Round(gridWorldSize.X / nodeDiameter);
        gridSizeY = Scalar.Round(gridWorldSize.Y / nodeDiameter);
        gridSizeZ = Scalar.Round(gridWorldSize.Z / nodeDiameter);
        gridSize = gridWorldSize;
        offset = Transform.Position - gridWorldSize / 2;
        grid = new PathfindingNode[gridSizeX, gridSizeY, gridSizeZ];
    }

    protected override void OnDisable()
    {
        if (_listening)
            PlanetController.onPlanetReset -= CreateGrid;
        _listening = false;
    }

    /// <summary>Maps every cell, then sends the walker to the target.</summary>
    public void CreateGrid()
    {
        var reach = new Vector3(nodeRadius * collisionBoundaryMultiplier);
        for (int x = 0; x < gridSizeX; x++)
        for (int y = 0; y < gridSizeY; y++)
        for (int z = 0; z < gridSizeZ; z++)
        {
            Vector3 centre = offset + (new Vector3(x, y, z) * nodeDiameter + new Vector3(nodeRadius));
            bool walkable =
                PhysicsWorld.OverlapBox(
                    centre,
                    reach,
                    Quaternion.Identity,
                    Blocker,
                    unwalkableLayers,
                    QueryOptions.IgnoreTriggers
                ) == 0;
            grid[x, y, z] = new PathfindingNode(walkable, centre, x, y, z);
        }
        Array.Clear(Blocker);
        foreach (var node in grid)
            node.neighbours = [.. GetNeighbours(node)];

        if (test.Exists() && target.Exists())
            test.SetMovePos(target.Position);
    }

    /// <summary>The cells around a node, walkable or not: 26 inside the box, fewer at its faces, edges and corners.</summary>
    public List<PathfindingNode> GetNeighbours(PathfindingNode node)
    {
        var neighbours = new List<PathfindingNode>(26);
        for (int dx = -1; dx <= 1; dx++)
        for (int dy = -1; dy <= 1; dy++)
        for (int dz = -1; dz <= 1; dz++)
        {
            if ((dx, dy, dz) is (0, 0, 0))
                continue;
            var (x, y, z) = (node.gridX + dx, node.gridY + dy, node.gridZ + dz);
            if (IsInside(x, y, z))
                neighbours.Add(grid[x, y, z]);
        }
        return neighbours;
    }

    /// <summary>The cell that holds a point. Points outside the box go to the nearest cell on its faces.</summary>
    public static PathfindingNode NodeFromWorldPoint(Vector3 worldPosition)
    {
        Vector3 fraction = Vector3.Clamp((worldPosition - offset) / gridSize, Vector3.Zero, Vector3.One);
        return grid[
            Scalar.Round((gridSizeX - 1) * fraction.X),
            Scalar.Round((gridSizeY - 1) * fraction.Y),
            Scalar.Round((gridSizeZ - 1) * fraction.Z)
        ];
    }

    public static PathfindingNode NodeFromIndex(int x, int y, int z) => grid[x, y, z];

    /// <summary>Cells outside the box cannot be walked.</summary>
    public static bool IsWalkableAt(int x, int y, int z) => IsInside(x, y, z) && grid[x, y, z].walkable;

    public static void ResetGrid()
    {
        foreach (var node in grid)
            (node.parent, node.gCost, node.hCost) = (null, 0, 0);
    }

    private static bool IsInside(int x, int y, int z) =>
        x >= 0 && x < gridSizeX && y >= 0 && y < gridSizeY && z >= 0 && z < gridSizeZ;
}
