namespace TessmarV2.UI.DataBinding;

/// <summary>A binding that shows its values on a widget of its own object or, failing that, of a descendant.</summary>
public abstract class BindingBaseReadOnly<T> : BindingBaseNoElementReadOnly
    where T : class
{
    private T? element;

    /// <summary>None until there is such a widget; it is looked for in every frame until then.</summary>
    public T? UIElement => element ??= Transform as T ?? GetComponentInChildren<T>() ?? GetComponentInChildren<T>(includeInactive: true);

    protected override void UpdateInternal()
    {
        if (element is null && UIElement is not null)
        {
            OnElementFound();
        }
    }

    /// <summary>The widget has turned up after the start.</summary>
    protected virtual void OnElementFound() => ApplyBoundValues();
}
