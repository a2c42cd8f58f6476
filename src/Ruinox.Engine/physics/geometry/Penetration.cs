using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Kestrane.Engine.Physics;

/// <summary>Where two shapes overlap. Moving the first along the normal by the depth would part them.</summary>
/// <param name="Point">On the surface of the second.</param>
internal readonly record struct Penetration(Vector3 Point, Vector3 Normal, float Depth)
{
    /// <summary>The cosine beyond which a push from a triangle's edge is put down to a seam between triangles.</summary>
    private const float SeamCosine = 0.5f;

    /// <summary>The same overlap with the shapes the other way round.</summary>
    public Penetration Reversed => new(Point - Normal * Depth, -Normal, Depth);

    public static bool Between(in Convex first, in Convex second, out Penetration overlap)
    {
        if (first.IsSphere && second.Hull is null)
        {
            Vector3 core = second.ClosestInCore(first.Centre);
            float gap = Vector3.Distance(first.Centre, core);
            if (gap > VectorMaths.Tiny || second.IsSphere)
            {
                Vector3 normal = gap > VectorMaths.Tiny ? (first.Centre - core) / gap : Vector3.Up;
                overlap = new(core + normal * second.Radius, normal, first.Radius + second.Radius - gap);
                return overlap.Depth >= 0;
            }
        }
        else if (second.IsSphere && first.Hull is null)
        {
            bool touching = Between(second, first, out overlap);
            overlap = overlap.Reversed;
            return touching;
        }
        return Search(first, second, second.Centre - first.Centre, out overlap);
    }

    /// <summary>
    /// Whether the two touch, as <see cref="Between(in Convex, in Convex, out Penetration)"/> says. A sphere whose centre is
    /// inside the other shape needs no search for how deep it is, and triggers and overlaps ask nothing more.
    /// </summary>
    public static bool Touching(in Convex first, in Convex second)
    {
        if (first.IsSphere && second.Hull is null)
        {
            float gap = Vector3.Distance(first.Centre, second.ClosestInCore(first.Centre));
            return gap <= first.Radius + second.Radius || (gap <= VectorMaths.Tiny && !second.IsSphere);
        }
        if (second.IsSphere && first.Hull is null)
            return Touching(second, first);
        return Between(first, second, out _);
    }

    /// <summary>
    /// A triangle only pushes out of its front. A shape whose centre is behind it still touches, but gets a normal
    /// that points into the mesh and a depth of zero.
    /// </summary>
    public static bool Between(in Convex shape, in Triangle triangle, out Penetration overlap)
    {
        overlap = default;
        var near = new Triangle(triangle.A - shape.Centre, triangle.B - shape.Centre, triangle.C - shape.Centre);
        Vector3 front = near.Normal;
        float height = -Vector3.Dot(near.A, front);
        Vector3 side = height >= 0 ? front : -front;
        if (MathF.Abs(height) > (shape.IsSphere ? shape.Radius : -Vector3.Dot(shape.Furthest(-side), side)))
            return false;

        if (shape.IsSphere)
        {
            Vector3 point = near.ClosestPoint(Vector3.Zero);
            float gap = point.Length();
            if (gap > shape.Radius)
                return false;
            overlap = new(shape.Centre + point, gap > VectorMaths.Tiny ? -point / gap : side, shape.Radius - gap);
        }
        else if (
            !(
                shape.IsCapsule
                    ? CapsuleOnFace(shape, near, out overlap)
                    : Search(shape, near, Vector3.Zero, out overlap)
            )
        )
            return false;
        else if (Vector3.Dot(overlap.Normal, side) < SeamCosine)
            overlap = overlap with { Normal = side };

        if (height < 0)
            overlap = overlap with { Depth = 0 };
        return true;
    }

    /// <summary>
    /// A capsule whose line stays clear of the face touches it as a sphere on the line's nearest point would. One whose
    /// line passes through is searched.
    /// </summary>
    private static bool CapsuleOnFace(in Convex capsule, in Triangle near, out Penetration overlap)
    {
        Vector3 end = Vector3.Transform(capsule.Extents, capsule.Rotation);
        if (near.ClosestToSegment(-end, end, out Vector3 onLine, out Vector3 onFace))
        {
            Vector3 apart = onLine - onFace;
            float gap = apart.Length();
            if (gap > VectorMaths.Tiny)
            {
                overlap = new(capsule.Centre + onFace, apart / gap, capsule.Radius - gap);
                return overlap.Depth >= 0;
            }
        }
        return Search(capsule, near, Vector3.Zero, out overlap);
    }

    private static bool Search<T>(in Convex first, in T second, Vector3 offset, out Penetration overlap)
        where T : ISupportMappable
    {
        bool touching = NarrowPhase.MprEpa(
            first,
            second,
            JQuaternion.Identity,
            offset,
            out _,
            out JVector point,
            out JVector normal,
            out float depth
        );
        overlap = new(first.Centre + (Vector3)point, -(Vector3)normal, depth);
        return touching && overlap.Point.AllFinite && overlap.Normal.AllFinite;
    }
}
