namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>A flying body of voxels, which weapons carve instead of taking hit points from it. Points are in the world.</summary>
public interface IVoxelAsteroidImplementation
{
    /// <param name="layer">The physics layer of whatever hit it.</param>
    /// <returns>True when some of its rock was worn away.</returns>
    bool RemoveTerrain(Vector3 pos, float brushSize, float amplitude, int layer);

    /// <summary>Bores a thin line from <paramref name="gaussPoint"/> through <paramref name="hitVoxelPosition"/>.</summary>
    void RemoveTerrainGauss(Vector3 hitVoxelPosition, Vector3 gaussPoint, float maxDistance);

    /// <summary>Pushes it away from a point.</summary>
    void ApplyForce(Vector3 forcePos);
}

public static class MovingVoxels
{
    /// <summary>The voxel body that an object is, if it is one.</summary>
    public static IVoxelAsteroidImplementation? On(SceneObject target) =>
        target.Layer == VantorraLayerMasks.MovingVoxel
            ? target.Find<WeaponBase>() as IVoxelAsteroidImplementation
            : null;
}
