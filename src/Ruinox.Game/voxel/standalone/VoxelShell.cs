namespace Kestrane.Voxels;

/// <summary>The planet's surface, shown round a <see cref="VoxelSpawner"/>'s body. Rays pass through it.</summary>
public sealed class VoxelShell : Component
{
    public void SpawnObject(VoxelSpawner spawner)
    {
        var planet = spawner.planetObject;
        var renderer = Get<MeshRenderer>();
        renderer.Mesh = planet.planetMesh;
        renderer.Material = AssetLibrary.Load<Material>($"PlanetMaterials/Surface/{planet.planetName}");
        Get<MeshCollider>().Mesh = null;
    }
}
