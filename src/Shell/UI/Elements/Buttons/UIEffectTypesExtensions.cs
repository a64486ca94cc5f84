/*
 * Turns an effect type into visibility: Apply asks KeyOf for a binding key and adds an
 * EnableBinding on it, so the element follows the game state.
 */
using TessmarV2.MR3.DataBinding;
using TessmarV2.MR3.DataExchange;
using TessmarV2.UI.General;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>Puts an element under one of the <see cref="UIEffectTypes"/>.</summary>
public static class UIEffectTypesExtensions
{
    public static void Apply(this UIEffectTypes type, SceneObject element)
    {
        // This effect hides the element at once and adds no binding, so nothing here shows it
        // again.
        if (type == UIEffectTypes.EnableIfExchangeNotAvailable)
        {
            element.SetActive(false);
        }
        else if (KeyOf(type) is { } key)
        {
            element.Add(new EnableBinding { Binding = new(key) });
        }
    }

    /// <summary>
    /// Null means no binding: EnableIfExchangeAvailable lands there, and Apply leaves its element
    /// unchanged.
    /// </summary>
    private static string? KeyOf(UIEffectTypes type) => type switch
    {
        UIEffectTypes.EnableIfTankSupportsDeco => $"{BindingKeys.Tank}.{nameof(AquariumBase.SupportsDeco)}",
        UIEffectTypes.EnableIfSelectedDecoCanRotateX => BindingKeys.DecoRotatesX,
        UIEffectTypes.EnableIfSelectedDecoCanRotateY => BindingKeys.DecoRotatesY,
        UIEffectTypes.EnableIfSelectedDecoCanRotateZ => BindingKeys.DecoRotatesZ,
        UIEffectTypes.EnableIfSelectedDecoCanStack => BindingKeys.DecoStacks,
        _ => null,
    };
}
