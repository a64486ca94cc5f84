using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.Infrastructure;
using TessmarV2.UI.Sliders;
using TessmarV2.UI.Texts;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>A bare bar with an optional text, bound by its owner.</summary>
public sealed class SimpleProgressBar : HostBehaviourExtensionBase
{
    private readonly ExtendedSliderBindingReadOnly sliderBinding = new();
    private Slider meter = null!;
    private TextBinding text = null!;

    /// <param name="height">A bar with a text needs at least 36.</param>
    /// <param name="color">For a binding that brings no colours.</param>
    public static SimpleProgressBar Create(float height = 28, Color? color = null)
    {
        var bar = new SimpleProgressBar();
        bar.meter = Meter(color, height, SmallLabel().Centered().OneLine().OverWater().Bound(out bar.text).Hidden());
        return bar.meter.Add(bar.sliderBinding).Attach(bar);
    }

    public void UpdateBinding(ExtendedSliderBindingInspector binding)
    {
        sliderBinding.ColorImage = binding.Parameters.Colors is [_, ..] ? meter.TargetGraphic : null;
        sliderBinding.UpdateBinding(binding);
    }

    public void SetTextBinding(TextBindingInspector? binding)
    {
        text.SceneObject.SetActive(binding is { IsUnused: false });
        text.UpdateBinding(binding);
    }
}
