namespace Kestrane.Voxels;

/// <summary>The voxels of a gas body: a ball whose densities weapons push outwards, and which then sink back.</summary>
public sealed class GasField
{
    public const int CellsAcross = 31;

    /// <summary>Where the density is 0. The surface lies half a cell further out.</summary>
    public const float Radius = CellsAcross / 2f - 1;

    private const float CoreRadius = 13.5f;
    private const float CoreDensity = -1;
    private const float HotRadius = 13;
    private const float Hottest = 10;
    private const float Thinnest = 10;

    /// <summary>Gas blown further than a density of 1 comes back at this share of the speed.</summary>
    private const float FarReturn = 0.125f;

    public GasField(VoxelField voxels)
    {
        (Voxels, Distortion) = (voxels, new float[voxels.grid.Count]);
        for (int cell = 0; cell < Distortion.Length; cell++)
        {
            var point = voxels.grid.LocalPositionOf(cell);
            float density = point.Length() < CoreRadius ? CoreDensity : point.Length() - Radius;
            float heat = Scalar.Clamp((HotRadius - (point + new Vector3(0.5f)).Length()) / 2, 0, Hottest);
            (voxels.density[cell], voxels.temperature[cell].Y, voxels.defaultVals[cell]) = (
                density,
                heat,
                new(density, heat)
            );
        }
    }

    public VoxelField Voxels { get; }

    /// <summary>How hard each cell was last disturbed.</summary>
    public float[] Distortion { get; }

    /// <summary>Whether a cell is near enough to the ball ever to hold gas.</summary>
    public bool IsAlive(int cell) => Voxels.defaultVals[cell].X < VoxelField.Surface + 2;

    /// <summary>What the gas shader reads at a vertex.</summary>
    public Colour ColourOf(int cell) => new(Distortion[cell], 0, Voxels.temperature[cell].Y, 1);

    /// <summary>Marks the cell that has this voxel as its far corner.</summary>
    public void Disturb(Vector3 voxel, float amount)
    {
        var cell = Vector3.Max(voxel - Vector3.One, Vector3.Zero);
        Distortion[Voxels.grid.IndexOf((int)cell.X, (int)cell.Y, (int)cell.Z)] = amount;
    }

    /// <summary>Moves every displaced density a step back to where it began.</summary>
    /// <returns>How many were displaced.</returns>
    public int Regrow(float step)
    {
        int displaced = 0;
        for (int cell = 0; cell < Distortion.Length; cell++)
        {
            var (density, rest) = (Voxels.density[cell], Voxels.defaultVals[cell].X);
            if (density == rest)
                continue;
            Voxels.density[cell] = MathF.Max(
                rest,
                MathF.Min(Thinnest, density - (density <= 1 ? step : step * FarReturn))
            );
            displaced++;
        }
        return displaced;
    }
}
