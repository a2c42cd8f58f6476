namespace Kestrane.Voxels;

/// <summary>The body of a world that is made of blocks in either form.</summary>
public sealed class VoxelBlockWorld : Voxel
{
    protected override (MeshBase Mesher, IShockwave? Shockwave) InitBehaviour(WorkForm form)
    {
        var mesher = new BlockWorldMesh(this);
        return (mesher, Rings(form, mesher));
    }
}
