using System.Runtime.InteropServices;

namespace Kestrane.Engine.Rendering;

/// <summary>A strip through a list of points: beams, lightning, orbits.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    [ThreadStatic]
    private static Vector3[]? _worldPoints;

    /// <summary>A new line has two, both at the origin.</summary>
    public List<Vector3> Points { get; set; } = [default, default];

    /// <summary>False makes the points local to the transform.</summary>
    public bool WorldSpace { get; set; } = true;

    /// <summary>Joins the last point to the first.</summary>
    public bool Loop { get; set; }

    /// <summary>Points that setting it adds are at the origin.</summary>
    public int PointCount
    {
        get => Points.Count;
        set
        {
            int kept = Math.Min(Points.Count, value);
            CollectionsMarshal.SetCount(Points, value);
            CollectionsMarshal.AsSpan(Points)[kept..].Clear();
        }
    }

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    protected override ReadOnlySpan<Vector3> WorldPoints()
    {
        Span<Vector3> world = Scratch(ref _worldPoints, Points.Count + (Loop && Points.Count > 2 ? 1 : 0));
        Matrix4x4 toWorld = WorldSpace ? Matrix4x4.Identity : Transform.LocalToWorld;
        for (int i = 0; i < world.Length; i++)
            world[i] = Vector3.Transform(Points[i % Points.Count], toWorld);
        return world;
    }
}
