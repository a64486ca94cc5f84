namespace TessmarV2.UI.DataBinding;

/// <summary>A binding that also writes what the player does with the widget back into the store.</summary>
public abstract class BindingBasePropagatingBasedOnKey<T> : BindingBaseReadOnlyBasedOnKey<T>
    where T : class
{
    /// <summary>Subscribes to the widget, once and for good: the two are destroyed together.</summary>
    protected abstract void ConnectChangePropagator(T widget);

    protected override void StartInternal()
    {
        base.StartInternal();
        ConnectIfFound();
    }

    protected override void OnElementFound()
    {
        base.OnElementFound();
        ConnectIfFound();
    }

    private void ConnectIfFound()
    {
        if (UIElement is { } widget)
        {
            ConnectChangePropagator(widget);
        }
    }
}
