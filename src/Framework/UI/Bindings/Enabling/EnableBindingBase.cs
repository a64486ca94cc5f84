using TessmarV2.DataBinding;
using TessmarV2.UI.DataBinding;

namespace TessmarV2.UI.General;

/// <summary>Shows its own object while a condition holds. The object must be active at first, or the binding never starts.</summary>
public abstract class EnableBindingBase : BindingBaseNoElementReadOnly
{
    private CompoundDataBinding key1 = CompoundDataBinding.Unused;
    private CompoundDataBinding key2 = CompoundDataBinding.Unused;
    private CompoundDataBinding key3 = CompoundDataBinding.Unused;

    public EnableBindingInspector Binding
    {
        get;
        set
        {
            field = value;
            (key1, key2, key3) = (new(value.DataBindingKey1), new(value.DataBindingKey2), new(value.DataBindingKey3));
            Rebind();
        }
    } = new(DataBindingKey1: null);

    public void UpdateBinding(EnableBindingInspector newBinding) => Binding = newBinding;

    protected abstract void SetEnabled(bool enabled);

    protected override void WireOrUnwireListeners(bool wire) => WireOrUnwire(wire, key1, key2, key3);

    protected override void ApplyBoundValues() =>
        SetEnabled(Binding.BooleanOperation.Compute(key1.GetFromBinding(false), ReadIfUsed(key2), ReadIfUsed(key3)) != Binding.Inverse);

    // It stays wired while its object is inactive, since it is the one to activate it again.
    protected override void EnableInternal(bool started)
    {
    }

    protected override void DisableInternal()
    {
    }

    private static bool? ReadIfUsed(CompoundDataBinding key) => key.IsUnused() ? null : key.GetFromBinding(false);
}
