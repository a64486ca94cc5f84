namespace Finwork3;

/// <summary>A sprite: a quad, the inside of a curve or a band along it, with a role in each texture in which it shows.</summary>
public sealed record StencilTexAndFillAggregate
{
    public StencilTexAndFill? ColorSTAF { get; init; }

    public StencilTexAndFill? BumpSTAF { get; init; }

    public StencilTexAndFill? ReflectionSTAF { get; init; }

    public TextureTag Tag { get; init; }

    /// <summary>Where the stencil's corners (0, 0), (1, 0), (1, 1) and (0, 1) go, unless there is a curve.</summary>
    public Vector2[] Points { get; init; } = [];

    public Bezier? FillBezier { get; init; }

    /// <summary>The width of the band, or of the fringe round the inside, waves between this and the greatest.</summary>
    public float MinBezierOutset { get; init; }

    public float MaxBezierOutset { get; init; }

    public bool BezierIsBorder { get; init; }

    public bool ConnectBezierEndPoints { get; init; }

    /// <summary>How often the stencil repeats along the curve.</summary>
    public float BorderRepeatCount { get; init; } = 1;

    /// <summary>A band fades out towards its ends.</summary>
    public bool IsFading { get; init; } = true;

    public float Area => FillBezier is { Dimension: var size }
        ? (size.X + MaxBezierOutset) * (size.Y + MaxBezierOutset)
        : MathF.Abs(Vector2.Dot((Points[2] - Points[0]).Perpendicular, Points[3] - Points[1])) / 2;

    public StencilTexAndFill? GetStencilAndFill(FishTextureType type) => type switch
    {
        FishTextureType.Color => ColorSTAF,
        FishTextureType.Bump => BumpSTAF,
        _ => ReflectionSTAF,
    };

    public StencilTexAndFillAggregate WithRoles(Func<StencilTexAndFill, StencilTexAndFill> change)
    {
        StencilTexAndFill? Change(StencilTexAndFill? role) => role is null ? null : change(role);
        return this with { ColorSTAF = Change(ColorSTAF), BumpSTAF = Change(BumpSTAF), ReflectionSTAF = Change(ReflectionSTAF) };
    }

    /// <summary>A copy for another texture's view. What lay round the old eye is drawn towards the new.</summary>
    public StencilTexAndFillAggregate FitInto(Vector2 scale, Vector2 offset, Circle2? eyes)
    {
        Vector2 Fit(Vector2 point) => eyes is null
            ? point * scale + offset
            : Vector2.LerpClamped(point * scale + offset, eyes.GetReferencePointIn2(point), eyes.GetAffectedByCircle1(point));

        return this with
        {
            Points = [.. Points.Select(Fit)],
            FillBezier = FillBezier is null ? null : new Bezier(FillBezier.Points.Select(Fit)),
        };
    }

    /// <summary>For a curve, only its box is asked.</summary>
    public bool ContainsPoint(Vector2 point) => FillBezier is { } curve
        ? Rect.MinMax(curve.MinPosition, curve.MaxPosition).Inflate(MaxBezierOutset).Contains(point)
        : FW3Helper.IsPointInTriangle(point, Points[0], Points[1], Points[2])
            || FW3Helper.IsPointInTriangle(point, Points[0], Points[2], Points[3]);
}
