/*
 * Keeps the value and tells listeners when Write changes it. Subclasses decide who may write,
 * while the store reaches bindings of any type through the untyped interface.
 */
namespace TessmarV2.DataBinding;

/// <summary>The value and the listeners that every kind of binding has.</summary>
public abstract class DataBindingBase<T>(T initialValue) : IDataBinding<T>, IUntypedDataBinding
{
    public event Action<T>? OnDataChangedAdvanced;

    public event Action? OnDataChanged;

    public T DataValue { get; private set; } = initialValue;

    public abstract bool IsWritable { get; }

    object? IUntypedDataBinding.UntypedValue => DataValue;

    public abstract IWritableDataBinding<T> AsWritable();

    public void InvokeDataChanged()
    {
        OnDataChangedAdvanced?.Invoke(DataValue);
        OnDataChanged?.Invoke();
    }

    bool IUntypedDataBinding.TryWrite(object? value)
    {
        // Null fits only where T can be null: for an int binding 5 fits, but 5L and null do not.
        var fits = value is T || (value is null && default(T) is null);
        if (fits)
        {
            Write((T)value!);
        }

        return fits;
    }

    /// <summary>
    /// Calls only the listeners passed in, not those already added, and the plain one comes first,
    /// unlike in InvokeDataChanged.
    /// </summary>
    internal void AddListeners(Action? listener, Action<T>? listenerAdvanced, bool invokeNow)
    {
        OnDataChanged += listener;
        if (invokeNow)
        {
            listener?.Invoke();
        }

        OnDataChangedAdvanced += listenerAdvanced;
        if (invokeNow)
        {
            listenerAdvanced?.Invoke(DataValue);
        }
    }

    protected virtual void Write(T value)
    {
        if (!EqualityComparer<T>.Default.Equals(value, DataValue))
        {
            // Stored before the listeners run, so they read the new value; writing 3 over 3 calls
            // none.
            DataValue = value;
            InvokeDataChanged();
        }
    }
}
