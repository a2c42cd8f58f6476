using static Kestrane.Voxels.LookupTables;

namespace Kestrane.Voxels;

/// <summary>
/// Draws each wholly solid cell as a cube, leaving out the faces between two of them. A block keeps the type that it
/// was given at the start. Vertex colours are heat stamp, crack size and temperature.
/// </summary>
public sealed class Blocks
{
    private const float PolarTemperature = -0.5f;

    /// <summary>Beyond these layers every block is frozen, and in them <see cref="SnowLineShare"/> of the blocks.</summary>
    private const int SouthSnowLine = 2;
    private const int NorthSnowLine = 27;
    private const float SnowLineShare = 0.4f;

    private static readonly Vector2[] TileCorners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
    private static readonly int[] QuadIndices = [0, 1, 2, 2, 3, 0];

    private readonly VoxelField _voxels;
    private readonly MarchingCubeVariables _cells;
    private readonly BlockType[] _types;
    private readonly List<(int Voxel, int Side)> _faces = [];

    /// <summary>Chills the poles and gives every block its type.</summary>
    /// <param name="voxels">A new planet's voxels.</param>
    /// <param name="cells">Their cells, classified now and before each build.</param>
    /// <param name="rng">Frays the snow lines.</param>
    public Blocks(VoxelField voxels, MarchingCubeVariables cells, Rng rng)
    {
        (_voxels, _cells, _types) = (voxels, cells, new BlockType[voxels.grid.Count]);
        for (var voxel = 0; voxel < _types.Length; voxel++)
        {
            var frozen = voxels.grid.CoordsOf(voxel).Y switch
            {
                < SouthSnowLine or > NorthSnowLine => true,
                SouthSnowLine or NorthSnowLine => rng.Chance(SnowLineShare),
                _ => false,
            };
            if (frozen)
                voxels.temperature[voxel].Y = PolarTemperature;
            _types[voxel] = BlockType.Buried(voxels.temperature[voxel].Y);
        }

        FindFaces();
        foreach (var (voxel, _) in _faces)
            _types[voxel] = BlockType.Exposed(voxels.temperatureCracks[voxel].X);
    }

    /// <returns>The number of blocks.</returns>
    public int Build(Mesh mesh)
    {
        FindFaces();
        var vertexCount = _faces.Count * TileCorners.Length;
        var positions = mesh.Positions.Resize(vertexCount);
        var normals = mesh.Normals.Resize(vertexCount);
        var colours = mesh.Colours.Resize(vertexCount);
        var uvs = mesh.Uv0.Resize(vertexCount);
        var indices = mesh.Indices.Resize(_faces.Count * QuadIndices.Length);

        var (vertex, index) = (0, 0);
        foreach (var (voxel, side) in _faces)
        {
            foreach (var corner in QuadIndices)
                indices[index++] = vertex + corner;

            var (origin, heat) = (_voxels.grid.LocalPositionOf(voxel), _voxels.temperature[voxel]);
            for (var corner = 0; corner < TileCorners.Length; corner++, vertex++)
            {
                positions[vertex] = origin + CornerTable[CornerTableBloxel[side][corner]];
                normals[vertex] = NeighbourTable[side];
                colours[vertex] = new Colour(heat.X, _voxels.temperatureCracks[voxel].X, heat.Y, 0);
                uvs[vertex] = new Vector4(_types[voxel].Tile + TileCorners[corner] * BlockTypes.TileSize, 0, 0);
            }
        }
        return _cells.Cases.Count(SolidCase);
    }

    /// <summary>A step off the grid lands outside the array or on a last layer, which starts no cell: both are open.</summary>
    private void FindFaces()
    {
        _faces.Clear();
        var cases = _cells.Cases;
        for (var side = 0; side < NeighbourTable.Length; side++)
        {
            var step = _voxels.grid.IndexOf(NeighbourTable[side]);
            for (var voxel = 0; voxel < cases.Length; voxel++)
            {
                if (cases[voxel] == SolidCase && (voxel + step < 0 || cases[voxel + step] != SolidCase))
                    _faces.Add((voxel, side));
            }
        }
    }
}
