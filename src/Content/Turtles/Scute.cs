namespace Marindel3.Content.Turtles;

/// <summary>
/// Where a point of the shell lies on its horny plate. Points are given in the unit disc, with the head at +x. All species share
/// the layout (five plates down the spine, four on each flank, twelve along each rim), so that their patterns can be crossed.
/// </summary>
/// <param name="Index">Differs from plate to plate.</param>
/// <param name="Offset">From the oldest part of the plate.</param>
/// <param name="Margin">The distance to the nearest seam.</param>
internal readonly record struct Scute(int Index, Vector2 Offset, float Margin)
{
    public const int RimPlates = 12;

    private const float RimStart = 0.85f;
    private const float BellyRimStart = 0.8f;

    private static readonly Vector2[] Back =
    [
        new(0.69f, 0), new(0.36f, 0), new(0, 0), new(-0.36f, 0), new(-0.69f, 0),
        new(0.52f, 0.46f), new(0.18f, 0.54f), new(-0.18f, 0.54f), new(-0.52f, 0.46f),
    ];

    private static readonly Vector2[] Belly =
        [new(0.72f, 0.17f), new(0.5f, 0.24f), new(0.2f, 0.3f), new(-0.14f, 0.3f), new(-0.44f, 0.25f), new(-0.68f, 0.18f)];

    /// <summary>0 at the oldest part, 1 at the seam.</summary>
    public float Growth => Offset.Length() / MathF.Max(Offset.Length() + Margin, 1e-4f);

    public static Scute OnBack(Vector2 point) => Find(point, Back, RimStart, float.MaxValue);

    public static Scute OnBelly(Vector2 point) => Find(point, Belly, BellyRimStart, point.Y);

    private static Scute Find(Vector2 point, Vector2[] centers, float rimStart, float margin)
    {
        float radius = point.Length();
        if (radius > rimStart)
            return OnRim(point, radius, rimStart, centers.Length);

        int nearest = 0;
        for (int i = 1; i < centers.Length; i++)
            nearest = Vector2.DistanceSquared(point, centers[i]) < Vector2.DistanceSquared(point, centers[nearest]) ? i : nearest;

        Vector2 own = centers[nearest];
        foreach (Vector2 other in centers)
        {
            if (other != own)
                margin = MathF.Min(margin, Vector2.Dot((own + other) / 2 - point, (other - own).Normalized));
        }

        // A plate grows faster towards the head and the rim, which leaves its oldest part behind and inside.
        return new Scute(nearest, point - own * new Vector2(1, 0.9f) + new Vector2(0.06f, 0), MathF.Min(margin, rimStart - radius));
    }

    private static Scute OnRim(Vector2 point, float radius, float rimStart, int firstIndex)
    {
        const float Pitch = MathF.PI / RimPlates;
        float place = MathF.Abs(MathF.Atan2(point.Y, point.X)) / Pitch;
        int plate = Math.Min((int)place, RimPlates - 1);
        float sideways = (place - plate - 0.5f) * Pitch;
        return new Scute(
            firstIndex + plate, new Vector2(sideways, radius - 0.98f), MathF.Min(Pitch / 2 - MathF.Abs(sideways), radius - rimStart));
    }
}
