namespace Kestrane.Voxels;

/// <summary>Pushes the rock in a sphere towards empty, most of all in the middle, and heats a wider sphere.</summary>
/// <param name="Range">The radius that is carved.</param>
/// <param name="Amplitude">The gain in density in the middle. A negative one carves nothing.</param>
/// <param name="Heating">What happens to the temperature.</param>
public readonly record struct SphereBrush(float Range, float Amplitude, Heating Heating) : IVoxelBrush
{
    private const float HeatMargin = 2;

    /// <summary>In grid coordinates.</summary>
    public Vector3 Centre { get; init; }

    /// <summary>The most that one voxel's density may gain.</summary>
    public float MostGain { get; init; } = float.PositiveInfinity;

    /// <summary>The radius that is heated.</summary>
    public float Reach => Range + HeatMargin;

    public void Paint(VoxelField voxels, int index, Vector3 point, ref EditTally tally)
    {
        var distance = Vector3.Distance(point, Centre);
        if (distance >= Reach)
            return;

        voxels.temperature[index] = Heating.Applied(voxels.temperature[index], 1 - distance / Reach);
        if (distance >= Range)
            return;

        tally.Reached = true;
        if (Amplitude <= 0)
            return;

        var before = voxels.density[index];
        var after = before + Math.Min(Amplitude * (1 - distance / Range), MostGain);
        voxels.Carve(index, after);
        tally.Worn |= before < VoxelField.Surface && after > before;
        if (before < VoxelField.Surface && after >= VoxelField.Surface)
        {
            tally.Removed++;
            tally.RemovedSum += point;
        }
    }
}
