namespace Finwork3;

/// <summary>A curve in space: the path along which a fin or a tail is extruded.</summary>
public sealed class Bezier3D(IEnumerable<Vector3> points) : BezierChain<Bezier3D, Vector3>(points)
{
    private const int Z = 2;

    public Vector3 MinZPosition => Extremes(Z).Min;

    public Vector3 MaxZPosition => Extremes(Z).Max;

    public Bezier3D ScaledCopy(float scale) => new(Points.Select(point => point * scale));

    /// <summary>Where the path stays in the xy plane, the normal in it whose x is not negative; elsewhere the level one.</summary>
    public Vector3 GetNormalAtPosition(float t)
    {
        Vector3 slope = GetBezierDerivatePointAtPosition(t);
        return (slope.Z.IsClose(0) ? new Vector3(slope.Y, -slope.X, 0) * (slope.Y > 0 ? 1 : -1) : Vector3.Cross(slope, Vector3.Up)).Normalized;
    }

    /// <summary>Splits every segment in the middle.</summary>
    public void RefineBezier()
    {
        float[] anchors = GetTPositions();
        for (int index = 1; index < anchors.Length; index++)
            SplitAtT((anchors[index - 1] + anchors[index]) / 2, forceSplit: true);
    }

    /// <summary>Keeps x, and stretches whichever of y and z spans more to the given length.</summary>
    public Bezier ProjectInto2D(Vector2 offset, float yLength)
    {
        int axis = Dimension.Y > Dimension.Z ? 1 : Z;
        return new Bezier(Points.Select(point => offset + new Vector2(point.X, point[axis] * yLength / Dimension[axis])));
    }

    protected override Bezier3D Create(IEnumerable<Vector3> newPoints) => new(newPoints);

    protected override Vector3 Lift(Vector3 point) => point;

    protected override Vector3 Lower(Vector3 point) => point;
}
