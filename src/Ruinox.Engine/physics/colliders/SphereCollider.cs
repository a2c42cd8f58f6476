namespace Kestrane.Engine.Physics;

/// <summary>Stays round under an uneven scale, taking the largest of the three.</summary>
public sealed class SphereCollider : Collider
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

    internal override void Place(Proxy proxy) =>
        proxy.Become(
            Convex.Sphere(Transform.PointToWorld(Centre), Vector3.Abs(Transform.Scale * Radius).LargestComponent)
        );
}
