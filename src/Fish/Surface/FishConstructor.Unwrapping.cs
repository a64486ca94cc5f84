namespace Finwork3;

// The skin is laid flat so that lengths on it are roughly kept: a thin part of the body takes only a strip of the texture.
public sealed partial class FishConstructor
{
    private const float JustBehindSnout = 0.01f;

    /// <summary>Where a point of the side view lies in the body's own texture: u from the snout, v from the back.</summary>
    public Vector2 GetUvForSideBodyPosition(Vector2 point)
    {
        MergedBezier section = GetMergedFrontBezier(point.X);
        float depth = section.GetNormalizedPointAtPosition(GetT(point)).X * (fishData.HalfWidthAt(point.X) ?? 0);
        return GetUvForSideBodyPosition(new Vector3(point, -depth), section);
    }

    /// <summary>The same for a point of the skin.</summary>
    public Vector2 GetUvForSideBodyPosition(Vector3 point) => GetUvForSideBodyPosition(point, GetMergedFrontBezier(point.X));

    private static float ShareOfPath(Vector2 start, Vector2 bend, Vector2 end, Vector2 point, bool beforeBend)
    {
        float behind = beforeBend ? Vector2.Distance(start, point) : Vector2.Distance(start, bend) + Vector2.Distance(bend, point);
        float ahead = beforeBend ? Vector2.Distance(point, bend) + Vector2.Distance(bend, end) : Vector2.Distance(point, end);
        return behind > 0 ? behind / (behind + ahead) : 0;
    }

    private Vector2 GetUvForSideBodyPosition(Vector3 point, MergedBezier section)
    {
        float? halfWidth = fishData.HalfWidthAt(point.X);
        Vector2 widest = fishData.BezierTop.MaxYPosition;
        float u = halfWidth is null || fishData.UseTopTextureProjection
            ? point.X / FishData.BodyLength
            : ShareOfPath(
                Vector2.Zero, widest, new Vector2(FishData.BodyLength, 0), new Vector2(point.X, halfWidth.Value), point.X < widest.X);

        if (fishData.OutlineAt(MathF.Max(point.X, JustBehindSnout)) is not var (top, bottom))
            return new Vector2(u, (point.Y - fishData.BezierSide.MinPosition.Y) / fishData.BezierSide.Dimension.Y);

        float strip = MathF.Min(FW3Helper.ApproxCircumference(halfWidth ?? 0, bottom - top) / fishData.MaxBodyCircumference, 1);
        var flank = new Vector2(float.Lerp(top, bottom, section.MaxXPosition.Y / SectionHeight), -(halfWidth ?? 0));
        bool onBack = point.Y < flank.X;
        float round = ShareOfPath(new Vector2(top, 0), flank, new Vector2(bottom, 0), new Vector2(point.Y, point.Z), onBack);
        return new Vector2(
            u, !fishData.UseTopTextureProjection ? (1 - strip) / 2 + strip * round : onBack ? strip * round : 1 - strip * (1 - round));
    }
}
