namespace Marindel3.Content.Scenery;

/// <summary>
/// Lights a relief: sunlight with cast shadows, light from all round that misses the crevices, and the grain of rough surfaces.
/// </summary>
/// <param name="Sun">Towards the light.</param>
/// <param name="Reach">How far shadows and crevices reach, in picture heights.</param>
/// <param name="Moss">Grows in patches on rough surfaces that face up, as thickly as its alpha says.</param>
public sealed record ReliefLight(Vector3 Sun, float Reach, Color Moss = default)
{
    private const int ShadowSteps = 4;
    private const float Steepest = 3;

    private static readonly Vector3 SunColor = new(0.92f, 0.87f, 0.72f);
    private static readonly Vector3 ShadeColor = new(0.50f, 0.56f, 0.62f);

    /// <summary>The lit colours, with alpha one where there is something and nothing at all elsewhere.</summary>
    public Sheet Shade(Relief relief)
    {
        Roughen(relief);
        var around = new Sheet(relief.Width, relief.Height, relief.WrapsVertically);
        around.Fill((x, y, index) => relief.Depth[index] is not Relief.Empty and var depth ? new Vector4(depth, 0, 0, 1) : default);
        around.Blur(Reach * 0.4f);

        var lit = new Sheet(relief.Width, relief.Height, relief.WrapsVertically);
        lit.Fill((x, y, index) => relief.Depth[index] == Relief.Empty ? default : ShadePixel(relief, x, y, around.Pixels[index]));
        return lit;
    }

    private static void Roughen(Relief relief) => Parallel.For(0, relief.Height, y =>
    {
        for (int x = 0, index = y * relief.Width; x < relief.Width; x++, index++)
        {
            // Each depth shows another part of the grain, so that it does not run on from one stone to the next.
            if (relief.Paint[index].W is > 0 and var roughness)
                relief.Depth[index] += roughness * 0.03f * Grain.At(relief.PointOf(x, y) * 2 + new Vector2(relief.Paint[index].X * 37));
        }
    });

    private static float Slope(Relief relief, float depth, int before, int after)
    {
        // The gentler side, so that the edge of something in front does not tilt what lies behind it.
        float rising = before < 0 ? float.PositiveInfinity : depth - relief.Depth[before];
        float falling = after < 0 ? float.PositiveInfinity : relief.Depth[after] - depth;
        return Math.Clamp((MathF.Abs(rising) < MathF.Abs(falling) ? rising : falling) * relief.Height, -Steepest, Steepest);
    }

    private Vector4 ShadePixel(Relief relief, int x, int y, Vector4 around)
    {
        int index = y * relief.Width + x;
        (float depth, Vector4 paint, Vector2 point) = (relief.Depth[index], relief.Paint[index], relief.PointOf(x, y));
        Vector3 normal = new Vector3(
            -Slope(relief, depth, relief.IndexOf(x - 1, y), relief.IndexOf(x + 1, y)),
            -Slope(relief, depth, relief.IndexOf(x, y - 1), relief.IndexOf(x, y + 1)),
            1).Normalized;

        float open = Math.Clamp(0.9f + (depth - around.X / MathF.Max(around.W, 1e-6f)) / Reach * 1.5f, 0.25f, 1.1f);
        float sun = MathF.Max(Vector3.Dot(normal, Sun), 0) * Unshadowed(relief, point, depth);
        float patch = Grain.At(point * 3 + new Vector2(0.37f));
        float mossy = paint.W > 0 ? Moss.A * Scalar.SmoothEdge(0.1f, 0.55f, normal.Y * 0.7f + patch * 1.6f) : 0;
        Vector3 color = Vector3.Lerp(paint.AsVector3(), Moss.Rgb, mossy) * (1 + patch * (0.25f + 0.4f * paint.W));
        return new Vector4(color * (ShadeColor * (open * (0.85f + 0.3f * normal.Y)) + SunColor * (sun * (0.4f + 0.6f * open))), 1);
    }

    private float Unshadowed(Relief relief, Vector2 point, float depth)
    {
        float blocked = 0;
        for (int step = 1; step <= ShadowSteps; step++)
        {
            Vector3 toward = Sun * (Reach * 1.6f * step * step / (ShadowSteps * ShadowSteps));
            blocked += Scalar.Clamp01((relief.DepthAt(point + toward.XY) - depth - toward.Z) / Reach * 3);
        }

        return MathF.Max(1 - blocked * 0.36f, 0);
    }
}
