namespace Finwork3;

/// <summary>The paint of one part of a fish: a fill all over in each texture, and sprites on top.</summary>
public sealed record TextureData
{
    public int BaseFillIdx { get; init; } = FishData.BaseFillIdx;

    public int BaseBumpFillIdx { get; init; } = FishData.BaseBumpFillIdx;

    public int BaseReflectionFillIdx { get; init; } = FishData.BaseReflectionFillIdx;

    public StencilTexAndFillAggregate[] SpriteAggregate { get; init; } = [];

    public int GetBaseFillIdx(FishTextureType type) => type switch
    {
        FishTextureType.Color => BaseFillIdx,
        FishTextureType.Bump => BaseBumpFillIdx,
        _ => BaseReflectionFillIdx,
    };

    /// <summary>In the order of painting. Sort indices may have gaps, and equal ones keep the order of the sprites.</summary>
    public IEnumerable<(StencilTexAndFillAggregate Sprite, StencilTexAndFill Role)> GetSortedSprites(FishTextureType type) =>
        from sprite in SpriteAggregate
        let role = sprite.GetStencilAndFill(type)
        where role is not null
        orderby role.SortIdx
        select (sprite, role);

    public IEnumerable<StencilTexAndFillAggregate> GetSpritesByTag(TextureTag tag) => SpriteAggregate.Where(sprite => sprite.Tag == tag);
}
