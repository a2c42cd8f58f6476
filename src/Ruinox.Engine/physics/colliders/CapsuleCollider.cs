/*
 * Describes a capsule to its proxy as a line along one local axis, swollen by a radius.
 */
namespace Kestrane.Engine.Physics;

/// <summary>
/// Place casts these to vector component indices, so X, Y, Z must stay 0, 1, 2.
/// </summary>
public enum CapsuleAxis
{
    X,
    Y,
    Z,
}

/// <summary>Stays round under an uneven scale, taking the larger of the two across its axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 Centre
    {
        get;
        set => Reshape(ref field, value);
    }

    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    public CapsuleAxis Axis
    {
        get;
        set => Reshape(ref field, value);
    } = CapsuleAxis.Z;

    internal override void Place(Proxy proxy)
    {
        int axis = (int)Axis;
        Vector3 scale = Vector3.Abs(Transform.Scale);
        // Zeroing the capsule's own axis leaves only the two across it to scale the radius.
        float radius = MathF.Abs(Radius) * scale.WithElement(axis, 0).LargestComponent;
        // Half the line without its cap: height 2 and radius 0.5 at scale 1 give 0.5. A height
        // under twice the radius gives 0, a sphere.
        Vector3 shaft = Vector3.Zero.WithElement(axis, MathF.Max(Height * scale[axis] / 2 - radius, 0));
        proxy.Become(new Convex(Transform.PointToWorld(Centre), Transform.Rotation, shaft, radius));
    }
}
