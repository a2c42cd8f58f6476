namespace Kestrane.Engine.Maths;

/// <summary>What the game adds to the standard vectors. Space is left-handed: +x right, +y up, +z forward.</summary>
public static class VectorMaths
{
    /// <summary>A vector shorter than this has no direction.</summary>
    public const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1, 0, 0);
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => new(0, -1, 0);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0, 0, -1);

        /// <summary>The unit vector, or zero for a tiny one.</summary>
        public Vector3 Normalised => vector.Length() is var length and > Tiny ? vector / length : Vector3.Zero;

        /// <summary>Some unit vector at a right angle to this one.</summary>
        public Vector3 Perpendicular =>
            Vector3
                .Cross(MathF.Abs(vector.Y) < 0.9f * vector.Length() ? Vector3.Up : Vector3.Forward, vector)
                .Normalised;

        public Vector2 XY => new(vector.X, vector.Y);
        public bool AllFinite => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);
        public float LargestComponent => MathF.Max(vector.X, MathF.Max(vector.Y, vector.Z));

        public Vector3 ClampedTo(float maxLength) =>
            vector.LengthSquared() > maxLength * maxLength ? vector.Normalised * maxLength : vector;

        /// <summary>The part of this vector that lies along an axis of any length.</summary>
        public Vector3 Along(Vector3 axis)
        {
            var unit = axis.Normalised;
            return unit * Vector3.Dot(vector, unit);
        }

        /// <summary>The part of this vector that lies in the plane with the given normal.</summary>
        public Vector3 Across(Vector3 normal) => vector - vector.Along(normal);

        /// <summary>Blends with <paramref name="t"/> held to 0..1. <c>Vector3.Lerp</c> is the unclamped form.</summary>
        public static Vector3 Mix(Vector3 from, Vector3 to, float t) => from + (to - from) * Scalar.Clamp01(t);

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep)
        {
            float distance = Vector3.Distance(current, target);
            return distance <= maxStep || distance == 0 ? target : current + (target - current) * (maxStep / distance);
        }

        /// <summary>Degrees between two directions, 0..180; 0 when either is zero.</summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            from == Vector3.Zero || to == Vector3.Zero
                ? 0
                : MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Scalar.RadiansToDegrees;

        /// <summary>The angle, negative when the turn runs against <paramref name="axis"/>.</summary>
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * Scalar.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));

        /// <summary>Swings a vector towards a direction by at most so many degrees, keeping its length.</summary>
        public static Vector3 TurnTowards(Vector3 current, Vector3 target, float maxDegrees) =>
            Quaternion.TurnTowards(Quaternion.Identity, Quaternion.Between(current, target), maxDegrees) * current;
    }

    extension(Vector2 vector)
    {
        /// <summary>The unit vector, or zero for a tiny one.</summary>
        public Vector2 Normalised => vector.Length() is var length and > Tiny ? vector / length : Vector2.Zero;

        public Vector2 ClampedTo(float maxLength) =>
            vector.LengthSquared() > maxLength * maxLength ? vector.Normalised * maxLength : vector;

        /// <summary>Blends with <paramref name="t"/> held to 0..1. <c>Vector2.Lerp</c> is the unclamped form.</summary>
        public static Vector2 Mix(Vector2 from, Vector2 to, float t) => from + (to - from) * Scalar.Clamp01(t);
    }
}
