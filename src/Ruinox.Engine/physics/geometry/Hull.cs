using System.Runtime.InteropServices;

namespace Kestrane.Engine.Physics;

/// <summary>The outermost corners of a mesh in a fixed spread of directions: its convex wrapping, to within about 2 %.</summary>
internal sealed class Hull
{
    private const int SpreadDirections = 96;
    private const float GoldenAngle = 2.3999632f;

    private static readonly Vector3[] Directions =
    [
        Vector3.Right,
        Vector3.Left,
        Vector3.Up,
        Vector3.Down,
        Vector3.Forward,
        Vector3.Back,
        .. Enumerable.Range(0, SpreadDirections).Select(OnSpiral),
    ];

    private readonly List<Vector3> _corners = [];

    /// <summary>A point well inside. The corners are measured from it.</summary>
    public Vector3 Centre { get; private set; }

    public void Wrap(ReadOnlySpan<Vector3> vertices)
    {
        // Stretching the directions to the mesh's proportions spends as many on the flanks of a long shape as on its tips.
        Vector3 size = Bounds.Of(vertices).Size;
        size = Vector3.Max(size, new Vector3(size.LargestComponent / 100));

        _corners.Clear();
        Vector3 sum = Vector3.Zero;
        foreach (Vector3 direction in Directions)
        {
            Vector3 corner = Furthest(vertices, direction / size);
            sum += corner;
            if (!_corners.Contains(corner))
                _corners.Add(corner);
        }

        Centre = sum / Directions.Length;
        for (int i = 0; i < _corners.Count; i++)
            _corners[i] -= Centre;
    }

    public Vector3 Furthest(Vector3 direction) => Furthest(CollectionsMarshal.AsSpan(_corners), direction);

    private static Vector3 Furthest(ReadOnlySpan<Vector3> points, Vector3 direction)
    {
        int furthest = 0;
        float best = float.MinValue;
        for (int i = 0; i < points.Length; i++)
        {
            float reach = points[i].X * direction.X + points[i].Y * direction.Y + points[i].Z * direction.Z;
            if (reach > best)
                (furthest, best) = (i, reach);
        }
        return points[furthest];
    }

    private static Vector3 OnSpiral(int index)
    {
        float y = 1 - (2 * index + 1f) / SpreadDirections;
        (float sin, float cos) = MathF.SinCos(index * GoldenAngle);
        float ring = MathF.Sqrt(1 - y * y);
        return new Vector3(cos * ring, y, sin * ring);
    }
}
