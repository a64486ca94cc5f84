/*
 * Adds directions, angles, projections, limits and easing to Vector3 and Vector2 as extension
 * members. Projection, stepping and length limits go through Normalized, so a direction too short
 * to use becomes zero and not NaN. Angles come from Atan2 of a cross and a dot product, so the
 * inputs need not be of length one. The added 0f turns a negative zero dot product positive, which
 * keeps the angle to a zero vector at 0 and not 180.
 */
namespace Tessmar.Host.Maths;

/// <summary>What the vectors of <c>System.Numerics</c> lack. Angles are degrees.</summary>
public static class Vectors
{
    /// <summary>A shorter vector has no direction.</summary>
    public const float Epsilon = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => new(-1, 0, 0);

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => new(0, -1, 0);

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => new(0, 0, -1);

        /// <summary>Of length one, or zero for a vector shorter than <see cref="Epsilon"/>.</summary>
        public Vector3 Normalized => vector.Length() is var length and > Epsilon ? vector / length : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector2 XZ => new(vector.X, vector.Z);

        public bool AllFinite => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

        /// <summary>Some unit vector at a right angle to this one.</summary>
        public Vector3 AnyPerpendicular =>
            Vector3.Cross(vector, MathF.Abs(vector.X) > MathF.Abs(vector.Y) ? Vector3.UnitY : Vector3.UnitX).Normalized;

        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float share) => Vector3.Lerp(from, to, Scalar.Clamp01(share));

        // Returns the target itself once it is within maxStep, so repeated calls arrive exactly:
        // from 0 towards 10 by 3 gives 3, 6, 9, 10.
        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep) =>
            Vector3.Distance(current, target) <= maxStep ? target : current + (target - current).Normalized * maxStep;

        // The length of onto does not matter: (3, 4, 0) onto (2, 0, 0) gives (3, 0, 0). A zero
        // onto gives zero.
        public static Vector3 Project(Vector3 value, Vector3 onto) => onto.Normalized * Vector3.Dot(value, onto.Normalized);

        // A zero normal leaves the value as it is, since its projection is zero.
        public static Vector3 ProjectOnPlane(Vector3 value, Vector3 normal) => value - Vector3.Project(value, normal);

        /// <summary>0 to 180; 0 when either vector is zero.</summary>
        public static float Angle(Vector3 from, Vector3 to) => MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to) + 0f) * Scalar.Rad2Deg;

        // The axis only picks the sign; the size is the full angle between the vectors, not the
        // angle seen along the axis.
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * Scalar.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));

        // Each axis eases on its own and updates its part of velocity, so the caller must pass the
        // same variable at every call.
        public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime) => new(
            Scalar.SmoothDamp(current.X, target.X, ref velocity.X, smoothTime, deltaTime),
            Scalar.SmoothDamp(current.Y, target.Y, ref velocity.Y, smoothTime, deltaTime),
            Scalar.SmoothDamp(current.Z, target.Z, ref velocity.Z, smoothTime, deltaTime));

        // Compares squares to spare a square root: (3, 4, 0) with max 2.5 has 25 > 6.25 and
        // becomes (1.5, 2, 0). Expects max to be zero or more, as squaring drops its sign.
        public Vector3 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;
    }

    extension(Vector2 vector)
    {
        /// <summary>Of length one, or zero for a vector shorter than <see cref="Epsilon"/>.</summary>
        public Vector2 Normalized => vector.Length() is var length and > Epsilon ? vector / length : Vector2.Zero;

        public bool AllFinite => float.IsFinite(vector.X) && float.IsFinite(vector.Y);

        /// <summary>Turned a quarter anticlockwise.</summary>
        public Vector2 Perpendicular => new(-vector.Y, vector.X);

        public static Vector2 LerpClamped(Vector2 from, Vector2 to, float share) => Vector2.Lerp(from, to, Scalar.Clamp01(share));

        // Drops the direction of the turn, so the result runs from 0 to 180.
        public static float Angle(Vector2 from, Vector2 to) => MathF.Abs(Vector2.SignedAngle(from, to));

        /// <summary>Positive anticlockwise.</summary>
        public static float SignedAngle(Vector2 from, Vector2 to) =>
            MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to) + 0f) * Scalar.Rad2Deg;

        public Vector2 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;
    }
}
