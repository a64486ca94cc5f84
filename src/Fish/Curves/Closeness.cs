namespace Finwork3;

/// <summary>The tolerance within which the fish engine takes two coordinates or curve parameters for the same.</summary>
public static class Closeness
{
    public const float Tolerance = 0.002f;

    public static bool IsClose(this float a, float b) => MathF.Abs(a - b) < Tolerance;

    public static bool IsClose(this Vector2 a, Vector2 b) => a.X.IsClose(b.X) && a.Y.IsClose(b.Y);

    public static bool IsClose(this Vector3 a, Vector3 b) => a.XY.IsClose(b.XY) && a.Z.IsClose(b.Z);
}
