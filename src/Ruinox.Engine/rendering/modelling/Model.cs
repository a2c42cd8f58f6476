namespace Kestrane.Engine.Rendering;

/// <summary>
/// Geometry on the workbench. A model never changes: every step returns a new one, so a part can be reused freely.
/// Whatever has an axis lies along +z, the way things fly; <see cref="Upright"/> stands it on end.
/// </summary>
/// <example><code>
/// var hull = Model.Lathe((0, -1), (0.2f, -1), (0.2f, 0.5f), (0, 1)).Paint(white);
/// var fin = Model.Extrude(0.03f, (0.2f, -1), (0.5f, -1.1f), (0.2f, -0.5f)).Turn(x: 90).Paint(red);
/// Mesh rocket = (hull + fin.Around(4)).ToMesh("Rocket");
/// </code></example>
public sealed partial class Model
{
    private readonly ModelVertex[] _vertices;
    private readonly int[] _triangles;

    /// <summary>A triangle (a, b, c) faces along (b - a) x (c - a). The model takes both arrays over.</summary>
    public Model(ModelVertex[] vertices, int[] triangles)
    {
        if (triangles.Length % 3 != 0 || triangles.Any(index => (uint)index >= vertices.Length))
            throw new ArgumentException("Triangles need three indices each, all of existing vertices.");
        _vertices = vertices;
        _triangles = triangles;
    }

    public ReadOnlySpan<ModelVertex> Vertices => _vertices;

    public ReadOnlySpan<int> Triangles => _triangles;

    public static Model operator +(Model first, Model second) => Merge(first, second);

    public static Model Merge(params IEnumerable<Model> parts)
    {
        Model[] all = [.. parts];
        int allVertices = 0,
            allCorners = 0;
        foreach (var part in all)
            (allVertices, allCorners) = (allVertices + part._vertices.Length, allCorners + part._triangles.Length);
        var (vertices, triangles) = (new ModelVertex[allVertices], new int[allCorners]);
        var (vertexCount, cornerCount) = (0, 0);
        foreach (var part in all)
        {
            foreach (int index in part._triangles)
                triangles[cornerCount++] = index + vertexCount;
            part._vertices.CopyTo(vertices, vertexCount);
            vertexCount += part._vertices.Length;
        }
        return new Model(vertices, triangles);
    }

    public Mesh ToMesh(string name = "Model")
    {
        var mesh = new Mesh(name);
        int count = _vertices.Length;
        Span<Vector3> positions = mesh.Positions.Resize(count),
            normals = mesh.Normals.Resize(count);
        Span<Colour> colours = mesh.Colours.Resize(count);
        Span<Vector4> uvs = mesh.Uv0.Resize(count);
        for (int index = 0; index < count; index++)
        {
            ref readonly var vertex = ref _vertices[index];
            (positions[index], normals[index]) = (vertex.Position, vertex.Normal);
            (colours[index], uvs[index]) = (vertex.Colour, new Vector4(vertex.Uv, 0, 0));
        }
        mesh.SetIndices(_triangles);
        return mesh;
    }

    /// <summary>Rewrites every vertex; the other steps are built on this one.</summary>
    public Model Map(Func<ModelVertex, ModelVertex> change) => new([.. _vertices.Select(change)], _triangles);

    public Model Paint(Colour colour) => Paint(_ => colour);

    public Model Paint(Func<ModelVertex, Colour> brush) => Map(vertex => vertex with { Colour = brush(vertex) });

    /// <summary>Paints whole faces, chosen by their middles, so that stripes and canopies have crisp edges.</summary>
    public Model PaintWhere(Func<Vector3, bool> chosen, Colour colour) =>
        Keep(middle => !chosen(middle)) + Keep(chosen).Paint(colour);

    /// <summary>Cuts away every face whose middle is not wanted.</summary>
    public Model Keep(Func<Vector3, bool> wanted)
    {
        var kept = new ModelWelder();
        for (int corner = 0; corner < _triangles.Length; corner += 3)
        {
            var (a, b, c) = Face(corner);
            if (wanted((a.Position + b.Position + c.Position) / 3))
                kept.Add(a, b, c);
        }
        return kept.ToModel();
    }

    private (ModelVertex A, ModelVertex B, ModelVertex C) Face(int firstCorner) =>
        (
            _vertices[_triangles[firstCorner]],
            _vertices[_triangles[firstCorner + 1]],
            _vertices[_triangles[firstCorner + 2]]
        );
}
