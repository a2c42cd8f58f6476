/*
 * Passes hits to the shared Blow, and follows each mesh build with one healing step scaled by the
 * planet's healing speed.
 */
namespace Kestrane.Voxels;

/// <summary>A gas body in the job form, which is the one that players get.</summary>
public sealed class GasPlanetMeshBurst(VoxelBase body, GasGiant gasGiant)
    : GasPlanetMeshCommon(body, gasGiant, WorkForm.Job)
{
    /// <summary>
    /// Drawn once per mesher, so all its edits share one seed.
    /// </summary>
    protected override int NextSeed { get; } = (int)Rng.Shared.NextBits();

    public override bool RemoveTerrain(Vector3 pos, float range, float amplitude, bool spawnDebris) =>
        Blow(pos, range, amplitude, Giant.IsRegenerating, calms: amplitude < 0);

    public override void CreateMeshData()
    {
        base.CreateMeshData();
        // With no vertices, Heal is skipped too: nothing regrows and chunkDamaged stays as it was.
        if (mesh.VertexCount == 0)
            return;
        Heal(Time.Delta * Planet.healingSpeed);
        CameraController.zoomValue = Giant.Size;
        Giant.ResetSolarParticles();
    }
}
