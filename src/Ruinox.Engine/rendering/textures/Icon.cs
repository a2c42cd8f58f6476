namespace Kestrane.Engine.Rendering;

/// <summary>
/// A picture of a template, taken on the graphics processor the first time it is drawn. Until then, and in runs without a
/// window, the subject is not even built. Its texels are not available in memory. It is a still: whenever it is taken, the
/// shaders are told the same moment, so a giant's bands or a blade's shimmer come out alike in every run.
/// </summary>
/// <example><c>Sprite icon = new Icon(() => template) { From = new(1, 0.5f, -2) }.ToSprite();</c></example>
public sealed class Icon : Texture
{
    /// <summary>
    /// The game and real second that every icon is taken at. At the start of the clocks, a giant's cloud bands lie as
    /// they were painted and whatever flows or flickers stands where it sets out from.
    /// </summary>
    public const float Moment = 0;

    private readonly Func<SceneObject> _subject;
    private List<Renderer>? _sitters;
    private Task? _baking;

    public Icon(Func<SceneObject> subject, int size = 192)
        : base(size, size) => (_subject, Filter) = (subject, TextureFilter.Mipmapped);

    /// <summary>The direction from the subject to the camera.</summary>
    public Vector3 From { get; init; } = new(0, 0, -1);

    /// <summary>Degrees that the camera is rolled by, to lay a long subject along the diagonal.</summary>
    public float Roll { get; init; }

    /// <summary>The point in the middle of the picture; by default the middle of the subject.</summary>
    public Vector3? Centre { get; init; }

    /// <summary>World units from the middle of the picture to its edge; by default the subject just fits.</summary>
    public float? Radius { get; init; }

    public float FieldOfView { get; init; } = 20;

    /// <summary>The direction of the sun as the camera sees it: x right, y up, z away.</summary>
    public Vector3 SunFrom { get; init; } = new(-0.55f, 0.5f, -0.67f);

    /// <summary>The shader globals of the picture. The live ones are hidden, so an icon looks the same whenever it is taken.</summary>
    public ShaderValues Globals { get; init; } = new();

    /// <summary>Kept only from the preparation to the picture.</summary>
    private List<Renderer> Sitters =>
        _sitters ??= _subject().FindAllInChildren<Renderer>().FindAll(renderer => renderer.Enabled);

    public Sprite ToSprite() => new(this);

    /// <summary>
    /// Builds the subject and has its textures baked on a worker. False until they are done, so that a menu of planets
    /// fills in without holding up a frame; a scripted run waits for them instead.
    /// </summary>
    public bool Prepare()
    {
        _baking ??= BakeTextures([.. Sitters.Select(renderer => renderer.Material)]);
        return _baking.IsCompleted || (!GameLoop.LetsFramesPass && Task.WaitAny(_baking) == 0);

        static Task BakeTextures(Material?[] materials) => Task.Run(() => Bake.Ahead(materials));
    }

    /// <summary>Fills the list with the subject, posed and lit for the picture, at <see cref="Moment"/>.</summary>
    public void Compose(DrawList list)
    {
        var renderers = Sitters;
        (_sitters, _baking) = (null, null);

        // The subject is drawn once from any distance to learn its outline, then again from where that outline fits.
        Quaternion rotation = Quaternion.Facing(-From) * Quaternion.Euler(0, 0, Roll);
        Draw(list, renderers, Frame(Centre ?? default, Radius ?? 1000, rotation));
        List<Vector3> outline = Outline(list);
        Quaternion toCamera = rotation.Inverted;
        Vector3 centre = Centre ?? rotation * Bounds.Of([.. outline.Select(point => toCamera * point)]).Centre;
        Draw(
            list,
            renderers,
            Frame(centre, Radius ?? FittingRadius(outline.Select(point => toCamera * (point - centre))), rotation)
        );

        Vector3 toSun = (rotation * SunFrom).Normalised;
        list.Lighting.SetStudio(toSun);
        if (!Globals.Has(Lighting.SunPositionGlobal))
            Globals.Set(Lighting.SunPositionGlobal, centre + toSun * 1000);
        list.Globals = Globals;
        (list.GameSeconds, list.RealSeconds) = (Moment, Moment);
    }

    private static void Draw(DrawList list, List<Renderer> renderers, in View view)
    {
        list.Begin(view);
        foreach (Renderer renderer in renderers)
            renderer.Submit(list);
        list.Sort();
    }

    /// <summary>The points of everything in the list, each copy of a mesh included.</summary>
    private static List<Vector3> Outline(DrawList list)
    {
        var points = new List<Vector3>();
        ReadOnlySpan<Instance> instances = list.Instances;
        foreach (ref readonly Draw draw in list.Draws)
        {
            ReadOnlySpan<Vector3> positions = draw.Mesh is { } mesh ? mesh.Positions.Span : [];
            for (int copy = 0; copy < Math.Max(1, draw.InstanceCount); copy++)
            {
                Matrix4x4 toWorld =
                    draw.InstanceCount > 1 ? instances[draw.FirstInstance + copy].ToWorld : draw.ToWorld;
                foreach (Vector3 point in positions)
                    points.Add(Vector3.Transform(point, toWorld));
            }
        }
        foreach (ref readonly BatchVertex vertex in list.Geometry.Vertices)
            points.Add(vertex.Position);
        return points;
    }

    /// <summary>The least radius that shows all of the points, which are relative to the centre and in the camera's axes.</summary>
    private float FittingRadius(IEnumerable<Vector3> points)
    {
        const float Margin = 1.06f,
            LeastRadius = 0.001f;
        float slope = View.SlopeOf(FieldOfView);
        return Margin
            * points.Select(p => MathF.Max(MathF.Abs(p.X), MathF.Abs(p.Y)) - p.Z * slope).Append(LeastRadius).Max();
    }

    private View Frame(Vector3 centre, float radius, Quaternion rotation)
    {
        float distance = radius / View.SlopeOf(FieldOfView);
        return new View(
            centre - rotation * Vector3.UnitZ * distance,
            rotation,
            FieldOfView,
            1,
            distance / 100,
            distance * 100
        );
    }
}
