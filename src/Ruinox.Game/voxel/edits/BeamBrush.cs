namespace Kestrane.Voxels;

/// <summary>Bores a tunnel along a very narrow cone. Both points are in grid coordinates.</summary>
/// <param name="origin">The tip of the cone.</param>
/// <param name="hit">A point on its axis.</param>
/// <param name="reach">How far from <paramref name="hit"/> it cuts.</param>
/// <param name="heat">The temperature that rock on the axis gains.</param>
public readonly struct BeamBrush(Vector3 origin, Vector3 hit, float reach, float heat) : IVoxelBrush
{
    /// <summary>From the axis outwards: the cosine of each band's edge, its least density and its share of the heat.</summary>
    private static readonly (float Cosine, float Density, float Heat)[] Bands =
    [
        (0.99999f, 2, 1),
        (0.99998f, 1.5f, 0.75f),
        (0.99997f, float.NegativeInfinity, 0.5f),
        (0.99995f, float.NegativeInfinity, 0.25f),
    ];

    private readonly Vector3 _direction = (hit - origin).Normalised;

    public void Paint(VoxelField voxels, int index, Vector3 point, ref EditTally tally)
    {
        var cosine = Vector3.Dot((point - origin).Normalised, _direction);
        if (cosine <= Bands[^1].Cosine || Vector3.Distance(point, hit) >= reach)
            return;

        var band = 0;
        while (cosine <= Bands[band].Cosine)
            band++;

        // Less the cosine, which leaves the second band's rock only just empty.
        var density = Bands[band].Density - cosine;
        if (density > voxels.density[index])
            voxels.Carve(index, density);
        voxels.temperature[index].Y += Bands[band].Heat * heat;
    }
}
