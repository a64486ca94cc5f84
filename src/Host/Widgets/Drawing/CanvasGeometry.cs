/*
 * Flattens the tree of a canvas into one mesh. Gather empties the lists, walks the tree with
 * parents before children, hands alpha and clip down, and appends the visible graphics in screen
 * pixels. Each graphic joins the last batch or opens a new one, and a batch is a range of the
 * shared index list. FillMesh then makes batch i sub-mesh i, which Draw relies on.
 */
using System.Runtime.InteropServices;
using Tessmar.Host.Rendering;

namespace Tessmar.Host.Widgets;

/// <summary>The meshes of a canvas in screen pixels and in drawing order, joined into as few batches as textures and clips allow.</summary>
public sealed class CanvasGeometry
{
    /// <summary>
    /// Half a step of eight-bit alpha; anything fainter rounds to zero.
    /// </summary>
    private const float Invisible = 0.5f / 255;

    private readonly List<Vector3> positions = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Color> colors = [];
    private readonly List<int> indices = [];
    private readonly List<DrawBatch> batches = [];
    private Rect screen;
    /// <summary>
    /// Encloses the ink of the last batch only, the one batch that a mesh may still join without
    /// changing the drawing order.
    /// </summary>
    private Rect batchInk;

    /// <summary>Has a sub-mesh for each batch.</summary>
    public Mesh Mesh { get; } = new("Canvas");

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>How often the geometry was gathered.</summary>
    public int Revision { get; private set; }

    internal bool HasLostTexture => batches.Exists(static batch => batch.Texture is { IsDestroyed: true });

    internal void Gather(Canvas canvas, Atlas atlas)
    {
        positions.Clear();
        uvs.Clear();
        colors.Clear();
        indices.Clear();
        batches.Clear();
        Revision++;
        screen = new Rect(0, 0, Screen.Width, Screen.Height);
        Gather(canvas.RectTransform, 1, screen, canvas.ScaleFactor, atlas);
        FillMesh();
    }

    internal void Draw(Material material, Atlas atlas)
    {
        for (int i = 0; i < batches.Count; i++)
        {
            material.MainTexture = batches[i].Texture ?? atlas.Texture;
            Graphics.DrawOverlay(Mesh, i, material, batches[i].Clip);
        }
    }

    private void FillMesh()
    {
        Mesh.Clear();
        Mesh.SetVertices(positions);
        Mesh.Uv = CollectionsMarshal.AsSpan(uvs);
        Mesh.Colors = CollectionsMarshal.AsSpan(colors);
        Mesh.SubMeshCount = Math.Max(1, batches.Count);
        for (int i = 0; i < batches.Count; i++)
        {
            // The indices count from the start of the whole vertex list, so a slice needs no
            // offset.
            Mesh.SetTriangles(CollectionsMarshal.AsSpan(indices)[batches[i].Indices], i);
        }
    }

    private void Gather(RectTransform node, float alpha, Rect clip, float scale, Atlas atlas)
    {
        // Groups multiply down the tree: 0.5 inside 0.5 gives 0.25. Too low an alpha here drops
        // the whole subtree, whereas a faint tint hides just the graphic itself.
        alpha *= node.Group?.Alpha ?? 1;
        if (!node.SceneObject.ActiveSelf || alpha < Invisible)
        {
            return;
        }

        if (node.Graphic is { } graphic && graphic.Tint.A * alpha >= Invisible)
        {
            Add(graphic, graphic.GetMesh(scale, atlas), alpha, clip);
        }

        if (node.Mask is { } mask)
        {
            // Narrowed after the node's own graphic was added, so a mask clips its descendants and
            // not itself.
            Rect cut = mask.ScreenRect;
            clip = clip.Intersect(Rect.MinMax(Vector2.Round(cut.Min), Vector2.Round(cut.Max)));
        }

        foreach (Transform child in clip.IsEmpty ? [] : node.ChildSpan)
        {
            if (child is RectTransform rect)
            {
                Gather(rect, alpha, clip, scale, atlas);
            }
        }
    }

