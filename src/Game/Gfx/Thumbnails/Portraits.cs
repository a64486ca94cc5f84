using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>
/// Thumbnails of single things, cut out on a clear ground. Whatever their size and place, they end up centred and filling it.
/// </summary>
public static class Portraits
{
    private const float Filled = 0.92f;
    private const byte FaintestVisible = 12;

    /// <summary>Photographs everything under an object along +z, and destroys it.</summary>
    public static Texture2D Render(SceneObject subject, ThumbLightConfig lights, Action? pose = null)
    {
        using var set = new ThumbnailSet();
        subject.Transform.SetParent(set.Root);
        pose?.Invoke();
        subject.SetLayerRecursively(ResourcesGfx.LayerThumbnail);

        Bounds box = BoundsOf(subject);
        float reach = MathF.Max(box.Extents.Length(), 0.01f);
        set.SetLights(lights, box);
        Camera camera = set.Camera;
        (camera.Orthographic, camera.OrthographicSize, camera.NearClipPlane, camera.FarClipPlane) = (true, reach, 0, 12 * reach);
        camera.Transform.Position = box.Center + Vector3.Back * 10 * reach;

        // Bounds are generous and often off centre, so a first picture shows where the subject really is.
        if (Covered(set.Shoot()) is { } covered)
        {
            camera.Transform.Position = camera.ScreenToWorldPoint(new Vector3(covered.Center, 0));
            camera.OrthographicSize *= MathF.Max(covered.Width, covered.Height) / ThumbnailSet.Size / Filled;
        }

        Texture2D picture = set.Shoot();
        picture.BleedEdges();
        return picture;
    }

    /// <summary>The box around the pixels that show something.</summary>
    public static Rect? Covered(Texture2D picture)
    {
        (Vector2 min, Vector2 max) = (picture.Size, Vector2.Zero);
        ReadOnlySpan<Color32> pixels = picture.Pixels;
        for (int i = 0; i < pixels.Length; i++)
        {
            if (pixels[i].A < FaintestVisible)
                continue;

            var pixel = new Vector2(i % picture.Width, i / picture.Width);
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel + Vector2.One));
        }

        return max == Vector2.Zero ? null : Rect.MinMax(min, max);
    }

    internal static Bounds BoundsOf(SceneObject subject)
    {
        List<Bounds> boxes = [.. subject.GetComponentsInChildren<Renderer>().Where(part => part.Enabled).Select(part => part.Bounds)];
        return boxes.Count > 0 ? boxes.Aggregate((all, box) => all.Including(box)) : default;
    }
}
