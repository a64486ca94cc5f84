namespace TessmarV2.DataBinding;

/// <summary>An observable value.</summary>
public interface IDataBinding<T>
{
    /// <summary>Told first, with the new value.</summary>
    event Action<T>? OnDataChangedAdvanced;

    /// <summary>Told after the listeners that take the value.</summary>
    event Action? OnDataChanged;

    T DataValue { get; }

    bool IsWritable { get; }

    /// <exception cref="InvalidOperationException">The binding is not writable.</exception>
    IWritableDataBinding<T> AsWritable();
}
