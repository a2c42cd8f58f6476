/*
 * Turns a centre and a full size into a world-space Convex with no radius, which the proxy takes
 * on in Place.
 */
namespace Kestrane.Engine.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 Centre
    {
        get;
        set => Reshape(ref field, value);
    }

    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    /// <summary>
    /// Extents run from the centre, hence the halving: size 2 at scale -3 gives 3.
    /// </summary>
    internal override void Place(Proxy proxy) =>
        proxy.Become(
            new Convex(Transform.PointToWorld(Centre), Transform.Rotation, Vector3.Abs(Size * Transform.Scale) / 2, 0)
        );
}
