namespace TessmarV2.DataBinding;

/// <summary>What the store can do with a binding without knowing the type of its value.</summary>
internal interface IUntypedDataBinding
{
    event Action? OnDataChanged;

    object? UntypedValue { get; }

    bool IsWritable { get; }

    /// <summary>False, with nothing changed, when the value is of another type.</summary>
    bool TryWrite(object? value);

    void InvokeDataChanged();
}
