using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>The walls that backgrounds are shown on. Their second texture coordinates place the shafts of light.</summary>
public static class BackgroundMeshes
{
    private const float Overlap = 2;
    private const float Bottom = 2;
    private const float BulgeShare = 0.2f;

    // Whole, so that the shafts meet themselves round a ring.
    private const float ShaftRepeatsRound = 2;
    private const float ShaftRepeatsPerUnit = 0.014f;

    /// <summary>A picture twice as wide as it is high, a little wider than the tank, with its foot in the gravel.</summary>
    public static Mesh Rect(float tankWidth)
    {
        var size = new Vector2(tankWidth + 2 * Overlap, tankWidth / 2 + Overlap);
        Mesh mesh = Primitives.Grid(1, 1, uv => new Vector3(tankWidth + Overlap - uv.X * size.X, Bottom + uv.Y * size.Y, 0));
        mesh.Uv2 = [.. mesh.Uv.ToArray().Select(uv => uv with { X = uv.X * size.X * ShaftRepeatsPerUnit })];
        return mesh;
    }

    /// <summary>A wall seen from inside; it bulges when it shows a picture.</summary>
    public static Mesh Round(BackgroundGfxData data)
    {
        // One more row at each end carries the edge of the picture on, so that no view can look past the wall.
        int rows = Math.Max(data.RoundHeightSteps, 2) - 1;
        float Up(float v) => (v * (rows + 2) - 1) / rows;

        Mesh mesh = Primitives.Grid(data.RoundCircleSteps, rows + 2, uv => WallPoint(data, uv.X * MathF.Tau, Up(uv.Y)));
        Vector2[] around = [.. mesh.Uv.ToArray().Select(uv => uv with { Y = Scalar.Clamp01(Up(uv.Y)) })];
        mesh.Uv = [.. around.Select(uv => uv with { X = uv.X * Math.Max(data.RoundTexRepeat, 1) })];
        mesh.Uv2 = [.. around.Select(uv => uv with { X = uv.X * ShaftRepeatsRound })];
        return mesh;
    }

    private static Vector3 WallPoint(BackgroundGfxData data, float angle, float up)
    {
        const float tolerance = 0.001f;
        float beyond = up < -tolerance ? -0.5f : up > 1 + tolerance ? 0.5f : 0;
        up = Scalar.Clamp01(up);
        float radius = data.RoundRadius + (data.IsGradient ? 0 : MathF.Sin(up * MathF.PI) * data.RoundHeight * BulgeShare);
        return new Vector3(MathF.Sin(angle) * radius, data.RoundBottomY + (up + beyond) * data.RoundHeight, MathF.Cos(angle) * radius);
    }
}
