namespace Finwork3;

/// <summary>
/// A fin or a like solid: a profile swept along a path out of the body. In the three scale curves, x is a percentage of the profile and
/// y runs from 0 at the path's start to -100 at its end.
/// </summary>
public sealed class BodyExtensionData : BodyEnhancementData
{
    /// <summary>The gap between the body and an upright tail in the side texture's view.</summary>
    public const float TailfinOffsetXInTextureView = 10;

    internal const float Percent = 0.01f;

    private const float TailSeamWidth = 0.5f;

    public required BodyExtensionType Type { get; init; }

    /// <summary>A vertical one is a single sheet, to which the mirror adds the other side.</summary>
    public BodyExtensionConstraint Constraint { get; init; }

    /// <summary>From the body outwards; for an upright tail, from its lower tip to its upper.</summary>
    public required ExtrusionPath ExtrusionPath { get; init; }

    public required Bezier ExtrusionShape { get; init; }

    public required Bezier ShapeScaleXLeft { get; init; }

    public required Bezier ShapeScaleXRight { get; init; }

    public required Bezier ShapeScaleY { get; init; }

    /// <summary>One for both sides, or one for each; none for a part that the body's side texture covers.</summary>
    public TextureData[] TextureData { get; set; } = [];

    public TextureUVRect UvRectOne { get; set; }

    public TextureUVRect UvRectTwo { get; set; }

    public ExtrusionPath LeftPathBorder => field ??= CreateBorder(ShapeScaleXLeft, ExtrusionShape.MinPosition.X);

    public ExtrusionPath RightPathBorder => field ??= CreateBorder(ShapeScaleXRight, ExtrusionShape.MaxPosition.X);

    public bool UsesSideTextureData => Type is BodyExtensionType.BackFin or BodyExtensionType.TailFinVert or BodyExtensionType.AnalFin;

    public bool IsTail => Type is BodyExtensionType.TailFinVert or BodyExtensionType.TailFinHorz;

    public bool IsShapeClosed => Constraint != BodyExtensionConstraint.Vertical;

    /// <summary>The box round both borders.</summary>
    public Bounds Extent => Bounds.MinMax(
        Vector3.Min(LeftPathBorder.Bezier.MinPosition, RightPathBorder.Bezier.MinPosition),
        Vector3.Max(LeftPathBorder.Bezier.MaxPosition, RightPathBorder.Bezier.MaxPosition));

    /// <summary>Its size when laid flat, which is that of its texture's view.</summary>
    public Vector2 Dimension => UsesSideTextureData ? Extent.Size.XY : new Vector2(Extent.Size.X, (Extent.Size with { X = 0 }).Length());

    /// <summary>Only an upright tail cuts into the grid: it takes the place of the body's end.</summary>
    public override float StartX => Type == BodyExtensionType.TailFinVert
        ? LeftPathBorder.Bezier.MinPosition.X - TailSeamWidth
        : float.MaxValue;

    public override float EndX => float.MaxValue;

    public override void PrepareAfterLoad(FishData fish) =>
        TextureData = UsesSideTextureData ? [] : [.. TextureData.DefaultIfEmpty(new TextureData()).Take(IsShapeClosed ? 2 : 1)];

    public override IEnumerable<float> GetAllXPositions() => [StartX];

    public override (float Start, float End)? GetTPositions(float x) => Scalar.Approximately(x, StartX) ? (0, 1) : (-1, 2);

    public override void AddVerticesAndTriangles(MeshCreationData mesh, FishBoneBuilder bones) =>
        new ExtensionBuilder(this, Config, mesh, bones).Build();

    /// <summary>
    /// In body coordinates: one for a single fin, the left and the right one for a pair, none for what moves with the body.
    /// </summary>
    public Vector3[] GetBonePositions(FishConstructor surface)
    {
        Vector3 root = ExtrusionPath.GetPointAtT(0, Constraint);
        return Type switch
        {
            BodyExtensionType.BackFin or BodyExtensionType.AnalFin => [root],
            BodyExtensionType.PelvicFinLeft or BodyExtensionType.PectoralFinLeft => Pair(surface.GetVertexDataXY(root.XY).Vertex),
            BodyExtensionType.AnalFinRay => Pair(surface.GetUnderside(new Vector2(root.X, -root.Z)).Vertex),
            _ => [],
        };

        static Vector3[] Pair(Vector3 left) => [left, left with { Z = -left.Z }];
    }

    /// <summary>What takes a point of an upright fin to the side texture's view, in which the fins lie round the unwrapped body.</summary>
    public Vector2 GetOffsetForSideTexView(FishData fish) => Type == BodyExtensionType.TailFinVert
        ? new Vector2(
            fish.MaxBodyLengthCircumference + TailfinOffsetXInTextureView - ExtrusionPath.Bezier.MinXPosition.X,
            fish.MaxBodyCircumference / 2 - ExtrusionPath.Bezier.MinXPosition.Y)
        : new Vector2(
            ExtrusionPath.Bezier.FirstPoint.X * (fish.MaxBodyLengthCircumference / FishData.BodyLength - 1),
            ExtrusionPath.PathShowsDown ? fish.MaxBodyCircumference - Extent.Min.Y : -Extent.Max.Y);

    private ExtrusionPath CreateBorder(Bezier scale, float width)
    {
        Bezier3D path = ExtrusionPath.Bezier;
        var border = new Bezier3D(scale.Points.Select(point => new Vector3(point, 0)));
        border.SplitAtTsOfBezier(path);
        float? waist = Type == BodyExtensionType.TailFinVert ? path.GetFirstTOfIntersectionsY(path.MinXPosition.Y) : null;
        return new ExtrusionPath(new Bezier3D(border.Points.Select(point =>
        {
            float along = Scalar.Clamp01(-point.Y * Percent);
            Vector3 sideways = path.GetNormalAtPosition(along);

            // Towards the middle of a tail, its width turns to lie along the body.
            if (waist is { } t)
                sideways = Vector3.Lerp(sideways, Vector3.UnitX, MathF.Sqrt(Scalar.InverseLerp(along <= t ? 0 : 1, t, along)));
            return path.GetBezierPointAtPosition(along) + sideways * point.X * width * Percent;
        })));
    }
}
