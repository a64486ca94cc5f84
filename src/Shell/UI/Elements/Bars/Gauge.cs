using Tessmar.Host.Widgets;
using Tessmar.Kit;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>A bar with a text on it, filled in by its owner.</summary>
public sealed class Gauge : Component
{
    private const float Height = 44;

    private Slider meter = null!;
    private Text text = null!;

    public static Gauge Create()
    {
        var gauge = new Gauge();
        gauge.meter = Meter(Color.White, Height, SmallLabel().Centered().OneLine().OverWater().As(out gauge.text));
        return gauge.meter.Attach(gauge);
    }

    /// <param name="share">0 to 1.</param>
    /// <param name="caption">Stands on the bar.</param>
    /// <param name="color">Of the filled part.</param>
    public void Show(float share, string caption, Color color)
    {
        meter.Value = share;
        meter.TargetGraphic?.Ink(color);
        text.Value = caption;
    }
}
