namespace Marindel3.Content.Plants;

/// <summary>The pixels of one leaf. Across runs from -1 to 1, along from 0 at the base to 1 at the tip.</summary>
internal sealed class LeafTile(int width, int height)
{
    /// <summary>The share of the tile on each side that lies outside the leaf, so that mip maps do not mix neighbours.</summary>
    public const float Padding = 0.04f;

    public int Width { get; } = width;

    public int Height { get; } = height;

    public Color32[] Pixels { get; } = new Color32[width * height];

    /// <summary>Where a point of the leaf lies, in shares of the tile.</summary>
    public static Vector2 Place(float across, float along) =>
        new Vector2(Padding) + new Vector2((across + 1f) / 2f, along) * (1f - 2f * Padding);

    public void Fill(Func<float, float, Color> colorAtAcrossAndAlong)
    {
        for (var i = 0; i < Pixels.Length; i++)
        {
            var share = (new Vector2((i % Width + 0.5f) / Width, (i / Width + 0.5f) / Height) - new Vector2(Padding)) / (1f - 2f * Padding);
            Pixels[i] = colorAtAcrossAndAlong(share.X * 2f - 1f, Scalar.Clamp01(share.Y));
        }
    }
}
