namespace Kestrane.Voxels;

/// <summary>A gas body in the plain form: it uses no worker threads, and heals at one speed whatever the planet.</summary>
public sealed class GasPlanetMesh(VoxelBase body, GasGiant gasGiant)
    : GasPlanetMeshCommon(body, gasGiant, WorkForm.Plain)
{
    protected override int NextSeed => (int)Rng.Shared.NextBits();

    public override bool RemoveTerrain(Vector3 pos, float range, float amplitude, bool spawnDebris)
    {
        bool changed = Blow(pos, range, amplitude, Giant.Heals, calms: false);
        if (!Giant.IsRegenerating)
            mass *= Giant.Size;
        return changed;
    }

    public override void CreateMeshData()
    {
        base.CreateMeshData();
        Giant.ResetSolarParticles();
        if (Heal(Time.Delta))
            CameraController.zoomValue = MathF.Max(Giant.Size, 1);
    }
}
