namespace Finwork3;

/// <summary>Places and samples the curve along which an extension grows. The curve is shared, not copied.</summary>
public sealed class ExtrusionPath(Bezier3D bezier)
{
    public Bezier3D Bezier { get; set; } = bezier;

    public float LengthApproximation => Bezier.LengthApproximation;

    /// <summary>A description's y runs downwards.</summary>
    public bool PathShowsDown => Bezier.FirstPoint.Y < Bezier.LastPoint.Y;

    /// <summary>Scales about the first point; an upright tail fin, whose root is in its middle, about its foremost one.</summary>
    public void MovePathAndScale(Vector3 offset, float scale, bool caseVertTailFin)
    {
        Vector3 anchor = caseVertTailFin ? Bezier.MinXPosition : Bezier.FirstPoint;
        Bezier.Points = [.. Bezier.Points.Select(point => anchor + offset + scale * (point - anchor))];
    }

    public Vector3 GetPointAtT(float t, BodyExtensionConstraint constraint) =>
        Bezier.GetBezierPointAtPosition(t) is var point && constraint == BodyExtensionConstraint.Vertical ? point with { Z = 0 } : point;

    public Vector3 GetSlopeAtT(float t) => Bezier.GetBezierDerivatePointAtPosition(t).Normalized;
}
