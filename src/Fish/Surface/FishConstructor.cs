namespace Finwork3;

/// <summary>
/// The skin of a fish's body. A point of it is named by x along the body and t round it, from 0 on the back to 1 on the belly.
/// </summary>
public sealed partial class FishConstructor(FishData fishData)
{
    private const float SectionHeight = 100;

    // A section is level at both ends, so that the least error in height is a large one in t.
    private const float EdgeTolerance = 1e-4f;

    /// <summary>The cross-section at a place along the body.</summary>
    public MergedBezier GetMergedFrontBezier(float x) => FrontBezierData.Blend(fishData.BezierDataFront, x);

    public FCResultVertexData GetVertexDataXT(float x, float t)
    {
        t = Scalar.Clamp01(t);
        MergedBezier section = GetMergedFrontBezier(x);
        Vector2 share = section.GetNormalizedPointAtPosition(t);
        (float top, float bottom) = OutlineParametersAt(x);
        Bezier side = fishData.BezierSide;
        float y = top == bottom ? 0 : float.Lerp(side.GetBezierPointYAtPosition(top), side.GetBezierPointYAtPosition(bottom), share.Y);
        var vertex = new Vector3(x, y, t is 0 or 1 ? 0 : -share.X * (fishData.HalfWidthAt(x) ?? 0));

        Vector2 round = t switch { 0 => Vector2.UnitX, 1 => -Vector2.UnitX, _ => section.GetBezierDerivatePointAtPosition(t).Normalized };
        Vector3 normal = x.IsClose(0) ? Vector3.Left : new Vector3(float.Lerp(Rise(top), Rise(bottom), t), round.X, -round.Y).Normalized;
        return new FCResultVertexData(vertex, normal, fishData.UvRect.TransformUV(GetUvForSideBodyPosition(vertex, section)));

        float Rise(float at) => side.GetBezierDerivatePointAtPosition(at).Normalized.Y;
    }

    /// <summary>The skin at a point of the side view. Outside the outline that is the point itself.</summary>
    public FCResultVertexData GetVertexDataXY(Vector2 point)
    {
        FCResultVertexData sample = GetVertexDataXT(point.X, GetT(point));
        return sample with { Vertex = sample.Vertex with { Y = point.Y } };
    }

    /// <summary>The underside at a point of the top view, whose y is the distance from the centre plane.</summary>
    public FCResultVertexData GetUnderside(Vector2 point) => GetVertexDataXT(point.X, GetUndersideT(point));

    /// <summary>A point beside the body counts as one on its edge.</summary>
    public float GetUndersideT(Vector2 point) =>
        GetTxz(point.X, -MathF.Max(point.Y, 0), getMin: false)
            ?? GetMergedFrontBezier(point.X).GetFirstTOfIntersectionsY(SectionHeight / 2);

    public float GetT(Vector2 point)
    {
        if (fishData.OutlineAt(point.X) is not var (top, bottom))
            return 0.5f;

        float share = Scalar.InverseLerp(top, bottom, point.Y);
        return share switch
        {
            < EdgeTolerance => 0,
            > 1 - EdgeTolerance => 1,
            _ => Scalar.Clamp01(GetMergedFrontBezier(point.X).GetFirstTOfIntersectionsY(share * SectionHeight)),
        };
    }

    /// <summary>Where the skin lies at a depth, on the back (the least t) or on the belly; none where the body is not that wide.</summary>
    public float? GetTxz(float x, float z, bool getMin)
    {
        if (z > 0 || fishData.HalfWidthAt(x) is not (> 0 and var halfWidth) || -z > halfWidth)
            return null;

        float[] crossings = GetMergedFrontBezier(x).GetTOfIntersectionsX(-z / halfWidth);
        return crossings.Length == 0 ? null : Scalar.Clamp01(getMin ? crossings.Min() : crossings.Max());
    }

    private (float Top, float Bottom) OutlineParametersAt(float x)
    {
        Bezier side = fishData.BezierSide;
        float[] crossings = [.. side.GetTOfIntersectionsX(x).Select(Scalar.Clamp01).OrderBy(side.GetBezierPointYAtPosition)];
        return crossings is [float top, .., float bottom] ? (top, bottom) : default;
    }
}
