/*
 * Draws a fan of twelve soft rays as a single mesh and turns it through its transform, so the
 * turning itself needs no new mesh. Behind places the rays centred under a given piece, in a stack
 * only 0.8 times as high as the rays, which therefore reach beyond it.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>Rays of light that turn slowly behind something precious.</summary>
public sealed class Sunburst : Graphic
{
    private const int Rays = 12;
    private const int StepsPerRay = 8;
    private const float DegreesPerSecond = 6;
    private const float GlowShare = 0.4f;

    /// <summary>A piece of the given size, with the rays reaching out behind it.</summary>
    public static LayoutGroup Behind(Component piece, float size) =>
        Stack(
            Node(new Sunburst { Color = Color.Lerp(Theme.Gold, Theme.Foam, 0.5f).WithAlpha(0.6f), RaycastTarget = false }).Anchored(Anchor.Center, size, size),
            piece.Pin(Anchor.Center))
            .Height(size * 0.8f).Named(nameof(Sunburst));

    /// <summary>
    /// Six degrees a second make one full turn a minute. The angle comes from the elapsed time, not
    /// from a running sum, so it does not depend on the frame rate.
    /// </summary>
    protected override void Update() => Transform.LocalEulerAngles = new Vector3(0, 0, -Time.UnscaledElapsed * DegreesPerSecond);

    protected override void OnPopulateMesh(WidgetMesh mesh)
    {
        float radius = mesh.Rect.Width / 2;
        int hub = mesh.AddVertex(mesh.Rect.Center, Color);
        // Runs to 96 inclusive: the last step repeats the first direction and closes the circle.
        for (int step = 0; step <= Rays * StepsPerRay; step++)
        {
            (float sin, float cos) = MathF.SinCos(step * MathF.Tau / (Rays * StepsPerRay));
            // Peaks at every eighth step. Within a ray, step 0 gives 1, step 2 gives 0.5, and
            // steps 3 to 5 are clamped to 0, the gap between two rays.
            float brightness = Scalar.Clamp01(0.5f + MathF.Cos(step * MathF.Tau / StepsPerRay));
            Vector2 outwards = new Vector2(sin, cos) * radius;
            int inner = mesh.AddVertex(mesh.Rect.Center + outwards * GlowShare, Color.WithAlpha(Color.A * (0.25f + 0.4f * brightness)));
            mesh.AddVertex(mesh.Rect.Center + outwards * (0.75f + 0.25f * brightness), Color.WithAlpha(0));
            // Each step adds an inner and an outer vertex, so inner - 2 and inner - 1 are the
            // previous pair. Adding another vertex per step would break these offsets.
            if (step > 0)
            {
                mesh.AddTriangle(hub, inner - 2, inner);
                mesh.AddQuad(inner - 2, inner - 1, inner + 1, inner);
            }
        }
    }
}
