using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Kestrane.Desktop;

/// <summary>The buffers that each list's <see cref="VertexBatch"/> is streamed through.</summary>
internal sealed unsafe class GpuBatch
{
    private readonly GL _gl;
    private readonly uint _vertexArray;
    private readonly StreamedBuffer _vertices;
    private readonly StreamedBuffer _indices;

    /// <summary>Whether what was uploaded may still be drawn from: until the frame is on show.</summary>
    private bool _inUse;

    private VertexBatch? _uploaded;

    public GpuBatch(GL gl)
    {
        (_gl, _vertexArray) = (gl, gl.GenVertexArray());
        _vertices = new StreamedBuffer(gl, BufferTargetARB.ArrayBuffer);
        _indices = new StreamedBuffer(gl, BufferTargetARB.ElementArrayBuffer);
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices.Handle);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices.Handle);
        Describe(VertexSlot.Position, 3, nameof(BatchVertex.Position));
        Describe(VertexSlot.Normal, 3, nameof(BatchVertex.Normal));
        Describe(VertexSlot.Colour, 4, nameof(BatchVertex.Colour));
        Describe(VertexSlot.Uv0, 4, nameof(BatchVertex.Uv0));
        Describe(VertexSlot.Uv1, 4, nameof(BatchVertex.Uv1));
    }

    public void Upload(VertexBatch batch)
    {
        if (batch.IndexCount == 0)
            return;
        Bind();
        _vertices.Write(batch.Vertices, _inUse);
        _indices.Write(batch.Indices, _inUse);
        (_inUse, _uploaded) = (true, batch);
    }

    /// <summary>The frame is on show, so the driver has drawn everything that was uploaded for it.</summary>
    public void Shown() => _inUse = false;

    public void Draw(int firstIndex, int count, PrimitiveType primitives = PrimitiveType.Triangles)
    {
        Bind();
        // Points that stand in order are drawn as they stand, which the rasteriser does faster.
        if (primitives == PrimitiveType.Points && InOrder(firstIndex, count) is int firstVertex and >= 0)
        {
            _gl.DrawArrays(PrimitiveType.Points, firstVertex, (uint)count);
            return;
        }
        _gl.DrawElements(primitives, (uint)count, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
    }

    /// <summary>The vertex that the run of indices starts from if each is one more than the last, or else -1.</summary>
    private int InOrder(int firstIndex, int count)
    {
        ReadOnlySpan<int> indices = _uploaded is null ? [] : _uploaded.Indices.Slice(firstIndex, count);
        for (int i = 1; i < indices.Length; i++)
        {
            if (indices[i] != indices[0] + i)
                return -1;
        }
        return indices.IsEmpty ? -1 : indices[0];
    }

    public void Bind() => _gl.BindVertexArray(_vertexArray);

    private void Describe(VertexSlot slot, int floats, string field)
    {
        void* offset = (void*)Marshal.OffsetOf<BatchVertex>(field);
        _gl.VertexAttribPointer(
            (uint)slot,
            floats,
            VertexAttribPointerType.Float,
            false,
            (uint)sizeof(BatchVertex),
            offset
        );
        _gl.EnableVertexAttribArray((uint)slot);
    }
}
