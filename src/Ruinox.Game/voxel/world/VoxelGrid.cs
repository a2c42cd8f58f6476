namespace Kestrane.Voxels;

/// <summary>The layout of a block of voxels one unit apart: z varies fastest and x slowest.</summary>
public readonly record struct VoxelGrid(Int3 Size)
{
    /// <summary>Grid coordinates of the local origin. Whole numbers, so that a voxel stands on the origin.</summary>
    public Vector3 Offset { get; } = Size / 2;

    public int Count => Size.Volume;

    /// <summary>The box that holds every voxel.</summary>
    public VoxelBox Whole => new(default, Size);

    public int IndexOf(int x, int y, int z) => z + Size.Z * (y + Size.Y * x);

    public int IndexOf(Int3 voxel) => IndexOf(voxel.X, voxel.Y, voxel.Z);

    public Int3 CoordsOf(int index)
    {
        var (row, z) = Math.DivRem(index, Size.Z);
        var (x, y) = Math.DivRem(row, Size.Y);
        return new Int3(x, y, z);
    }

    /// <summary>Where a voxel stands in the chunk's own space.</summary>
    public Vector3 LocalPositionOf(int index) => CoordsOf(index) - Offset;

    /// <summary>A cell reaches from its voxel to the next on each axis, so the last layers start none.</summary>
    public bool StartsCell(Int3 voxel) => voxel.X < Size.X - 1 && voxel.Y < Size.Y - 1 && voxel.Z < Size.Z - 1;

    /// <summary>The voxels up to <paramref name="extent"/> from a point in grid coordinates, cut to the grid.</summary>
    public VoxelBox BoxAround(Vector3 centre, float extent) =>
        new(Truncate(centre - new Vector3(extent)), Truncate(centre + new Vector3(extent)));

    private Int3 Truncate(Vector3 point) =>
        new(
            Math.Clamp((int)point.X, 0, Size.X),
            Math.Clamp((int)point.Y, 0, Size.Y),
            Math.Clamp((int)point.Z, 0, Size.Z)
        );
}

/// <summary>The voxels from <paramref name="Min"/> up to, but not including, <paramref name="Max"/>.</summary>
public readonly record struct VoxelBox(Int3 Min, Int3 Max);
