using TessmarV2.DataBinding;

namespace TessmarV2.MR3.DataBinding;

/// <summary>Lets a record that changes in place announce it. The store holds its binding only while somebody listens.</summary>
public sealed class SelfBindingHelper<T>(T anObject)
{
    private static readonly WorldLocal<long> LastId = new(() => 0);

    private readonly List<Delegate> listeners = [];

    public T AnObject { get; } = anObject;

    /// <summary>The store key, drawn on first use.</summary>
    internal string InternalId => field ??= $"SelfBinding:{typeof(T).FullName}:{++LastId.Value}";

    private IDataBinding<T>? Binding => listeners.Count > 0 ? DataBindingManager.InstanceOrNull?.Get<T>(InternalId).DataBinding : null;

    public void RegisterChangeListener(Action onChange) => Register(onChange, null);

    public void RegisterChangeListener(Action<T> onChange) => Register(null, onChange);

    public void DeregisterChangeListener(Action onChange)
    {
        Binding?.OnDataChanged -= onChange;
        Forget(onChange);
    }

    public void DeregisterChangeListener(Action<T> onChange)
    {
        Binding?.OnDataChangedAdvanced -= onChange;
        Forget(onChange);
    }

    public void InvokeOnChange() => Binding?.AsWritable().InvokeDataChanged();

    private void Register(Action? listener, Action<T>? listenerAdvanced)
    {
        if (DataBindingManager.Instance.AddOrGet(InternalId, AnObject, listener, listenerAdvanced, invokeListenersNow: false).IsSuccess())
        {
            listeners.Add((Delegate?)listener ?? listenerAdvanced!);
        }
    }

    private void Forget(Delegate listener)
    {
        if (listeners.Remove(listener) && listeners.Count == 0)
        {
            DataBindingManager.InstanceOrNull?.Remove<T>(InternalId);
        }
    }
}
