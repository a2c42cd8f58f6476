namespace Kestrane.Voxels;

/// <summary>What an edit does to one voxel. It may touch that voxel only, as slices are painted side by side.</summary>
public interface IVoxelBrush
{
    /// <param name="voxels">The planet.</param>
    /// <param name="index">The voxel to paint.</param>
    /// <param name="point">Its grid coordinates.</param>
    /// <param name="tally">The running count of the edit's results.</param>
    void Paint(VoxelField voxels, int index, Vector3 point, ref EditTally tally);
}

/// <summary>The results of an edit.</summary>
public struct EditTally
{
    /// <summary>Whether any voxel was near enough to be carved, changed or not.</summary>
    public bool Reached;

    /// <summary>Whether any rock lost density, emptied or not.</summary>
    public bool Worn;

    /// <summary>How many voxels went from solid to empty.</summary>
    public int Removed;

    /// <summary>The sum of their grid coordinates.</summary>
    public Vector3 RemovedSum;
}

/// <summary>Sweeps a brush over a box of voxels, leaving out those that the player protects.</summary>
public sealed class VoxelEditor(VoxelField voxels, WorkForm form)
{
    /// <summary>Below this many voxels, sharing an edit out costs more than it saves.</summary>
    private const int VoxelsPerBatch = 16_384;

    private readonly EditTally[] _sliceTallies = new EditTally[voxels.grid.Size.X];

    /// <param name="brush">What to do to each voxel.</param>
    /// <param name="box">Where to do it.</param>
    /// <param name="spared">The part of the world to leave alone.</param>
    /// <param name="localToWorld">The planet's placement in the world.</param>
    public EditTally Apply<TBrush>(
        TBrush brush,
        VoxelBox box,
        ProtectiveBox spared = default,
        Matrix4x4 localToWorld = default
    )
        where TBrush : struct, IVoxelBrush
    {
        var size = Int3.Max(box.Max - box.Min, default);
        var gridToWorld = Matrix4x4.CreateTranslation(-voxels.grid.Offset) * localToWorld;
        var job = new SliceJob<TBrush>(voxels, brush, box, spared, gridToWorld, _sliceTallies);
        form.Run(job, size.X, batch: 1 + VoxelsPerBatch / Math.Max(size.Y * size.Z, 1));

        EditTally total = default;
        foreach (var slice in _sliceTallies.AsSpan(0, size.X))
        {
            total.Reached |= slice.Reached;
            total.Worn |= slice.Worn;
            total.Removed += slice.Removed;
            total.RemovedSum += slice.RemovedSum;
        }
        return total;
    }

    private readonly struct SliceJob<TBrush>(
        VoxelField voxels,
        TBrush brush,
        VoxelBox box,
        ProtectiveBox spared,
        Matrix4x4 gridToWorld,
        EditTally[] tallies
    ) : IJob
        where TBrush : struct, IVoxelBrush
    {
        public void Execute(int slice)
        {
            var (x, painter, sparesNothing) = (box.Min.X + slice, brush, spared.IsEmpty);
            EditTally tally = default;
            for (var y = box.Min.Y; y < box.Max.Y; y++)
            {
                var row = voxels.grid.IndexOf(x, y, 0);
                for (var z = box.Min.Z; z < box.Max.Z; z++)
                {
                    var point = new Vector3(x, y, z);
                    if (sparesNothing || !spared.Contains(Vector3.Transform(point, gridToWorld)))
                        painter.Paint(voxels, row + z, point, ref tally);
                }
            }
            tallies[slice] = tally;
        }
    }
}
