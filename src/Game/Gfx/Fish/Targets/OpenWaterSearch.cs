namespace Marindel3.Gfx;

/// <summary>Finds a point that a fish can swim to in a straight and not too steep line.</summary>
internal static class OpenWaterSearch
{
    private const int TargetFindIterations = 10;

    /// <summary>How far beyond a target the way must be clear, to leave room for turning.</summary>
    private const float Overrun = 3f;
    private const float SteepestSlope = 0.5f;

    /// <summary>The first good candidate, or the fish's own mouth when there is none.</summary>
    public static Vector3 Find(FishGfx fish, Func<Vector3> draw, Predicate<Vector3>? suits = null)
    {
        Vector3 mouth = fish.MouthPoint.Position;
        for (int tries = 0; tries < TargetFindIterations; tries++)
        {
            Vector3 candidate = draw();
            float climb = SteepestSlope * Math.Max(MathF.Abs(candidate.X - mouth.X), MathF.Abs(candidate.Z - mouth.Z));
            candidate.Y = Math.Clamp(candidate.Y, mouth.Y - climb, mouth.Y + climb);
            if (CanReach(fish, candidate) && suits?.Invoke(candidate) != false)
            {
                return candidate;
            }
        }

        return mouth;
    }

    public static bool CanReach(FishGfx fish, Vector3 point, float overrun = Overrun) =>
        RectAquariumGfx.CanTargetBeReachedWithoutDecoCollision(fish.CenterTransform.Position, point, overrun);
}
