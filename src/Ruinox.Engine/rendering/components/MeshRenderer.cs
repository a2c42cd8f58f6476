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

    /// <summary>A lighter mesh of the same size, drawn instead while the thing is only a speck.</summary>
    public Mesh? DistantMesh { get; set; }

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    public override void Submit(DrawList list)
    {
        if (Material is null || Mesh is null || Mesh.Indices.Count == 0)
            return;

        // Sorting by the origin, not the bounds, keeps the layers of a planet in order while its shape changes.
        Matrix4x4 toWorld = Transform.LocalToWorld;
        bool isSpeck =
            DistantMesh is not null
            && Bounds.Size.X < SpeckAngle * Vector3.Distance(toWorld.Translation, list.View.Position);
        list.Add(new Draw(Material, isSpeck ? DistantMesh! : Mesh, toWorld), toWorld.Translation, DrawOrder);
    }
}
