namespace Finwork3;

/// <summary>Gives every painted part of a fish a cell of the atlas that suits its size.</summary>
public static class AtlasLayout
{
    private const float MouthSize = 20;
    private const float GillSize = 15;
    private const float EyeSizeInRadii = 4;

    public static void CreateTextureUVRects(FishData fish)
    {
        float girth = 2 * new Vector2(fish.BezierSide.Dimension.Y, fish.BezierTop.Dimension.Y).Length();
        List<(Vector2 Size, Action<TextureUVRect> Assign)> parts =
        [
            (new Vector2(fish.BezierSide.Dimension.X, girth), cell => fish.UvRect = cell),
            (new Vector2(EyeSizeInRadii * fish.EyeData.Radius), cell => fish.EyeData.UvRect = Squared(cell)),
            (new Vector2(MouthSize), cell => fish.Mouth.UvRect = cell),
        ];
        if (fish.Gills.UseGillData)
            parts.Add((new Vector2(GillSize), cell => fish.Gills.UvRect = cell));
        foreach (BodyExtensionData extension in fish.ExtensionData)
        {
            parts.Add((extension.Dimension, cell => extension.UvRectOne = cell));
            if (extension.TextureData.Length > 1)
                parts.Add((extension.Dimension, cell => extension.UvRectTwo = cell));
        }

        Rect[] cells = TexturePacker.PackTextures(
            [.. parts.Select(part => new Vector2(MathF.Ceiling(part.Size.X), MathF.Ceiling(part.Size.Y)))], out int side);
        foreach ((var part, Rect cell) in parts.Zip(cells))
            part.Assign(new TextureUVRect(new Rect(cell.Min / side, cell.Size / side)));
    }

    /// <summary>A cell that has grown long and thin would have its pupil blurred away by the mip maps.</summary>
    private static TextureUVRect Squared(TextureUVRect cell) =>
        new(new Rect(cell.UvRect.Min, new Vector2(MathF.Min(cell.UvRect.Width, cell.UvRect.Height))));
}
