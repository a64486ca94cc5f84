/*
 * Colours an eye by distance from its centre, laying each layer over the last: streaked iris, dark
 * pupil and rim, white catchlight, then the lid, which covers them all.
 */
using Marindel3.Content.Fish;

namespace Marindel3.Content.Sculpting;

/// <summary>Paints a <see cref="Patch.Eye"/>: pupil, streaked iris, catchlight and lid.</summary>
internal static class EyePaint
{
    private const float Pupil = 0.24f;
    private const float Iris = 0.47f;
    private const float Lid = 0.56f;

    private static readonly Vector3 Dark = new(0.02f, 0.02f, 0.03f);
    private static readonly Vector2 Catchlight = new(0.07f, 0.19f);

    /// <summary>The alpha is gloss.</summary>
    public static Color At(float along, float around, Vector3 iris, Vector3 lid)
    {
        (float sin, float cos) = MathF.SinCos(around * MathF.Tau);
        // Noise is sampled on a circle, not by the angle itself, so the streaks run outwards and
        // meet without a seam where around wraps from 1 to 0.
        Vector3 color = iris * (0.95f + 0.25f * Grain.Smooth(new Vector2(sin, cos) * 4, 1) - 0.8f * (along - Pupil));
        color = Vector3.Lerp(Dark, color, Grain.Ramp(Pupil - 0.02f, Pupil + 0.02f, along) * Grain.Ramp(Iris + 0.03f, Iris - 0.03f, along));
        color = Vector3.Lerp(color, Vector3.One, Grain.Ramp(0.085f, 0.045f, Vector2.Distance(new Vector2(sin, cos) * along, Catchlight)));
        float covered = Grain.Ramp(Lid - 0.04f, Lid + 0.04f, along);
        // Gloss falls from 1 on the bare eye to 0.3 on the lid.
        return Color.From(Vector3.Lerp(color, lid * (1.5f - 0.75f * along), covered), float.Lerp(1, 0.3f, covered));
    }
}
