using TessmarV2.UI.DataBinding;

namespace TessmarV2.UI.Selectables;

/// <summary>Moves the selection to a control's twin when a bound flag swaps the two.</summary>
public sealed class SelectionReplacerBasedOnBoolBinding : BindingBaseNoElementBasedOnKey
{
    public SelectableTuplesBasedOnBool SelectableTuples { get; set; } = new();

    protected override void ApplyBoundValues()
    {
        if (SelectableTuples.Get(CompoundDataBinding.GetFromBinding(false), SelectionHelper.GetSelected()) is { } target)
        {
            SelectionHelper.SetSelected(target);
        }
    }
}
