namespace Kestrane.Engine.Rendering;

/// <summary>
/// Draws many instances of a mesh in one call whose counts are on the graphics processor. The material's shader places each
/// by <c>gl_InstanceID</c>, usually from a storage buffer.
/// </summary>
public sealed class IndirectRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>
    /// Five unsigned ints: index count, instance count, first index, base vertex, first instance. A mesh of points whose
    /// indices run 0, 1, 2 and so on is drawn without them, its first index standing for its first vertex: its base
    /// vertex and first instance must then be 0.
    /// </summary>
    public ComputeBuffer? Arguments { get; set; }

    /// <summary>The size of the box, centred on the transform, that all instances stay inside.</summary>
    public Vector3 Size { get; set; } = new(1000);

    public override Bounds Bounds => Bounds.Around(Transform.Position, Size / 2);

    public override void Submit(DrawList list)
    {
        if (Material is not null && Mesh is not null && Arguments is not null)
            list.Add(
                new Draw(Material, Mesh, Transform.LocalToWorld) { Arguments = Arguments },
                Transform.Position,
                DrawOrder
            );
    }
}
