namespace Tessmar.Bezier;

/// <summary>One end of a segment of a curve, and the handle that belongs to it.</summary>
public readonly record struct BezierPoint(Vector2 Point, Vector2 ControlPoint);
