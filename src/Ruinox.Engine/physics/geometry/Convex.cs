using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Kestrane.Engine.Physics;

/// <summary>
/// A convex solid in the world. Most are a box swollen by a radius: a sphere swells a point, a capsule a line, and a
/// plain box has no radius. With a <paramref name="Hull"/>, <paramref name="Extents"/> scales that instead.
/// </summary>
/// <remarks>Its support points are measured from <see cref="Centre"/>, so precision holds far from the origin.</remarks>
internal readonly record struct Convex(
    Vector3 Centre,
    Quaternion Rotation,
    Vector3 Extents,
    float Radius,
    Hull? Hull = null
) : IGround
{
    public const int Corners = 8;

    public static Convex Sphere(Vector3 centre, float radius) => new(centre, Quaternion.Identity, Vector3.Zero, radius);

    public bool IsSphere => Hull is null && Extents == Vector3.Zero;

    public bool IsBox => Hull is null && Radius == 0;

    /// <summary>A line swollen by the radius: only one of the extents is not zero.</summary>
    public bool IsCapsule =>
        Hull is null
        && Radius > 0
        && (Extents.X == 0 ? 1 : 0) + (Extents.Y == 0 ? 1 : 0) + (Extents.Z == 0 ? 1 : 0) == 2;

    public Bounds Bounds
    {
        get
        {
            if (IsSphere)
                return Bounds.Around(Centre, new Vector3(Radius));
            var max = new Vector3(Furthest(Vector3.Right).X, Furthest(Vector3.Up).Y, Furthest(Vector3.Forward).Z);
            return Hull is null
                ? Bounds.Around(Centre, max)
                : new(
                    Centre + new Vector3(Furthest(Vector3.Left).X, Furthest(Vector3.Down).Y, Furthest(Vector3.Back).Z),
                    Centre + max
                );
        }
    }

    /// <summary>The offset from the centre to the point that lies furthest along a direction.</summary>
    public Vector3 Furthest(Vector3 direction)
    {
        Vector3 local = ToLocal(direction);
        Vector3 corner = Hull is null ? Vector3.CopySign(Extents, local) : Hull.Furthest(local * Extents) * Extents;
        Vector3 swelling = Radius > 0 && direction != Vector3.Zero ? Vector3.Normalize(direction) * Radius : default;
        return Vector3.Transform(corner, Rotation) + swelling;
    }

    public Vector3 Corner(int index) =>
        Centre
        + Vector3.Transform(Extents * new Vector3((index & 1) * 2 - 1, (index & 2) - 1, (index & 4) / 2 - 1), Rotation);

    public bool Bears(Vector3 point, Vector3 normal) => NarrowPhase.PointTest(this, point - Centre);

    /// <summary>The point of the box, before swelling, that is nearest to another. Not for hulls.</summary>
    public Vector3 ClosestInCore(Vector3 point) =>
        Centre + Vector3.Transform(Vector3.ClampNative(ToLocal(point - Centre), -Extents, Extents), Rotation);

    /// <summary>Casts a ray, or a sphere when it has a radius. One that starts inside misses. Not for hulls.</summary>
    public bool Cast(Ray ray, float radius, float reach, out SurfaceHit hit)
    {
        hit = default;
        float swelling = Radius + radius;

        // Measured in the box's own space: a round trip through the world's would leave a point inside a hair's
        // breadth out, and the cast would stop at its own start.
        Vector3 origin = ToLocal(ray.Origin - Centre);
        if (Vector3.DistanceSquared(Vector3.Clamp(origin, -Extents, Extents), origin) <= swelling * swelling)
            return false;

        Vector3 direction = ToLocal(ray.Direction);
        float distance = IsSphere
            ? RayDistance.ToSphere(origin, direction, Vector3.Zero, swelling)
            : DistanceToSwollenBox(origin, direction, swelling, reach);
        if (distance > reach || distance == RayDistance.Miss)
            return false;

        Vector3 end = origin + direction * distance;
        Vector3 outward = swelling > 0 ? end - Vector3.Clamp(end, -Extents, Extents) : NearestFace(end);
        Vector3 normal = Vector3.Transform(outward.Normalised, Rotation);
        hit = new SurfaceHit(distance, ray.At(distance) - normal * radius, normal);
        return true;
    }

    private float DistanceToSwollenBox(Vector3 origin, Vector3 direction, float swelling, float reach)
    {
        var outer = Bounds.Around(Vector3.Zero, Extents + new Vector3(swelling));
        if (!RayDistance.ThroughBox(origin, RayDistance.Invert(direction), reach, outer, out float enter, out _))
            return RayDistance.Miss;

        // The outer box is the true surface over each face. Beyond two faces at once lie the rounded edges.
        Vector3 entry = origin + direction * MathF.Max(enter, 0);
        Vector3 beyond = Vector3.Abs(entry) - Extents;
        int faces = (beyond.X > 0 ? 1 : 0) + (beyond.Y > 0 ? 1 : 0) + (beyond.Z > 0 ? 1 : 0);
        if (swelling == 0 || faces < 2)
            return MathF.Max(enter, 0);

        Vector3 corner = Vector3.CopySign(Extents, entry);
        float nearest = RayDistance.Miss;
        for (int axis = 0; axis < 3; axis++)
        {
            Vector3 neighbour = corner.WithElement(axis, -corner[axis]);
            nearest = MathF.Min(nearest, RayDistance.ToCapsule(origin, direction, corner, neighbour, swelling));
        }
        return nearest;
    }

    private Vector3 NearestFace(Vector3 point)
    {
        Vector3 beyond = Vector3.Abs(point) - Extents;
        int axis =
            beyond.X >= beyond.Y && beyond.X >= beyond.Z ? 0
            : beyond.Y >= beyond.Z ? 1
            : 2;
        return Vector3.Zero.WithElement(axis, Scalar.Sign(point[axis]));
    }

    private Vector3 ToLocal(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    public void SupportMap(in JVector direction, out JVector result) => result = Furthest(direction);

    public void GetCenter(out JVector point) => point = JVector.Zero;
}

/// <summary>Where a cast stopped. The normal points back at whatever was cast.</summary>
internal readonly record struct SurfaceHit(float Distance, Vector3 Point, Vector3 Normal);
