namespace Kestrane.Engine.Rendering;

/// <summary>Draws a mesh where its transform is.</summary>
public sealed class MeshRenderer : Renderer
{
    /// <summary>Width over distance: about twenty pixels in a small window.</summary>
    private const float SpeckAngle = 0.035f;

    private Mesh? _ownMesh;

    /// <summary>Others may draw the same one: dent or paint it through <see cref="OwnMesh"/>.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>The mesh, first replaced by a copy for this renderer alone unless it is that already. With no mesh, an empty one.</summary>
    public Mesh OwnMesh
    {
        get
        {
            if (Mesh is null || Mesh != _ownMesh)
                Mesh = _ownMesh = Mesh?.Copy() ?? new Mesh(Object.Name);
            return Mesh;
        }
    }

    /// <summary>
    /// The mesh's patches, to leave out those that face away from the eye, while they fit it. The mesh must be drawn
    /// with its back faces culled.
    /// </summary>
    public FacingPatches? Patches { get; set; }

    private readonly IndexRuns _runs = new();

    /// <summary>A lighter mesh of the same size, drawn instead while the thing is only a speck.</summary>
    public Mesh? DistantMesh { get; set; }

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    public override void Submit(DrawList list)
    {
        if (Material is null || Mesh is null || Mesh.Indices.Count == 0)
            return;

        // Sorting by the origin, not the bounds, keeps the layers of a planet in order while its shape changes.
        Matrix4x4 toWorld = Transform.LocalToWorld;
        Bounds bounds = Bounds;
        bool isSpeck =
            DistantMesh is not null
            && bounds.Size.X < SpeckAngle * Vector3.Distance(toWorld.Translation, list.View.Position);
        var draw = isSpeck
            ? new Draw(Material, DistantMesh!, toWorld)
            : new Draw(Material, Mesh, toWorld) { Detail = DetailFor(bounds, list.View) };
        if (draw.Detail == 0 && !isSpeck && MayLeaveOutPatches(toWorld, out Matrix4x4 toLocal))
        {
            // A view sees one side of a ball: the patches of the other are not handed to the driver at all.
            bool leftOut = Patches!.Choose(Vector3.Transform(list.View.Position, toLocal), _runs);
            if (_runs.Count == 0)
                return;
            if (leftOut)
                draw = draw with { Runs = _runs };
        }
        list.Add(draw, toWorld.Translation, DrawOrder);
    }

    private bool MayLeaveOutPatches(Matrix4x4 toWorld, out Matrix4x4 toLocal)
    {
        toLocal = default;
        return Patches is not null
            && Patches.Fit(Mesh!)
            && Material!.State.Cull == CullMode.Back
            && toWorld.GetDeterminant() > 0
            && Matrix4x4.Invert(toWorld, out toLocal);
    }

    /// <summary>The coarsest of the mesh's details that passes for it at this size, or 0 for the whole.</summary>
    private int DetailFor(Bounds bounds, in View view)
    {
        MeshDetail[] details = Mesh!.Details;
        if (details.Length == 0)
            return 0;

        // A ball's picture is an ellipse, drawn out towards the edges of the picture and as the ball nears the camera:
        // its longest diameter is the width times the focal length times sqrt(d² - r²) / (z² - r²), for d the ball's
        // distance and z its depth. The box about a turned mesh is wider than the mesh, which errs towards the finer.
        Vector3 offset = bounds.Centre - view.Position;
        float width = bounds.Size.LargestComponent,
            radius = width / 2,
            depth = Vector3.Dot(offset, view.Forward),
            clear = depth * depth - radius * radius;
        if (depth <= radius)
            return 0;
        float focal = Screen.Height * RenderSettings.RenderScale / (2 * view.Slope.Y);
        float pixels = width * focal * MathF.Sqrt(offset.LengthSquared() - radius * radius) / clear;
        for (int i = 0; i < details.Length; i++)
            if (pixels <= details[i].Pixels)
                return i + 1;
        return 0;
    }
}
