namespace Kestrane.Voxels;

/// <summary>Gives the voxels of one x slice their start values from the planet's shape, and their cracks.</summary>
internal readonly struct FillJob(VoxelField voxels, VoxelType shape, PlanetObject planet, Rng rng) : IJob
{
    private const int CrackPointCount = 100;
    private const float CrackSpacing = 5;
    private const float SmallestCrack = 0.25f;
    private const float LargestCrack = 5;

    /// <summary>Left alone for this long, a planet cracks by itself.</summary>
    private const float CrackDelaySeconds = 1200;

    private readonly Vector3[] _crackPoints = ScatterCrackPoints(voxels.grid.Size / 2, rng);

    public void Execute(int x)
    {
        var grid = voxels.grid;
        for (var i = grid.IndexOf(x, 0, 0); i < grid.IndexOf(x + 1, 0, 0); i++)
        {
            var position = grid.LocalPositionOf(i);
            var start = shape.GetIndexValues(i, position, planet, grid.Offset);
            voxels.defaultVals[i] = start;
            voxels.density[i] = start.X;
            voxels.temperature[i] = new Vector2(0, start.Y);
            voxels.temperatureCracks[i] = new Vector2(CrackSize(position), Time.Now + CrackDelaySeconds);
        }
    }

    private static Vector3[] ScatterCrackPoints(Int3 half, Rng rng)
    {
        var points = new Vector3[CrackPointCount];
        foreach (ref var point in points.AsSpan())
            point = new Vector3(Within(half.X), Within(half.Y), Within(half.Z));
        return points;

        int Within(int limit) => rng.Range(-limit, limit);
    }

    /// <summary>Cracks are widest where the plates about the crack points meet.</summary>
    private float CrackSize(Vector3 position)
    {
        var nearestSquared = float.MaxValue;
        foreach (var point in _crackPoints)
            nearestSquared = float.MinNative(nearestSquared, Vector3.DistanceSquared(position, point));

        var spacings = MathF.Sqrt(nearestSquared) / CrackSpacing;
        return Math.Clamp(spacings * spacings * spacings, SmallestCrack, LargestCrack);
    }
}
