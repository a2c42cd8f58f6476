namespace Kestrane.Voxels;

/// <summary>The box about the world's origin inside which weapons do no harm. The default one holds nothing.</summary>
public readonly record struct ProtectiveBox(Vector3 HalfSize)
{
    /// <summary>Blasts reach a little way over the edge of the box, so that cut faces have a burnt rim.</summary>
    private const float SurfaceMargin = 1.2f;

    public bool IsEmpty => HalfSize == Vector3.Zero;

    /// <summary>The box cut down to whole units, as beams see it.</summary>
    public ProtectiveBox WholeUnits => new(Vector3.Truncate(HalfSize));

    public bool Contains(Vector3 worldPoint) => Vector3.LessThanAll(Vector3.Abs(worldPoint), HalfSize);

    public bool ShieldsSurfaceAt(Vector3 worldPoint) => Contains(worldPoint * SurfaceMargin);
}
