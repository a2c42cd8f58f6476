namespace Kestrane.Voxels;

/// <summary>Owns the voxels of the planet on show: fills them from its shape, and spawns the chunk that draws them.</summary>
public sealed partial class WorldGenerator : OnPlanetResetCallback
{
    /// <summary>Played wherever debris is thrown. Its burst and its shape's radius are set each time.</summary>
    internal ParticleSystem? _debrisParticleSystem;

    /// <summary>How many debris pieces are made at a time.</summary>
    internal int _numInitDebrisPool = 5;

    /// <summary>The seconds that a living planet's wound waits before it starts to close.</summary>
    public float DelayBeforeEachDensityRegenerateOnLivingPlanet = 2;

    /// <summary>The seconds between a living planet's idle steps.</summary>
    public float UpdateRegeneratorIntervalOnLivingPlanet = 0.3f;
    public float RegenerateSpeed = 2;

    private DebrisPool? _debris;

    public static WorldGenerator? generator { get; private set; }

    /// <summary>The planet's body, when it has one.</summary>
    public static VoxelChunk? chunk { get; private set; }

    /// <summary>The planet last created.</summary>
    public PlanetObject currentPlanet { get; private set; } = null!;

    public VoxelField Voxels { get; private set; } = new(default);

    public DebrisPool Debris => _debris ??= new(_numInitDebrisPool, _debrisParticleSystem);

    /// <summary>Replaces the planet on show.</summary>
    /// <param name="planet">A planet that has a shape and a chunk template.</param>
    /// <param name="originator">The parent of the new chunk.</param>
    /// <param name="size">The grid's size, when it is not the planet's own.</param>
    public void CreatePlanet(PlanetObject planet, Transform originator, Int3? size = null)
    {
        if (planet is not { voxelType: { } shape, chunkType: { } template })
            throw new ArgumentException($"{planet} needs a shape and a chunk template.", nameof(planet));

        GenerateWorld(planet, size ?? planet.voxelGridDimensions);

        // A gas body fills the voxels itself.
        var voxelIndexes = planet.IsGaseous ? [] : PopulateArrays(shape);
        if (voxelIndexes.Count == 0 && !planet.IsGaseous)
            return;

        var body = template.Instantiate(originator);
        body.Name = "Voxel Chunk 0";
        chunk = body.Get<VoxelChunk>();
        chunk.PopulateChunk(this, voxelIndexes);
    }

    public void RemoveExistingChunk()
    {
        if (chunk.Exists())
            chunk.Object.Destroy();
        chunk = null;
    }

    /// <inheritdoc cref="DebrisPool.GetFreeDebrisPiece"/>
    public DebrisPiece? CreateDebris() => Debris.GetFreeDebrisPiece();

    public override void OnPlanetReset()
    {
        Debris.Reset();
        ResetGrid();
    }

    protected override void OnCreate() => generator = this;

    private void GenerateWorld(PlanetObject planet, Int3 size)
    {
        RemoveExistingChunk();
        ResetGrid();
        Voxels = new VoxelField(new VoxelGrid(size));
        Transform.Rotation = Quaternion.Euler(planet.rotation);
        currentPlanet = planet;
    }

    private List<int> PopulateArrays(VoxelType shape)
    {
        WorkForm.Selected.Run(new FillJob(Voxels, shape, currentPlanet, Rng.Shared), Voxels.grid.Size.X, batch: 1);
        return Voxels.ListVoxels();
    }
}
