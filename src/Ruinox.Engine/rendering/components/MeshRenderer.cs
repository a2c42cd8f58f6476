namespace Kestrane.Engine.Rendering;

/// <summary>Draws a mesh where its transform is.</summary>
public sealed class MeshRenderer : Renderer
{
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

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    public override void Submit(DrawList list)
    {
        if (Material is null || Mesh is null || Mesh.TriangleCount == 0)
            return;

        // Sorting by the origin, not the bounds, keeps the layers of a planet in order while its shape changes.
        Matrix4x4 toWorld = Transform.LocalToWorld;
        list.Add(new Draw(Material, Mesh, toWorld), toWorld.Translation, DrawOrder);
    }
}
