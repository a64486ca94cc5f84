using System.Runtime.Intrinsics;

namespace Marindel3.Content.Fish;

/// <summary>
/// Stripes that fork and meander as they do in skin: the sum of a few waves of one length that run in scattered directions.
/// </summary>
internal sealed class StripeField
{
    private readonly PaintLayer layer;
    private readonly Vector256<float> waveX;
    private readonly Vector256<float> waveY;
    private readonly Vector256<float> phases;

    public StripeField(PaintLayer layer, int seed)
    {
        this.layer = layer;
        int count = Vector256<float>.Count;
        Vector256<float> Each(Func<int, float> value) => Vector256.Create(Enumerable.Range(0, count).Select(value).ToArray());

        (Vector256<float> sin, Vector256<float> cos) = Vector256.SinCos(
            Each(wave => layer.Angle * Scalar.Deg2Rad + layer.Chaos * MathF.PI * ((wave + Grain.Hash(wave, 0, seed)) / count - 0.5f)));
        waveX = -sin * (MathF.Tau / layer.Stripes);
        waveY = cos * (MathF.Tau / layer.Stripes);
        phases = Each(wave => layer.Chaos > 0f ? MathF.Tau * Grain.Hash(wave, 1, seed) : 0f);
    }

    /// <summary>To the border of the nearest stripe; negative inside it.</summary>
    public float Distance(Vector2 point)
    {
        if (layer.Around is { } center)
        {
            return MathF.Abs(MathF.IEEERemainder(Vector2.Distance(point, center), layer.Stripes)) - layer.Width / 2f;
        }

        (Vector256<float> sin, Vector256<float> cos) = Vector256.SinCos(waveX * point.X + waveY * point.Y + phases);
        (float along, float across) = (Vector256.Sum(cos), Vector256.Sum(sin));

        // The phase alone gives stripes of even width, but only while the waves roughly agree on a direction.
        float phase = float.Lerp(MathF.Abs(MathF.Atan2(across, along)), MathF.PI / 2f - 0.55f * along, Grain.Ramp(0f, 0.6f, layer.Chaos));
        return phase / MathF.Tau * layer.Stripes - layer.Width / 2f;
    }
}
