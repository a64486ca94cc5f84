namespace Finwork3;

/// <summary>An old and a new eye: what was painted around the first is pulled towards the second.</summary>
public sealed record Circle2(Vector2 Center1, Vector2 Center2, float Radius1, float Radius2)
{
    /// <summary>1 at the first centre, 0 on and outside its rim.</summary>
    public float GetAffectedByCircle1(Vector2 point) => MathF.Sqrt(1 - MathF.Min(Vector2.Distance(point, Center1) / Radius1, 1));

    public Vector2 GetReferencePointIn2(Vector2 point) => Center2 + (point - Center1) * (Radius2 / Radius1);
}
