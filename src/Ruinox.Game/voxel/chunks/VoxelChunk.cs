namespace Kestrane.Voxels;

/// <summary>Marks the object that is the planet's body, and carries the effects that end a whole planet.</summary>
public sealed class VoxelChunk : Component
{
    /// <summary>A supernova's cracks sweep the planet at this speed, in units a second.</summary>
    private const float SweepSpeed = 5;

    /// <summary>They reach rock at <see cref="StarDistance"/> after this many seconds.</summary>
    private const float SweepDelay = 8.5f;
    private const float StarDistance = 1000;

    /// <summary>Added to the planet's temperature by every sphere that is carved, so keep it tiny.</summary>
    internal float _temperature;

    public float temperature => _temperature;

    public VoxelBase voxelBase { get; private set; } = null!;

    /// <summary>Scatters the planet into pieces that fly away from a point in the world.</summary>
    /// <returns>A cloud of points that fills the planet, for the explosion to be emitted from.</returns>
    public Mesh ApocalypseDebris(Vector3 blastDir)
    {
        Log.Info("Apocalypse debris trigger");
        return Shattering.Shatter(voxelBase, blastDir);
    }

    /// <summary>Sets the cracks to open in a wave that starts on the star's side.</summary>
    public void StartSupernova()
    {
        var voxels = voxelBase.worldGenerator.Voxels;
        var star = Transform.PointToLocal(ShaderGlobals.GetVector("_LightPos").AsVector3());
        for (var i = 0; i < voxels.grid.Count; i++)
        {
            var lag = (Vector3.Distance(voxels.grid.CoordsOf(i), star) - StarDistance) / SweepSpeed;
            voxels.temperatureCracks[i].Y = Time.Now + SweepDelay + lag;
        }
        voxelBase.FlagUpdateChunkAndCollider();
    }

    /// <summary>Builds the body from the world's voxels, and fits a trigger box around it.</summary>
    internal void PopulateChunk(WorldGenerator world, IReadOnlyList<int> voxelIndexes)
    {
        Object.Layer = VantorraLayerMasks.Body;
        voxelBase = Get<VoxelBase>();
        voxelBase.PopulateChunk(world, this, voxelIndexes);

        var box =
            Find<BoxCollider>() is var found && found.Exists()
                ? found
                : Object.Add(new BoxCollider { IsTrigger = true });
        var bounds = voxelBase.Mesher.mesh.Bounds;
        (box.Centre, box.Size) = (bounds.Centre, bounds.Size);
    }
}
