using Tessmar.Host.Rendering;

namespace Finwork3;

/// <summary>The materials of the strokes. In the bump texture, most take their pattern for a height and paint its slopes.</summary>
internal static class PaintMaterials
{
    public static Material JustColor() => new("TexGen_ColorRender");

    public static Material AssembleParts(Texture part) => new("TexGen_AssembleParts") { MainTexture = part };

    /// <summary>The vertices' colour, through a stencil.</summary>
    public static Material Stencil(SourceTextureData stencil, BlendMode blend, bool asHeight)
    {
        Material material = Create(asHeight ? "TexGen_PatternToBump" : "TexGen_PatternRender", blend);
        stencil.SetAsStencil(material);
        return material;
    }

    /// <summary>The vertices' colour, through a pattern that repeats with each unit of their texture coordinates.</summary>
    public static Material Repeated(SourceTextureData pattern, BlendMode blend, bool asHeight)
    {
        Material material = Create(asHeight ? "TexGen_PatternToBumpRepeat" : "TexGen_PatternRenderRepeat", blend);
        pattern.SetAsPattern(material);
        return material;
    }

    /// <summary>
    /// A patterned fill, all over or through a stencil. The scale takes its size from the texture's view to the unit square.
    /// </summary>
    public static Material Patterned(
        TexFill fill, SourceTextureData pattern, Vector2 scale, SourceTextureData? stencil = null, bool asHeight = false)
    {
        Material material =
            Create(stencil is null ? "TexGen_BackgroundFill" : asHeight ? "TexGen_StencilFillBump" : "TexGen_StencilFill", fill.BlendMode);
        stencil?.SetAsStencil(material);
        pattern.SetAsPattern(material);
        material.SetColor("_PatternColor", fill.TextureColor);
        material.SetColor("_BackgroundColor", fill.BackgroundColor);
        material.SetVector("_PatternSize", new Vector4(Vector2.Abs(fill.Size * scale), 0, 0));
        return material;
    }

    // The shaders put out premultiplied colour.
    private static Material Create(string shader, BlendMode blend)
    {
        (BlendFactor source, BlendFactor destination) = blend switch
        {
            BlendMode.Add => (BlendFactor.One, BlendFactor.One),
            BlendMode.SoftAdd => (BlendFactor.OneMinusDstColor, BlendFactor.One),
            BlendMode.Mult => (BlendFactor.DstColor, BlendFactor.OneMinusSrcAlpha),
            _ => (BlendFactor.One, BlendFactor.OneMinusSrcAlpha),
        };
        var material = new Material(shader);
        material.SetInt("_SrcBlend", (int)source);
        material.SetInt("_DstBlend", (int)destination);
        material.SetFloat("_Invert", blend == BlendMode.AlphaInverted ? -1 : 1);
        return material;
    }
}
