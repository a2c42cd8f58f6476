namespace Kestrane.Voxels;

/// <summary>The body of a world that is bent into a bowl.</summary>
public sealed class VoxelCurved : Voxel
{
    protected override (MeshBase Mesher, IShockwave? Shockwave) InitBehaviour(WorkForm form)
    {
        MeshBase mesher = form == WorkForm.Job ? new CurvedMeshBurst(this) : new CurvedMesh(this);
        return (mesher, Rings(WorkForm.Job, mesher));
    }
}
