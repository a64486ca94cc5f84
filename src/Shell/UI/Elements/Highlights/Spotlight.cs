using Tessmar.Host.Widgets;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>
/// Dims everything but a rounded opening around a highlighted element, which so stands out in full colour. Without an element
/// it dims all alike.
/// </summary>
public sealed class Spotlight : Graphic
{
    /// <summary>Room around the frame for its breathing and its glow.</summary>
    private const float Margin = 26;

    private const int SegmentsPerCorner = 10;

    /// <summary>The soft inner edge of the opening, in canvas units.</summary>
    private const float Feather = 12;

    private Func<TutorialHighlight?> target = () => null;
    private Rect opening;
    private float radius;

    public Spotlight() => RaycastTarget = false;

    /// <summary>Where the opening goes, asked every frame, since the element may move or appear late.</summary>
    public Spotlight Following(Func<TutorialHighlight?> highlight)
    {
        target = highlight;
        return this;
    }

    protected override void LateUpdate()
    {
        Rect wanted = default;
        float wantedRadius = 0;
        if (target() is { SceneObject.ActiveInHierarchy: true } frame)
        {
            Rect screen = frame.RectTransform.ScreenRect;
            Vector2 min = RectTransform.ScreenToLocal(screen.Min);
            wanted = Rect.MinMax(min, RectTransform.ScreenToLocal(screen.Max)).Inflate(Margin);
            wantedRadius = frame.Radius + Margin;
        }

        if (wanted != opening || wantedRadius != radius)
        {
            (opening, radius) = (wanted, wantedRadius);
            SetMeshDirty();
        }
    }

    protected override void OnPopulateMesh(WidgetMesh mesh)
    {
        // An opening may reach past the edge, as one round a button in a corner does; what lies beyond is never seen.
        Rect all = mesh.Rect;
        Rect hole = opening;
        if (hole.IsEmpty || !hole.Overlaps(all))
        {
            mesh.AddRect(all, Color);
            return;
        }

        mesh.AddRect(Rect.MinMax(all.Min, new Vector2(all.XMax, hole.YMin)), Color);
        mesh.AddRect(Rect.MinMax(new Vector2(all.XMin, hole.YMax), all.Max), Color);
        mesh.AddRect(Rect.MinMax(new Vector2(all.XMin, hole.YMin), new Vector2(hole.XMin, hole.YMax)), Color);
        mesh.AddRect(Rect.MinMax(new Vector2(hole.XMax, hole.YMin), new Vector2(all.XMax, hole.YMax)), Color);
        AddRoundedCorners(mesh, hole);
    }

    /// <summary>Fills each corner of the opening's box outside its rounded outline, with a soft inner edge.</summary>
    private void AddRoundedCorners(WidgetMesh mesh, Rect hole)
    {
        float outer = Math.Min(radius, Math.Min(hole.Width, hole.Height) / 2);
        float inner = Math.Max(outer - Feather, 0);
        Color clear = Color.WithAlpha(0);
        (Vector2 Corner, Vector2 Centre, float FromAngle)[] corners =
        [
            (hole.Max, hole.Max - new Vector2(outer), 0),
            (new Vector2(hole.XMin, hole.YMax), new Vector2(hole.XMin + outer, hole.YMax - outer), MathF.PI / 2),
            (hole.Min, hole.Min + new Vector2(outer), MathF.PI),
            (new Vector2(hole.XMax, hole.YMin), new Vector2(hole.XMax - outer, hole.YMin + outer), 3 * MathF.PI / 2),
        ];
        foreach ((Vector2 corner, Vector2 centre, float fromAngle) in corners)
        {
            int tip = mesh.AddVertex(corner, Color);
            int previousOuter = -1;
            int previousInner = -1;
            for (int segment = 0; segment <= SegmentsPerCorner; segment++)
            {
                float angle = fromAngle + segment * MathF.PI / 2 / SegmentsPerCorner;
                var way = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
                int outerPoint = mesh.AddVertex(centre + way * outer, Color);
                int innerPoint = mesh.AddVertex(centre + way * inner, clear);
                if (segment > 0)
                {
                    mesh.AddTriangle(tip, previousOuter, outerPoint);
                    mesh.AddQuad(previousInner, previousOuter, outerPoint, innerPoint);
                }

                (previousOuter, previousInner) = (outerPoint, innerPoint);
            }
        }

        // The straight edges between the corners get the same soft edge.
        (float left, float right, float bottom, float top) = (hole.XMin + outer, hole.XMax - outer, hole.YMin + outer, hole.YMax - outer);
        AddFade(mesh, new(left, hole.YMax), new(right, hole.YMax), new(right, hole.YMax - Feather), new(left, hole.YMax - Feather));
        AddFade(mesh, new(right, hole.YMin), new(left, hole.YMin), new(left, hole.YMin + Feather), new(right, hole.YMin + Feather));
        AddFade(mesh, new(hole.XMin, bottom), new(hole.XMin, top), new(hole.XMin + Feather, top), new(hole.XMin + Feather, bottom));
        AddFade(mesh, new(hole.XMax, top), new(hole.XMax, bottom), new(hole.XMax - Feather, bottom), new(hole.XMax - Feather, top));
    }

    /// <summary>A strip that goes from the full shade along its first two corners to none along the other two.</summary>
    private void AddFade(WidgetMesh mesh, Vector2 shadedA, Vector2 shadedB, Vector2 clearB, Vector2 clearA)
    {
        Color clear = Color.WithAlpha(0);
        mesh.AddQuad(mesh.AddVertex(shadedA, Color), mesh.AddVertex(shadedB, Color), mesh.AddVertex(clearB, clear), mesh.AddVertex(clearA, clear));
    }
}
