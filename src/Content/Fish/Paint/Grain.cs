namespace Marindel3.Content.Fish;

/// <summary>The irregularity of living skin: quick, repeatable noise and scattered points.</summary>
internal static class Grain
{
    /// <summary>0 before <paramref name="from"/>, 1 beyond <paramref name="to"/>, eased between; the two may be either way round.</summary>
    public static float Ramp(float from, float to, float value)
    {
        float t = float.ClampNative((value - from) / (to - from), 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    /// <summary>From 0 to 1, and unrelated to its neighbours.</summary>
    public static float Hash(int x, int y, int seed = 0)
    {
        uint bits = unchecked((uint)(x * 374761393 + y * 668265263 + seed * 1274126177));
        bits = unchecked((bits ^ (bits >> 13)) * 1103515245u);
        return ((bits ^ (bits >> 16)) & ushort.MaxValue) / (float)ushort.MaxValue;
    }

    /// <summary>From -1 to 1, with bumps about one unit apart.</summary>
    public static float Smooth(Vector2 point, int seed)
    {
        (float left, float below) = (MathF.Floor(point.X), MathF.Floor(point.Y));
        (int x, int y) = ((int)left, (int)below);
        float across = Ramp(0f, 1f, point.X - left);
        float lower = float.Lerp(Hash(x, y, seed), Hash(x + 1, y, seed), across);
        float upper = float.Lerp(Hash(x, y + 1, seed), Hash(x + 1, y + 1, seed), across);
        return 2f * float.Lerp(lower, upper, Ramp(0f, 1f, point.Y - below)) - 1f;
    }

    /// <summary>Like <see cref="Smooth"/>, with finer bumps on top that hide its grid.</summary>
    public static float Rough(Vector2 point, int seed) =>
        0.7f * Smooth(point, seed) + 0.4f * Smooth(new Vector2(1.7f * point.X + 1.3f * point.Y, 1.7f * point.Y - 1.3f * point.X), seed + 1);

    /// <summary>The distances to the two nearest of points scattered one unit apart, and a number from 0 to 1 for the nearest.</summary>
    public static (float Nearest, float Second, float Luck) Cells(Vector2 point, int seed)
    {
        const float RowHeight = 0.866f;
        const float Scatter = 0.46f;
        (float nearest, float second, float luck) = (float.MaxValue, float.MaxValue, 0f);
        int middleRow = (int)MathF.Round(point.Y / RowHeight);
        for (int row = middleRow - 1; row <= middleRow + 1; row++)
        {
            float stagger = (row & 1) * 0.5f;
            int middle = (int)MathF.Round(point.X - stagger);
            for (int column = middle - 1; column <= middle + 1; column++)
            {
                var shift = new Vector2(Hash(column, row, seed), Hash(column, row, seed + 1));
                float distance =
                    Vector2.DistanceSquared(point, new Vector2(column + stagger, row * RowHeight) + (shift - new Vector2(0.5f)) * Scatter);
                (nearest, second, luck) = distance < nearest
                    ? (distance, nearest, shift.X * 61f % 1f)
                    : (nearest, float.MinNative(second, distance), luck);
            }
        }

        return (MathF.Sqrt(nearest), MathF.Sqrt(second), luck);
    }
}
