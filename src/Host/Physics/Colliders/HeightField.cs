namespace Tessmar.Host.Physics;

/// <summary>A grid of heights over a rectangle, with straight interpolation between them.</summary>
public sealed class HeightField
{
    private readonly float[,] heights;
    private readonly int rows;
    private readonly int columns;

    /// <param name="heights">Shares of <c>size.Y</c>, indexed [z, x], with the outer ones on the rectangle's edges.</param>
    /// <param name="size">Width, the height that 1 stands for, and depth.</param>
    public HeightField(float[,] heights, Vector3 size)
    {
        rows = heights.GetLength(0);
        columns = heights.GetLength(1);
        if (rows < 2 || columns < 2 || size.X <= 0f || size.Z <= 0f)
        {
            throw new ArgumentException("A height field needs at least 2 by 2 heights, a width and a depth.");
        }

        this.heights = (float[,])heights.Clone();
        Size = size;
        Top = heights.Cast<float>().Max() * size.Y;
        Bottom = heights.Cast<float>().Min() * size.Y;
        Cell = new Vector2(size.X / (columns - 1), size.Z / (rows - 1));
    }

    public Vector3 Size { get; }

    internal float Top { get; }

    internal float Bottom { get; }

    internal Vector2 Cell { get; }

    /// <summary>The height at shares of the width and the depth. Beyond the edges it is that of the edge.</summary>
    public float GetInterpolatedHeight(float u, float v)
    {
        var x = Math.Clamp(u, 0f, 1f) * (columns - 1);
        var z = Math.Clamp(v, 0f, 1f) * (rows - 1);
        var column = Math.Min((int)x, columns - 2);
        var row = Math.Min((int)z, rows - 2);
        var near = float.Lerp(heights[row, column], heights[row, column + 1], x - column);
        var far = float.Lerp(heights[row + 1, column], heights[row + 1, column + 1], x - column);
        return float.Lerp(near, far, z - row) * Size.Y;
    }

    /// <summary>The upward normal at shares of the width and the depth. It changes smoothly from cell to cell.</summary>
    public Vector3 GetInterpolatedNormal(float u, float v)
    {
        var (left, right) = Around(u, 0.5f / (columns - 1));
        var (near, far) = Around(v, 0.5f / (rows - 1));
        var slopeX = (GetInterpolatedHeight(right, v) - GetInterpolatedHeight(left, v)) / ((right - left) * Size.X);
        var slopeZ = (GetInterpolatedHeight(u, far) - GetInterpolatedHeight(u, near)) / ((far - near) * Size.Z);
        return new Vector3(-slopeX, 1f, -slopeZ).Normalized;
    }

    private static (float Low, float High) Around(float share, float reach)
    {
        share = Math.Clamp(share, 0f, 1f);
        return (MathF.Max(share - reach, 0f), MathF.Min(share + reach, 1f));
    }
}
