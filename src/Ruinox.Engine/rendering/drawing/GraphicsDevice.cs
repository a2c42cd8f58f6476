namespace Kestrane.Engine.Rendering;

/// <summary>What the game can ask of the graphics processor outside the drawing of a frame.</summary>
public abstract class GraphicsDevice
{
    /// <summary>None in runs without a window.</summary>
    public static GraphicsDevice? Current { get; protected set; }

    /// <summary>Kernels, storage buffers and indirect draws work (OpenGL 4.3).</summary>
    public abstract bool SupportsCompute { get; }

    /// <summary>The processor is emulated in software, so every pixel is dear.</summary>
    public abstract bool IsSoftware { get; }

    /// <summary>The picture as it stands, interface included, at the size of the <see cref="Screen"/>.</summary>
    public abstract Texture CaptureScreen();

    public abstract void Dispatch(ComputeKernel kernel, int groupsX, int groupsY, int groupsZ);

    public abstract void ReadBack(ComputeBuffer buffer, Span<byte> bytes);

    /// <summary>Draws each out of sight, so that its shader, mesh and textures are ready before it is first seen.</summary>
    public abstract void Warm(IReadOnlyList<WarmDraw> draws);
}
