namespace Kestrane.SystemRuinox;

/// <summary>
/// Gives a body a small marched ball, five units in radius, for its mesh and, where it has one, its mesh collider: the
/// lumpy look of a world too small to have pulled itself quite round.
/// </summary>
public sealed class VoxelBody : Component
{
    private const int _size = 10;
    private const float CoreRadius = 3.5f;

    /// <summary>The density is zero here, and reaches that of the surface half a unit farther out.</summary>
    private const float ZeroRadius = 4.5f;

    /// <summary>Every copy is marched alike, so all share the first one's mesh until one of them is harmed.</summary>
    private static Mesh? _marched;

    public static Mesh Marched => _marched ??= March();

    protected override void OnCreate()
    {
        Get<MeshRenderer>().Mesh = Marched;
        if (TryFind<MeshCollider>(out var collider))
            collider.Mesh = Marched;
    }

    private static Mesh March()
    {
        var grid = new VoxelGrid(new(_size + 1, _size + 1, _size + 1));
        var marcher = new MarchingCubeVariables(grid);
        marcher.March([
            .. Enumerable.Range(0, grid.Count).Select(voxel => DensityAt(grid.LocalPositionOf(voxel).Length())),
        ]);

        var mesh = new Mesh("Voxel body");
        mesh.SetPositions(marcher.Vertices);
        mesh.SetIndices(marcher.Triangles);
        mesh.SetColours(new Colour[mesh.VertexCount]);
        mesh.RecalculateNormals();
        return mesh;
    }

    private static float DensityAt(float distance) => distance < CoreRadius ? 0 : distance - ZeroRadius;
}
