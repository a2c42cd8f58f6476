namespace Kestrane.Voxels;

/// <summary>What the job form and the plain form of a rocky body share: how edits find their voxels and what follows them.</summary>
public abstract class TerrainMesh(VoxelBase body, WorkForm form) : MeshBase(body)
{
    /// <summary>How far from its axis a curved world has risen by one unit.</summary>
    private const float CurveRadius = 12;
    private const float VoxelsPerDebrisPiece = 7.5f;

    /// <summary>
    /// The heat that a crater's pieces are thrown out with, for the rock's own is not gathered: even cold rock glows for
    /// about ten seconds after a blast.
    /// </summary>
    private const float BlastHeat = 1.1f;

    private readonly VoxelEditor _editor = new(body.worldGenerator.Voxels, form);
    private readonly ExcavationMap _excavation = new(body.worldGenerator.Voxels);
    private readonly Queue<SpawnDebrisQueueData> _spawnDebrisQueue = new();

    /// <summary>How many of the queued requests have their craters in the mesh.</summary>
    private int _meshedDebris;

    protected Earth Shell { get; } = PlanetController.planetShell;

    /// <summary>The height by which a curved world is lifted at a point.</summary>
    public static float CurveLift(Vector3 point) =>
        (point.X * point.X + point.Z * point.Z) / (CurveRadius * CurveRadius);

    /// <summary>Bends a flat world's vertices into a bowl.</summary>
    public static void Bend(Span<Vector3> vertices)
    {
        foreach (ref var vertex in vertices)
            vertex.Y += CurveLift(vertex);
    }

    public sealed override void CreateMeshData()
    {
        base.CreateMeshData();
        _excavation.Publish();
        Shell.HoldSunkenPatches(Body.worldGenerator.Voxels);
        _meshedDebris = mesh.VertexCount > 0 ? _spawnDebrisQueue.Count : 0;
    }

    /// <summary>Debris waits for its crater to reach the collider: until then it would start inside the planet.</summary>
    public sealed override void UpdateMeshCollider()
    {
        base.UpdateMeshCollider();
        for (; _meshedDebris > 0; _meshedDebris--)
            Body.worldGenerator.Debris.Throw(_spawnDebrisQueue.Dequeue());
    }

    public sealed override void ApplyDamage(
        float damageAmount,
        float damageRange,
        float minRange,
        Vector3 impactPos,
        float amplitude
    )
    {
        var hit = new SurfaceHit(impactPos, damageRange, minRange, damageAmount, amplitude);
        Shell.atmosphere.DamageAtmosphere(impactPos, damageRange, hit.Heals ? -1 : 1);
        Shell.minRange = minRange;
        if (Shell.cloudState)
            Shell.clouds.SetImpactPoint(impactPos);

        DamageSurface(hit);
        if (Shell.cloudState)
            Shell.clouds.UpdateColours();
        Shell.UseVertColours();
    }

    public sealed override void ApplyDamageGauss(Vector3 impactPos, Vector3 gaussPoint, float maxDistance)
    {
        if (Body.Shockwave is { isDeadVertsMoreThanEarthVertsLength: true })
            return;

        if (Shell.cloudState)
            Shell.clouds.SetImpactPoint(impactPos);
        form.Run(
            new ApplyDamageGaussJob(Shell, gaussPoint, impactPos, maxDistance, Spared, IsTooSmallForLife, form),
            Shell.VertexCount
        );
        Shell.clouds.UpdateColours();
        Shell.UseVertColours();
    }

    /// <summary>Changes the shell's colours and clouds. The caller shows them.</summary>
    protected abstract void DamageSurface(SurfaceHit hit);

    /// <summary>
    /// True when any rock lost density, not only when a voxel was emptied: a weak, steady cut (a probe's beam, a
    /// blade's edge) bites at every touch, although it may take several to empty a voxel.
    /// </summary>
    public sealed override bool RemoveTerrain(Vector3 pos, float range, float amplitude, bool spawnDebris) =>
        CarveHit(pos, range, amplitude, spawnDebris).Worn;

