namespace Tessmar.Host.Maths;

/// <summary>What <see cref="MathF"/> lacks. Angles are degrees.</summary>
public static class Scalar
{
    public const float Deg2Rad = MathF.PI / 180;
    public const float Rad2Deg = 180 / MathF.PI;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/> it accepts crossed limits; the lower one is tested first.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <inheritdoc cref="Clamp(float, float, float)"/>
    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    /// <summary>The share is clamped to 0..1; <see cref="float.Lerp"/> and <see cref="Vector3.Lerp(Vector3, Vector3, float)"/> do not clamp.</summary>
    public static float Lerp(float from, float to, float share) => from + (to - from) * Clamp01(share);

    /// <summary>Where a value lies between two others, clamped to 0..1; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Blends two values with a soft start and end.</summary>
    public static float SmoothStep(float from, float to, float share) => from + (to - from) * SmoothEdge(0, 1, share);

    /// <summary>0 before one edge, 1 beyond the other and a soft rise between, like GLSL's <c>smoothstep</c>.</summary>
    public static float SmoothEdge(float start, float end, float value)
    {
        float t = InverseLerp(start, end, value);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + Sign(target - current) * maxStep;

    /// <summary>1 for zero too.</summary>
    public static float Sign(float value) => value >= 0 ? 1 : -1;

    public static float Repeat(float value, float length) => Clamp(value - MathF.Floor(value / length) * length, 0, length);

    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, 2 * length) - length);

    /// <summary>The shortest signed turn from one angle to another, above -180 and up to 180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        float turn = Repeat(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    public static float LerpAngle(float from, float to, float share) => from + DeltaAngle(from, to) * Clamp01(share);

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    public static bool Approximately(float a, float b) => MathF.Abs(a - b) <= 1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b));

    /// <summary>One step of a critically damped spring that needs about <paramref name="smoothTime"/> to arrive.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        float stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
        float decay = MathF.Exp(-stiffness * deltaTime);
        float offset = current - target;
        float drift = (velocity + stiffness * offset) * deltaTime;
        velocity = (velocity - stiffness * drift) * decay;
        return target + (offset + drift) * decay;
    }
}
