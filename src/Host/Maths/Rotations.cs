namespace Tessmar.Host.Maths;

/// <summary>Rotations in degrees for a left-handed world. In <c>a * b</c> the rotation b is applied first.</summary>
public static class Rotations
{
    // Closer to straight up or down than this sine of the pitch, yaw and roll turn about the same axis.
    private const double PoleSine = 0.9999999;

    extension(Quaternion rotation)
    {
        /// <summary>Of length one; the identity for a quaternion that is zero or not a number.</summary>
        public Quaternion Normalized => rotation.Length() is var length and > Vectors.Epsilon ? rotation * (1 / length) : Quaternion.Identity;

        /// <summary>Angles of 0 to 360 that <c>Quaternion.Euler</c> turns back into this rotation.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                double x = rotation.X, y = rotation.Y, z = rotation.Z, w = rotation.W;
                double pitchSine = 2 * (w * x - y * z) / (x * x + y * y + z * z + w * w);
                (double pitch, double yaw, double roll) = Math.Abs(pitchSine) > PoleSine
                    ? (Math.CopySign(Math.PI / 2, pitchSine), 2 * Math.Atan2(y, w), 0)
                    : (Math.Asin(pitchSine),
                        Math.Atan2(2 * (w * y + x * z), w * w - x * x - y * y + z * z),
                        Math.Atan2(2 * (w * z + x * y), w * w - x * x + y * y - z * z));
                return WrapDegrees(new Vector3((float)pitch, (float)yaw, (float)roll) * Scalar.Rad2Deg);
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>About z, then x, then y.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Scalar.Deg2Rad, x * Scalar.Deg2Rad, z * Scalar.Deg2Rad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        /// <summary>The axis may have any length; about a zero axis nothing turns.</summary>
        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.Deg2Rad).Normalized;

        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.UnitY);

        /// <summary>Turns +z to <paramref name="forward"/> and +y as near to <paramref name="up"/> as it can.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            Vector3 z = forward.Normalized;
            Vector3 x = Vector3.Cross(up.Normalized, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.FromToRotation(Vector3.UnitZ, z);

            Vector3 y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion FromToRotation(Vector3 from, Vector3 to)
        {
            Vector3 start = from.Normalized, end = to.Normalized;
            float cosine = Vector3.Dot(start, end);
            return cosine < -0.999999f
                ? new Quaternion(start.AnyPerpendicular, 0)
                : new Quaternion(Vector3.Cross(start, end), 1 + cosine).Normalized;
        }

        public static float Angle(Quaternion from, Quaternion to)
        {
            Quaternion turn = Quaternion.Conjugate(from) * to;
            return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Scalar.Rad2Deg;
        }

        public static Quaternion SlerpClamped(Quaternion from, Quaternion to, float share) => Quaternion.Slerp(from, to, Scalar.Clamp01(share));

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
            Quaternion.Angle(from, to) is var angle && angle > maxDegrees ? Quaternion.Slerp(from, to, maxDegrees / angle) : to;
    }

    /// <summary>Each angle from 0 up to, not including, 360. Rounding noise just below zero becomes 0.</summary>
    public static Vector3 WrapDegrees(Vector3 angles) => new(Wrap(angles.X), Wrap(angles.Y), Wrap(angles.Z));

    private static float Wrap(float degrees) => Scalar.Repeat(degrees, 360) is var wrapped and < 359.9999f ? wrapped : 0;
}
