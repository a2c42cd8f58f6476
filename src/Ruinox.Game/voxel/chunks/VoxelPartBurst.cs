namespace Kestrane.Voxels;

/// <summary>A body that is made of blocks in the job form, and smooth in the plain one.</summary>
public sealed class VoxelPartBurst : Voxel
{
    protected override (MeshBase Mesher, IShockwave? Shockwave) InitBehaviour(WorkForm form)
    {
        MeshBase mesher = form == WorkForm.Job ? new BlockWorldMesh(this) : new PlanetMesh(this);
        return (mesher, Rings(WorkForm.Job, mesher));
    }
}
