/*
 * Keeps a device copy of a compute buffer in step by comparing version numbers. The copy starts
 * zeroed, Refresh sends the last write only when the version has moved, and Read refreshes first
 * so that a pending write reaches the device before bytes come back.
 */
using Silk.NET.OpenGL;

namespace Kestrane.Desktop;

/// <summary>A <see cref="ComputeBuffer"/> on the device.</summary>
internal sealed unsafe class GpuBuffer : IDisposable
{
    private const BufferTargetARB Staging = BufferTargetARB.CopyWriteBuffer;

    private readonly GL _gl;
    private readonly uint _handle;
    private int _version;

    public GpuBuffer(GL gl, ComputeBuffer buffer)
    {
        (_gl, _handle) = (gl, gl.GenBuffer());
        gl.BindBuffer(Staging, _handle);
        // At least one element is allocated, so a count of 0 with a stride of 16 still gets 16
        // bytes.
        gl.BufferData<byte>(Staging, new byte[Math.Max(1, buffer.Count) * buffer.Stride], BufferUsageARB.DynamicCopy);
    }

    /// <summary>Uploads the last write if that is news, and returns the handle.</summary>
    public uint Refresh(ComputeBuffer buffer)
    {
        if (_version != buffer.Version)
        {
            _version = buffer.Version;
            _gl.BindBuffer(Staging, _handle);
            _gl.BufferSubData(Staging, 0, buffer.Written);
        }
        return _handle;
    }

    public void Read(ComputeBuffer buffer, Span<byte> bytes)
    {
        // Bound again here because Refresh binds nothing when the version already matches.
        _gl.BindBuffer(Staging, Refresh(buffer));
        _gl.GetBufferSubData(Staging, 0, bytes);
    }

    public void Dispose() => _gl.DeleteBuffer(_handle);
}
