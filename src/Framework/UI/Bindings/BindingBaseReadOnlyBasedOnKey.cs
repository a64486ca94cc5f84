using TessmarV2.DataBinding;

namespace TessmarV2.UI.DataBinding;

/// <summary>A binding of a widget to one key.</summary>
public abstract class BindingBaseReadOnlyBasedOnKey<T> : BindingBaseReadOnly<T>
    where T : class
{
    /// <summary>Parsed on waking; after a later change call <see cref="RecalculateCompoundBinding"/>.</summary>
    public string? DataBindingKey { get; set; }

    public CompoundDataBinding CompoundDataBinding { get; private set; } = CompoundDataBinding.Unused;

    protected void RecalculateCompoundBinding() => CompoundDataBinding = new CompoundDataBinding(DataBindingKey);

    /// <summary>Follows another key from now on.</summary>
    protected void Rebind(string? dataBindingKey)
    {
        DataBindingKey = dataBindingKey;
        RecalculateCompoundBinding();
        Rebind();
    }

    protected override void AwakeInternal() => RecalculateCompoundBinding();

    protected override void WireOrUnwireListeners(bool wire) => WireOrUnwire(wire, CompoundDataBinding);
}
