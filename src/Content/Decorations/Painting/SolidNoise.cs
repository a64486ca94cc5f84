namespace Marindel3.Content.Decorations;

/// <summary>Noise in space, which can be made to repeat so that a texture has no seam.</summary>
internal static class SolidNoise
{
    private const int NoRepeat = 1 << 16;

    /// <summary>Smooth, from about -1 to 1, with features one unit apart.</summary>
    public static float Sample(Vector3 point, int period = NoRepeat)
    {
        var cell = Floor(point);
        var inside = point - cell;
        var fade = inside * inside * (new Vector3(3f) - 2f * inside);
        var sum = 0f;
        for (var i = 0; i < 8; i++)
        {
            var corner = new Vector3(i & 1, i >> 1 & 1, i >> 2);
            var weight = Vector3.Abs(Vector3.One - corner - fade);
            sum += Vector3.Dot(Scatter(cell + corner, period) - new Vector3(0.5f), inside - corner) * weight.X * weight.Y * weight.Z;
        }

        return sum * 3f;
    }

    /// <summary>Layers of ever finer and fainter noise.</summary>
    public static float Layered(Vector3 point, int layers, int period = NoRepeat) =>
        Sample(point, period) * 0.7f + (layers > 1 ? 0.55f * Layered(point * 2f + new Vector3(0f, 0f, 7.3f), layers - 1, period * 2) : 0f);

    /// <summary>The distances to the two nearest of some points that are scattered over a plane, one to a unit square.</summary>
    public static (float Nearest, float Second) Cells(Vector2 point, int period, float disorder = 1f)
    {
        var (nearest, second) = (9f, 9f);
        for (var i = 0; i < 9; i++)
        {
            var cell = Floor(new Vector3(point.X + i % 3 - 1, point.Y + i / 3 - 1, 0f));
            var seed = cell + Vector3.Lerp(new Vector3(0.5f), Scatter(cell, period), disorder);
            var distance = Vector2.Distance(point, new Vector2(seed.X, seed.Y));
            (nearest, second) = distance < nearest ? (distance, nearest) : (nearest, MathF.Min(second, distance));
        }

        return (nearest, second);
    }

    private static Vector3 Floor(Vector3 point) => Vector3.Round(point, MidpointRounding.ToNegativeInfinity);

    /// <summary>Three numbers from 0 to 1 that depend only on the cell.</summary>
    private static Vector3 Scatter(Vector3 cell, int period)
    {
        uint Wrap(float coordinate) => (uint)(((int)coordinate % period + period) % period);

        var hash = Wrap(cell.X) * 0x8DA6B343u + Wrap(cell.Y) * 0xD8163841u + (uint)(int)cell.Z * 0xCB1AB31Fu + 0x9E3779B9u;
        hash = (hash ^ hash >> 16) * 0x7FEB352Du;
        hash = (hash ^ hash >> 15) * 0x846CA68Bu;
        hash ^= hash >> 16;
        return new Vector3(hash & 1023, hash >> 10 & 1023, hash >> 20 & 1023) / 1023f;
    }
}
