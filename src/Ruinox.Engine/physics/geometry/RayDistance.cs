using System.Runtime.CompilerServices;

namespace Kestrane.Engine.Physics;

/// <summary>How far a ray with a unit direction runs before it enters a solid; infinity when it misses.</summary>
internal static class RayDistance
{
    public const float Miss = float.PositiveInfinity;

    /// <summary>A ray that starts inside misses.</summary>
    public static float ToSphere(Vector3 origin, Vector3 direction, Vector3 centre, float radius)
    {
        // Measured from the nearest approach, which keeps its precision for a small sphere a long way off.
        Vector3 toCentre = centre - origin;
        float nearest = Vector3.Dot(toCentre, direction);
        float halfChordSquared = radius * radius - (toCentre - direction * nearest).LengthSquared();
        float distance = nearest - MathF.Sqrt(halfChordSquared);
        return distance > 0 ? distance : Miss;
    }

    /// <summary>The ray must start outside.</summary>
    public static float ToCapsule(Vector3 origin, Vector3 direction, Vector3 from, Vector3 to, float radius)
    {
        // Seen down its axis, the shaft is a circle.
        float length = Vector3.Distance(from, to);
        Vector3 axis = (to - from) / length;
        Vector3 offset = origin - from;
        Vector3 flatOffset = offset - axis * Vector3.Dot(offset, axis);
        Vector3 flatDirection = direction - axis * Vector3.Dot(direction, axis);
        float pace = flatDirection.Length();
        if (pace > VectorMaths.Tiny)
        {
            float distance = ToSphere(flatOffset, flatDirection / pace, Vector3.Zero, radius) / pace;
            float height = Vector3.Dot(offset + direction * distance, axis);
            if (distance < Miss && height >= 0 && height <= length)
                return distance;
        }
        return MathF.Min(ToSphere(origin, direction, from, radius), ToSphere(origin, direction, to, radius));
    }

    /// <summary>
    /// The stretch of a line that lies within a box, in lengths of its direction; negative behind the origin.
    /// False when none of it lies between the origin and <paramref name="reach"/>.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool ThroughBox(
        Vector3 origin,
        Vector3 inverseDirection,
        float reach,
        Bounds box,
        out float enter,
        out float leave
    )
    {
        Vector3 toMin = (box.Min - origin) * inverseDirection;
        Vector3 toMax = (box.Max - origin) * inverseDirection;
        Vector3 near = Vector3.MinNative(toMin, toMax);
        Vector3 far = Vector3.MaxNative(toMin, toMax);
        enter = float.MaxNative(near.X, float.MaxNative(near.Y, near.Z));
        leave = float.MinNative(far.X, float.MinNative(far.Y, far.Z));
        return enter <= leave && leave >= 0 && enter <= reach;
    }

    /// <summary>One over each component, huge instead of infinite so that multiplying by zero stays a number.</summary>
    public static Vector3 Invert(Vector3 direction) =>
        Vector3.One / Vector3.CopySign(Vector3.MaxNative(Vector3.Abs(direction), new Vector3(1e-20f)), direction);
}
