namespace Kestrane.Voxels;

/// <summary>Finding the groups of cells that no longer touch the rest.</summary>
public sealed partial class VoxelObject
{
    /// <summary>A loose group of more cells becomes a piece; a smaller one is erased.</summary>
    public const int MostErasedCells = 10;

    /// <summary>An erased cell is this far into the empty side.</summary>
    private const float Erased = 1;

    /// <summary>A static object looks for loose parts at most this often, in game seconds.</summary>
    private const float DetachInterval = 1;

    private float checkDetachWait;
    private readonly List<int> chunkPointGroup = [];
    private readonly Queue<int> queue = new();

    /// <summary>
    /// Flood-fills the cells from each one not yet reached. Any group smaller than half the object leaves it, as a piece
    /// or, if tiny, by being erased; the rebuild that follows keeps the rest.
    /// </summary>
    private void CheckForDetachedParts()
    {
        if (Time.Now < checkDetachWait)
            return;
        checkDetachWait = Time.Now + DetachInterval;

        int size = voxelIndexes.Count;
        int found = 0;
        int start = 0;
        var owners = spawner.voxelObjectIndex;
        while (found < size)
        {
            int next = voxelIndexes.FindIndex(start, cell => owners[cell] == objectId);
            start = next >= 0 ? next : start;
            FloodFrom(voxelIndexes[start]);
            if (chunkPointGroup.Count < size / 2)
            {
                if (chunkPointGroup.Count > MostErasedCells)
                    spawner.SpawnObject([.. chunkPointGroup], Transform);
                else
                    foreach (int cell in chunkPointGroup)
                        spawner.density[cell] = Erased;
            }
            found += chunkPointGroup.Count;
        }
        chunkPointGroup.Clear();
        queue.Clear();
    }

    /// <summary>Gathers the cells joined to one through faces, marking each visited as it goes.</summary>
    private void FloodFrom(int first)
    {
        chunkPointGroup.Clear();
        queue.Clear();
        var owners = spawner.voxelObjectIndex;
        var grid = spawner.Grid;
        queue.Enqueue(first);
        owners[first] = -1;
        Span<Int3> steps = [new(1, 0, 0), new(-1, 0, 0), new(0, 1, 0), new(0, -1, 0), new(0, 0, 1), new(0, 0, -1)];
        while (queue.TryDequeue(out int cell))
        {
            chunkPointGroup.Add(cell);
            Int3 at = grid.CoordsOf(cell);
            foreach (Int3 step in steps)
            {
                Int3 beside = Int3.Max(at + step, default);
                int neighbour = grid.IndexOf(beside);
                if (!spawner.IsInside(beside) || owners[neighbour] != objectId)
                    continue;
                owners[neighbour] = -1;
                if (spawner.squareConfiguration[neighbour] <= LookupTables.EmptyCase - 1)
                    queue.Enqueue(neighbour);
            }
        }
    }
}
