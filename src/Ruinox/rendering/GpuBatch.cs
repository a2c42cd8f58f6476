using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Kestrane.Desktop;

/// <summary>The buffers that each list's <see cref="VertexBatch"/> is streamed through.</summary>
internal sealed unsafe class GpuBatch
{
    private readonly GL _gl;
    private readonly uint _vertexArray;
    private readonly uint _vertexBuffer;

    public GpuBatch(GL gl)
    {
        (_gl, _vertexArray, _vertexBuffer) = (gl, gl.GenVertexArray(), gl.GenBuffer());
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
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
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertexBuffer);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, batch.Vertices, BufferUsageARB.StreamDraw);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, batch.Indices, BufferUsageARB.StreamDraw);
    }

    public void Draw(int firstIndex, int count)
    {
        Bind();
        _gl.DrawElements(
            PrimitiveType.Triangles,
            (uint)count,
            DrawElementsType.UnsignedInt,
            (void*)(firstIndex * sizeof(int))
        );
    }

    private void Bind() => _gl.BindVertexArray(_vertexArray);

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
