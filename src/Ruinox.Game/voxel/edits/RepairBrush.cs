namespace Kestrane.Voxels;

/// <summary>Grows the rock between two radii back towards its start, and makes the new rock glow.</summary>
/// <param name="centre">In grid coordinates.</param>
/// <param name="innerRadius">Rock at or inside it is left alone.</param>
/// <param name="outerRadius">Rock at or outside it is left alone.</param>
/// <param name="step">The share of the way back to go.</param>
public readonly struct RepairBrush(Vector3 centre, float innerRadius, float outerRadius, float step) : IVoxelBrush
{
    /// <summary>A density this near to its start goes straight there, so that repairs come to an end.</summary>
    private const float SnapDistance = 0.25f;
    private const float LongestGlowSeconds = 1;

    public void Paint(VoxelField voxels, int index, Vector3 point, ref EditTally tally)
    {
        var distance = Vector3.Distance(point, centre);
        if (distance <= innerRadius || distance >= outerRadius)
            return;

        var start = voxels.defaultVals[index];
        ref var density = ref voxels.density[index];
        if (density - SnapDistance > start.X)
        {
            density = Math.Max(Scalar.Mix(density, start.X, step), start.X);
            ref var glow = ref voxels.regenEffect[index];
            glow = Math.Min(Math.Max(glow, Time.Now) + step, Time.Now + LongestGlowSeconds);
        }
        else
        {
            density = start.X;
        }
        voxels.temperature[index].Y = Scalar.Mix(voxels.temperature[index].Y, start.Y, step);
    }
}
