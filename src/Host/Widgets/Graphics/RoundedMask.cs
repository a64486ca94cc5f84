namespace Tessmar.Host.Widgets;

/// <summary>
/// The smallest rounded rectangle from which a larger one can be stretched, computed from the distance to its outline.
/// It is solid, only a border, or only the shadow around it. Lengths are pixels.
/// </summary>
internal readonly record struct RoundedMask(
    Vector2 Size, float Radius, Corners Corners, float Border, float Blur, float Drop) : IAtlasPicture
{
    /// <summary>The pixels of shadow around the rectangle.</summary>
    public float Margin => Blur > 0 ? Blur + Math.Abs(Drop) : 0;

    public bool IsHollow => Border > 0 || Blur > 0;

    public static RoundedMask For(Vector2 size, float radius, Corners corners, float border = 0, float blur = 0, float drop = 0)
    {
        radius = Math.Min(MathF.Round(radius), Math.Min(size.X, size.Y) / 2);
        float corner = MathF.Ceiling(Math.Max(radius, border));

        // Two more texels make the straight part that is stretched.
        var core = new Vector2(2 * corner + 2, 2 * (corner + Math.Abs(drop)) + 2);
        return new RoundedMask(Vector2.Min(size, core), radius, corners, border, blur, drop);
    }

    public Raster Rasterise()
    {
        var raster = new Raster((int)(Size.X + 2 * Margin), (int)(Size.Y + 2 * Margin), new Vector2(-Margin));
        Vector2 center = new Vector2(raster.Width, raster.Height) / 2;
        for (int y = 0; y < raster.Height; y++)
        {
            for (int x = 0; x < raster.Width; x++)
            {
                raster.SetCoverage(x, y, CoverageAt(new Vector2(x + 0.5f, y + 0.5f) - center));
            }
        }

        return raster;
    }

    private float CoverageAt(Vector2 point)
    {
        float distance = DistanceTo(point);
        float inside = Scalar.Clamp01(0.5f - distance);
        if (Blur > 0)
        {
            float nearness = Scalar.Clamp01((Blur - DistanceTo(point + new Vector2(0, Drop))) / (1.4f * Blur));
            return MathF.Pow(nearness * nearness * (3 - 2 * nearness), 1.5f) * (1 - inside * inside);
        }

        return Border > 0 ? inside - Scalar.Clamp01(0.5f - distance - Border) : inside;
    }

    /// <summary>Negative inside.</summary>
    private float DistanceTo(Vector2 point)
    {
        Corners corner = (point.Y > 0 ? Corners.Top : Corners.Bottom) & (point.X > 0 ? Corners.Right : Corners.Left);
        float radius = (Corners & corner) != 0 ? Radius : 0;
        Vector2 beyond = Vector2.Abs(point) - Size / 2 + new Vector2(radius);
        return Vector2.Max(beyond, Vector2.Zero).Length() + Math.Min(Math.Max(beyond.X, beyond.Y), 0) - radius;
    }
}
