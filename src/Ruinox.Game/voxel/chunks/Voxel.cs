namespace Kestrane.Voxels;

/// <summary>The body of a rocky planet.</summary>
public class Voxel : VoxelBase
{
    protected override (MeshBase Mesher, IShockwave? Shockwave) InitBehaviour(WorkForm form)
    {
        var shell = PlanetController.planetShell;
        MeshBase mesher = form == WorkForm.Job ? new PlanetMeshBurst(this) : new PlanetMesh(this);
        return (mesher, form == WorkForm.Job ? new ShockwaveBurst(shell, mesher) : new Shockwave(shell, mesher));
    }
}
