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

    /// <summary>
    /// Starts drawing each as <see cref="Warm"/> would, on threads of the device's own, so that the driver's work for
    /// them is done before the frame's thread warms them. The draws are made on a worker as they are wanted, and each must
    /// touch nothing that the game changes, as <see cref="Warmup.StandIn(WarmDraw)"/> makes them. A device without such
    /// threads does nothing.
    /// </summary>
    /// <param name="globals">What the shaders read that no material gives them, as it will be when they are warmed.</param>
    public virtual void WarmElsewhere(IEnumerable<WarmDraw> draws, ShaderValues globals) { }

    /// <summary>It has threads for <see cref="WarmElsewhere"/>, which a start that finds the driver's work done has not.</summary>
    public virtual bool WarmsElsewhere => false;

    /// <summary>A draw of this kind has been handed to <see cref="WarmElsewhere"/> and is not ready yet.</summary>
    public virtual bool IsWarmingElsewhere(in DrawKind kind) => false;

    /// <summary>Waits until nothing handed to <see cref="WarmElsewhere"/> is left, or until <paramref name="longest"/> has passed.</summary>
    public virtual void AwaitWarmingElsewhere(TimeSpan longest) { }
}
