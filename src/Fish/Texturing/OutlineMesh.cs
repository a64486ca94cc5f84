namespace Finwork3;

/// <summary>
/// The mesh of a sprite that is a curve. A band has the stencil's u along it and v across. A filled shape has a fringe, over which v
/// rises from 0 outside to the 1 that all of the inside has.
/// </summary>
public static class OutlineMesh
{
    private const float FewestRepeats = 0.01f;

    public static FlatMesh Create(StencilTexAndFillAggregate sprite, Bezier curve, Color color)
    {
        float length = curve.LengthApproximation, repeats = MathF.Max(sprite.BorderRepeatCount, FewestRepeats);
        int count = Math.Max(3, Scalar.RoundToInt(length * (sprite.BezierIsBorder ? 2 : Scalar.Lerp(1.5f, 0.66f, length / 100))));
        int seams = sprite.BezierIsBorder ? Scalar.CeilToInt(repeats) - 1 : 0;
        bool backwards = curve.IsClockwise();

        var mesh = new FlatMesh();
        Rib? previous = null;
        float u = 0;
        for (int index = 0; index < count; index++)
        {
            float t = backwards ? 1 - index / (count - 1f) : index / (count - 1f);
            Rib rib = RibAt(sprite, curve, t, repeats, backwards).UncrossedFrom(previous);
            Color tint = sprite.BezierIsBorder && sprite.IsFading
                ? color.WithAlpha(color.A * MathF.Max(0, MathF.Sin(MathF.PI * t)))
                : color;
            u += previous is null ? 0 : Vector2.Distance(rib.OnCurve, previous.OnCurve) * repeats / length;

            // The stencil is a cell of an atlas and cannot wrap, so the strip starts afresh at each repetition.
            if (u >= 1 && seams-- > 0)
            {
                mesh.AddRib(rib.Outer, Vector2.UnitX, rib.Inner, Vector2.One, tint);
                u -= 1;
            }

            mesh.AddRib(rib.Outer, new Vector2(MathF.Min(u, 1), 0), rib.Inner, new Vector2(MathF.Min(u, 1), 1), tint);
            previous = rib;
        }

        if (!sprite.BezierIsBorder || sprite.ConnectBezierEndPoints)
            mesh.CloseStrip();
        if (!sprite.BezierIsBorder)
            FillInside(mesh, curve.FirstPoint.IsClose(curve.LastPoint) && count > 3 ? count - 1 : count);
        return mesh;
    }

    private static Rib RibAt(StencilTexAndFillAggregate sprite, Bezier curve, float t, float repeats, bool backwards)
    {
        float phase = t * MathF.Tau * repeats;
        float width = Scalar.Lerp(sprite.MinBezierOutset, sprite.MaxBezierOutset, (1 + MathF.Sin(2 * phase) * MathF.Cos(3 * phase)) / 2);
        Vector2 point = curve.GetBezierPointAtPosition(t);
        Vector2 across = curve.GetBezierDerivatePointAtPosition(t).Normalized.Perpendicular * width;
        return sprite.BezierIsBorder
            ? new Rib(point, point + across / 2, point - across / 2)
            : new Rib(point, point, backwards ? point + across : point - across);
    }

    private static void FillInside(FlatMesh mesh, int corners)
    {
        int[] triangles = new int[3 * (corners - 2)];
        int written = MathLib.TriangulateConcavePolygonIndexVersion(
            [.. mesh.Vertices.Select(vertex => new Vector3(vertex.Position, 0))],
            [.. Enumerable.Range(0, corners).Select(rib => 2 * rib + 1)], triangles, zVersion: false);
        mesh.Triangles.AddRange(triangles[..written]);
    }

    private sealed record Rib(Vector2 OnCurve, Vector2 Inner, Vector2 Outer)
    {
        /// <summary>In a tight bend two ribs cross; the end that has moved less is then pulled back.</summary>
        public Rib UncrossedFrom(Rib? before)
        {
            if (before is null || new LineSegment(Inner, Outer).GetIntersection(before.Inner, before.Outer) is null)
                return this;

            return Vector2.DistanceSquared(Inner, before.Inner) < Vector2.DistanceSquared(Outer, before.Outer)
                ? this with { Inner = (Inner + before.Inner) / 2 }
                : this with { Outer = (Outer + before.Outer) / 2 };
        }
    }
}
