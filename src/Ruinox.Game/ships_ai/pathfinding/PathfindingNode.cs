namespace Kestrane.AI;

/// <summary>One cell of the <see cref="PathfindingGrid"/>, with the fields that the searches keep on it.</summary>
public sealed class PathfindingNode(bool walkable, Vector3 worldPosition, int gridX, int gridY, int gridZ)
    : IHeapItem<PathfindingNode>
{
    /// <summary>Every cell costs this much to enter, in tenths of a step.</summary>
    public const int DefaultPenalty = 2;

    public readonly bool walkable = walkable;
    public readonly Vector3 worldPosition = worldPosition;
    public readonly int gridX = gridX;
    public readonly int gridY = gridY;
    public readonly int gridZ = gridZ;
    public readonly int movementPenalty = DefaultPenalty;

    /// <summary>The cost from the start, and the estimate of the rest.</summary>
    public int gCost;
    public int hCost;
    public PathfindingNode? parent;

    /// <summary>Up to 26, fixed when the grid is built.</summary>
    public PathfindingNode[] neighbours = [];

    /// <summary>The number of the search that closed this node.</summary>
    public int setIndex = -1;

    /// <summary>In the open set of the jump-point search that is running.</summary>
    public bool opened;

    public int fCost => gCost + hCost;

    public Int3 Cell => new(gridX, gridY, gridZ);

    public int HeapIndex { get; set; }

    /// <summary>Greater for the node to search first: the lower estimate of the whole route, then the nearer to the target.</summary>
    public int CompareTo(PathfindingNode? other)
    {
        if (other is null)
            return 1;
        int compare = fCost.CompareTo(other.fCost);
        return -(compare != 0 ? compare : hCost.CompareTo(other.hCost));
    }
}
