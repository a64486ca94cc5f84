using TessmarV2.DataBinding;

namespace TessmarV2.UI.DataBinding;

/// <summary>A binding of its own object to one key.</summary>
public abstract class BindingBaseNoElementBasedOnKey : BindingBaseNoElementReadOnly
{
    /// <summary>Parsed on waking; after a later change call <see cref="RecalculateCompoundBinding"/>.</summary>
    public string? DataBindingKey { get; set; }

    public CompoundDataBinding CompoundDataBinding { get; private set; } = CompoundDataBinding.Unused;

    protected void RecalculateCompoundBinding() => CompoundDataBinding = new CompoundDataBinding(DataBindingKey);

    protected override void AwakeInternal() => RecalculateCompoundBinding();

    protected override void WireOrUnwireListeners(bool wire) => WireOrUnwire(wire, CompoundDataBinding);
}
