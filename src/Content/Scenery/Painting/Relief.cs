namespace Marindel3.Content.Scenery;

/// <summary>
/// A picture modelled in clay: every pixel has a height towards the viewer, so that shapes hide and shade one another. Lengths are in
/// picture heights, y is up, and whatever leaves at one side comes in at the other.
/// </summary>
public sealed class Relief
{
    public const float Empty = float.NegativeInfinity;

    private const int MostFacets = 16;

    public Relief(int width, int height, bool wrapsVertically)
    {
        (Width, Height, WrapsVertically) = (width, height, wrapsVertically);
        Depth = new float[width * height];
        Paint = new Vector4[width * height];
        Array.Fill(Depth, Empty);
    }

    public int Width { get; }

    public int Height { get; }

    public bool WrapsVertically { get; }

    public float[] Depth { get; }

    /// <summary>The colour, and in w how rough the surface is.</summary>
    public Vector4[] Paint { get; }

    /// <summary>The index of a pixel, or -1 above or below a picture that does not wrap there.</summary>
    public int IndexOf(int x, int y)
    {
        if ((uint)y >= Height)
        {
            if (!WrapsVertically)
                return -1;
            y = (y % Height + Height) % Height;
        }

        return y * Width + ((uint)x < Width ? x : (x % Width + Width) % Width);
    }

    public float DepthAt(Vector2 point) =>
        IndexOf((int)(point.X * Height), (int)(point.Y * Height)) is >= 0 and var index ? Depth[index] : Empty;

    public void Set(int index, float depth, Vector4 paint)
    {
        if (depth > Depth[index])
            (Depth[index], Paint[index]) = (depth, paint);
    }

    /// <summary>An oval stone, dome or leaf. Each facet is a slice taken off it, which turns a pebble into a broken rock.</summary>
    public void Lump(Vector3 center, Vector3 radii, float angle, Vector4 paint, int facets = 0, RandomGenerator? random = null)
    {
        Span<Vector4> cuts = stackalloc Vector4[Math.Min(facets, MostFacets)];
        foreach (ref Vector4 cut in cuts)
        {
            Vector3 normal = random!.OnUnitSphere;
            cut = new Vector4((normal with { Z = MathF.Abs(normal.Z) * 0.8f + 0.06f }).Normalized, random.Range(0.62f, 0.88f));
        }

        (float sin, float cos) = MathF.SinCos(angle);
        var reach = new Vector2(new Vector2(radii.X * cos, radii.Y * sin).Length(), new Vector2(radii.X * sin, radii.Y * cos).Length());
        (int left, int bottom, int right, int top) = PixelsAround(center.XY - reach, center.XY + reach);
        for (int y = bottom; y <= top; y++)
        {
            for (int x = left; x <= right; x++)
            {
                Vector2 offset = PointOf(x, y) - center.XY;
                Vector2 local = new Vector2(offset.X * cos + offset.Y * sin, offset.Y * cos - offset.X * sin) / radii.XY;
                if (local.LengthSquared() >= 1)
                    continue;

                float round = MathF.Sqrt(1 - local.LengthSquared());
                float height = round;
                foreach (Vector4 cut in cuts)
                    height = MathF.Min(height, (cut.W - cut.X * local.X - cut.Y * local.Y) / cut.Z);
                if (height > -0.2f * round)
                    Set(IndexOf(x, y), center.Z + height * radii.Z, paint);
            }
        }
    }

    /// <summary>A tapering rod, as a piece of a branch, a stalk or, when it is flat, a blade of grass.</summary>
    public void Limb(Vector3 from, Vector3 to, float fromRadius, float toRadius, Vector4 paint, float roundness = 1)
    {
        float thinnest = 0.6f / Height;
        var reach = new Vector2(MathF.Max(fromRadius, toRadius) + thinnest);
        Vector2 axis = to.XY - from.XY;
        Vector2 perLength = axis / MathF.Max(axis.LengthSquared(), 1e-12f);
        (int left, int bottom, int right, int top) = PixelsAround(Vector2.Min(from.XY, to.XY) - reach, Vector2.Max(from.XY, to.XY) + reach);
        for (int y = bottom; y <= top; y++)
        {
            for (int x = left; x <= right; x++)
            {
                Vector2 offset = PointOf(x, y) - from.XY;
                float along = Scalar.Clamp01(Vector2.Dot(offset, perLength));
                float radius = MathF.Max(fromRadius + (toRadius - fromRadius) * along, thinnest);
                float inside = radius * radius - (offset - axis * along).LengthSquared();
                if (inside > 0)
                    Set(IndexOf(x, y), from.Z + (to.Z - from.Z) * along + MathF.Sqrt(inside) * roundness, paint);
            }
        }
    }

    public Vector2 PointOf(int x, int y) => new Vector2(x + 0.5f, y + 0.5f) / Height;

    private (int Left, int Bottom, int Right, int Top) PixelsAround(Vector2 min, Vector2 max)
    {
        (int bottom, int top) = (Scalar.FloorToInt(min.Y * Height), Scalar.FloorToInt(max.Y * Height));
        if (!WrapsVertically)
            (bottom, top) = (Math.Max(bottom, 0), Math.Min(top, Height - 1));
        return (Scalar.FloorToInt(min.X * Height), bottom, Scalar.FloorToInt(max.X * Height), top);
    }
}
