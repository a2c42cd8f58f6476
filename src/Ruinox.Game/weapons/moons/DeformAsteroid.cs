namespace Kestrane.PlanetRuinox.Weapons;

/// <summary>A rock that drifts forward and is dented wherever it is struck: its mesh sinks toward its centre there.</summary>
public sealed class DeformAsteroid : Component
{
    /// <summary>Units a second along the world's forward axis.</summary>
    private const float DriftSpeed = 1;

    /// <summary>Vertices nearer than this to a contact sink; the nearest by a fifth of their distance to the centre.</summary>
    private const float DentRadius = 2;
    private const float DentDepth = 0.1f;

    private MeshRenderer _meshFilter = null!;
    private MeshCollider _meshCollider = null!;
    private readonly Mesh _mesh = new("Dented rock");
    private Vector3[] _verts = [];
    private int[] _triangles = [];

    public Mesh Mesh => _mesh;

    protected override void OnCreate()
    {
        _meshFilter = Get<MeshRenderer>();
        _meshCollider = Get<MeshCollider>();
        var source = _meshFilter.Mesh ?? throw new InvalidOperationException($"{Object} has no mesh to dent.");
        _verts = source.Positions.ToArray();
        _triangles = source.Indices.ToArray();
        _mesh.CopyFrom(source);
        _meshFilter.Mesh = _mesh;
        _meshCollider.Mesh = _mesh;
    }

    protected override void OnUpdate() => Transform.Position += Vector3.Forward * DriftSpeed * Time.Delta;

    protected override void OnContactEnter(Contact contact) => Dent(contact.Point);

    /// <summary>Sinks the vertices near a point of the world, and rebuilds the mesh and collider from them.</summary>
    internal void Dent(Vector3 point)
    {
        for (int i = 0; i < _verts.Length; i++)
        {
            float distance = Vector3.Distance(point, Transform.PointToWorld(_verts[i]));
            if (distance < DentRadius)
                _verts[i] *= 1 - Scalar.Clamp01((DentRadius - distance) * DentDepth);
        }
        _mesh.Clear();
        _mesh.SetPositions(_verts);
        _mesh.SetIndices(_triangles);
        _mesh.RecalculateNormals();
        _meshFilter.Mesh = _mesh;
        _meshCollider.Mesh = _mesh;
    }
}
