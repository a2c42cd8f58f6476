namespace Kestrane.Engine.Rendering;

/// <summary>What lines and trails share: a strip facing the camera, whose width and colour change from its start to its end.</summary>
public abstract class RibbonRenderer : Renderer
{
    // Ribbons are built on several threads at once.
    [ThreadStatic]
    private static RibbonPoint[]? _spine;

    [ThreadStatic]
    private static int[]? _kept;

    [ThreadStatic]
    private static float[]? _travelled;

    [ThreadStatic]
    private static Vector3[]? _nudges;

    /// <summary>In world units, whatever the transform's scale.</summary>
    public float StartWidth { get; set; } = 1;
    public float EndWidth { get; set; } = 1;

    /// <summary>Takes the widths as those at one unit from the camera, so that it looks as wide near as far.</summary>
    public bool WidensWithDistance { get; set; }

    /// <summary>Multiplies the width, by the fraction of the length.</summary>
    public Curve? WidthCurve { get; set; }

    public Colour StartColour { get; set; } = new(1, 1, 1, 1);
    public Colour EndColour { get; set; } = new(1, 1, 1, 1);

    /// <summary>Multiplies the colour, by the fraction of the length.</summary>
    public Gradient? Tint { get; set; }

    public override Bounds Bounds => BoundsOf(WorldPoints());

    public void SetWidth(float width) => StartWidth = EndWidth = width;

    public void SetColour(Colour colour) => StartColour = EndColour = colour;

    public override void Submit(DrawList list)
    {
        var build = RibbonBuild.OnThisThread;
        Gather(build);
        build.Make(list.View, Screen.Height, cull: false);
        Hand(build, list);
    }

    /// <summary>Copies out what the strip is built from, so that it can be built on any thread.</summary>
    internal void Gather(RibbonBuild build) => build.Take(this, WorldPoints());

    /// <summary>
    /// Builds the strip through the points gathered: reads only the ribbon's settings, which nothing changes while a
    /// frame is composed, and the build's own buffers.
    /// </summary>
    internal void Build(RibbonBuild build, in View view, float screenHeight)
    {
        ReadOnlySpan<Vector3> points = build.Points;
        if (Material is null || points.Length < 2)
            return;

        Span<float> travelled = Scratch(ref _travelled, points.Length);
        travelled[0] = 0;
        for (int i = 1; i < points.Length; i++)
            travelled[i] = travelled[i - 1] + Vector3.Distance(points[i - 1], points[i]);
        float length = travelled[^1];
        Span<RibbonPoint> spine = Scratch(ref _spine, points.Length);
        for (int i = 0; i < points.Length; i++)
            spine[i] = Dress(points[i], length > 0 ? travelled[i] / length : 0, view.Position);
        Span<int> kept = Scratch(ref _kept, points.Length);
        Span<Vector3> nudges = Scratch(ref _nudges, points.Length);
        int shown = RibbonThinning.Thin(spine, travelled, view, screenHeight, kept, nudges);
        Ribbon.Add(build.Strip, view.Position, spine, kept[..shown], nudges[..shown], travelled);
    }

    /// <summary>Adds the strip built to the list, as one draw.</summary>
    internal void Hand(RibbonBuild build, DrawList list)
    {
        ReadOnlySpan<Vector3> points = build.Points;
        if (Material is null || points.Length < 2)
            return;
        list.Geometry.Append(build.Strip);
        list.Flush(Material, (points[0] + points[^1]) / 2, DrawOrder);
    }

    internal Bounds BoundsOf(ReadOnlySpan<Vector3> points) => Bounds.Of(points).Grown(MathF.Max(StartWidth, EndWidth));

    /// <summary>The spine from start to end. Valid until the next call on any ribbon.</summary>
    protected abstract ReadOnlySpan<Vector3> WorldPoints();

    protected static Span<T> Scratch<T>(ref T[]? buffer, int count)
    {
        if (buffer is null || buffer.Length < count)
            buffer = new T[count * 2];
        return buffer.AsSpan(0, count);
    }

    private RibbonPoint Dress(Vector3 position, float along, Vector3 eye)
    {
        float width = float.Lerp(StartWidth, EndWidth, along) * (WidthCurve?.Evaluate(along) ?? 1);
        if (WidensWithDistance)
            width *= Vector3.Distance(position, eye);
        Colour colour = Colour.Mix(StartColour, EndColour, along);
        return new RibbonPoint(position, width, Tint is null ? colour : colour * Tint.Evaluate(along));
    }
}
