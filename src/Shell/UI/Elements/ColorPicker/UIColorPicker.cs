/*
 * Lets the player pick a colour by hue on a ring and by saturation and brightness in a triangle.
 * Presses and drags go through UpdatePicker, which changes wheelHue or trianglePosition and passes
 * the resulting colour to Show; SetColor runs the other way, from a colour to those two fields.
 * OnPopulateMesh draws both shapes from wheelHue, so the mesh is marked dirty when the hue may
 * have changed, while moving in the triangle only moves a handle.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.ColorPicker;

/// <summary>A ring of hues around a triangle whose corners are the pure hue, black and white.</summary>
public sealed class UIColorPicker : Graphic, IPointerPressHandler, IDragHandler
{
    private const int Steps = 120;
    private const float OuterRadius = 260;
    private const float InnerRadius = OuterRadius * 0.7f;
    /// <summary>
    /// With an outer radius of 260 the ring starts at 182 and the triangle's corners reach 156,
    /// which leaves a gap between them that belongs to neither.
    /// </summary>
    private const float TriangleRadius = OuterRadius * 0.6f;

    /// <summary>Closer to the black corner than this, saturation means nothing.</summary>
    private const float AllBlack = 0.9999f;

    /// <summary>
    /// The corners lie a third of a turn apart: hue at (0, 156), white near (135, -78) and black
    /// near (-135, -78), measured from the centre.
    /// </summary>
    private static readonly Vector2 HueCorner = Direction(0) * TriangleRadius;
    private static readonly Vector2 WhiteCorner = Direction(1 / 3f) * TriangleRadius;
    private static readonly Vector2 BlackCorner = Direction(2 / 3f) * TriangleRadius;

    private Shape wheelHandle = null!;
    private Shape triangleHandle = null!;
    private Graphic? resultImage;
    private float wheelHue;
    private Vector2 trianglePosition = HueCorner;
    private bool dragsWheel;
    private bool dragsTriangle;

    public Color PickedColor { get; private set; }

    /// <param name="resultImage">Takes the picked colour.</param>
    public static UIColorPicker Create(Graphic? resultImage = null)
    {
        var picker = new UIColorPicker { resultImage = resultImage };
        return Node(picker, Handle(60).As(out picker.wheelHandle), Handle(40).As(out picker.triangleHandle))
            .Size(2 * OuterRadius).With(_ => picker.SetColor(new Color(0, 0, 1)));
    }

    public void SetColor(Color color)
    {
        (wheelHue, float saturation, float value) = color.ToHsv();
        // The three weights add up to 1, so the point stays within the triangle. Saturation 0.5
        // and value 0.8 give hue 0.4, black 0.2 and white 0.4; UpdatePicker reverses this with 1 -
        // 0.2 = 0.8 and 0.4 / 0.8 = 0.5.
        trianglePosition = HueCorner * (saturation * value) + BlackCorner * (1 - value) + WhiteCorner * (value - saturation * value);
        SetMeshDirty();
        Show(color);
    }

    /// <summary>
    /// Treating a press as a drag makes a single click pick a colour.
    /// </summary>
    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnPointerUp(PointerEvent pointer) => dragsWheel = dragsTriangle = false;

    public void OnDrag(PointerEvent pointer) => UpdatePicker(RectTransform.ScreenToLocal(pointer.Position) - RectTransform.Rect.Center);

    protected override void OnPopulateMesh(WidgetMesh mesh)
    {
        // A soft edge of 1.2 pixels in local units: at 2 pixels per unit it is 0.6 wide.
        float feather = 1.2f / mesh.PixelsPerUnit;
        AddRing(mesh, feather);
        AddTriangle(mesh, feather);
    }

    /// <summary>Hues run clockwise from the top.</summary>
    private static Vector2 Direction(float hue) => new(MathF.Sin(hue * MathF.Tau), MathF.Cos(hue * MathF.Tau));

    private static Shape Handle(float size) =>
        Plate(Theme.Surface.Badge with { BorderWidth = 6 }).Anchored(Anchor.Center, size, size);

    private static void Place(Shape handle, Vector2 position, Color color) =>
        (handle.RectTransform.AnchoredPosition, handle.Style) = (position, handle.Style with { Fill = color });

    /// <summary>The shares of the three corners in a point; one is negative outside the triangle.</summary>
    private static (float Hue, float Black, float White) Barycentric(Vector2 point)
    {
        static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

        Vector2 toBlack = BlackCorner - HueCorner, toWhite = WhiteCorner - HueCorner, toPoint = point - HueCorner;
        // Each share is a ratio of signed areas, so it is 0 on the opposite edge and 1 at its own
        // corner.
        float black = Cross(toPoint, toWhite) / Cross(toBlack, toWhite);
        float white = Cross(toBlack, toPoint) / Cross(toBlack, toWhite);
        return (1 - black - white, black, white);
    }

    private static void AddRing(WidgetMesh mesh, float feather)
    {
        ReadOnlySpan<(float Radius, float Alpha)> rims = [(InnerRadius - feather, 0), (InnerRadius, 1), (OuterRadius, 1), (OuterRadius + feather, 0)];
        for (int step = 0; step <= Steps; step++)
        {
            // The last step wraps to hue 0, so it repeats the first position and colour and closes
            // the ring without a seam.
            float hue = (float)(step % Steps) / Steps;
            for (int rim = 0; rim < rims.Length; rim++)
            {
                int vertex = mesh.AddVertex(mesh.Rect.Center + Direction(hue) * rims[rim].Radius, Color.FromHsv(hue, 1, 1, rims[rim].Alpha));
                // A quad needs the previous step and the previous rim. With four rims, vertex 5
                // joins vertices 0, 1, 5 and 4.
                if (step > 0 && rim > 0)
                    mesh.AddQuad(vertex - rims.Length - 1, vertex - rims.Length, vertex, vertex - 1);
            }
        }
    }

    private void AddTriangle(WidgetMesh mesh, float feather)
    {
        int first = mesh.VertexCount;
        ReadOnlySpan<(Vector2 Position, Color Color)> corners =
            [(HueCorner, Color.FromHsv(wheelHue, 1, 1)), (WhiteCorner, Color.White), (BlackCorner, Color.Black)];
        foreach ((Vector2 position, Color color) in corners)
        {
            mesh.AddVertex(mesh.Rect.Center + position, color);
            // An edge lies half as far from the centre as a corner, so moving the corners out by
            // two feathers moves the edges out by one.
            mesh.AddVertex(mesh.Rect.Center + position * (1 + 2 * feather / TriangleRadius), color.WithAlpha(0));
        }

        // Opaque corners have the even offsets and their transparent twins the odd ones.
        mesh.AddTriangle(first, first + 2, first + 4);
        for (int corner = 0; corner < corners.Length; corner++)
        {
            int here = first + 2 * corner, next = first + 2 * ((corner + 1) % corners.Length);
            mesh.AddQuad(here, here + 1, next + 1, next);
        }
    }

    /// <summary>A press belongs to the part that it first meets, until it is released.</summary>
    private void UpdatePicker(Vector2 point)
    {
        // Once the wheel is held, a pointer off the ring reaches the return below, so the last hue
        // stays.
        if (!dragsTriangle && point.Length() is >= InnerRadius and <= OuterRadius)
        {
            dragsWheel = true;
            // X comes before Y to match Direction, clockwise from the top. A point to the right
            // gives 0.25; one to the left gives -0.25, which Repeat turns into 0.75.
            wheelHue = Scalar.Repeat(MathF.Atan2(point.X, point.Y) / MathF.Tau, 1);
            SetMeshDirty();
        }
        else if (!dragsWheel && Barycentric(point) is ( >= 0, >= 0, >= 0))
        {
            dragsTriangle = true;
            trianglePosition = point;
        }
        else
        {
            return;
        }

        (float hue, float black, _) = Barycentric(trianglePosition);
        // Near the black corner 1 - black approaches zero, so black is returned before the
        // division.
        Show(black > AllBlack ? Color.Black : Color.FromHsv(wheelHue, Scalar.Clamp01(hue / (1 - black)), Scalar.Clamp01(1 - black)));
    }

    private void Show(Color color)
    {
        PickedColor = color;
        resultImage?.Color = color;
        Place(wheelHandle, Direction(wheelHue) * (InnerRadius + OuterRadius) / 2, Color.FromHsv(wheelHue, 1, 1));
        Place(triangleHandle, trianglePosition, color);
    }
}
