/*
 * Assigns the navigation that NavigationTuple holds for the bound flag, or the control's first one
 * where it holds none.
 */
using Tessmar.Host.Widgets;
using TessmarV2.UI.DataBinding;

namespace TessmarV2.UI.Navigations;

/// <summary>Exchanges a control's navigation according to a bound flag.</summary>
public sealed class NavigationBasedOnBoolBinding : BindingBaseReadOnlyBasedOnKey<Selectable>
{
    private Navigation? defaultNavigation;

    public NavigationTupleBasedOnBool NavigationTuple { get; set; }

    protected override void ApplyBoundValues()
    {
        if (UIElement is { } selectable)
        {
            // Taken once, before the first assignment; read later, it would be a replacement.
            defaultNavigation ??= selectable.Navigation;
            var chosen = CompoundDataBinding.GetFromBinding(false) ? NavigationTuple.True : NavigationTuple.False;
            selectable.Navigation = chosen ?? defaultNavigation.Value;
        }
    }
}
