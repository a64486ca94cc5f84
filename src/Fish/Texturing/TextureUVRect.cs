namespace Finwork3;

/// <summary>A part's cell in the atlas, in shares of its side and with y downwards.</summary>
public readonly record struct TextureUVRect(Rect UvRect)
{
    /// <summary>Where the part is painted. The margin repeats its edge, so that filtering never reaches a neighbour.</summary>
    public Rect InsideRect
    {
        get
        {
            Vector2 margin = UvRect.Size * Vector2.Lerp(new Vector2(0.05f), new Vector2(0.005f), UvRect.Size);
            return Rect.MinMax(UvRect.Min + margin, UvRect.Max - margin);
        }
    }

    /// <summary>From the part's own coordinates, whose v runs downwards, to the atlas's.</summary>
    public Vector2 TransformUV(Vector2 uv)
    {
        Vector2 point = InsideRect.Min + uv * InsideRect.Size;
        return point with { Y = 1 - point.Y };
    }

    public Vector2 TransformUV(float u, float v) => TransformUV(new Vector2(u, v));
}
