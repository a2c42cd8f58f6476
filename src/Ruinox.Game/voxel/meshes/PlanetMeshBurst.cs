namespace Kestrane.Voxels;

/// <summary>A rocky body in the job form, which is the one that players get.</summary>
public class PlanetMeshBurst(VoxelBase body) : TerrainMesh(body, WorkForm.Job)
{
    /// <summary>In slower motion than this, hits would melt the rock with the heat of real seconds.</summary>
    private const float SlowestHeatingTimeScale = 0.1f;

    /// <summary>The surface heals a little behind the rock that carries it.</summary>
    private const float HealingLag = 0.5f;

    private bool _firstTimeLoad = true;

    protected override EditTally CarveHit(Vector3 pos, float range, float amplitude, bool spawnDebris)
    {
        var heating = amplitude > 0 && Time.Scale < SlowestHeatingTimeScale ? Heating.None : Heating.OfHit(amplitude);
        return Carve(pos, new SphereBrush(range, amplitude, heating), Spared, spawnDebris);
    }

    public override float RemoveTerrainReducedHeat(
        Vector3 pos,
        float range,
        float amplitude,
        bool spawnDebris,
        float heatMultiplier
    )
    {
        var brush = new SphereBrush(range, amplitude, Heating.Glowing(amplitude * heatMultiplier)) { MostGain = 1 };
        return Carve(pos, brush, Spared.WholeUnits, spawnDebris).Removed;
    }

    public override bool RemoveTerrainGauss(Vector3 pos, Vector3 gaussPoint, float maxDistance, float brushSize)
    {
        Bore(gaussPoint, pos, reach: float.PositiveInfinity, heat: 1, Spared.WholeUnits);
        return true;
    }

    public override void Repair(float range, Vector3 originOfRepair, float intensity, float minimumRange) =>
        Restore(originOfRepair, minimumRange, range, range - HealingLag, intensity);

    /// <summary>
    /// A hit changes nothing beyond its reach, so it visits only what lies near it. Once the planet is too small for
    /// life it kills everybody wherever they are, and the rest of the shell needs only that.
    /// </summary>
    protected override void DamageSurface(SurfaceHit hit)
    {
        if (Shell.grid.Count != Shell.VertexCount)
        {
            WorkForm.Job.Run(new ApplyDamageJob(Shell, hit, Spared, IsTooSmallForLife), Shell.VertexCount);
            return;
        }
        bool lifeless = IsTooSmallForLife;
        if (lifeless)
            KillEverybody(hit);
        var near = Shell.grid.Near(hit.Position, ApplyDamageJob.Reach(Shell, hit));
        WorkForm.Job.Run(new ApplyDamageJob(Shell, hit, Spared, lifeless, near), near.Count);
    }

    /// <summary>What <see cref="ApplyDamageJob"/> does to a lifeless planet's people out of the hit's reach.</summary>
    private void KillEverybody(SurfaceHit hit)
    {
        var (surface, positions, spared) = (Shell.vertColours, Shell.vertsWorldPos, Spared);
        for (int vertex = 0; vertex < surface.Length; vertex++)
        {
            ref var land = ref surface[vertex];
            if (land.People == 0 || hit.IsWastedOn(land))
                continue;
            if (!Shell.cloudState || !spared.ShieldsSurfaceAt(positions[vertex]))
                land.People = 0;
        }
    }

    protected override void BuildMesh()
    {
        ProcessVerticesAndTriangles(Voxels.density);
        Shape(Marcher.Vertices);
        UpdateMesh(new VoxelLook(Marcher, Voxels));
        if (Marcher.Vertices.IsEmpty)
            mass = 0;
        else if (_firstTimeLoad)
        {
            // Once only: stored values that cannot be read now will not be readable at the next edit either.
            _firstTimeLoad = false;
            UseStartValues();
        }
    }

    /// <summary>Lets a kind of planet move the marched vertices before they are shown.</summary>
    protected virtual void Shape(Span<Vector3> vertices) { }
}
