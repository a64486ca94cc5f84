namespace Marindel3.Gfx;

/// <summary>Where a fish of the catch game swims next. It climbs or dives at most half as far as it travels on the level.</summary>
public sealed class GameFishTarget(Vector3 mouth, Vector3 wanted, float expireInSeconds) : SwimTarget(Level(mouth, wanted), expireInSeconds)
{
    private static Vector3 Level(Vector3 mouth, Vector3 wanted)
    {
        float climb = MathF.Max(MathF.Abs(mouth.X - wanted.X), MathF.Abs(mouth.Z - wanted.Z)) / 2;
        return wanted with { Y = Math.Clamp(wanted.Y, mouth.Y - climb, mouth.Y + climb) };
    }
}
