/*
 * Fills a voxel grid from a planet's definition and turns it into a mesh, as a marched surface in
 * Rock or as cubes in Blocks. Both use a random source with a fixed seed, so repeated calls draw
 * the same numbers.
 */
namespace Kestrane.Content;

/// <summary>A planet's untouched body, meshed without a world to put it in: for icons.</summary>
internal static class StillBodies
{
    public static Mesh Rock(PlanetObject planet)
    {
        var (voxels, marcher) = Fill(planet);
        marcher.March(voxels.density);
        // Bending moves the marched vertices in place, so it must come before they are copied into
        // the mesh and the normals are worked out.
        if (planet.curved)
            TerrainMesh.Bend(marcher.Vertices);

        var mesh = new Mesh(planet.Name);
        mesh.SetPositions(marcher.Vertices);
        mesh.SetIndices(marcher.Triangles);
        mesh.Colours.Resize(mesh.VertexCount).Clear();
        mesh.Uv1.Resize(mesh.VertexCount).Fill(new Vector4(0, float.MaxValue, 0, 0));
        mesh.RecalculateNormals();
        return mesh;
    }

    public static Mesh Blocks(PlanetObject planet)
    {
        var (voxels, marcher) = Fill(planet);
        marcher.Classify(voxels.density);
        var mesh = new Mesh(planet.Name);
        new Blocks(voxels, marcher, new Rng(1)).Build(mesh);
        return mesh;
    }

    private static (VoxelField, MarchingCubeVariables) Fill(PlanetObject planet)
    {
        var voxels = new VoxelField(new VoxelGrid(planet.voxelGridDimensions));
        // Needs voxelType to be set, and must finish before returning, because both callers read
        // the densities at once.
        WorkForm.Plain.Run(new FillJob(voxels, planet.voxelType!, planet, new Rng(1)), voxels.grid.Size.X);
        return (voxels, new MarchingCubeVariables(voxels.grid));
    }
}
