namespace Kestrane.Voxels;

/// <summary>
/// The planet's body as weapons see it, reached through <c>WorldGenerator.chunk.voxelBase</c>. Each kind of planet has
/// a subclass that chooses its mesher and its rings of fire.
/// </summary>
public abstract class VoxelBase : Component
{
    private MeshBase? _planetMesh;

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

    /// <inheritdoc cref="IMeshBase.GetRandomVertexPos"/>
    public Vector3 GetRandomVertPos() => Mesher.GetRandomVertexPos();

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

    protected override void OnAfterFrame() => _planetMesh?.RebuildStep();

    protected override void OnDestroy() => _planetMesh?.Dispose();
}
