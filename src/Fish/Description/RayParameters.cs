namespace Finwork3;

/// <summary>The wings of a ray, which reach from <paramref name="WingStartX"/> to where the tail's wave starts.</summary>
/// <param name="WingFlexibility">Radians by which the beat runs on from one wing bone to the next.</param>
/// <param name="SwimStartX">Where the wings end.</param>
/// <param name="WingStartX">Where the wings begin.</param>
/// <param name="BezierNoWingAnim">The top view of the trunk, which does not beat; none for no trunk at all.</param>
public sealed record RayParameters(float WingFlexibility, float SwimStartX, float WingStartX, Bezier? BezierNoWingAnim = null)
{
    public float TrunkHalfWidthAt(float x) => BezierNoWingAnim?.GetIntersectionsX(x) is [var edge, ..] ? edge.Y : 0;

    public static RayParameters GetMerged(RayParameters a, RayParameters b, float factor) => new(
        Scalar.Lerp(a.WingFlexibility, b.WingFlexibility, factor),
        Scalar.Lerp(a.SwimStartX, b.SwimStartX, factor),
        Scalar.Lerp(a.WingStartX, b.WingStartX, factor),
        Bezier.GetMerged(a.BezierNoWingAnim, b.BezierNoWingAnim, factor));
}
