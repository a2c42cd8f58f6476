namespace Kestrane.Engine.Rendering;

// The plain solids, all centred on the origin.
public sealed partial class Model
{
    private const int DefaultSides = 20;

    /// <summary>A globe with its poles on y, mapped as <see cref="Globe"/> describes.</summary>
    public static Model Sphere(float radius, int sides = 24) =>
        Grid(sides, sides / 2, (column, row) => Globe.Direction(new((float)column / sides, (float)row / (sides / 2))))
            .InsideOut()
            .Smooth()
            .Map(vertex => vertex with { Position = vertex.Position * radius, Normal = vertex.Position });

    /// <summary>
    /// A sphere of near-equal triangles with 10 x 4^subdivisions + 2 vertices and no seam, hence no texture coordinates.
    /// Saved planets are stored by vertex, so the order of the vertices must never change.
    /// </summary>
    public static Model Icosphere(float radius, int subdivisions = 3)
    {
        var (directions, triangles) = Icosahedron.Subdivided(subdivisions);
        return new([.. directions.Select(direction => new ModelVertex(direction * radius, direction))], triangles);
    }

    /// <summary>
    /// The coarser spheres that an <see cref="Icosphere"/> of so many subdivisions holds in its first vertices, coarsest
    /// first, each drawn while its faces stray less than half a pixel inside the sphere.
    /// </summary>
    public static MeshDetail[] IcosphereDetails(int subdivisions)
    {
        var details = new MeshDetail[Math.Max(subdivisions - 1, 0)];
        for (int rounds = 1; rounds < subdivisions; rounds++)
        {
            var (directions, triangles) = Icosahedron.Subdivided(rounds);
            float deepest = 0;
            for (int corner = 0; corner < triangles.Length; corner += 3)
            {
                var (a, b, c) = (
                    directions[triangles[corner]],
                    directions[triangles[corner + 1]],
                    directions[triangles[corner + 2]]
                );
                float depth = 1 - MathF.Abs(Vector3.Dot(Vector3.Normalize(Vector3.Cross(b - a, c - a)), a));
                deepest = MathF.Max(deepest, depth);
            }
            // Half a pixel at the radius is a whole one across.
            details[rounds - 1] = new MeshDetail(triangles, 1 / deepest);
        }
        return details;
    }

    /// <summary>A box whose edges are cut back by the bevel, so that they catch the light.</summary>
    public static Model Box(float width, float height, float length, float bevel = 0)
    {
        var half = new Vector3(width, height, length) / 2;
        var inner = Vector3.Max(half - new Vector3(bevel), Vector3.Zero);
        var (full, chamfered) = (Outline.Rectangle(width, height, bevel), Outline.Rectangle(inner.X * 2, inner.Y * 2));
        return Skin([Ring(chamfered, -half.Z), Ring(full, -inner.Z), Ring(full, inner.Z), Ring(chamfered, half.Z)], 1);
    }

    public static Model Cylinder(float radius, float length, int sides = DefaultSides) =>
        Cone(radius, length, radius, sides);

    /// <summary>Narrows from the radius at the back to the tip radius at the front.</summary>
    public static Model Cone(float radius, float length, float tipRadius = 0, int sides = DefaultSides) =>
        Lathe([(0, -length / 2), (radius, -length / 2), (tipRadius, length / 2), (0, length / 2)], sides);

    /// <summary>The length includes both round ends.</summary>
    public static Model Capsule(float radius, float length, int sides = DefaultSides)
    {
        float straight = MathF.Max(length / 2 - radius, 0);
        int steps = Math.Max(sides / 4, 3);
        var front = Outline.Arc(radius, 0, 90, steps).Select(point => (point.X, Z: point.Y + straight)).ToArray();
        return Lathe([.. Enumerable.Reverse(front).Select(point => (point.X, -point.Z)), .. front], sides);
    }

    /// <summary>A hoop round the z axis. The radius reaches to the middle of the tube.</summary>
    public static Model Torus(float radius, float tubeRadius, int sides = 32, int tubeSides = 12) =>
        Lathe([.. Outline.Arc(tubeRadius, 0, 360, tubeSides).Select(point => (point.X + radius, point.Y))], sides);

    /// <summary>A flat disc or washer facing +z. Its u runs round it and its v outward.</summary>
    public static Model Disc(float radius, float holeRadius = 0, int sides = 48) =>
        Lathe([(radius, 0), (holeRadius, 0)], sides)
            .Map(vertex => vertex with { Uv = new(vertex.Uv.X, 1 - vertex.Uv.Y) });

    /// <summary>A rectangle facing -z, which reads the right way round to a camera that looks along +z.</summary>
    public static Model Quad(float width, float height) =>
        Patch(1, 1, (u, v) => new Vector3((u - 0.5f) * width, (v - 0.5f) * height, 0)).InsideOut();

    /// <summary>Any surface, from a function of u and v in 0..1. It faces along (du x dv).</summary>
    public static Model Patch(int columns, int rows, Func<float, float, Vector3> point, float crease = DefaultCrease) =>
        Grid(columns, rows, (column, row) => point((float)column / columns, (float)row / rows)).Smooth(crease);

    private static Model Grid(int columns, int rows, Func<int, int, Vector3> point)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(Math.Min(columns, rows), 1);
        List<ModelVertex> vertices = [];
        List<int> triangles = [];
        for (int row = 0; row <= rows; row++)
        for (int column = 0; column <= columns; column++)
        {
            int here = vertices.Count;
            int above = here + columns + 1;
            vertices.Add(new(point(column, row), uv: new((float)column / columns, (float)row / rows)));
            if (column < columns && row < rows)
                triangles.AddRange(here, here + 1, above + 1, here, above + 1, above);
        }
        return new([.. vertices], [.. triangles]);
    }
}
