using Silk.NET.OpenGL;

namespace Kestrane.Desktop;

/// <summary>
/// A buffer that is written afresh for each frame. Its store is kept from frame to frame and written over: a store made
/// afresh for each upload is, in a software driver, pages that the system hands out and zeroes on first touch, which
/// cost a crowded system's frame more than its triangles.
/// </summary>
internal sealed unsafe class StreamedBuffer(GL gl, BufferTargetARB target)
{
    private nuint _room;

    public uint Handle { get; } = gl.GenBuffer();

    /// <summary>Binds it and writes the items at its start.</summary>
    /// <param name="inUse">Whether what was written last may still be drawn from: until the frame is on show.</param>
    public void Write<T>(ReadOnlySpan<T> items, bool inUse)
        where T : unmanaged
    {
        gl.BindBuffer(target, Handle);
        nuint size = (nuint)(items.Length * sizeof(T));
        if (inUse || size > _room)
        {
            // A second upload in a frame takes a new store, or it would wait for the draws from the first.
            _room = inUse ? size : size + size / 2;
            gl.BufferData(target, _room, null, BufferUsageARB.StreamDraw);
        }
        gl.BufferSubData(target, 0, items);
    }
}
