using Tessmar.Host.Rendering;

namespace Finwork3;

/// <summary>One pattern: a cell in one channel of an atlas, from 0 for red to 3 for alpha.</summary>
public sealed record SourceTextureData(Rect UvRect, int ColorChannel, Texture2D Texture)
{
    public Vector2 TransformUV(Vector2 uv) => UvRect.Min + uv * UvRect.Size;

    /// <summary>Makes it a material's stencil.</summary>
    public void SetAsStencil(Material material)
    {
        material.SetTexture("_StencilTex", Texture);
        material.SetVector("_StencilChannelMult", Vector4.Zero.WithElement(ColorChannel, 1));
    }

    /// <summary>Makes it the pattern that a material repeats.</summary>
    public void SetAsPattern(Material material)
    {
        material.SetTexture("_PatternTex", Texture);
        material.SetVector("_PatternChannelMult", Vector4.Zero.WithElement(ColorChannel, 1));
        material.SetVector("_PatternCell", new Vector4(UvRect.X, UvRect.Y, UvRect.Width, UvRect.Height));
    }
}
