namespace Kestrane.Voxels;

/// <summary>What can be done to a planet's body. Points are in world space; ranges are in voxels.</summary>
public interface IMeshBase
{
    /// <summary>The number of cells that held any rock at the last build.</summary>
    float mass { get; set; }

    /// <summary>Carves and heats a sphere, or chills it when the amplitude is not positive.</summary>
    /// <returns>Whether anything was removed.</returns>
    bool RemoveTerrain(Vector3 pos, float range, float amplitude, bool spawnDebris);

    /// <summary>As <see cref="RemoveTerrain"/>.</summary>
    /// <returns>The number of voxels removed.</returns>
    float RemoveTerrainDensity(Vector3 pos, float range, float amplitude, bool spawnDebris);

    /// <summary>Carves a sphere with more or less heat than an ordinary hit, whose multiplier is 2.</summary>
    /// <returns>The number of voxels removed.</returns>
    float RemoveTerrainReducedHeat(Vector3 pos, float range, float amplitude, bool spawnDebris, float heatMultiplier);

    /// <summary>Bores a thin tunnel along the line from <paramref name="gaussPoint"/> through <paramref name="pos"/>.</summary>
    bool RemoveTerrainGauss(Vector3 pos, Vector3 gaussPoint, float maxDistance, float brushSize);

    /// <summary>Burns, freezes or heals the surface, the clouds and the air. See <see cref="SurfaceHit"/>.</summary>
    void ApplyDamage(float damageAmount, float damageRange, float minRange, Vector3 impactPos, float amplitude);

    /// <summary>Burns the surface along the line from <paramref name="gaussPoint"/> through <paramref name="impactPos"/>.</summary>
    void ApplyDamageGauss(Vector3 impactPos, Vector3 gaussPoint, float maxDistance);

    /// <summary>One frame of growing back the rock and the surface between two distances from a point.</summary>
    void Repair(float range, Vector3 originOfRepair, float intensity, float minimumRange);

    /// <summary>A point of the body's surface in its own space, or the origin when nothing is left.</summary>
    Vector3 GetRandomVertexPos();
}
