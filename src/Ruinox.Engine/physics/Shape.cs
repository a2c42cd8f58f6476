namespace Kestrane.Engine.Physics;

/// <summary>Short ways to write a new collider in a template. Sizes are in the object's own units.</summary>
public static class Shape
{
    public static SphereCollider Sphere(float radius, Vector3 centre = default) =>
        new() { Radius = radius, Centre = centre };

    public static BoxCollider Box(Vector3 size, Vector3 centre = default) => new() { Size = size, Centre = centre };

    public static BoxCollider Box(float width, float height, float length) => Box(new Vector3(width, height, length));

    /// <summary>The height is from tip to tip. It lies along the object's forward axis unless told otherwise.</summary>
    public static CapsuleCollider Capsule(
        float radius,
        float height,
        CapsuleAxis axis = CapsuleAxis.Z,
        Vector3 centre = default
    ) =>
        new()
        {
            Radius = radius,
            Height = height,
            Axis = axis,
            Centre = centre,
        };

    /// <summary>The mesh's own triangles, hollows and all. The mesh may be given later.</summary>
    public static MeshCollider Concave(Mesh? mesh = null) => new() { Mesh = mesh };

    /// <summary>A solid wrapped tightly round the mesh.</summary>
    public static MeshCollider Convex(Mesh? mesh = null) => new() { Mesh = mesh, IsConvex = true };
}
