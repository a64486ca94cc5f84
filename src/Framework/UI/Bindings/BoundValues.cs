using TessmarV2.DataBinding;

namespace TessmarV2.UI.DataBinding;

/// <summary>Reads and writes the value under a key. Nothing is converted: a float is no double, and reads as absent.</summary>
public static class BoundValues
{
    /// <summary>The stored value, or the default if there is none or it is of another type.</summary>
    public static T GetFromBinding<T>(this CompoundDataBinding binding, T defaultValue) =>
        DataBindingManager.Instance.GetValue(binding).Value is T value ? value : defaultValue;

    public static SetValueResult SetToBinding<T>(this CompoundDataBinding binding, T value) =>
        DataBindingManager.Instance.SetValue(binding, value);
}
