using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.UI.Texts;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>The form that all amounts share.</summary>
internal static class Amounts
{
    public static LayoutGroup Build(string iconName, bool onChip, out Image icon, out TextBinding amount)
    {
        LayoutGroup chip = Chip(iconName, Label().OneLine().Bound(out amount));
        icon = chip.GetComponentInChildren<Image>(includeInactive: true)!;
        Shape pill = chip.GetComponent<Shape>()!;
        (pill.Enabled, pill.RaycastTarget) = (onChip, false);
        return onChip ? chip : chip.Pad(0);
    }

    /// <summary>A bound number gets its thousands separated; a text that is already formatted passes through.</summary>
    public static TextBindingInspector? TextOf(TextBindingStringParameter? amount) =>
        amount is null ? null : TextBindingInspector.FromLocalisationIdentifier("amount.number") with { Parameter1 = amount };
}
