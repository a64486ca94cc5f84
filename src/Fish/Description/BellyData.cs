namespace Finwork3;

/// <summary>A full belly fills a spindle round a line of the side view; its radii are one in that view and one across it.</summary>
public sealed record BellyData(LineSegment LineBellySource, Vector2 GrowSize)
{
    public static BellyData GetMerged(BellyData a, BellyData b, float factor) =>
        new(LineSegment.GetMerged(a.LineBellySource, b.LineBellySource, factor), Vector2.LerpClamped(a.GrowSize, b.GrowSize, factor));

    /// <summary>How far a full belly pushes a point of the skin, with y upwards as in the mesh; none where it does not.</summary>
    public Vector3? GetBellyOffset(Vector3 vertex)
    {
        Vector2 center = LineBellySource.GetClosestPoint(vertex.XY, out float along);
        if (vertex.Y < center.Y || along is < 0 or > 1)
            return null;

        Vector2 radii = GrowSize * FW3Helper.Arch(along);
        Vector3 outwards = vertex - new Vector3(center, 0);
        if (outwards.XY.Length() > radii.X || MathF.Abs(vertex.Z) > radii.Y)
            return null;

        Vector3 offset = outwards.Normalized * new Vector3(radii.X, radii.X, radii.Y) - outwards;
        return offset with { Y = MathF.Min(0, -offset.Y) };
    }
}