    private void Add(Graphic graphic, WidgetMesh mesh, float alpha, Rect clip)
    {
        Rect ink = graphic.RectTransform.ToScreen(mesh.Bounds);
        if (mesh.Indices.IsEmpty || !ink.Overlaps(clip))
        {
            return;
        }

        // Comes before the indices are added, since a new batch starts at the current end of the
        // list. The margin of one pixel allows for the shift by SnapToPixels.
        DrawBatch batch = BatchFor(graphic.Texture, clip, ink.Inflate(1).Intersect(screen));
        foreach (int index in mesh.Indices)
        {
            // With 8 vertices gathered so far, index 2 of the mesh becomes 10, so the positions
            // may only be added after this loop.
            indices.Add(positions.Count + index);
        }

        Matrix4x4 toScreen = SnapToPixels(graphic.Transform.LocalToWorld, mesh);
        Color tint = graphic.Tint.WithAlpha(graphic.Tint.A * alpha);
        foreach (WidgetVertex vertex in mesh.Vertices)
        {
            positions.Add(new Vector3(Vector2.Transform(vertex.Position, toScreen), 0));
            uvs.Add(vertex.Uv);
            colors.Add(vertex.Color * tint);
        }

        // Batches are values, so the longer range and a changed clip count only once written back.
        batches[^1] = batch with { Indices = batch.Indices.Start..indices.Count };
    }

    /// <summary>The last batch if the mesh can join it, which it also can under another clip that cuts off nothing.</summary>
    private DrawBatch BatchFor(Texture? texture, Rect clip, Rect ink)
    {
        if (batches.Count > 0 && batches[^1].Texture == texture)
        {
            DrawBatch last = batches[^1];
            // The old clip can stay if it is the same or if neither clip cuts the new ink.
            bool keepsClip = last.Clip == clip || (Holds(clip, ink) && Holds(last.Clip, ink));
            // Otherwise the batch can take the new clip if neither cuts what it already holds:
            // with ink from x 10 to 200, a clip of 0 to 1000 may become 0 to 400.
            if (keepsClip || (Holds(last.Clip, batchInk) && Holds(clip, batchInk)))
            {
                batchInk = Rect.MinMax(Vector2.Min(batchInk.Min, ink.Min), Vector2.Max(batchInk.Max, ink.Max));
                return keepsClip ? last : last with { Clip = clip };
            }
        }

        batchInk = ink;
        batches.Add(new DrawBatch(texture, clip, indices.Count..indices.Count));
        return batches[^1];
    }

    private static bool Holds(Rect outer, Rect inner) =>
        inner.XMin >= outer.XMin && inner.YMin >= outer.YMin && inner.XMax <= outer.XMax && inner.YMax <= outer.YMax;

    /// <summary>Puts an upright mesh of natural size on whole pixels. One that is turning or growing moves smoothly instead.</summary>
    private static Matrix4x4 SnapToPixels(Matrix4x4 toScreen, WidgetMesh mesh)
    {
        const float Tolerance = 0.0005f;
        // Turning shrinks both terms: at one pixel per unit, 2 degrees add up to about 0.0012 and
        // exceed the tolerance.
        if (Math.Abs(toScreen.M11 - mesh.PixelsPerUnit) + Math.Abs(toScreen.M22 - mesh.PixelsPerUnit) < Tolerance)
        {
            // A corner at 10.3 shifts the whole mesh by -0.3. Its size stays, so pictures placed
            // in whole pixels from this corner land on whole screen pixels.
            Vector2 corner = Vector2.Transform(mesh.Rect.Min, toScreen);

            // The nudge keeps corners that lie exactly between two pixels from flickering between them.
            toScreen.Translation += new Vector3(Vector2.Round(corner + new Vector2(0.01f)) - corner, 0);
        }

        return toScreen;
    }
}
