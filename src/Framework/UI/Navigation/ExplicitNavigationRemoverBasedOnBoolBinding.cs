using Tessmar.Host.Widgets;
using TessmarV2.UI.DataBinding;

namespace TessmarV2.UI.Navigations;

/// <summary>Cuts a control off from some neighbours when a bound flag is on.</summary>
public sealed class ExplicitNavigationRemoverBasedOnBoolBinding : BindingBaseReadOnlyBasedOnKey<Selectable>
{
    private Navigation? defaultNavigation;

    public NavigationDirections ToRemove { get; set; }

    public bool Inverse { get; set; }

    /// <summary>True to give the neighbours back when the flag changes again.</summary>
    public bool Reset { get; set; }

    protected override void ApplyBoundValues()
    {
        if (UIElement is not { } selectable)
        {
            return;
        }

        if (CompoundDataBinding.GetFromBinding(false) != Inverse)
        {
            defaultNavigation ??= selectable.Navigation;
            ToRemove.RemoveFrom(selectable);
        }
        else if (Reset && defaultNavigation is { } original)
        {
            selectable.Navigation = original;
        }
    }
}
