/*
 * Pairs a mesher with a shockwave for the planet's body: burst versions for Job, ordinary ones
 * otherwise.
 */
namespace Kestrane.Voxels;

/// <summary>The body of a rocky planet.</summary>
public class Voxel : VoxelBase
{
    protected static IShockwave Rings(WorkForm form, MeshBase mesher) =>
        form == WorkForm.Job
            ? new ShockwaveBurst(PlanetController.planetShell, mesher)
            : new Shockwave(PlanetController.planetShell, mesher);

    protected override (MeshBase Mesher, IShockwave? Shockwave) InitBehaviour(WorkForm form)
    {
        // The mesher comes first because the rings are built on it.
        MeshBase mesher = form == WorkForm.Job ? new PlanetMeshBurst(this) : new PlanetMesh(this);
        return (mesher, Rings(form, mesher));
    }
}