    public sealed override float RemoveTerrainDensity(Vector3 pos, float range, float amplitude, bool spawnDebris) =>
        CarveHit(pos, range, amplitude, spawnDebris).Removed;

    /// <summary>The sphere that an ordinary hit carves, in this form.</summary>
    protected abstract EditTally CarveHit(Vector3 pos, float range, float amplitude, bool spawnDebris);

    /// <summary>Applies a sphere, whose own centre is a shift from <paramref name="pos"/> in voxels.</summary>
    protected EditTally Carve(Vector3 pos, SphereBrush brush, ProtectiveBox spared, bool spawnDebris)
    {
        var lift = LiftUnder(pos);
        var centre = ToGrid(pos) - lift;
        var tally = _editor.Apply(
            brush with
            {
                Centre = centre + brush.Centre,
            },
            Voxels.grid.BoxAround(centre, brush.Reach),
            spared,
            Body.Transform.LocalToWorld
        );

        if (spawnDebris && tally.Removed > VoxelsPerDebrisPiece)
        {
            var massCentre = Body.Transform.PointToWorld(tally.RemovedSum / tally.Removed - Voxels.grid.Offset + lift);
            _spawnDebrisQueue.Enqueue(
                new((int)(tally.Removed / VoxelsPerDebrisPiece), pos, massCentre, AverageTemp: BlastHeat, brush.Range)
            );
        }
        PlanetController.planetTemp += Body.Chunk.temperature;
        if (tally.Reached)
            FlagUpdateChunkAndCollider();
        return tally;
    }

    /// <inheritdoc cref="BeamBrush"/>
    protected void Bore(Vector3 origin, Vector3 hit, float reach, float heat, ProtectiveBox spared)
    {
        var lift = LiftUnder(hit);
        _editor.Apply(
            new BeamBrush(ToGrid(origin) - lift, ToGrid(hit) - lift, reach, heat),
            Voxels.grid.Whole,
            spared,
            Body.Transform.LocalToWorld
        );
        FlagUpdateChunkAndCollider();
    }

    /// <summary>Grows the rock back within <paramref name="range"/>, and heals the surface within <paramref name="surfaceRange"/>.</summary>
    protected void Restore(Vector3 origin, float minimumRange, float range, float surfaceRange, float intensity)
    {
        const float sharePerSecond = 3;
        var centre = ToGrid(origin);
        var brush = new RepairBrush(centre, minimumRange, range, Time.Delta * sharePerSecond * intensity);
        _editor.Apply(brush, Voxels.grid.BoxAround(centre, 2 * range - minimumRange));
        ApplyDamage(damageAmount: -1, surfaceRange, minimumRange, origin, amplitude: 1);
        FlagUpdateChunkAndCollider();
    }

    /// <summary>Gives the shell the planet's stored people, ice and land, if it asks for them and they can be read.</summary>
    protected void UseStartValues()
    {
        if (
            !Planet.cachePopulationAndIce
            || Planet.planetType == PlanetObject.PlanetType.Custom
            || !CacheController.UsesStoredValues
            || !StartPlanetSaveManager.Load(Planet.Name, out var start)
        )
            return;

        if (start.populationAndIce.Length == Shell.VertexCount)
            Shell.StartWith(start.populationAndIce);
        else if (start.populationAndIce.Length > 0)
            Log.Error(
                $"The start values of {Planet.Name} are for {start.populationAndIce.Length} vertices, but its shell has {Shell.VertexCount}."
            );
    }

    /// <summary>The voxels of a curved world lie flat, this far below where they are drawn.</summary>
    private Vector3 LiftUnder(Vector3 worldPoint) =>
        Planet.curved ? Vector3.Up * CurveLift(Body.Transform.PointToLocal(worldPoint)) : Vector3.Zero;

    /// <summary>Each vertex shows the voxel that it lies in.</summary>
    protected readonly struct VoxelLook(MarchingCubeVariables marcher, VoxelField voxels) : IVertexLook
    {
        public (Colour, Vector2, Vector2) Of(int vertex)
        {
            var voxel = marcher.VoxelOf(vertex);
            return (voxels.ColourOf(voxel), marcher.Vertices[vertex].XY, voxels.temperatureCracks[voxel]);
        }
    }
}
