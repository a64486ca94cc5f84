/*
 * Draws a sorted DrawList into a target through the shared MeshDrawer. The bones are sent and the
 * drawer is started before the first item, and the list must have its opaque items first, since
 * OpaqueCount splits it around the sky and the projectors. Projectors draw the opaque items that
 * they touch once more, with their own material. The layer whose lights are set is remembered from
 * one DrawItems call to the next.
 */
namespace Tessmar.Host.Rendering;

/// <summary>Draws one view: the opaque things, the sky behind them, the projectors on them, then the transparent things.</summary>
internal sealed class ViewDrawer(GlContext context, MeshDrawer drawer) : IDisposable
{
    private const int BoxCorners = 8;

    private readonly BoneBuffer boneBuffer = new(context);
    private readonly Mesh sky = Primitives.Sphere(segments: 8, rings: 4);
    private int litLayer;

    public void Draw(in View view, GpuTarget target, DrawList items, BonePalette bones)
    {
        target.BindForDrawing(view.Face);
        if (view.ClearMode != ClearMode.Nothing)
        {
            // The sky box mode clears to the background colour too, which is what remains if no
            // sky is set.
            context.Clear(view.ClearMode == ClearMode.Depth ? null : view.BackgroundColor, depth: true);
        }

        boneBuffer.Send(bones);
        drawer.Begin(view, target.Size, target.IsMultisampled);
        LightingValues.SetAtmosphere(drawer.Engine, view);
        // Makes the first item set the lights for this view, even if its layer was the last one
        // lit in the view before.
        litLayer = -1;

        DrawItems(view, items, 0, items.OpaqueCount);
        if (view.ClearMode == ClearMode.SkyBox && Atmosphere.SkyBox is { } skyBox)
        {
            drawer.Draw(new Pose(sky, Matrix4x4.Identity), 0, skyBox);
        }

        if (view.Replacement is null)
        {
            DrawProjectors(view, items, target.Size);
        }

        DrawItems(view, items, items.OpaqueCount, items.Count);
    }

    public void Dispose() => boneBuffer.Dispose();

    /// <summary>The pixels that a projector's box can cover; none when it reaches behind the camera and may cover any.</summary>
    private static Rect? PixelsOf(in Matrix4x4 boxToClip, Vector2 targetSize)
    {
        (Vector2 min, Vector2 max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int corner = 0; corner < BoxCorners; corner++)
        {
            // The bits of the number pick a corner of the box from -1 to 1: corner 5 is 101 in
            // binary and gives (1, -1, 1).
            Vector4 clip = Vector4.Transform(new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One, boxToClip);
            // Dividing by a negative W would mirror the point, and zero has no quotient, so no
            // rectangle can be trusted to hold the box.
            if (clip.W <= 0)
            {
                return null;
            }

            // Takes -1 to 1 onto the target: 0.5 across a width of 800 becomes 600.
            Vector2 pixel = (clip.AsVector2() / clip.W + Vector2.One) / 2 * targetSize;
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }

        return Rect.MinMax(min, max).Inflate(1);
    }

    private void DrawItems(in View view, DrawList items, int from, int to)
    {
        for (int place = from; place < to; place++)
        {
            ref readonly DrawItem item = ref items[place];
            if (item.Layer != litLayer)
            {
                LightingValues.SetLights(drawer.Engine, litLayer = item.Layer);
            }

            drawer.Draw(item.Pose, item.SubMesh, item.Material, view.Replacement);
        }
    }

    private void DrawProjectors(in View view, DrawList items, Vector2 targetSize)
    {
        foreach (Projector projector in RenderWorld.Current.Projectors)
        {
            Matrix4x4 worldToBox = projector.WorldToBox;
            // A box without an inverse, such as one scaled to zero, has no corners to find in the
            // world.
            if (!Matrix4x4.Invert(worldToBox, out Matrix4x4 boxToWorld))
            {
                continue;
            }

            // A small shadow must not cost as much as the whole floor it lies on.
            context.SetScissor(PixelsOf(boxToWorld * view.WorldToClip, targetSize));
            drawer.Engine.Set(EngineNames.Projector, worldToBox);
            var box = new Frustum(worldToBox);
            for (int place = 0; place < items.OpaqueCount; place++)
            {
                ref readonly DrawItem item = ref items[place];
                if ((projector.CullingMask & (1 << item.Layer)) != 0 && box.Intersects(item.Bounds))
                {
                    drawer.Draw(item.Pose, item.SubMesh, projector.Material);
                }
            }
        }

        // The transparent items that follow must not be cut to the last projector's rectangle.
        context.SetScissor(null);
    }
}
