namespace Finwork3;

/// <summary>Paint that belongs to the whole fish rather than to a place on it: its passes in each texture.</summary>
public sealed record TextureLayer
{
    public TextureLayerProperties[] LayersColor { get; init; } = [];

    public TextureLayerProperties[] LayersBump { get; init; } = [];

    public TextureLayerProperties[] LayersReflection { get; init; } = [];

    public TextureLayerProperties[] GetTextureLayerProperties(FishTextureType type) => type switch
    {
        FishTextureType.Color => LayersColor,
        FishTextureType.Bump => LayersBump,
        _ => LayersReflection,
    };
}
