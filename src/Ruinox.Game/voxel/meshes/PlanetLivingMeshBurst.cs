namespace Kestrane.Voxels;

/// <summary>Flesh that grows back between hits for as long as the heart beats, and holds the eyes in place.</summary>
public sealed class PlanetLivingMeshBurst(VoxelBase body) : PlanetMeshBurst(body)
{
    private const float SlowestHealingTimeScale = 0.1f;

    /// <summary>The marcher's case for a cell with all eight corners in the open.</summary>
    private const byte EmptyCell = 255;

    private float _nextMeshUpdateTimer;

    /// <summary>
    /// Flesh takes the box as all or nothing: while the player has one, it holds the whole voxel grid, halved in whole
    /// voxels, whatever its size.
    /// </summary>
    protected override ProtectiveBox Spared
    {
        get
        {
            if (!Body.worldGenerator.gridEnabled)
                return default;
            var size = Voxels.grid.Size;
            return new(new Vector3(size.X / 2, size.Y / 2, size.Z / 2));
        }
    }
    private bool _alternateCreateMeshData;

    /// <summary>With no edit to show, it takes turns at growing and at bringing the collider up to date.</summary>
    public override void RebuildStep()
    {
        if (UpdateChunk || UpdateCollider)
        {
            base.RebuildStep();
            return;
        }
        if (Time.Scale < SlowestHealingTimeScale || Time.Now < _nextMeshUpdateTimer)
            return;

        _nextMeshUpdateTimer = Time.Now + Body.worldGenerator.UpdateRegeneratorIntervalOnLivingPlanet;
        if (_alternateCreateMeshData)
        {
            RegenerateLivingPlanet();
            CreateMeshData();
        }
        else
        {
            UpdateMeshCollider();
        }
        _alternateCreateMeshData = !_alternateCreateMeshData;
    }

    protected override void BuildMesh()
    {
        base.BuildMesh();
        if (!LivingPlanetComponents.InstanceExists)
            return;
        foreach (var eye in LivingPlanetComponents.Instance.PlanetEyeArray)
            eye.SetRooted(HasFleshAt(ToGrid(eye.Transform.Position)));
    }

    private bool HasFleshAt(Vector3 gridPoint)
    {
        var cell = Vector3.Clamp(gridPoint, Vector3.Zero, Voxels.grid.Size - new Int3(2));
        return Marcher.Cases[Voxels.grid.IndexOf((int)cell.X, (int)cell.Y, (int)cell.Z)] != EmptyCell;
    }

    private void RegenerateLivingPlanet()
    {
        // What has been blown far beyond the surface closes slowly at first.
        const float deepWound = 1,
            deepWoundPace = 0.125f;
        const float deepestWound = 10;
        if (!PlanetHeart.IsBeating)
            return;

        float step = Time.Delta * Body.worldGenerator.RegenerateSpeed;
        float restedSince = Time.Now - Body.worldGenerator.DelayBeforeEachDensityRegenerateOnLivingPlanet;
        for (int voxel = 0; voxel < Voxels.density.Length; voxel++)
        {
            ref float density = ref Voxels.density[voxel];
            if (Voxels.carvedAt[voxel] <= restedSince)
                density = MathF.Max(
                    MathF.Min(density - step * (density > deepWound ? deepWoundPace : 1), deepestWound),
                    Voxels.defaultVals[voxel].X
                );
        }
    }
}
