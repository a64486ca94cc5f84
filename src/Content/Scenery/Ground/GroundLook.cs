using Tessmar.Host.Rendering;

namespace Marindel3.Content.Scenery;

/// <summary>
/// One kind of ground: a bed, and grains and pebbles of several sizes on it. The texture repeats, and has its height in alpha.
/// </summary>
public sealed record GroundLook
{
    private const int PixelSize = 640;

    // From the back of the tank, so that seen from the front each pebble is lit on top and dark below.
    private static readonly Vector3 Sun = new Vector3(0.2f, -0.55f, 0.8f).Normalized;

    public required Color Bed { get; init; }

    /// <summary>The height of the ripples that waves have left in it.</summary>
    public float Ripples { get; init; }

    public required Grains[] Grains { get; init; }

    public string Register(string path) => Pictures.Register(path, PixelSize, Paint);

    public Texture2D Paint(int size)
    {
        var random = new RandomGenerator(Grains.Sum(grains => grains.Count));
        var relief = new Relief(size, size, wrapsVertically: true);
        for (int i = 0; i < size * size; i++)
            relief.Set(i, BedHeight(relief.PointOf(i % size, i / size)), new Vector4(Bed.Rgb, 0.04f));
        foreach (Grains grains in Grains)
            grains.Strew(relief, BedHeight, random);

        Sheet sheet = new ReliefLight(Sun, Reach: 0.016f).Shade(relief);
        sheet.Fill((_, _, index) => (sheet.Pixels[index] * 0.86f) with { W = 0.3f + relief.Depth[index] * 22 });
        return sheet.ToTexture();
    }

    private float BedHeight(Vector2 point) =>
        Ripples * MathF.Sin((point.Y * 5 + point.X + 0.35f * MathF.Sin(point.X * 2 * MathF.Tau) + 0.7f * Grain.At(point)) * MathF.Tau);
}
