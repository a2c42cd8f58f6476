namespace Kestrane.Engine.Rendering;

/// <summary>
/// Triangles, clockwise when seen from the front. Every channel but the positions and indices is optional: one that does
/// not have an item for each vertex reaches the shader as zero (colours as white, normals as up).
/// </summary>
public sealed class Mesh : Asset
{
    private int _boundsVersion;
    private MeshDetail[] _details = [];
    private (int Positions, int Indices) _detailsVersion;
    private (int Version, bool Even) _paint = (-1, true);

    public Mesh(string name = "") => Name = name;

    public MeshChannel<Vector3> Positions { get; } = new();
    public MeshChannel<Vector3> Normals { get; } = new();

    /// <summary>The direction in which u grows; w is the sign that turns normal x tangent into the direction of v.</summary>
    public MeshChannel<Vector4> Tangents { get; } = new();

    /// <summary>Handed to the shader untouched: neither clamped nor linearised, since many meshes keep data here.</summary>
    public MeshChannel<Colour> Colours { get; } = new();

    public MeshChannel<Vector4> Uv0 { get; } = new();
    public MeshChannel<Vector4> Uv1 { get; } = new();

    /// <summary>Three to a triangle, or one to a point.</summary>
    public MeshChannel<int> Indices { get; } = new();

    /// <summary>
    /// How the indices are drawn. A point is a square of <c>gl_PointSize</c> pixels, which its vertex stage sets, facing the
    /// camera; it costs one vertex where a sprite made of triangles costs three or four.
    /// </summary>
    public MeshTopology Topology { get; set; }

    /// <summary>
    /// Lighter ways to draw it when it is small on the screen, coarsest first. They hold until the shape next changes,
    /// and while its vertices are all painted alike, since a detail has only some of them to show the paint with; copies
    /// keep them.
    /// </summary>
    public MeshDetail[] Details
    {
        get => _detailsVersion == (Positions.Version, Indices.Version) && EvenlyPainted ? _details : [];
        set => (_details, _detailsVersion) = (value, (Positions.Version, Indices.Version));
    }

    public int VertexCount => Positions.Count;
    public int TriangleCount => Topology == MeshTopology.Triangles ? Indices.Count / 3 : 0;

    /// <summary>Changes whenever the shape (positions or indices) does.</summary>
    public int Version => Positions.Version + Indices.Version;

    /// <summary>Follows the positions. A value that is set holds until they next change: use it when a shader moves vertices.</summary>
    public Bounds Bounds
    {
        get
        {
            if (_boundsVersion != Positions.Version)
                Bounds = Bounds.Of(Positions.Span);
            return field;
        }
        set
        {
            field = value;
            _boundsVersion = Positions.Version;
        }
    }

    public void SetPositions(ReadOnlySpan<Vector3> positions) => Positions.Set(positions);

    public void SetNormals(ReadOnlySpan<Vector3> normals) => Normals.Set(normals);

    public void SetTangents(ReadOnlySpan<Vector4> tangents) => Tangents.Set(tangents);

    public void SetColours(ReadOnlySpan<Colour> colours) => Colours.Set(colours);

    public void SetIndices(ReadOnlySpan<int> indices) => Indices.Set(indices);

    public void SetUvs(int channel, ReadOnlySpan<Vector4> uvs) => Uvs(channel).Set(uvs);

    public void SetUvs(int channel, ReadOnlySpan<Vector2> uvs)
    {
        Span<Vector4> wide = Uvs(channel).Resize(uvs.Length);
        for (int i = 0; i < uvs.Length; i++)
            wide[i] = new Vector4(uvs[i], 0, 0);
    }

    /// <summary>Makes room in the indices and in every vertex channel that holds items, for a mesh expected to grow.</summary>
    public void Reserve(int vertices, int triangles)
    {
        Positions.Reserve(vertices);
        ReserveInUse(Normals, vertices);
        ReserveInUse(Tangents, vertices);
        ReserveInUse(Colours, vertices);
        ReserveInUse(Uv0, vertices);
        ReserveInUse(Uv1, vertices);
        Indices.Reserve(triangles * 3);

        static void ReserveInUse<T>(MeshChannel<T> channel, int capacity)
            where T : unmanaged
        {
            if (channel.Count > 0)
                channel.Reserve(capacity);
        }
    }

    public void Clear()
    {
        Positions.Clear();
        Normals.Clear();
        Tangents.Clear();
        Colours.Clear();
        Uv0.Clear();
        Uv1.Clear();
        Indices.Clear();
    }

    public Mesh Copy()
    {
        var copy = new Mesh(Name);
        copy.CopyFrom(this);
        return copy;
    }

    public void CopyFrom(Mesh source)
    {
        Positions.Set(source.Positions.Span);
        Normals.Set(source.Normals.Span);
        Tangents.Set(source.Tangents.Span);
        Colours.Set(source.Colours.Span);
        Uv0.Set(source.Uv0.Span);
        Uv1.Set(source.Uv1.Span);
        Indices.Set(source.Indices.Span);
        Topology = source.Topology;
        Bounds = source.Bounds;
        Details = source.Details;
    }

    /// <summary>Smooth, area-weighted normals. A vertex that touches no area points up.</summary>
    public void RecalculateNormals() =>
        SurfaceFrames.Normals(Positions.Span, Indices.Span, Normals.Resize(VertexCount));

    /// <summary>Tangents along <see cref="Uv0"/>; where that gives no direction, any unit vector across the normal.</summary>
    public void RecalculateTangents()
    {
        if (Normals.Count != VertexCount)
            RecalculateNormals();
        SurfaceFrames.Tangents(Positions.Span, Normals.Span, Uv0.Span, Indices.Span, Tangents.Resize(VertexCount));
    }

    /// <summary>Whether no vertex's colour is further from the first's than a shader could show, as when a star warms it all.</summary>
    private bool EvenlyPainted
    {
        get
        {
            if (_paint.Version != Colours.Version)
                _paint = (Colours.Version, IsEven(Colours.Span));
            return _paint.Even;

            static bool IsEven(ReadOnlySpan<Colour> colours)
            {
                const float Unseen = 1e-3f;
                foreach (Colour colour in colours)
                    if (Vector4.Distance(colour, colours[0]) > Unseen)
                        return false;
                return true;
            }
        }
    }

    private MeshChannel<Vector4> Uvs(int channel) =>
        channel switch
        {
            0 => Uv0,
            1 => Uv1,
            _ => throw new ArgumentOutOfRangeException(
                nameof(channel),
                channel,
                "A mesh has texture channels 0 and 1."
            ),
        };
}

public enum MeshTopology
{
    Triangles,
    Points,
}
