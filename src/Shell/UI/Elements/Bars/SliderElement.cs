/*
 * Builds a slider bar bound to the game value that belongs to its type.
 */
using TessmarV2.MR3.DataBinding;
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.UI.Sliders;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>A slider tied to one of the game's values.</summary>
public static class SliderElement
{
    private static readonly Dictionary<SliderTypes, SliderBindingInspector> Bindings = new()
    {
        [SliderTypes.BubblePitch] = new(BindingKeys.BubblePitch, SliderBindingTypes.ValueAndBounds),
    };

    /// <summary>
    /// Throws KeyNotFoundException for a type without an entry in Bindings, so a new slider type
    /// needs one there first.
    /// </summary>
    public static Slider Create(SliderTypes type) =>
        SliderBar().Add(new SliderBinding { Binding = Bindings[type] }).Named($"Slider {type}");
}
