namespace Tessmar.Host.Maths;

/// <summary>Smooth 2D gradient noise. Like the random sequence, its values are part of the save format.</summary>
public static class Noise
{
    private const float Diagonal = 0.70710678f;

    private static readonly Vector2[] Gradients =
    [
        new(1, 0), new(Diagonal, Diagonal), new(0, 1), new(-Diagonal, Diagonal),
        new(-1, 0), new(-Diagonal, -Diagonal), new(0, -1), new(Diagonal, -Diagonal),
    ];

    /// <summary>0 to 1, with hills about one unit apart; 0.5 at whole coordinates.</summary>
    public static float Sample(float x, float y)
    {
        int column = Scalar.FloorToInt(x), row = Scalar.FloorToInt(y);
        float u = x - column, v = y - row;
        float lower = Blend(Slope(column, row, u, v), Slope(column + 1, row, u - 1, v), u);
        float upper = Blend(Slope(column, row + 1, u, v - 1), Slope(column + 1, row + 1, u - 1, v - 1), u);
        return 0.5f + Diagonal * Blend(lower, upper, v);
    }

    private static float Blend(float from, float to, float t) => from + (to - from) * (t * t * t * (t * (t * 6 - 15) + 10));

    private static float Slope(int column, int row, float u, float v)
    {
        uint hash = (uint)column * 0x9E3779B1 ^ (uint)row * 0x85EBCA77;
        hash = (hash ^ (hash >> 15)) * 0x2C1B3C6D;
        hash = (hash ^ (hash >> 12)) * 0x297A2D39;
        Vector2 gradient = Gradients[hash >> 29];
        return gradient.X * u + gradient.Y * v;
    }
}
