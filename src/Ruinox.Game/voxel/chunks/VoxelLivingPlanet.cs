namespace Kestrane.Voxels;

/// <summary>
/// The body of a planet that heals. It has only a job form. A heavy hit still scorches its air, but flesh carries no
/// ring of fire.
/// </summary>
public sealed class VoxelLivingPlanet : Voxel
{
    protected override (MeshBase Mesher, IShockwave? Shockwave) InitBehaviour(WorkForm form)
    {
        var mesher = new PlanetLivingMeshBurst(this);
        return (mesher, form == WorkForm.Job ? new ShockwaveBurst(PlanetController.planetShell, mesher) : null);
    }
}
