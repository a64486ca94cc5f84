namespace Finwork3;

/// <summary>Small geometry of the side view. Angles are radians, from +y (down) by way of -x (ahead).</summary>
public static class FW3Helper
{
    public static float GetAngle(Vector2 source, Vector2 target)
    {
        Vector2 direction = (target - source).Normalized;
        float angle = MathF.Acos(Scalar.Clamp(direction.Y, -1, 1));
        return direction.X > 0 ? MathF.Tau - angle : angle;
    }

    public static Vector2 GetDirection(float angle) => new(-MathF.Sin(angle), MathF.Cos(angle));

    public static bool IsLeft(Vector2 lineA, Vector2 lineB, Vector2 point) => Vector2.Dot((lineB - lineA).Perpendicular, point - lineA) > 0;

    /// <summary>In either winding, and with the edges.</summary>
    public static bool IsPointInTriangle(Vector2 point, Vector2 a, Vector2 b, Vector2 c) =>
        IsLeft(b, a, point) == IsLeft(c, b, point) && IsLeft(c, b, point) == IsLeft(a, c, point);

    /// <summary>Half the way round an ellipse of that half width and that whole height.</summary>
    public static float ApproxCircumference(float width, float heightOrLength) => 2.2f * new Vector2(width, heightOrLength / 2).Length();

    /// <summary>A round arch: 1 in the middle, and 0 at and beyond 0 and 1, where the sine may round to less than nothing.</summary>
    public static float Arch(float share) => MathF.Sqrt(MathF.Max(0, MathF.Sin(Scalar.Clamp01(share) * MathF.PI)));
}
