namespace Kestrane.Voxels;

/// <summary>
/// The planet's body as weapons see it, reached through <c>WorldGenerator.chunk.voxelBase</c>. Each kind of planet has
/// a subclass that chooses its mesher and its rings of fire.
/// </summary>
public abstract class VoxelBase : Component
{
    /// <summary>
    /// How much of <see cref="QueuedBlast.Cost"/> is worked through in a frame, the first blast always: some twenty
    /// knocks of a ball, or six balls going off. A hundred blasts in one frame show over the next few instead of
    /// stalling it.
    /// </summary>
    public const float QueuedCostPerFrame = 500;

    private MeshBase? _planetMesh;

    [Transient]
    private readonly Queue<QueuedBlast> _blasts = new();

    public WorldGenerator worldGenerator { get; private set; } = null!;

    public VoxelChunk Chunk { get; private set; } = null!;

    public IShockwave? Shockwave { get; private set; }

    public MeshBase Mesher => _planetMesh ?? throw new InvalidOperationException("The chunk is not part of a world.");

    /// <inheritdoc cref="IMeshBase.mass"/>
    public float PlanetMass
    {
        get => Mesher.mass;
        set => Mesher.mass = value;
    }

    /// <inheritdoc cref="IMeshBase.RemoveTerrain"/>
    public bool RemoveTerrain(Vector3 pos, float range, float amplitude, bool spawnDebris) =>
        Mesher.RemoveTerrain(pos, range, amplitude, spawnDebris);

    /// <summary>
    /// Carves and scorches like <see cref="RemoveTerrain"/> and <see cref="ApplyDamage"/>, in this frame or, when many
    /// come at once, in one of the next few, in the order given.
    /// </summary>
    public void QueueBlast(in QueuedBlast blast) => _blasts.Enqueue(blast);

    /// <summary>How many queued blasts have yet to be carved.</summary>
    public int QueuedBlasts => _blasts.Count;

    /// <inheritdoc cref="IMeshBase.RemoveTerrainDensity"/>
    public float RemoveTerrainDensity(Vector3 pos, float range, float amplitude, bool spawnDebris) =>
        Mesher.RemoveTerrainDensity(pos, range, amplitude, spawnDebris);

    /// <inheritdoc cref="IMeshBase.RemoveTerrainReducedHeat"/>
    public float RemoveTerrainReducedHeat(
        Vector3 pos,
        float range,
        float amplitude,
        bool spawnDebris,
        float heatMultiplier
    ) => Mesher.RemoveTerrainReducedHeat(pos, range, amplitude, spawnDebris, heatMultiplier);

    /// <inheritdoc cref="IMeshBase.RemoveTerrainGauss"/>
    public bool RemoveTerrainGauss(Vector3 pos, Vector3 gaussPoint, float maxDistance, float brushSize) =>
        Mesher.RemoveTerrainGauss(pos, gaussPoint, maxDistance, brushSize);

    /// <inheritdoc cref="IMeshBase.ApplyDamage"/>
    public void ApplyDamage(
        float damageAmount,
        float damageRange,
        float minRange,
        Vector3 impactPos,
        float amplitude
    ) => Mesher.ApplyDamage(damageAmount, damageRange, minRange, impactPos, amplitude);

    /// <inheritdoc cref="IMeshBase.ApplyDamageGauss"/>
    public void ApplyDamageGauss(Vector3 impactPos, Vector3 gaussPoint, float maxDistance) =>
        Mesher.ApplyDamageGauss(impactPos, gaussPoint, maxDistance);

    /// <inheritdoc cref="IMeshBase.Repair"/>
    public void Repair(float range, Vector3 originOfRepair, float intensity, float minimumRange) =>
        Mesher.Repair(range, originOfRepair, intensity, minimumRange);

    /// <inheritdoc cref="IShockwave.NewShockwave"/>
    public void NewShockwave(
        float damageSpeed,
        float damageRange,
        Vector3 impactPos,
        float shockwaveEffectSize,
        float shockwaveSpeed
    ) => Shockwave?.NewShockwave(damageSpeed, damageRange, impactPos, shockwaveEffectSize, shockwaveSpeed);

    /// <summary>A point of the body's surface in the world, or the body's centre when nothing is left.</summary>
    public Vector3 GetRandomVertPos() => Transform.PointToWorld(Mesher.GetRandomVertexPos());

    /// <inheritdoc cref="DebrisPool.Throw"/>
    public void SpawnDebris(int amount, Vector3 worldPosition, Vector3 massCentre, float averageTemp, float range) =>
        worldGenerator.Debris.Throw(new(amount, worldPosition, massCentre, averageTemp, range));

    public void FlagUpdateChunkAndCollider() => Mesher.FlagUpdateChunkAndCollider();

    public void LoadMaterial(Material? material) => Mesher.meshRenderer.Material = material;

    /// <summary>Joins the world, whose voxels are filled by now, and makes the first build.</summary>
    internal void PopulateChunk(WorldGenerator world, VoxelChunk chunk, IReadOnlyList<int> voxelIndexes)
    {
        (worldGenerator, Chunk) = (world, chunk);
        (_planetMesh, Shockwave) = InitBehaviour(WorkForm.Selected);
        LoadMaterial(AssetLibrary.Load<Material>("PlanetMaterials/Core/" + world.currentPlanet.voxelMaterial));
        _planetMesh.OnPopulateChunk(voxelIndexes);
    }

    protected abstract (MeshBase Mesher, IShockwave? Shockwave) InitBehaviour(WorkForm form);

    protected override void OnUpdate() => Shockwave?.StepRings();

    protected override void OnAfterFrame()
    {
        for (float spent = 0; _blasts.TryPeek(out var blast); spent += blast.Cost)
        {
            if (spent > 0 && spent + blast.Cost > QueuedCostPerFrame)
                break;
            Carve(_blasts.Dequeue());
        }
        _planetMesh?.RebuildStep();
    }

    private void Carve(in QueuedBlast blast)
    {
        if (_planetMesh is null)
            return;
        _planetMesh.RemoveTerrain(blast.Position, blast.Range, blast.Amplitude, blast.SpawnDebris);
        if (blast.BurnRange > 0 && PlanetController.planetShell.Exists() && PlanetController.planetShell.Object.Active)
            _planetMesh.ApplyDamage(blast.Burn, blast.BurnRange, minRange: 0, blast.Position, blast.Amplitude);
    }

    protected override void OnDestroy() => _planetMesh?.Dispose();
}
