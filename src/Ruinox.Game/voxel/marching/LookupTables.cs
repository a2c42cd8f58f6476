using System.Collections.Immutable;

namespace Kestrane.Voxels;

/// <summary>How the corners, edges and faces of a cell are numbered, and which triangles cross it.</summary>
public static class LookupTables
{
    /// <summary>The case of a cell with no empty corner. Bit i of a case is set when corner i is empty.</summary>
    public const byte SolidCase = 0;

    /// <summary>The case of a cell with no solid corner.</summary>
    public const byte EmptyCase = 255;

    /// <summary>Each corner's offset from the cell's own voxel.</summary>
    public static readonly ImmutableArray<Int3> CornerTable =
    [
        new(0, 0, 0),
        new(1, 0, 0),
        new(1, 1, 0),
        new(0, 1, 0),
        new(0, 0, 1),
        new(1, 0, 1),
        new(1, 1, 1),
        new(0, 1, 1),
    ];

    /// <summary>The corners at the ends of each edge, the one with the smaller coordinate first.</summary>
    public static readonly ImmutableArray<(int Low, int High)> EdgeIndexes =
    [
        (0, 1),
        (1, 2),
        (3, 2),
        (0, 3),
        (4, 5),
        (5, 6),
        (7, 6),
        (4, 7),
        (0, 4),
        (1, 5),
        (2, 6),
        (3, 7),
    ];

    /// <summary>The direction in which each face looks.</summary>
    public static readonly ImmutableArray<Int3> NeighbourTable =
    [
        new(0, 0, -1),
        new(0, 0, 1),
        new(0, 1, 0),
        new(0, -1, 0),
        new(1, 0, 0),
        new(-1, 0, 0),
    ];

    /// <summary>The four corners of each face, wound to look out of the cell.</summary>
    public static readonly ImmutableArray<ImmutableArray<int>> CornerTableBloxel =
    [
        [1, 0, 3, 2],
        [4, 5, 6, 7],
        [2, 3, 7, 6],
        [4, 0, 1, 5],
        [5, 1, 2, 6],
        [3, 0, 4, 7],
    ];

    /// <summary>For each case, the edges that carry its triangles: three a triangle, wound to look out of the rock.</summary>
    public static readonly ImmutableArray<ImmutableArray<byte>> TriangleTable =
    [
        .. Enumerable.Range(0, 256).Select(CellTriangulator.Triangulate),
    ];
}
