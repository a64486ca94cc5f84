namespace Marindel3.Gfx;

/// <summary>Finds a point that a creature can swim to in a straight and not too steep line.</summary>
internal static class OpenWaterSearch
{
    private const int TargetFindIterations = 10;

    /// <summary>How far beyond a target the way must be clear, to leave room for turning.</summary>
    private const float Overrun = 3f;
    private const float SteepestSlope = 0.5f;

    /// <summary>The first good candidate, or the fish's own mouth when there is none.</summary>
    public static Vector3 Find(FishGfx fish, Func<Vector3> draw, Predicate<Vector3>? suits = null) =>
        Find(fish, fish.MouthPoint.Position, () => Levelled(draw(), fish.MouthPoint.Position), Overrun, suits);

    /// <summary>The first candidate to which the way is clear, or else the mouth.</summary>
    public static Vector3 Find(CreatureGfx creature, Vector3 mouth, Func<Vector3> draw, float overrun, Predicate<Vector3>? suits = null)
    {
        for (int tries = 0; tries < TargetFindIterations; tries++)
        {
            Vector3 candidate = draw();
            if (CanReach(creature, candidate, overrun) && suits?.Invoke(candidate) != false)
            {
                return candidate;
            }
        }

        return mouth;
    }

    /// <summary>Raises or lowers a point until the way there is not too steep.</summary>
    public static Vector3 Levelled(Vector3 point, Vector3 mouth)
    {
        float climb = SteepestSlope * Math.Max(MathF.Abs(point.X - mouth.X), MathF.Abs(point.Z - mouth.Z));
        return point with { Y = Math.Clamp(point.Y, mouth.Y - climb, mouth.Y + climb) };
    }

    public static bool CanReach(CreatureGfx creature, Vector3 point, float overrun = Overrun) =>
        RectAquariumGfx.CanTargetBeReachedWithoutDecoCollision(creature.CenterTransform.Position, point, overrun);
}
