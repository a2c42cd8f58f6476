using System.Runtime.InteropServices;

namespace Kestrane.Engine.Rendering;

// Reshaping a surface and working out its normals.
public sealed partial class Model
{
    /// <summary>Edges that bend by more than this many degrees stay sharp, unless a step is told otherwise.</summary>
    public const float DefaultCrease = 40;

    /// <summary>Points closer than the inverse of this count as one, which closes seams and poles.</summary>
    private const float WeldCellsPerUnit = 8192;

    /// <summary>Pushes the surface outward by a height that depends on position: rocks, scales, dents.</summary>
    public Model Displace(Func<Vector3, float> height, float crease = 180)
    {
        // Along fully smoothed normals, or the faces of a sharp edge would part.
        return Smooth()
            .Map(vertex => vertex with { Position = vertex.Position + vertex.Normal * height(vertex.Position) })
            .Smooth(crease);
    }

    /// <summary>Moves every point freely: bends, twists, tapers.</summary>
    public Model Warp(Func<Vector3, Vector3> move, float crease = DefaultCrease) =>
        Map(vertex => vertex with { Position = move(vertex.Position) }).Smooth(crease);

    /// <summary>Shades every face flat, like a cut stone.</summary>
    public Model Faceted() => Smooth(crease: 1);

    /// <summary>Works out normals, blending faces that meet at less than the crease angle. Drops faces without area.</summary>
    public Model Smooth(float crease = 180)
    {
        // The faces that meet at each point are kept in one array, grouped by point, rather than in a list for each point:
        // a shaped world's skin has tens of thousands of points, and this runs several times while it is made.
        var faces = new List<(int FirstCorner, Vector3 Normal)>(_triangles.Length / 3);
        var points = new Dictionary<Vector3, int>(_vertices.Length);
        var cornerPoints = new int[_triangles.Length];
        var cornerAngles = new float[_triangles.Length];
        for (int first = 0; first < _triangles.Length; first += 3)
        {
            var (a, b, c) = Face(first);
            var (cellA, cellB, cellC) = (WeldCell(a), WeldCell(b), WeldCell(c));
            var normal = Unit(Vector3.Cross(b.Position - a.Position, c.Position - a.Position));
            if (normal == default || cellA == cellB || cellB == cellC || cellC == cellA)
                continue;
            int corner = faces.Count * 3;
            faces.Add((first, normal));
            Meet(corner, cellA, cellB, cellC);
            Meet(corner + 1, cellB, cellC, cellA);
            Meet(corner + 2, cellC, cellA, cellB);
        }

        // Each point's faces, in the order they were met, which is the order their normals are summed in.
        int corners = faces.Count * 3;
        var starts = new int[points.Count + 1];
        for (int corner = 0; corner < corners; corner++)
            starts[cornerPoints[corner] + 1]++;
        for (int point = 0; point < points.Count; point++)
            starts[point + 1] += starts[point];
        var meeting = new (Vector3 Normal, float Angle)[corners];
        var filled = starts[..^1];
        for (int corner = 0; corner < corners; corner++)
            meeting[filled[cornerPoints[corner]]++] = (faces[corner / 3].Normal, cornerAngles[corner]);

        float leastCosine = MathF.Cos(float.DegreesToRadians(crease));
        var smoothed = new ModelWelder(_vertices.Length, corners);
        foreach (var (first, normal) in faces)
        {
            var (a, b, c) = Face(first);
            smoothed.Add(Blended(a, normal), Blended(b, normal), Blended(c, normal));
        }
        return smoothed.ToModel();

        void Meet(int corner, Vector3 here, Vector3 next, Vector3 after)
        {
            float cosine = Vector3.Dot(Unit(next - here), Unit(after - here));
            ref int point = ref CollectionsMarshal.GetValueRefOrAddDefault(points, here, out bool known);
            if (!known)
                point = points.Count - 1;
            (cornerPoints[corner], cornerAngles[corner]) = (point, MathF.Acos(Math.Clamp(cosine, -1, 1)));
        }

        ModelVertex Blended(ModelVertex vertex, Vector3 own)
        {
            var sum = Vector3.Zero;
            int point = points[WeldCell(vertex)];
            foreach (var (normal, angle) in meeting.AsSpan(starts[point]..starts[point + 1]))
                if (Vector3.Dot(normal, own) >= leastCosine)
                    sum += normal * angle;
            return vertex with { Normal = sum.LengthSquared() > 1e-10f ? Unit(sum) : own };
        }
    }

    private static Vector3 WeldCell(ModelVertex vertex) => Vector3.Round(vertex.Position * WeldCellsPerUnit);
}
