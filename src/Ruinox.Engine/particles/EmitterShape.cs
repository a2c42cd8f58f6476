namespace Kestrane.Engine.Particles;

public enum EmitterKind
{
    Sphere,
    Cone,
    Ring,
    Box,
    Beam,
    MeshSurface,
    MeshVertices,
}

/// <summary>Where particles are born and which way they set off. The default is a point that fires every way.</summary>
public record struct EmitterShape
{
    public EmitterKind Kind;
    public float Radius;

    /// <summary>The share of <see cref="Radius"/> left empty: 0 fills the shape, 1 keeps to its rim.</summary>
    public float Hollow;

    /// <summary>Degrees from the axis to the side of a cone.</summary>
    public float Angle;

    /// <summary>The reach of a beam, or the thickness of a ring, along the forward axis.</summary>
    public float Length;

    /// <summary>The sides of a box.</summary>
    public Vector3 Size;

    /// <summary>A mesh in the emitter's own space.</summary>
    public Mesh? Mesh;

    /// <summary>Takes the place of <see cref="Mesh"/>: particles leave this renderer's mesh, wherever it is drawn.</summary>
    public MeshRenderer? Source;

    /// <summary>Fires outwards.</summary>
    public static EmitterShape Sphere(float radius, float hollow = 0) => new() { Radius = radius, Hollow = hollow };

    /// <summary>Fires forwards from a disc; 0 degrees is a straight stream and 90 a hemisphere.</summary>
    public static EmitterShape Cone(float angle, float radius = 0, float hollow = 0) =>
        new()
        {
            Kind = EmitterKind.Cone,
            Angle = angle,
            Radius = radius,
            Hollow = hollow,
        };

    /// <summary>Lies across the forward axis and fires outwards.</summary>
    public static EmitterShape Ring(float radius, float hollow = 1, float thickness = 0) =>
        new()
        {
            Kind = EmitterKind.Ring,
            Radius = radius,
            Hollow = hollow,
            Length = thickness,
        };

    /// <summary>Fires forwards.</summary>
    public static EmitterShape Box(Vector3 size) => new() { Kind = EmitterKind.Box, Size = size };

    /// <summary>Runs forwards from the emitter and fires sideways.</summary>
    public static EmitterShape Beam(float length, float radius = 0) =>
        new()
        {
            Kind = EmitterKind.Beam,
            Length = length,
            Radius = radius,
        };

    /// <summary>Fires along the normals from points on the triangles.</summary>
    public static EmitterShape Surface(Mesh? mesh) => new() { Kind = EmitterKind.MeshSurface, Mesh = mesh };

    /// <inheritdoc cref="Surface(Mesh)"/>
    public static EmitterShape Surface(MeshRenderer source) =>
        new() { Kind = EmitterKind.MeshSurface, Source = source };

    /// <summary>Takes the vertices in turn, so a burst as large as the mesh puts one particle on each.</summary>
    public static EmitterShape Vertices(Mesh? mesh) => new() { Kind = EmitterKind.MeshVertices, Mesh = mesh };

    /// <param name="serial">How many particles the system has emitted before this one.</param>
    internal readonly (Vector3 Position, Vector3 Direction) Draw(Rng rng, uint serial)
    {
        switch (Kind)
        {
            case EmitterKind.Sphere:
                var outwards = rng.OnSphere();
                return (outwards * Radius * MathF.Cbrt(rng.Range(Hollow * Hollow * Hollow, 1)), outwards);
            case EmitterKind.Box:
                return ((new Vector3(rng.Next(), rng.Next(), rng.Next()) - new Vector3(0.5f)) * Size, Vector3.Forward);
            case EmitterKind.MeshSurface or EmitterKind.MeshVertices:
                return DrawFromMesh(rng, serial);
            default:
                return DrawAboutAxis(rng);
        }
    }

    private readonly (Vector3, Vector3) DrawAboutAxis(Rng rng)
    {
        var sideways = new Vector3(rng.OnCircle(), 0);
        float share = MathF.Sqrt(rng.Range(Hollow * Hollow, 1));
        var position = sideways * Radius * share;
        if (Kind == EmitterKind.Cone)
        {
            var (sin, cos) = MathF.SinCos(Angle * share * Scalar.DegreesToRadians);
            return (position, sideways * sin + Vector3.Forward * cos);
        }
        position.Z = Length * (Kind == EmitterKind.Ring ? rng.Next() - 0.5f : rng.Next());
        return (position, sideways);
    }

    private readonly (Vector3, Vector3) DrawFromMesh(Rng rng, uint serial)
    {
        if ((Source.Exists() ? Source.Mesh : Mesh) is not { Positions.Count: > 0 } mesh)
            return (Vector3.Zero, rng.OnSphere());
        int triangles = mesh.TriangleCount;
        if (Kind == EmitterKind.MeshVertices || triangles == 0)
        {
            int vertex = (int)(serial % mesh.Positions.Count);
            var normal = mesh.Normals.Count > vertex ? mesh.Normals[vertex].Normalised : Vector3.Zero;
            return (mesh.Positions[vertex], normal == Vector3.Zero ? rng.OnSphere() : normal);
        }
        var corners = mesh.Indices.Span.Slice(3 * rng.Range(0, triangles), 3);
        var first = mesh.Positions[corners[0]];
        var (u, v) = (mesh.Positions[corners[1]] - first, mesh.Positions[corners[2]] - first);
        return (first + Vector3.Lerp(u, v, rng.Next()) * MathF.Sqrt(rng.Next()), Vector3.Cross(u, v).Normalised);
    }
}
