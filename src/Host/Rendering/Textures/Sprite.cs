namespace Tessmar.Host.Rendering;

/// <summary>A rectangle of a texture, with a pivot, a size in the world and borders that keep their size when it is stretched.</summary>
public class Sprite : Asset
{
    public const float DefaultPixelsPerUnit = 100;

    /// <summary>The whole texture, with the pivot at its centre.</summary>
    public Sprite(Texture texture)
        : this(texture, new Rect(0, 0, texture.Width, texture.Height), new Vector2(0.5f))
    {
    }

    public Sprite(Texture texture, Rect rect, Vector2 pivot, float pixelsPerUnit = DefaultPixelsPerUnit, Vector4 border = default)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(pixelsPerUnit);
        Name = texture.Name;
        Texture = texture;
        Rect = rect;
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit;
        Border = border;
    }

    public Texture Texture { get; }

    /// <summary>In pixels from the texture's bottom left.</summary>
    public Rect Rect { get; }

    /// <summary>From (0, 0) at the bottom left of the rectangle to (1, 1) at its top right.</summary>
    public Vector2 Pivot { get; }

    public float PixelsPerUnit { get; }

    /// <summary>Left, bottom, right and top, in pixels.</summary>
    public Vector4 Border { get; }

    public Rect UvRect => new(Rect.X / Texture.Width, Rect.Y / Texture.Height, Rect.Width / Texture.Width, Rect.Height / Texture.Height);

    /// <summary>In units, around the pivot.</summary>
    public Bounds Bounds
    {
        get
        {
            Vector2 size = new Vector2(Rect.Width, Rect.Height) / PixelsPerUnit;
            return new Bounds(new Vector3((new Vector2(0.5f) - Pivot) * size, 0), new Vector3(size, 0));
        }
    }

    /// <summary>A new quad that shows the sprite at its size in units, around its pivot.</summary>
    public Mesh CreateMesh()
    {
        (Bounds box, Rect uv) = (Bounds, UvRect);
        Mesh quad = Primitives.Quad(box.Size.X, box.Size.Y);
        quad.Vertices = [.. quad.Vertices.ToArray().Select(corner => corner + box.Center)];
        quad.Uv = [.. quad.Uv.ToArray().Select(corner => new Vector2(uv.X + corner.X * uv.Width, uv.Y + corner.Y * uv.Height))];
        return quad;
    }
}
