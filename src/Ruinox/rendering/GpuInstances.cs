using Silk.NET.OpenGL;

namespace Kestrane.Desktop;

/// <summary>The copies that a list's instanced draws are made of, streamed to the device once a picture.</summary>
internal sealed unsafe class GpuInstances(GL gl)
{
    /// <summary>The first of the shader's channels for them, after the mesh's: a column of a matrix each.</summary>
    private const uint FirstSlot = (uint)VertexSlot.Uv1 + 1;

    /// <summary>Four of the transform to the world, then four of the transform back.</summary>
    private const uint Columns = 8;

    private readonly StreamedBuffer _buffer = new(gl, BufferTargetARB.ArrayBuffer);

    /// <inheritdoc cref="GpuBatch.Shown"/>
    private bool _inUse;

    public void Upload(ReadOnlySpan<Instance> instances)
    {
        if (instances.IsEmpty)
            return;
        _buffer.Write(instances, _inUse);
        _inUse = true;
    }

    /// <inheritdoc cref="GpuBatch.Shown"/>
    public void Shown() => _inUse = false;

    /// <summary>Points the bound vertex array's channels for them at the copies from this one on, a copy to an instance.</summary>
    public void Attach(int first)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer.Handle);
        for (uint column = 0; column < Columns; column++)
        {
            uint slot = FirstSlot + column;
            nint offset = first * sizeof(Instance) + (nint)column * sizeof(Vector4);
            gl.VertexAttribPointer(
                slot,
                4,
                VertexAttribPointerType.Float,
                false,
                (uint)sizeof(Instance),
                (void*)offset
            );
            gl.VertexAttribDivisor(slot, 1);
            gl.EnableVertexAttribArray(slot);
        }
    }
}
