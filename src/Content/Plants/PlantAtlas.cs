/*
 * Lays out and paints one texture for a plant species, and writes the coordinates of its parts
 * into the species' shape. MapOnto needs no pixels, so the library calls it on loading and hands
 * on Paint as a callback. Both rely on the same tile order and Width, so a change of layout must
 * reach both.
 */
using Marindel3.Gfx.Plant;
using Tessmar.Host.Rendering;

namespace Marindel3.Content.Plants;

/// <summary>The texture of a species: its leaves side by side, then the underside if it has one, then a strip for stalks.</summary>
internal sealed class PlantAtlas(PlantSpecies species)
{
    private const int TileWidth = 128;
    private const int StripWidth = 32;

    private static readonly Color DarkestTint = new(0.78f, 0.82f, 0.8f);

    private readonly LeafColors[] tiles = species.Underside is { } underside ? [.. species.Leaves, underside] : species.Leaves;

    private int Width => tiles.Length * TileWidth + StripWidth;

    /// <summary>A rosette's leaves are seen much larger than those on a stem.</summary>
    private int Height => species.Rosette is null ? 128 : 384;

    /// <summary>Tells the species' shape where everything is in the texture.</summary>
    public void MapOnto(StemProperties shape)
    {
        // The middle half of the strip, 8 of its 32 pixels in from either side, which keeps
        // filtering off the neighbouring leaf.
        var strip = new Rect((Width - StripWidth * 0.75f) / Width, 0f, StripWidth * 0.5f / Width, 1f);
        var outline = species.Outline.Points();
        var looks = tiles.Select((_, tile) =>
            new LeafTextureProperties(Map(outline, tile, 1f), Map(outline, tile, -1f), DarkestTint, Color.White, strip))
            .ToArray();

        shape.LeafMeshProperties.NormLeafVertices = outline;
        shape.LeafTexturePropertiesTop = looks[..species.Leaves.Length];
        // The underside is the last tile, so it makes a list of one; without it the top tiles
        // serve below too.
        shape.LeafTexturePropertiesBottom = species.Underside is null ? looks : looks[^1..];
        shape.IsTransparent = species.Paint.IsCutOut;
        (shape as StemPropertiesStem)?.UvRect = strip;
    }

    public Texture2D Paint()
    {
        var texture = new Texture2D(Width, Height) { WrapModeU = WrapMode.Clamp, WrapModeV = WrapMode.Repeat, AnisoLevel = 4 };
        var leaf = species.Shape.LeafMeshProperties;
        // Mean length over twice the mean width: lengths from 4 to 6 and widths of 1 give 2.5.
        var aspect = (leaf.Length.Min + leaf.Length.Max) / (leaf.Width.Min + leaf.Width.Max) / 2f;
        for (var i = 0; i < tiles.Length; i++)
        {
            var tile = new LeafTile(TileWidth, Height);
            species.Paint.Paint(tile, species.Outline, tiles[i], aspect, new RandomGenerator(i + 1));
            texture.SetPixels(i * TileWidth, 0, TileWidth, Height, tile.Pixels);
        }

        var strip = new LeafTile(StripWidth, Height);
        // The noise mirrors about the middle, so both ends match where the texture repeats
        // vertically.
        strip.Fill((across, along) =>
            (species.Stalk * (0.8f + 0.4f * Noise.Sample(across * 5f, MathF.Abs(along - 0.5f) * 3f))).WithAlpha(1f));
        texture.SetPixels(Width - StripWidth, 0, StripWidth, Height, strip.Pixels);
        return texture;
    }

    /// <summary>
    /// With three tiles the texture is 416 pixels wide, and the midrib of tile 1 lands at 1.5 * 128
    /// / 416, about 0.46.
    /// </summary>
    private Vector2[] Map(Vector2[] outline, int tile, float side) =>
    [
        .. outline.Select(point => LeafTile.Place(point.Y * side, 1f - point.X))
            .Select(place => place with { X = (tile + place.X) * TileWidth / Width }),
    ];
}
