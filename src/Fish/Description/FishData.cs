namespace Finwork3;

/// <summary>
/// Everything that makes one big fish or ray. Body coordinates run from x = 0 at the snout to 100 at the root of the tail, with y
/// downwards. Only the half with z ≤ 0 is described; the other is its mirror image.
/// </summary>
public sealed partial class FishData : DataAsset
{
    public const float BodyLength = 100;

    /// <summary>Just short of the body's end, where a vertical line is sure to cross the outline.</summary>
    public const float NearTailX = 99.9f;

    /// <summary>The texture of the inner mouth holds the teeth up to here, and the mouth itself from <see cref="MouthUVStartX"/>.</summary>
    public const float ToothUVEndX = 0.2f;

    public const float MouthUVStartX = 0.25f;

    private const float LeastBoundsInLengths = 1.5f;

    /// <summary>Whether its meshes and textures may be kept under its name.</summary>
    public bool CanBePersisted { get; set; } = true;

    public float RealSizeInCm { get; set; }

    /// <summary>From the tail along the belly to an anchor at the origin, and along the back to the tail again.</summary>
    public required Bezier BezierSide { get; init; }

    /// <summary>From the snout to the tail; its y is half the body's width.</summary>
    public required Bezier BezierTop { get; init; }

    /// <summary>By ascending position.</summary>
    public required FrontBezierData[] BezierDataFront { get; init; }

    public float Speed { get; set; }

    public float MaxSwimAmplitude { get; set; } = 1;

    public float SwimWaveLength { get; set; } = 10.5f;

    public SwimType SwimType { get; set; }

    public int SpineBoneCount { get; set; } = 6;

    /// <summary>Degrees by which the head lifts as the mouth opens.</summary>
    public float NeckRaiseAngle { get; set; }

    public float SkullEndX { get; set; } = 30;

    public float BodyRotateCenterX { get; set; } = 66;

    /// <summary>None for a fish that swims with its tail.</summary>
    public RayParameters? RayParameters { get; set; }

    public required BellyData BellyData { get; init; }

    public required BodyMouthBase Mouth { get; init; }

    public BodyGillBase Gills { get; set; } = new BodyGillData();

    public required BodyEyeData EyeData { get; init; }

    public BodyExtensionData[] ExtensionData { get; set; } = [];

    public ToothData? UpperToothData { get; set; }

    public ToothData? LowerToothData { get; set; }

    /// <summary>The mouth, if it is drawn in the side view.</summary>
    public BodyMouthData? MouthData => Mouth as BodyMouthData;

    public bool UseRayStyleAnimation => RayParameters is not null;

    public bool UseWhaleStyleAnimation => !UseRayStyleAnimation && GetBodyExtensionDataWithType(BodyExtensionType.TailFinHorz) is not null;

    public BodyExtensionData? HammerheadExtension => GetBodyExtensionDataWithType(BodyExtensionType.Hammerhead);

    public bool IsHammerhead => HammerheadExtension is not null;

    /// <summary>A body that is much wider than high is painted from above and below.</summary>
    public bool UseTopTextureProjection => BezierSide.Dimension.Y < BezierTop.Dimension.Y;

    /// <summary>The way from back to belly at the thickest place: the height of the body in the side texture's view.</summary>
    public float MaxBodyCircumference => FW3Helper.ApproxCircumference(BezierTop.Dimension.Y, BezierSide.Dimension.Y);

    /// <summary>The way from snout to tail along the flank: the length of the body in the side texture's view.</summary>
    public float MaxBodyLengthCircumference =>
        UseTopTextureProjection ? BodyLength : FW3Helper.ApproxCircumference(BezierTop.Dimension.Y, BodyLength);

    public float MaxBodyCircumferencePlusFins =>
        MaxBodyCircumference + Tallest(BodyExtensionType.BackFin) + Tallest(BodyExtensionType.AnalFin);

    public float MaxBodyLengthCircumferencePlusVertTail => MaxBodyLengthCircumference + GetVertTailFinWidth();

    public static string NewUUID() => Guid.NewGuid().ToString("B").ToUpperInvariant();

    /// <summary>
    /// Repairs the description and works out what follows from it. Needed before it is built or crossed; harmless to repeat.
    /// </summary>
    public void PrepareAfterLoad()
    {
        foreach (BodyEnhancementData part in (BodyEnhancementData[])[.. ExtensionData, Mouth, Gills, EyeData])
            part.PrepareAfterLoad(this);
    }

    public void EraseCachedData() => FW3Manager.Instance?.Store.Delete(this);

    public BodyExtensionData? GetBodyExtensionDataWithType(BodyExtensionType type) => Array.Find(ExtensionData, part => part.Type == type);

    /// <summary>A box that holds the built fish however it bends.</summary>
    public Bounds GetRendererBounds(ModelSpace space)
    {
        var box = Bounds.MinMax(
            new Vector3(0, BezierSide.MinPosition.Y, -BezierTop.Dimension.Y), new Vector3(BodyLength, BezierSide.MaxPosition.Y, 0));
        foreach (BodyExtensionData extension in ExtensionData)
            box = box.Including(extension.Extent);

        float least = LeastBoundsInLengths * box.Size.X;
        var size = new Vector3(box.Size.X, MathF.Max(box.Size.Y, least), MathF.Max(2 * box.Size.Z, least));
        return new Bounds(space.FromBody(box.Center with { Z = 0 }), size * space.Scale);
    }

    /// <summary>The heights of back and belly at a place along the body; none where there is no body.</summary>
    /// <remarks>Near a joint a crossing may be reported by both segments, so the first two need not be the two edges.</remarks>
    public (float Top, float Bottom)? OutlineAt(float x) =>
        BezierSide.GetIntersectionsX(x) is { Length: > 1 } crossings
            ? (crossings.Min(point => point.Y), crossings.Max(point => point.Y))
            : null;

    public float? HalfWidthAt(float x) => BezierTop.GetIntersectionsX(x) is [var edge, ..] ? edge.Y : null;

    private float Tallest(BodyExtensionType type) =>
        ExtensionData.Where(fin => fin.Type == type).Select(fin => fin.ExtrusionPath.Bezier.Dimension.Y).DefaultIfEmpty().Max();

    private float GetVertTailFinWidth() => GetBodyExtensionDataWithType(BodyExtensionType.TailFinVert) is { } tail
        ? tail.Extent.Max.X - tail.ExtrusionPath.Bezier.MinPosition.X + BodyExtensionData.TailfinOffsetXInTextureView
        : 0;
}
