namespace Marindel3.Gfx;

public static partial class HelperGfx
{
    /// <summary>From 0 to 1, more often near the top.</summary>
    public static float Random01PeakAtMax => 1 - MathF.Abs(Chance.Value - Chance.Value);

    /// <summary>From 0 to 1, more often near either end.</summary>
    public static float Random01PeakAtExtrema
    {
        get
        {
            float half = Random01PeakAtMax / 2;
            return Chance.Value > 0.5f ? 0.5f + half : 0.5f - half;
        }
    }

    /// <summary>Sets the physics step, and lets no frame last longer, so that a slow machine never has steps to catch up on.</summary>
    public static void SetFixedDeltaTime(float delta) => (Time.FixedDeltaTime, Time.MaximumDeltaTime) = (delta, delta);

    /// <summary>Clamps degrees; an angle within a quarter turn of zero is taken as signed, and so are its limits.</summary>
    public static float ClampAngle(float angle, float min, float max)
    {
        if (angle is < 90 or > 270)
        {
            angle += angle > 180 ? -360 : angle < -180 ? 360 : 0;
            max -= max > 180 ? 360 : 0;
            min -= min > 180 ? 360 : 0;
        }

        return Scalar.Clamp(angle, min, max);
    }

    public static bool FacingEachOther(Vector3 a, Vector3 b) => Vector3.Dot(a, b) < 0;

    /// <summary>The pitch (up is positive) and the yaw, in degrees, that point a model facing -z along a direction.</summary>
    public static void GetAngles(Vector3 direction, out float pitch, out float yaw)
    {
        pitch = MathF.Atan2(direction.Y, direction.XZ.Length()) * Scalar.Rad2Deg;
        yaw = MathF.Atan2(-direction.X, -direction.Z) * Scalar.Rad2Deg;
    }
}
