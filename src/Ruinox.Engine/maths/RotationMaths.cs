namespace Kestrane.Engine.Maths;

/// <summary>Rotations in degrees. In <c>a * b</c>, b is applied first.</summary>
public static class RotationMaths
{
    /// <summary>Sine of the pitch beyond which yaw and roll turn about the same axis.</summary>
    private const double GimbalLock = 0.9999999;

    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>The rotation that undoes this one.</summary>
        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>The angles that <c>Quaternion.Euler</c> takes, each in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                // In doubles, because the sine is so flat near the poles that floats lose a twentieth of a degree.
                double x = rotation.X,
                    y = rotation.Y,
                    z = rotation.Z,
                    w = rotation.W;
                double sinPitch = 2 * (w * x - y * z) / (x * x + y * y + z * z + w * w);
                if (Math.Abs(sinPitch) > GimbalLock)
                    return new(sinPitch > 0 ? 90 : 270, Degrees(2 * Math.Atan2(y, w)), 0);
                return new(
                    Degrees(Math.Asin(sinPitch)),
                    Degrees(Math.Atan2(2 * (w * y + x * z), w * w - x * x - y * y + z * z)),
                    Degrees(Math.Atan2(2 * (w * z + x * y), w * w - x * x + y * y - z * z))
                );
            }
        }

        /// <summary>Turns about z, then x, then y. A positive turn about x looks down.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(
                y * Scalar.DegreesToRadians,
                x * Scalar.DegreesToRadians,
                z * Scalar.DegreesToRadians
            );

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        /// <summary>A turn about an axis of any length; none about a zero axis.</summary>
        public static Quaternion About(Vector3 axis, float degrees) =>
            axis.Normalised is var unit && unit != Vector3.Zero
                ? Quaternion.CreateFromAxisAngle(unit, degrees * Scalar.DegreesToRadians)
                : Quaternion.Identity;

        public static Quaternion Facing(Vector3 forward) => Quaternion.Facing(forward, Vector3.Up);

        /// <summary>Points +z along a direction with +y as near to up as it can be. Zero gives no rotation.</summary>
        public static Quaternion Facing(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalised;
            var x = Vector3.Cross(up.Normalised, z).Normalised;
            if (x == Vector3.Zero)
                return Quaternion.Between(Vector3.Forward, z);
            var y = Vector3.Cross(z, x);
            var basis = Matrix4x4.Create(new(x, 0), new(y, 0), new(z, 0), Vector4.UnitW);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalised, to.Normalised).Normalised;
            return Quaternion.About(axis == Vector3.Zero ? from.Perpendicular : axis, Vector3.Angle(from, to));
        }

        /// <summary>Degrees between two rotations, 0..180.</summary>
        public static float Angle(Quaternion from, Quaternion to)
        {
            var turn = from.Inverted * to;
            float sine = new Vector3(turn.X, turn.Y, turn.Z).Length();
            return 2 * MathF.Atan2(sine, MathF.Abs(turn.W)) * Scalar.RadiansToDegrees;
        }

        /// <summary>Blends along the shorter arc with <paramref name="t"/> held to 0..1.</summary>
        public static Quaternion Mix(Quaternion from, Quaternion to, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Clamp01(t)));

        public static Quaternion TurnTowards(Quaternion current, Quaternion target, float maxDegrees) =>
            Quaternion.Angle(current, target) is var angle && angle > maxDegrees
                ? Quaternion.Mix(current, target, maxDegrees / angle)
                : target;
    }

    private static float Degrees(double radians) => Scalar.Wrap((float)double.RadiansToDegrees(radians), 360);
}
