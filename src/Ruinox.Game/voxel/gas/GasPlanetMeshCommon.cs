namespace Kestrane.Voxels;

/// <summary>
/// What both forms of a gas body's mesher share. Wounds close by themselves, so from a hit until the last one has
/// closed the mesh is rebuilt every fourth frame, and each rebuild tells the body how much gas it has had to spend.
/// </summary>
public abstract class GasPlanetMeshCommon(VoxelBase body, GasGiant gasGiant, WorkForm form) : MeshBase(body)
{
    private const float SlowestHealingTimeScale = 0.1f;
    private const float StormEasingSeconds = 1;
    private const float RepairRate = 3;

    /// <summary>Hits nearer than this to the centre heat the gas by degrees.</summary>
    private const float Depths = 10;

    private readonly VoxelEditor _editor = new(body.worldGenerator.Voxels, form);
    private float _textureTime;
    private bool _waitFrame;
    private bool _alternateCreateMeshData = true;

    /// <summary>The gas has been changed and has not yet settled.</summary>
    public bool chunkDamaged { get; protected set; }

    protected GasGiant Giant { get; } = gasGiant;

    /// <summary>Varies the raggedness of the next edit.</summary>
    protected abstract int NextSeed { get; }

    /// <summary>There is no rock in it to harvest.</summary>
    public sealed override float RemoveTerrainDensity(Vector3 pos, float range, float amplitude, bool spawnDebris) => 0;

    /// <inheritdoc cref="RemoveTerrainDensity"/>
    public sealed override float RemoveTerrainReducedHeat(
        Vector3 pos,
        float range,
        float amplitude,
        bool spawnDebris,
        float heatMultiplier
    ) => 0;

    /// <summary>It has no surface to burn.</summary>
    public sealed override void ApplyDamage(
        float damageAmount,
        float damageRange,
        float minRange,
        Vector3 impactPos,
        float amplitude
    ) { }

    /// <inheritdoc cref="ApplyDamage"/>
    public sealed override void ApplyDamageGauss(Vector3 impactPos, Vector3 gaussPoint, float maxDistance) { }

    public sealed override bool RemoveTerrainGauss(Vector3 pos, Vector3 gaussPoint, float maxDistance, float brushSize)
    {
        _editor.Apply(
            new GasBeamBrush(
                Giant.Gas,
                Giant.Storms,
                ToGrid(gaussPoint),
                ToGrid(pos),
                maxDistance,
                brushSize,
                form,
                NextSeed
            ),
            Voxels.grid.Whole
        );
        (_textureTime, chunkDamaged) = (StormEasingSeconds, true);
        FlagUpdateChunkAndCollider();
        return true;
    }

    public sealed override void Repair(float range, Vector3 originOfRepair, float intensity, float minimumRange)
    {
        var centre = ToGrid(originOfRepair);
        float step = Time.Delta * RepairRate;
        var brush = new GasRepairBrush(Giant.Gas, centre, minimumRange, range, step, step);
        int mended = _editor.Apply(brush, Voxels.grid.BoxAround(centre, 2 * range - minimumRange)).Removed;
        chunkDamaged = mended > 0 || (chunkDamaged && form == WorkForm.Plain);
        _textureTime = StormEasingSeconds;
        Giant.Grow(mended * intensity);
        Stir(centre, range, calms: true);
    }

    public override void OnPopulateChunk(IReadOnlyList<int> voxelIndexes)
    {
        Giant.Populate(Voxels, meshRenderer);
        base.OnPopulateChunk(voxelIndexes);
    }

    public sealed override void RebuildStep()
    {
        if (UpdateChunk || UpdateCollider)
        {
            base.RebuildStep();
            _alternateCreateMeshData = true;
        }
        else if (chunkDamaged && (_waitFrame = !_waitFrame) && Time.Scale >= SlowestHealingTimeScale)
            HealingStep();
    }

    /// <returns>Whether any gas was within range.</returns>
    protected bool Blow(Vector3 pos, float range, float amplitude, bool regenerating, bool calms)
    {
        var centre = ToGrid(pos);
        var brush = new GasBlastBrush(
            Giant.Gas,
            centre,
            range,
            amplitude,
            regenerating && pos.Length() >= Depths,
            NextSeed
        );
        var tally = _editor.Apply(brush, Voxels.grid.BoxAround(centre, range + 2));
        mass -= tally.Removed;
        Stir(centre, range, calms);
        if (!tally.Reached)
            return false;

        (_textureTime, chunkDamaged) = (StormEasingSeconds, true);
        Giant.PlayImpactEffect(range, pos);
        return true;
    }

    /// <summary>Lets the wounds close by a step, at the cost of the body's size, and weighs what is left.</summary>
    /// <returns>Whether there were any.</returns>
    protected bool Heal(float step)
    {
        int regrown = Giant.Heals ? Giant.Gas.Regrow(step) : 0;
        if (regrown > 0)
            Giant.Shrink(regrown);
        else if (chunkDamaged)
            (chunkDamaged, UpdateCollider) = (false, true);
        mass *= Giant.Object.Active ? Giant.ShareOfFullSize : 0;
        return regrown > 0;
    }

    protected sealed override void BuildMesh()
    {
        ProcessVerticesAndTriangles(Voxels.density);
        UpdateMesh(new GasLook(Marcher, Giant.Gas, form));
    }

    private void HealingStep()
    {
        if (_alternateCreateMeshData)
            CreateMeshData();
        else
            UpdateMeshCollider();
        _alternateCreateMeshData = !_alternateCreateMeshData;

        if (_textureTime <= 0)
            return;
        Giant.Storms.Ease(Time.Delta);
        _textureTime -= Time.Delta;
    }

    private void Stir(Vector3 centre, float range, bool calms) =>
        Giant.Storms.Strike(centre + new Vector3(0.5f), range, calms, marksMiddle: form == WorkForm.Job);

    /// <summary>A vertex shows the voxel that it lies in, or in the plain form the first cell that used it.</summary>
    private readonly struct GasLook(MarchingCubeVariables marcher, GasField gas, WorkForm form) : IVertexLook
    {
        public (Colour, Vector2, Vector2) Of(int vertex) =>
            (gas.ColourOf(form == WorkForm.Job ? marcher.VoxelOf(vertex) : marcher.CellOf(vertex)), default, default);
    }
}
