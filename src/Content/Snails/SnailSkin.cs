/*
 * Paints the mask atlas of the snail's body, one function to a region: BodyAt, StalkAt and a plain
 * gradient for the feeler. SnailBody lays its patches on the same rectangles, so these have to
 * change for both at once. On the body, around runs from the middle of the back at 0 to the middle
 * of the sole at 1.
 */
using Marindel3.Content.Sculpting;
using Tessmar.Host.Rendering;
using static Marindel3.Content.Fish.Grain;

namespace Marindel3.Content.Snails;

/// <summary>The skin of every snail, as masks for its own colours: red for freckles, green for blotches, blue for shade, alpha for relief.</summary>
internal static class SnailSkin
{
    /// <summary>Where the flank ends and the sole begins.</summary>
    private const float Fringe = 0.72f;

    public static Rect Body => new(0, 0, 0.75f, 1);

    public static Rect Stalk => new(0.8f, 0, 0.2f, 0.6f);

    public static Rect Feeler => new(0.8f, 0.65f, 0.2f, 0.35f);

    public static Texture2D Paint() =>
        AtlasPainter.Paint(256, 512, (Body, BodyAt), (Stalk, StalkAt), (Feeler, (along, _) => new Color(along * 0.6f, 0.2f, 1, 0.5f)));

    private static Color BodyAt(float along, float around)
    {
        var place = new Vector2(along * 5.5f, around * 1.7f);
        (float nearest, float second, float luck) = Cells(place * new Vector2(8, 17), 1);
        // Full down to 0.58 and gone at the fringe, which keeps freckles and blotches off the
        // sole.
        float back = Ramp(Fringe, Fringe - 0.14f, around);
        float wart = float.Lerp(0.8f, Ramp(0, 0.45f, second - nearest), back);
        float freckle = Ramp(0.42f, 0.2f, nearest) * Ramp(0.65f, 0.85f, luck) * back * 0.8f;
        float blotch = Ramp(-0.25f, 0.45f, Rough(place * new Vector2(2.6f, 6), 2) + 0.35f - around) * back;
        float hem = Ramp(0.12f, 0.02f, MathF.Abs(around - Fringe));
        float sole = Ramp(Fringe, 0.85f, around) * (0.45f + 0.1f * MathF.Sin(along * 90));
        return new Color(MathF.Max(MathF.Max(freckle, hem * 0.75f), sole), blotch, 0.92f + 0.08f * wart, wart);
    }

    private static Color StalkAt(float along, float around)
    {
        float rings = 0.5f + 0.5f * MathF.Sin(along * 70);
        // Blue drops to 0.06 between 0.76 and 0.82, which darkens the eye: StalkReach puts 0.76 at
        // a reach of 1.46, about the eye's centre.
        return new Color(0.5f * Ramp(0.45f, 0.72f, along), 0.6f * Ramp(0.6f, 0, along), 1 - 0.94f * Ramp(0.76f, 0.82f, along), 0.5f + 0.1f * rings);
    }
}
