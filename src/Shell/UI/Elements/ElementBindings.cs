using TessmarV2.DataBinding;
using TessmarV2.MR3.UI.Lists;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>The bound values that the typed elements and the lists own.</summary>
public static class ElementBindings
{
    /// <summary>Creates them all. A widget never hears of a key that is made after it was wired, so this comes first.</summary>
    public static void Setup()
    {
        RectButtonStateBindings.SetupBinding();
        PopupWindowTypesExtensions.SetupBinding();
        FullscreenWindowTypesExtensions.SetupBinding();
        ToggleTypesExtensions.SetupBinding();
        RebuyButtonTypesExtensions.SetupBinding();
        ItemLists.SetupBinding();
    }

    internal static IDataBinding<T> Ensure<T>(string key, T initialValue) =>
        DataBindingManager.Instance.AddOrGet(key, initialValue, invokeListenersNow: false).DataBinding!;

    /// <summary>Writes a value so that the listeners run exactly once, also when it is the value they already know.</summary>
    internal static void Announce<T>(this IDataBinding<T> binding, T value)
    {
        IWritableDataBinding<T> writable = binding.AsWritable();
        if (EqualityComparer<T>.Default.Equals(writable.DataValue, value))
        {
            writable.InvokeDataChanged();
        }
        else
        {
            writable.DataValue = value;
        }
    }
}
