/*
 * Animates a signed number below a reading. Show sets text and colour and starts the transition,
 * and Advance then moves and fades the label until its time is up. Outside of that the label is
 * disabled.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>A signed number that sinks away below a reading and fades.</summary>
public sealed class FloatingChange : Widget, ITransition
{
    private const float Seconds = 1.8f;
    private const float FirstDrop = 50;
    private const float Distance = 44;

    private Text text = null!;
    private float progress;

    public static FloatingChange Create()
    {
        Text text = Heading().OverWater().Centered().OneLine().Pin(Anchor.Bottom).With(label => label.Enabled = false);
        return text.Attach(new FloatingChange { text = text });
    }

    public void Show(int change)
    {
        text.Value = Texts.Get("general.integerorlongwithsign", change);
        text.Color = change < 0 ? Theme.Bad : Theme.Gold;
        progress = 0;
        Run(this);
    }

    bool ITransition.Advance(float seconds)
    {
        progress = Math.Min(1, progress + seconds / Seconds);
        // Falls fast at first and then slows: the offset is -50 at the start, -88.5 at half time
        // and -94 at the end. The fade runs the other way, with opacity still about 0.94 at half
        // time.
        RectTransform.AnchoredPosition = new Vector2(0, -FirstDrop - Distance * (1 - MathF.Pow(1 - progress, 3)));
        text.Tint = Color.White.WithAlpha(1 - MathF.Pow(progress, 4));
        text.Enabled = progress < 1;
        return progress < 1;
    }
}
