using Jitter2.LinearMath;

namespace Kestrane.Engine.Physics;

/// <summary>One face of a collision mesh. Seen from the front, its corners run clockwise.</summary>
internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C) : IGround
{
    /// <summary>How far outside its edges a triangle still stops a ray, so none slips between two neighbours.</summary>
    private const float Seam = 1e-4f;

    /// <summary>The squared sine of the sharpest corner that still gives a trustworthy normal.</summary>
    private const float Sliver = 1e-10f;

    /// <summary>The cosine beyond which a push is taken to come from the face, not from an edge.</summary>
    private const float FaceOn = 0.99f;

    /// <summary>Points out of the front, and is twice the area long.</summary>
    public Vector3 Facing => Vector3.Cross(B - A, C - A);

    public Vector3 Normal => Vector3.Normalize(Facing);

    public Vector3 Min => Vector3.MinNative(A, Vector3.MinNative(B, C));

    public Vector3 Max => Vector3.MaxNative(A, Vector3.MaxNative(B, C));

    /// <summary>False for a point, a line, or corners that are not numbers.</summary>
    public bool HasArea => Facing.LengthSquared() > Sliver * (B - A).LengthSquared() * (C - A).LengthSquared();

    /// <summary>The distance is in lengths of <paramref name="direction"/>.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, bool backFaces, out float distance)
    {
        distance = 0;
        Vector3 ab = B - A;
        Vector3 ac = C - A;
        Vector3 across = Vector3.Cross(direction, ac);
        float frontness = Vector3.Dot(ab, across);
        if (frontness == 0 || (frontness < 0 && !backFaces))
            return false;

        Vector3 offset = origin - A;
        float u = Vector3.Dot(offset, across) / frontness;
        if (u is < -Seam or > 1 + Seam)
            return false;

        Vector3 along = Vector3.Cross(offset, ab);
        float v = Vector3.Dot(direction, along) / frontness;
        distance = Vector3.Dot(ac, along) / frontness;
        return v >= -Seam && u + v <= 1 + Seam && distance > 0;
    }

    /// <summary>How far a sphere goes before it meets either side. A sphere that starts touching misses.</summary>
    public bool SphereCast(Vector3 origin, Vector3 direction, float radius, float reach, out float distance)
    {
        distance = 0;
        Vector3 normal = Normal;
        float height = Vector3.Dot(origin - A, normal);
        if (height < 0)
            (normal, height) = (-normal, -height);

        if (height > radius)
        {
            float descent = -Vector3.Dot(direction, normal);
            if (height - radius > descent * reach || descent <= 0)
                return false;
            distance = (height - radius) / descent;
            if (Covers(origin + direction * distance))
                return true;
        }
        else if (Vector3.DistanceSquared(ClosestPoint(origin), origin) <= radius * radius)
            return false;

        distance = MathF.Min(
            RayDistance.ToCapsule(origin, direction, A, B, radius),
            MathF.Min(
                RayDistance.ToCapsule(origin, direction, B, C, radius),
                RayDistance.ToCapsule(origin, direction, C, A, radius)
            )
        );
        return distance < reach;
    }

    public Vector3 ClosestPoint(Vector3 point)
    {
        if (Covers(point))
        {
            Vector3 normal = Normal;
            return point - normal * Vector3.Dot(point - A, normal);
        }
        return Nearer(OnEdge(A, B), Nearer(OnEdge(B, C), OnEdge(C, A)));

        Vector3 OnEdge(Vector3 from, Vector3 to) =>
            Vector3.Mix(from, to, Vector3.Dot(point - from, to - from) / Vector3.DistanceSquared(from, to));

        Vector3 Nearer(Vector3 first, Vector3 second) =>
            Vector3.DistanceSquared(first, point) <= Vector3.DistanceSquared(second, point) ? first : second;
    }

    /// <summary>
    /// The nearest two points of a line segment and the face. False when the segment passes through the face, where
    /// there is no single pair.
    /// </summary>
    public bool ClosestToSegment(Vector3 from, Vector3 to, out Vector3 onSegment, out Vector3 onFace)
    {
        Vector3 facing = Facing;
        float fromHeight = Vector3.Dot(from - A, facing);
        float toHeight = Vector3.Dot(to - A, facing);
        if (fromHeight * toHeight <= 0 && fromHeight != toHeight)
        {
            Vector3 crossing = Vector3.Lerp(from, to, fromHeight / (fromHeight - toHeight));
            if (Covers(crossing))
            {
                (onSegment, onFace) = (crossing, crossing);
                return false;
            }
        }

        // Clear of the face, the nearest pair has an end of the segment or an edge of the face in it.
        (onSegment, onFace) = (from, ClosestPoint(from));
        float least = Vector3.DistanceSquared(onSegment, onFace);
        Consider(to, ClosestPoint(to), ref least, ref onSegment, ref onFace);
        foreach (var (start, end) in (ReadOnlySpan<(Vector3, Vector3)>)[(A, B), (B, C), (C, A)])
        {
            var (segmentPoint, edgePoint) = ClosestOnLines(from, to, start, end);
            Consider(segmentPoint, edgePoint, ref least, ref onSegment, ref onFace);
        }
        return true;

        static void Consider(
            Vector3 segmentPoint,
            Vector3 facePoint,
            ref float least,
            ref Vector3 onSegment,
            ref Vector3 onFace
        )
        {
            float distance = Vector3.DistanceSquared(segmentPoint, facePoint);
            if (distance < least)
                (least, onSegment, onFace) = (distance, segmentPoint, facePoint);
        }
    }

    /// <summary>The nearest two points of two line segments; the first may be a point, the second may not.</summary>
    private static (Vector3 OnFirst, Vector3 OnSecond) ClosestOnLines(
        Vector3 from,
        Vector3 to,
        Vector3 start,
        Vector3 end
    )
    {
        Vector3 first = to - from;
        Vector3 second = end - start;
        Vector3 offset = from - start;
        float firstLength = first.LengthSquared();
        float secondLength = second.LengthSquared();
        float secondOffset = Vector3.Dot(second, offset);
        if (firstLength <= VectorMaths.Tiny * VectorMaths.Tiny)
            return (from, start + second * Scalar.Clamp01(secondOffset / secondLength));

        float firstOffset = Vector3.Dot(first, offset);
        float both = Vector3.Dot(first, second);
        float skew = firstLength * secondLength - both * both;
        float along = skew > 0 ? Scalar.Clamp01((both * secondOffset - firstOffset * secondLength) / skew) : 0;
        float alongSecond = (both * along + secondOffset) / secondLength;
        if (alongSecond < 0)
            (along, alongSecond) = (Scalar.Clamp01(-firstOffset / firstLength), 0);
        else if (alongSecond > 1)
            (along, alongSecond) = (Scalar.Clamp01((both - firstOffset) / firstLength), 1);
        return (from + first * along, start + second * alongSecond);
    }

    public bool Bears(Vector3 point, Vector3 normal) => Vector3.Dot(normal, Normal) > FaceOn && Covers(point);

    /// <summary>Whether the point lies straight above or below the face.</summary>
    private bool Covers(Vector3 point)
    {
        Vector3 facing = Facing;
        return Vector3.Dot(Vector3.Cross(B - A, point - A), facing) >= 0
            && Vector3.Dot(Vector3.Cross(C - B, point - B), facing) >= 0
            && Vector3.Dot(Vector3.Cross(A - C, point - C), facing) >= 0;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        float a = Vector3.Dot(A, direction);
        float b = Vector3.Dot(B, direction);
        float c = Vector3.Dot(C, direction);
        result =
            a >= b && a >= c ? A
            : b >= c ? B
            : C;
    }

    public void GetCenter(out JVector point) => point = (A + B + C) / 3;
}
