using System.Runtime.InteropServices;

namespace Kestrane.Engine.Rendering;

/// <summary>Records on the graphics processor: a storage block for kernels and materials, or the arguments of an indirect draw.</summary>
public sealed class ComputeBuffer(int count, int stride) : Asset
{
    private readonly byte[] _bytes = new byte[count * stride];
    private int _writtenLength;

    public int Count => count;

    /// <summary>Bytes in a record.</summary>
    public int Stride => stride;

    /// <summary>Rises with every <see cref="Write"/>.</summary>
    public int Version { get; private set; }

    /// <summary>What the last <see cref="Write"/> gave, which a kernel may since have changed on the device.</summary>
    public ReadOnlySpan<byte> Written => _bytes.AsSpan(0, _writtenLength);

    /// <summary>Replaces the records from the first on.</summary>
    public void Write<T>(ReadOnlySpan<T> records)
        where T : unmanaged
    {
        ReadOnlySpan<byte> bytes = MemoryMarshal.AsBytes(records);
        bytes.CopyTo(_bytes);
        _writtenLength = bytes.Length;
        Version++;
    }

    /// <summary>Reads the first records back. It waits for the device, so it is for tests and tools.</summary>
    public void Read<T>(Span<T> records)
        where T : unmanaged
    {
        Span<byte> bytes = MemoryMarshal.AsBytes(records);
        _bytes.AsSpan(0, bytes.Length).CopyTo(bytes);
        if (GraphicsDevice.Current is { SupportsCompute: true } device)
            device.ReadBack(this, bytes);
    }
}
