namespace Kestrane.Voxels;

/// <summary>The body of a planet that heals. It has only a job form, and flesh carries no rings of fire.</summary>
public sealed class VoxelLivingPlanet : Voxel
{
    protected override (MeshBase Mesher, IShockwave? Shockwave) InitBehaviour(WorkForm form) =>
        (new PlanetLivingMeshBurst(this), null);
}
