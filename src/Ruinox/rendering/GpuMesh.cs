using Silk.NET.OpenGL;

namespace Kestrane.Desktop;

/// <summary>A mesh on the device, with a buffer for each channel so that repainting it does not upload its shape again.</summary>
internal sealed unsafe class GpuMesh(GL gl) : IDisposable
{
    private const int Channels = (int)VertexSlot.Uv1 + 1;

    private readonly uint _vertexArray = gl.GenVertexArray();
    private readonly uint _indexBuffer = gl.GenBuffer();
    private readonly uint[] _buffers = new uint[Channels];
    private readonly int[] _versions = new int[Channels];
    private int _indexVersion;
    private MeshDetail[] _details = [];

    /// <summary>Where each detail's indices start, after the mesh's own in the same buffer.</summary>
    private int[] _detailStarts = [];
    private int _vertexCount;
    private bool _sound;

    /// <summary>
    /// Whether its indices are 0, 1, 2 and so on, so that its vertices can be drawn as they stand. A software rasteriser
    /// looks each index up among the vertices it has shaded lately, which for a cloud of points costs more than shading.
    /// </summary>
    public bool InOrder { get; private set; }

    /// <summary>Brings the copy up to date and binds it. False if the mesh's indices would read outside its vertices.</summary>
    public bool Bind(Mesh mesh)
    {
        gl.BindVertexArray(_vertexArray);
        bool recounted = _vertexCount != mesh.VertexCount;
        _vertexCount = mesh.VertexCount;
        Upload(VertexSlot.Position, mesh.Positions, recounted);
        Upload(VertexSlot.Normal, mesh.Normals, recounted);
        Upload(VertexSlot.Tangent, mesh.Tangents, recounted);
        Upload(VertexSlot.Colour, mesh.Colours, recounted);
        Upload(VertexSlot.Uv0, mesh.Uv0, recounted);
        Upload(VertexSlot.Uv1, mesh.Uv1, recounted);
        if (!recounted && _indexVersion == mesh.Indices.Version && _details == mesh.Details)
            return _sound;

        (_indexVersion, _details) = (mesh.Indices.Version, mesh.Details);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indexBuffer);
        bool within = UploadIndices(mesh.Indices.Span);
        _sound = _vertexCount > 0 && within;
        InOrder = IsInOrder(mesh.Indices.Span);
        if (!_sound)
            Log.Error($"{mesh} has indices outside its {_vertexCount} vertices.");
        return _sound;
    }

    /// <summary>The run of the bound buffer's indices that draws the mesh whole (0) or as one of its details.</summary>
    public (int First, int Count) Range(Mesh mesh, int detail) =>
        detail > 0 && detail <= _details.Length
            ? (_detailStarts[detail - 1], _details[detail - 1].Indices.Length)
            : (0, mesh.Indices.Count);

    public void Dispose()
    {
        gl.DeleteVertexArray(_vertexArray);
        gl.DeleteBuffer(_indexBuffer);
        gl.DeleteBuffers(_buffers);
    }

    /// <summary>The mesh's indices, then its details'. False if any reads outside the vertices.</summary>
    private bool UploadIndices(ReadOnlySpan<int> indices)
    {
        if (_details.Length == 0)
        {
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.DynamicDraw);
            return Within(indices);
        }

        int total = indices.Length;
        _detailStarts = new int[_details.Length];
        for (int i = 0; i < _details.Length; i++)
            (_detailStarts[i], total) = (total, total + _details[i].Indices.Length);
        gl.BufferData(
            BufferTargetARB.ElementArrayBuffer,
            (nuint)(total * sizeof(int)),
            null,
            BufferUsageARB.DynamicDraw
        );
        gl.BufferSubData(BufferTargetARB.ElementArrayBuffer, 0, indices);
        bool sound = Within(indices);
        for (int i = 0; i < _details.Length; i++)
        {
            ReadOnlySpan<int> detail = _details[i].Indices;
            gl.BufferSubData(BufferTargetARB.ElementArrayBuffer, _detailStarts[i] * sizeof(int), detail);
            sound &= Within(detail);
        }
        return sound;
    }

    private bool Within(ReadOnlySpan<int> indices) => !indices.ContainsAnyExceptInRange(0, _vertexCount - 1);

    private static bool IsInOrder(ReadOnlySpan<int> indices)
    {
        for (int i = 0; i < indices.Length; i++)
            if (indices[i] != i)
                return false;
        return true;
    }

    private void Upload<T>(VertexSlot slot, MeshChannel<T> channel, bool recounted)
        where T : unmanaged
    {
        uint location = (uint)slot;
        if (!recounted && _versions[location] == channel.Version)
            return;
        _versions[location] = channel.Version;
        if (channel.Count != _vertexCount)
        {
            gl.DisableVertexAttribArray(location);
            return;
        }
        if (_buffers[location] == 0)
            _buffers[location] = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffers[location]);
        gl.BufferData(BufferTargetARB.ArrayBuffer, channel.Span, BufferUsageARB.DynamicDraw);
        gl.VertexAttribPointer(location, sizeof(T) / sizeof(float), VertexAttribPointerType.Float, false, 0, null);
        gl.EnableVertexAttribArray(location);
    }
}
