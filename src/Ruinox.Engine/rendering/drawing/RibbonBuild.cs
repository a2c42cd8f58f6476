using Kestrane.Engine.Jobs;

namespace Kestrane.Engine.Rendering;

/// <summary>
/// A ribbon's strip, built apart from the frame's list. A hundred forecast orbits and trails take milliseconds to dress,
/// thin and turn to the eye, so a frame gathers their points on its own thread, builds the strips side by side, and hands
/// them to the list in the order the ribbons would have submitted them, which leaves the picture as it was.
/// </summary>
internal sealed class RibbonBuild
{
    [ThreadStatic]
    private static RibbonBuild? _onThisThread;

    private Vector3[] _points = [];
    private int _count;
    private RibbonRenderer? _ribbon;

    /// <summary>One for building a single ribbon where it is submitted.</summary>
    public static RibbonBuild OnThisThread => _onThisThread ??= new();

    public ReadOnlySpan<Vector3> Points => _points.AsSpan(0, _count);

    /// <summary>The strip, its first vertex numbered 0.</summary>
    public VertexBatch Strip { get; } = new(room: 0);

    /// <summary>False once made with culling, if the view misses it.</summary>
    public bool IsSeen { get; private set; }

    public void Take(RibbonRenderer ribbon, ReadOnlySpan<Vector3> points)
    {
        if (_points.Length < points.Length)
            _points = new Vector3[points.Length * 2];
        points.CopyTo(_points);
        (_ribbon, _count, IsSeen) = (ribbon, points.Length, true);
        Strip.Clear();
    }

    public void Make(in View view, float screenHeight, bool cull)
    {
        IsSeen = !cull || view.Sees(_ribbon!.BoundsOf(Points));
        if (IsSeen)
            _ribbon!.Build(this, view, screenHeight);
    }

    /// <summary>Adds the strip to the list, and lets the ribbon go.</summary>
    public void Hand(DrawList list)
    {
        if (IsSeen)
            _ribbon!.Hand(this, list);
        _ribbon = null;
    }

    /// <summary>Makes each of a frame's builds, culled by the view, a few to a worker.</summary>
    public readonly struct Job(RibbonBuild[] builds, View view, float screenHeight) : IJob
    {
        public void Execute(int index) => builds[index].Make(view, screenHeight, cull: true);
    }
}
