namespace Kestrane.Tests;

/// <summary>Stands in for a window's device, so that what is readied for drawing is asked for, and records it.</summary>
public sealed class RecordingDevice : GraphicsDevice
{
    public RecordingDevice() => Current = this;

    public List<WarmDraw> Draws { get; } = [];
    public override bool SupportsCompute => false;
    public override bool IsSoftware => true;

    public void Uninstall() => Current = null;

    public override Texture CaptureScreen() => throw new NotSupportedException();

    public override void Dispatch(ComputeKernel kernel, int groupsX, int groupsY, int groupsZ) =>
        throw new NotSupportedException();

    public override void ReadBack(ComputeBuffer buffer, Span<byte> bytes) => throw new NotSupportedException();

    public override void Warm(IReadOnlyList<WarmDraw> draws) => Draws.AddRange(draws);

    /// <summary>What was handed to threads of the device's own, which draw nothing here.</summary>
    public List<WarmDraw> DrawnElsewhere { get; } = [];

    /// <summary>The kinds that those threads are to be thought still busy with, until the next wait for them.</summary>
    public HashSet<DrawKind> Pending { get; } = [];

    public int Waits { get; private set; }

    public override void WarmElsewhere(IEnumerable<WarmDraw> draws, ShaderValues globals) =>
        DrawnElsewhere.AddRange(draws);

    public override bool WarmsElsewhere => true;

    public override bool IsWarmingElsewhere(in DrawKind kind) => Pending.Contains(kind);

    public override void AwaitWarmingElsewhere(TimeSpan longest)
    {
        Waits++;
        Pending.Clear();
    }
}
