/*
 * Animates a handful of bubbles in an endless loop. Create makes one picture for each Layout
 * entry, and LateUpdate places and fades them by the same index, from the clock alone and with no
 * state between frames.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>A few bubbles that rise for as long as something takes.</summary>
public sealed class RisingBubbles : Widget
{
    private const float Side = 180;
    private const float RiseSeconds = 1.8f;

    private static readonly (float X, float Size)[] Layout = [(-38, 46), (30, 30), (-4, 64), (44, 40), (-26, 26)];

    private Image[] bubbles = [];

    public static RisingBubbles Create()
    {
        Image[] bubbles = [.. Layout.Select(place => Picture("bubble").Ink(Theme.Aqua).Anchored(Anchor.Center, place.Size, place.Size))];
        return Stack(bubbles).Size(Side).Attach(new RisingBubbles { bubbles = bubbles });
    }

    protected override void LateUpdate()
    {
        for (int i = 0; i < bubbles.Length; i++)
        {
            // Runs from 0 to 1 and starts over, with the bubbles evenly staggered. After 0.9
            // seconds bubble 0 is at 0.5, and bubble 3 at 0.5 + 0.6, which wraps to 0.1.
            float rise = (Time.UnscaledElapsed / RiseSeconds + (float)i / bubbles.Length) % 1;
            // The height goes from -72 to 72 around the centre, with a sideways sway of up to 8.
            bubbles[i].RectTransform.AnchoredPosition =
                new Vector2(Layout[i].X + 8 * MathF.Sin(rise * MathF.Tau + i), (rise - 0.5f) * Side * 0.8f);
            // Fully clear at both ends of the rise, which hides the jump back to the bottom.
            bubbles[i].Tint = Color.White.WithAlpha(MathF.Sin(rise * MathF.PI));
        }
    }
}
