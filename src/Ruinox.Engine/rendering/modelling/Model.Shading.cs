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
        var faces = new List<(int FirstCorner, Vector3 Normal)>();
        var meeting = new Dictionary<Vector3, List<(Vector3 Normal, float Angle)>>();
        for (int first = 0; first < _triangles.Length; first += 3)
        {
            var (a, b, c) = Face(first);
            Vector3[] cells = [WeldCell(a), WeldCell(b), WeldCell(c)];
            var normal = Unit(Vector3.Cross(b.Position - a.Position, c.Position - a.Position));
            if (normal == default || cells[0] == cells[1] || cells[1] == cells[2] || cells[2] == cells[0])
                continue;
            faces.Add((first, normal));
            for (int corner = 0; corner < 3; corner++)
            {
                var here = cells[corner];
                float cosine = Vector3.Dot(Unit(cells[(corner + 1) % 3] - here), Unit(cells[(corner + 2) % 3] - here));
                meeting.TryAdd(here, []);
                meeting[here].Add((normal, MathF.Acos(Math.Clamp(cosine, -1, 1))));
            }
        }

        float leastCosine = MathF.Cos(float.DegreesToRadians(crease));
        var smoothed = new ModelWelder();
        foreach (var (first, normal) in faces)
        {
            var (a, b, c) = Face(first);
            smoothed.Add(Blended(a, normal), Blended(b, normal), Blended(c, normal));
        }
        return smoothed.ToModel();

        ModelVertex Blended(ModelVertex vertex, Vector3 own)
        {
            var sum = Vector3.Zero;
            foreach (var (normal, angle) in meeting[WeldCell(vertex)])
                if (Vector3.Dot(normal, own) >= leastCosine)
                    sum += normal * angle;
            return vertex with { Normal = sum.LengthSquared() > 1e-10f ? Unit(sum) : own };
        }
    }

    private static Vector3 WeldCell(ModelVertex vertex) => Vector3.Round(vertex.Position * WeldCellsPerUnit);
}
