using Finwork3;

namespace Marindel3.Content.BigFish;

/// <summary>
/// Turns a fin's edge into an extension. The path is made straight, so that a point of a scale curve is simply a place along it and an
/// offset across it, and the curves can trace the edge exactly.
/// </summary>
internal sealed class FinShaper(FishData fish)
{
    // Half the profile's width, which decides only how many samples it gets: a closed one shares them between its sides.
    private const float SheetReach = 2.5f;
    private const float SolidReach = 4.5f;

    // A tail's path is bent by this much, to have its foremost point on the body's axis.
    private const float TailBow = 0.05f;

    public IEnumerable<BodyExtensionData> Shape(FinLook look) =>
        from copy in Enumerable.Range(0, look.Count)
        let edge = look.Edge.Map(point => point with { X = point.X + copy * look.Spacing }).Flatten()
        select look.Type == BodyExtensionType.TailFinVert ? Tail(look, edge) : Fin(look, edge);

    private static int Tip(Vector2[] edge) => Array.IndexOf(edge, edge.MaxBy(point => point.Y));

    private static BodyExtensionData Tail(FinLook look, Vector2[] edge)
    {
        Vector2 front = edge.MinBy(point => point.X);
        float low = edge[0].Y, span = edge[Tip(edge)].Y - low, axis = (front.Y - low) / span;
        float[] bow = [axis * axis, axis * (axis - 2 / 3f), (1 - axis) * (1 / 3f - axis), (1 - axis) * (1 - axis)];
        var path = new Bezier3D(bow.Select((bend, index) => new Vector3(front.X + TailBow * bend, -low - span * index / 3, 0)));
        return Extension(look, path, [.. edge.Select(point => new Vector2(point.X - front.X, (point.Y - low) / span))]);
    }

    /// <summary>The edge is given as the offset across the path and the share of the way along it.</summary>
    private static BodyExtensionData Extension(FinLook look, Bezier3D path, Vector2[] edge)
    {
        bool isSheet = look.Type is BodyExtensionType.BackFin or BodyExtensionType.AnalFin or BodyExtensionType.TailFinVert;
        float reach = isSheet ? SheetReach : SolidReach;
        int tip = Tip(edge);
        return new BodyExtensionData
        {
            Type = look.Type,
            Constraint = isSheet ? BodyExtensionConstraint.Vertical : BodyExtensionConstraint.None,
            ExtrusionPath = new ExtrusionPath(path),
            ExtrusionShape = Foil(reach),
            ShapeScaleXLeft = Border(edge[..(tip + 1)], -reach),
            ShapeScaleXRight = Border(Enumerable.Reverse(edge[tip..]), reach),
            ShapeScaleY = new Bezier(Taper(look.Type).Select(point => point * new Vector2(100 * look.Thickness, -100))),
        };

        static Bezier Border(IEnumerable<Vector2> side, float width) =>
            Curves.Polyline(side.Select(point => 100 * new Vector2(point.X / width, -point.Y)));
    }

    /// <summary>One unit thick, blunt in front and sharp behind.</summary>
    private static Bezier Foil(float reach) =>
        new([new(-reach, 0), new(-reach, -0.75f), new(0, -0.6f), new(reach, 0), new(0, 0.6f), new(-reach, 0.75f), new(-reach, 0)]);

    /// <summary>The thickness, as x, along the path.</summary>
    private static Vector2[] Taper(BodyExtensionType type) => type switch
    {
        BodyExtensionType.TailFinVert => [new(0, 0), new(4 / 3f, 1 / 3f), new(4 / 3f, 2 / 3f), new(0, 1)],
        BodyExtensionType.Hammerhead => [new(1.2f, 0), new(0.4f, 0.4f), new(1.5f, 0.96f), new(0, 1)],
        _ => [new(1, 0), new(0.6f, 1 / 3f), new(0.5f, 2 / 3f), new(0, 1)],
    };

    private BodyExtensionData Fin(FinLook look, Vector2[] edge)
    {
        // A hammer's path has to end at its tip, where the eye goes.
        Vector2 tip = edge[Tip(edge)];
        float middle = look.Type == BodyExtensionType.Hammerhead ? tip.X : (edge[0].X + edge[^1].X) / 2;
        (Vector3 root, Vector3 direction) = Seat(look, middle);
        var path = new Bezier3D(Enumerable.Range(0, 4).Select(index => root + direction * tip.Y * index / 3));
        return Extension(look, path, [.. edge.Select(point => new Vector2(point.X - middle, point.Y / tip.Y))]);
    }

    private (Vector3 Root, Vector3 Direction) Seat(FinLook look, float x)
    {
        (float top, float bottom) = fish.OutlineAt(x) ?? default;
        (float down, float outwards) = MathF.SinCos(look.Droop * Scalar.Deg2Rad);
        return look.Type switch
        {
            BodyExtensionType.BackFin => (new Vector3(x, top, 0), Vector3.Down),
            BodyExtensionType.AnalFin => (new Vector3(x, bottom, 0), Vector3.Up),
            BodyExtensionType.MantaMouth => (new Vector3(look.Inside.X, -x, -look.Inside.Y), new Vector3(-outwards, down, 0)),
            BodyExtensionType.TailFinHorz or BodyExtensionType.AnalFinRay =>
                (new Vector3(x, -look.Y, -look.Inside.Y), new Vector3(0, down, -outwards)),
            _ => (new FishConstructor(fish).GetVertexDataXY(new Vector2(x, -look.Y)).Vertex, new Vector3(0, down, -outwards)),
        };
    }
}
