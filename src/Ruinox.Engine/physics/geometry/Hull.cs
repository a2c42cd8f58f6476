using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Kestrane.Engine.Physics;

/// <summary>The outermost corners of a mesh in a fixed spread of directions: close to its convex wrapping.</summary>
internal sealed class Hull
{
    private const int Lanes = 8;

    /// <summary>With the six axes, a whole number of lanes.</summary>
    private const int SpreadDirections = 13 * Lanes - 6;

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
        for (int first = 0; first < Directions.Length; first += Lanes)
        {
            Vector256<int> furthest = FurthestAlongEach(vertices, Directions.AsSpan(first, Lanes), size);
            for (int lane = 0; lane < Lanes; lane++)
            {
                Vector3 corner = vertices[furthest[lane]];
                sum += corner;
                if (!_corners.Contains(corner))
                    _corners.Add(corner);
            }
        }

        Centre = sum / Directions.Length;
        for (int i = 0; i < _corners.Count; i++)
            _corners[i] -= Centre;
    }

    public Vector3 Furthest(Vector3 direction)
    {
        ReadOnlySpan<Vector3> points = CollectionsMarshal.AsSpan(_corners);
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

    /// <summary>The index of the furthest point along each of eight directions, in one pass.</summary>
    private static Vector256<int> FurthestAlongEach(
        ReadOnlySpan<Vector3> points,
        ReadOnlySpan<Vector3> directions,
        Vector3 size
    )
    {
        Vector256<float> x = default,
            y = default,
            z = default;
        for (int lane = 0; lane < Lanes; lane++)
        {
            Vector3 direction = directions[lane] / size;
            (x, y, z) = (
                x.WithElement(lane, direction.X),
                y.WithElement(lane, direction.Y),
                z.WithElement(lane, direction.Z)
            );
        }

        var best = Vector256.Create(float.MinValue);
        Vector256<int> furthest = default;
        for (int i = 0; i < points.Length; i++)
        {
            Vector256<float> reach = x * points[i].X + y * points[i].Y + z * points[i].Z;
            furthest = Vector256.ConditionalSelect(
                Vector256.GreaterThan(reach, best).AsInt32(),
                Vector256.Create(i),
                furthest
            );
            best = Vector256.MaxNative(best, reach);
        }
        return furthest;
    }

    private static Vector3 OnSpiral(int index)
    {
        float y = 1 - (2 * index + 1f) / SpreadDirections;
        (float sin, float cos) = MathF.SinCos(index * GoldenAngle);
        float ring = MathF.Sqrt(1 - y * y);
        return new Vector3(cos * ring, y, sin * ring);
    }
}
