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
        if (!recounted && _indexVersion == mesh.Indices.Version)
            return _sound;

        _indexVersion = mesh.Indices.Version;
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indexBuffer);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices.Span, BufferUsageARB.DynamicDraw);
        _sound = _vertexCount > 0 && !mesh.Indices.Span.ContainsAnyExceptInRange(0, _vertexCount - 1);
        InOrder = IsInOrder(mesh.Indices.Span);
        if (!_sound)
            Log.Error($"{mesh} has indices outside its {_vertexCount} vertices.");
        return _sound;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(_vertexArray);
        gl.DeleteBuffer(_indexBuffer);
        gl.DeleteBuffers(_buffers);
    }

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
